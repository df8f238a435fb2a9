using static Vexmarch.Game.ItemUnlocksData;
using Tab = Vexmarch.Game.ArmoryManager.ItemType;

namespace Vexmarch.Playtest;

// Shopping, by clicks.
public sealed partial class Playthrough
{
    /// <summary>The autopilot fights at a distance, so it leaves shotguns and the flamethrower on the shelf.</summary>
    const float ShortestUsefulRange = 50;

    static readonly Tab[] luxuries = [Tab.PlayerModel, Tab.SuppotDrone, Tab.Special, Tab.Secondary];

    static readonly ModType[] fittings =
        [ModType.WeaponBarrelAttachment, ModType.WeaponAmmoType, ModType.WeaponTargetingSystem, ModType.WeaponLaserSight];

    static int Crystals => CurrencyExpManager.GetCurrencyCount();

    /// <summary>
    /// From the main menu and back: buys the best primary within reach, then its fittings, then the rest, and names what it
    /// bought.
    /// </summary>
    public List<string> Shop()
    {
        var bought = new List<string>();
        Open(UIScreen.UIScreenType.MenuArmoryUI);
        Upgrade(Tab.Primary, Crystals);

        // It saves up for a primary that is about to go on sale.
        var reserve = Upgrades(Tab.Primary, levelsAhead: 1).FirstOrDefault()?.price ?? 0;
        var gun = ArmoryManager.Equipped(Tab.Primary);
        foreach (var kind in fittings)
        {
            var (record, table) = (GetWeaponData(gun.id), ItemsStatsContainer.GetModsStatsPack(kind));
            var best =
                table.Where(mod => record.StatesOf(kind).ElementAtOrDefault(mod.id) == ItemDataModel.ForSale).MaxBy(mod => mod.damageBonus);
            if (best is null || best.damageBonus <= table[record.Selected(kind)].damageBonus) continue;
            if (Maths.RoundToInt(best.priceProportion * gun.price) > Crystals - reserve) continue;

            BuyMod(Tab.Primary, kind, best.id);
            bought.Add(best.name);
        }
        foreach (var tab in luxuries)
            Upgrade(tab, Crystals - reserve);
        Click("Back");
        UntilShowing(UIScreen.UIScreenType.MenuMainUI);
        return bought;

        void Upgrade(Tab tab, int budget)
        {
            if (Upgrades(tab, levelsAhead: 0).Where(item => item.price <= budget).MaxBy(item => Worth(tab, item)) is not { } best) return;

            Buy(tab, best.id);
            bought.Add(best.name);
        }
    }

    /// <summary>From the armory's main view and back.</summary>
    public void Buy(Tab tab, int id)
    {
        Click($"{tab}Tab");
        Click($"{tab}Item{id}");
        Click("BuyItem");
        Click("Back");
    }

    /// <summary>Buys a modification of the equipped item, from the armory's main view and back.</summary>
    public void BuyMod(Tab tab, ModType kind, int modId)
    {
        Click($"{tab}Tab");
        Click("ModifyItem");
        Click($"{kind}Tab");
        var carousel = Scenes.Find<ItemModificationPanel>()!;
        for (var swipes = ItemsStatsContainer.GetModsStatsPack(kind).Length; swipes > 0 && carousel.ShownModId != modId; swipes--)
            Click("NextMod");
        Click("BuyMod");
        Click("Back");
        Click("Back");
    }

    static IEnumerable<ItemStatsModel> Upgrades(Tab tab, int levelsAhead) => Prices.OnSale(ArmoryCategory.Of(tab)!).Where(item =>
        item.levelRequirement <= ExperienceVisualizer.GetLevel() + 1 + levelsAhead
        && !ArmoryManager.CheckIsUnlocked(tab, item.id) && Worth(tab, item) > Worth(tab, ArmoryManager.Equipped(tab)));

    /// <summary>Of two guns, the one that goes on sale later is the better.</summary>
    static float Worth(Tab tab, ItemStatsModel item) =>
        tab == Tab.PlayerModel ? item.armor
        : tab == Tab.SuppotDrone ? item.damage * item.fireRate
        : ArmoryManager.IsWeaponType(tab) && item.distance < ShortestUsefulRange ? 0
        : item.levelRequirement + (item.id == ArmoryCategory.Of(tab)!.DefaultId ? 0 : 1);
}
