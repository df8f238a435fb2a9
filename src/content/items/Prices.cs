using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Content;

/// <summary>
/// What everything costs, and when it goes on sale. The campaign brings about a level a mission, up to 23, and pays some 55,000
/// crystals: enough for a new primary every few missions and a choice among the rest, but not for all of it.
/// </summary>
public static class Prices
{
    /// <summary>By level. Level 1 holds the starting gear too, whose prices only set those of its modifications.</summary>
    static readonly (int Level, (string Item, int Price)[] Goods)[] schedule =
    [
        (1, [("ARK-112X", 500), ("G19X", 250), ("GL-34", 500), ("KNIFE MK1", 100), ("DESTROYER", 800), ("EAGLE MK-1", 500),
            ("FRAG GRENADE", 300)]),
        (1, [("AIR STRIKE", 800), ("U-MP", 450), ("1911", 250), ("KNIFE MK2", 200), ("BADGER", 1500)]),
        (2, [("LMG-259", 800), ("MACHINE GUN TURRET", 600), ("SMOKE GRENADE", 300)]),
        (3, [("AMMO STATION", 500), ("M4X", 1100), ("BASEBALL BAT", 400), ("SENTINEL", 1200)]),
        (4, [("G18X", 600), ("FALCON MK-1", 1000), ("KNIFE MK3 \"TANTO\"", 550)]),
        (5, [("BRT AUTO", 1400), ("SVT", 1500), ("FROST GRENADE", 700)]),
        (6, [("BARRICADE", 700), ("KAR-MK1", 2000), ("ENGINEER", 1800), ("MW-21 \"TORCH\"", 800)]),
        (7, [("BRT-MINI", 1000), ("HAWK MK-1", 1500), ("ARTILLERY STRIKE", 1800)]),
        (8, [("VCR", 2400), ("FLAMETHROWER", 2200), ("MW-22 \"ICICLE\"", 1000)]),
        (9, [("INVISIBILITY", 2000), ("SPECIALIST", 2400), ("FLAK CANNON TURRET", 1900)]),
        (10, [("MEDICAL STATION", 1500), ("KAR-MK2", 3200), ("NAPALM GRENADE", 1400)]),
        (11, [("PDW-P7", 1600), ("EAGLE MK-2", 2400), ("KATANA", 1600)]),
        (12, [("ML-153", 3400), ("MORTAR TURRET", 2700)]),
        (13, [("HACK", 3000), ("Pz90", 4200), ("COMMANDO", 3400)]),
        (14, [("MW-31 \"SKALD\"", 2000), ("MINIGUN TURRET", 3200)]),
        (15, [("CRYO STATION", 2000), ("TAIGA", 4600), ("HAND CANNON", 2400)]),
        (16, [("LMG-PKM", 5000), ("MW-32 \"RIME\"", 2400)]),
        (17, [("SC-AR", 5800), ("HAWK MK-2", 3800)]),
        (18, [("AXE", 2800), ("CANNON TURRET", 4300)]),
        (19, [("PUNCHER", 3600), ("HERON", 6000)]),
        (20, [("ARG-37", 7500)]),
        (21, [("MISSILE LAUNCHER TURRET", 5200)]),
        (22, [("AWT", 7000)]),
        (24, [("LONGSWORD", 4000)]),
        (27, [("EMP HAMMER", 6000)]),
    ];

    /// <summary>By modification id, as shares of the item's price.</summary>
    static readonly float[] barrels = [0, 0.2f, 0.35f], lasers = [0, 0.1f, 0.15f, 0.2f, 0.25f], sights = [0, 0.15f, 0.25f, 0.3f];
    static readonly float[] ammunition = [0, 0.3f, 0.25f, 0.35f, 0];

    /// <summary>Lent guns are a taste of what is to come, not a way round the campaign.</summary>
    const int DearestTrial = 3200;

    const int FirstPrimary = 10, FirstSpecial = 30;

    public static IEnumerable<ItemStatsModel> TrialGuns =>
        OnSale(ArmoryCategory.All[0]).Where(gun => gun.levelRequirement > 1 && gun.price <= DearestTrial);

    /// <summary>A category's items, in the order in which they come within reach.</summary>
    public static IEnumerable<ItemStatsModel> OnSale(ArmoryCategory category) => ItemsStatsContainer.GetItemTable(category.ItemKind)
        .Where(item => item.name.Length > 0 && (category.ItemKind != ItemType.Weapon || SlotOfGun(item.id) == category.Tab))
        .OrderBy(item => (item.id != category.DefaultId, item.levelRequirement, item.price));

    /// <summary>Writes the prices into the tables.</summary>
    public static ItemsStatsContainer Mark(ItemsStatsContainer tables)
    {
        ItemStatsModel[] items =
        [
            .. tables.weaponsStatsModels, .. tables.characterStatsModels, .. tables.droneStatsModels, .. tables.vehicleStatsModels,
            .. tables.specialAbilitiesStatsModels, .. tables.grenadeStatsModels, .. tables.meleeStatsModels,
        ];
        foreach (var (level, goods) in schedule)
        {
            foreach (var (name, price) in goods)
            {
                if (Array.Find(items, item => item.name == name) is { } item) (item.levelRequirement, item.price) = (level, price);
            }
        }

        Mark(tables.weaponBarrelAttachmentTypes, id => barrels[id]);
        Mark(tables.weaponLaserSightTypes, id => lasers[id]);
        Mark(tables.weaponTargetingSystemTypes, id => sights[id]);
        Mark(tables.weaponAmmoTypeTypes, id => ammunition[id]);
        Mark(tables.weaponMaterialTypes, PaintShare);
        Mark(tables.characterMaterialTypes, PaintShare);
        Mark(tables.droneMaterialTypes, PaintShare);
        Mark(tables.vehicleMaterialTypes, PaintShare);
        return tables;
    }

    /// <summary>Plain colours, then camouflage, then the showy ones.</summary>
    static float PaintShare(int id) => id switch { 0 => 0, <= 8 => 0.04f, <= 17 => 0.08f, _ => 0.2f };

    static void Mark(ModStatsModel[] table, Func<int, float> share)
    {
        foreach (var (id, mod) in table.Index())
            mod.priceProportion = share(id);
    }

    static ArmoryManager.ItemType SlotOfGun(int id) => id switch
    {
        < FirstPrimary => ArmoryManager.ItemType.Secondary,
        < FirstSpecial => ArmoryManager.ItemType.Primary,
        _ => ArmoryManager.ItemType.Special,
    };
}
