/*
 * Looks up the tuning of items and modifications in the arrays of one shared instance, and sums
 * modification bonuses. An item lookup picks a table by category and indexes it directly. A
 * modification lookup goes by kind alone, or by kind and item, where an item's own materials or
 * heads take the place of shared ones. GetTotalModsStats walks the kinds that count for a category
 * and takes each id from the shared previewed map, which a reload first fills from the player's
 * record.
 */
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>The tables of every item and modification, each indexed by id.</summary>
public sealed class ItemsStatsContainer : Component
{
    /// <summary>
    /// A position here is the same id as in the player's records, so reordering a table would give
    /// owned items the tuning of others.
    /// </summary>
    public ItemStatsModel[] weaponsStatsModels = [];
    public ItemStatsModel[] droneStatsModels = [];
    public ItemStatsModel[] characterStatsModels = [];
    public ItemStatsModel[] vehicleStatsModels = [];
    public ItemStatsModel[] specialAbilitiesStatsModels = [];
    public ItemStatsModel[] grenadeStatsModels = [];
    public ItemStatsModel[] meleeStatsModels = [];

    public ModStatsModel[] weaponBarrelAttachmentTypes = [];
    public ModStatsModel[] weaponLaserSightTypes = [];
    public ModStatsModel[] weaponTargetingSystemTypes = [];
    public ModStatsModel[] weaponAmmoTypeTypes = [];
    public ModStatsModel[] weaponMaterialTypes = [];
    public ModStatsModel[] characterMaterialTypes = [];
    public ModStatsModel[] droneMaterialTypes = [];
    public ModStatsModel[] vehicleMaterialTypes = [];

    static ItemsStatsContainer? _instance;

    /// <summary>The modification of each kind that is being looked at, owned or not.</summary>
    readonly Dictionary<ModType, int> previewed = [];

    public static ItemsStatsContainer instance => Singleton.FromTemplate(ref _instance);

    /// <summary>
    /// Throws on an id outside the table, unlike GetModsStats, which gives null; callers must pass
    /// a valid id.
    /// </summary>
    public static ItemStatsModel GetItemStats(ItemType itemType, int id) => GetItemTable(itemType)[id];

    /// <summary>
    /// An armory type that has no ItemKind is looked up among the vehicles.
    /// </summary>
    public static ItemStatsModel GetItemStats(ArmoryManager.ItemType itemType, int id) =>
        GetItemStats(ArmoryCategory.Of(itemType)?.ItemKind ?? ItemType.Vehicle, id);

    /// <summary>
    /// Weapons are also the fallback, so ItemType.None yields their table and not an error.
    /// </summary>
    public static ItemStatsModel[] GetItemTable(ItemType itemType) => itemType switch
    {
        ItemType.Character => instance.characterStatsModels,
        ItemType.Drone => instance.droneStatsModels,
        ItemType.Vehicle => instance.vehicleStatsModels,
        ItemType.SpecialAbility => instance.specialAbilitiesStatsModels,
        ItemType.Grenade => instance.grenadeStatsModels,
        ItemType.Melee => instance.meleeStatsModels,
        _ => instance.weaponsStatsModels,
    };

    /// <summary>The table of a kind that all items share; empty for a kind without one.</summary>
    public static ModStatsModel[] GetModsStatsPack(ModType modType) => modType switch
    {
        ModType.WeaponBarrelAttachment => instance.weaponBarrelAttachmentTypes,
        ModType.WeaponLaserSight => instance.weaponLaserSightTypes,
        ModType.WeaponTargetingSystem => instance.weaponTargetingSystemTypes,
        ModType.WeaponAmmoType => instance.weaponAmmoTypeTypes,
        ModType.WeaponMaterial => instance.weaponMaterialTypes,
        ModType.CharacterMaterial or ModType.CharacterHead => instance.characterMaterialTypes,
        ModType.DroneMaterial => instance.droneMaterialTypes,
        ModType.VehicleMaterial => instance.vehicleMaterialTypes,
        _ => [],
    };

    /// <summary>The table of a kind as it applies to one item.</summary>
    public static ModStatsModel[] GetModsStatsPack(int itemId, ModType modType) => modType switch
    {
        ModType.CharacterHead => instance.characterStatsModels.ElementAtOrDefault(itemId)?.customHeads ?? [],
        ModType.CharacterMaterial => MaterialsOf(instance.characterStatsModels, itemId),
        ModType.DroneMaterial => MaterialsOf(instance.droneStatsModels, itemId),
        ModType.VehicleMaterial => MaterialsOf(instance.vehicleStatsModels, itemId),
        _ => GetModsStatsPack(modType),
    };

    /// <summary>None for an id outside the table, as may come from another player.</summary>
    public static ModStatsModel? GetModsStats(ModType modType, int id) => GetModsStatsPack(modType).ElementAtOrDefault(id);

    public static ModStatsModel? GetModsStats(int itemId, ModType modType, int id) =>
        GetModsStatsPack(itemId, modType).ElementAtOrDefault(id);

    /// <summary>The summed bonuses of an item's selected modifications or, without a reload, of those being previewed.</summary>
    public static ModStatsModel GetTotalModsStats(ItemType itemType, int id, bool reload)
    {
        var total = new ModStatsModel();
        foreach (var modType in KindsWithBonuses(itemType))
        {
            // Must come before the read below. It overwrites the shared preview of this kind, so a
            // call with reload also discards what was being looked at. The map is keyed by kind
            // and not by item: without a reload, ids previewed for one gun count for whichever gun
            // is asked about next.
            if (reload) ChangeModsStats(modType, GetData(itemType, id).Selected(modType));
            // A kind that was never previewed counts as id 0, so the first entry's bonuses are
            // added. An id outside the table gives null, which leaves the total as it was.
            total = CombineModStatsModels(total, GetModsStats(modType, instance.previewed.GetValueOrDefault(modType)));
        }
        return total;
    }

    /// <summary>
    /// Checks neither ownership nor range, and stores nothing in the player's record; UnlockMod
    /// does the lasting selection.
    /// </summary>
    public static void ChangeModsStats(ModType modType, int id) => instance.previewed[modType] = id;

    /// <summary>A record that holds the sums of the bonuses and nothing else.</summary>
    public static ModStatsModel CombineModStatsModels(ModStatsModel msm1, ModStatsModel? msm2) => msm2 is null ? msm1 : new()
    {
        damageBonus = msm1.damageBonus + msm2.damageBonus,
        fireRateBonus = msm1.fireRateBonus + msm2.fireRateBonus,
        recoilBonus = msm1.recoilBonus + msm2.recoilBonus,
        distanceBonus = msm1.distanceBonus + msm2.distanceBonus,
        overheatBonus = msm1.overheatBonus + msm2.overheatBonus,
        weightBonus = msm1.weightBonus + msm2.weightBonus,
        armorBonus = msm1.armorBonus + msm2.armorBonus,
        speedBonus = msm1.speedBonus + msm2.speedBonus,
    };

    /// <summary>
    /// Makes each weapon's id agree with its position, whatever id the entry held before. Entries
    /// of the other tables keep the ids they have.
    /// </summary>
    protected override void OnCreate()
    {
        for (var id = 0; id < weaponsStatsModels.Length; id++)
            weaponsStatsModels[id].id = id;
    }

    /// <summary>
    /// An item's own materials replace the shared list and are not added to it: with three
    /// customMaterials, id 3 finds nothing even if weaponMaterialTypes is longer. An unknown item
    /// gets an empty table.
    /// </summary>
    static ModStatsModel[] MaterialsOf(ItemStatsModel[] table, int itemId) => table.ElementAtOrDefault(itemId) switch
    {
        null => [],
        { customMaterials.Length: > 0 } item => item.customMaterials,
        _ => instance.weaponMaterialTypes,
    };

    /// <summary>
    /// Weapon materials are left out, so paint never changes a gun's totals, while for characters,
    /// drones and vehicles the material is the one kind that counts. Abilities, grenades and melee
    /// weapons have no kinds, and their total stays at zero bonuses.
    /// </summary>
    static ModType[] KindsWithBonuses(ItemType itemType) => itemType switch
    {
        ItemType.Weapon =>
            [ModType.WeaponBarrelAttachment, ModType.WeaponLaserSight, ModType.WeaponTargetingSystem, ModType.WeaponAmmoType],
        ItemType.Character => [ModType.CharacterMaterial],
        ItemType.Drone => [ModType.DroneMaterial],
        ItemType.Vehicle => [ModType.VehicleMaterial],
        _ => [],
    };
}
