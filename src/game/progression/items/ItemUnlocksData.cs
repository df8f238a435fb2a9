namespace Vexmarch.Game;

/// <summary>What the player owns and has selected: stored progress merged over the catalogue. Every change is written at once.</summary>
public sealed class ItemUnlocksData : Component
{
    // The keys are meant to look dull to anyone who opens the save.
    public const string wpPPKey = "MapWaypointsData1";
    public const string chPPkey = "MapWaypointsData2";
    public const string drPPKey = "MapWaypointsData3";
    public const string vhPPKey = "MapWaypointsData4";
    public const string abPPKey = "MapWaypointsData5";
    public const string grPPKey = "MapWaypointsData6";
    public const string mwPPKey = "MapWaypointsData7";

    /// <summary>The status with which <see cref="UnlockMod"/> buys; any other only selects.</summary>
    public const int Bought = 3;

    /// <summary>The order of the categories in the cloud text, which is not that of their keys.</summary>
    static readonly ItemType[] cloudOrder =
        [ItemType.Weapon, ItemType.Drone, ItemType.Character, ItemType.Vehicle, ItemType.SpecialAbility, ItemType.Grenade, ItemType.Melee];

    static ItemUnlocksData? _instance;

    /// <summary>By <see cref="ItemType"/>.</summary>
    ItemShelf[] shelves = NewShelves();

    public enum ItemType
    {
        Weapon,
        Character,
        Drone,
        Vehicle,
        SpecialAbility,
        Grenade,
        Melee,
        None,
    }

    public enum ModType
    {
        WeaponBarrelAttachment,
        WeaponLaserSight,
        WeaponTargetingSystem,
        WeaponAmmoType,
        WeaponMaterial,
        WeaponPlaceHolder1,
        WeaponPlaceHolder2,
        CharacterMaterial,
        CharacterHead,
        CharacterPlaceHolder2,
        DroneMaterial,
        DronePlaceHolder1,
        DronePlaceHolder2,
        VehicleMaterial,
        VehiclePlaceHolder1,
        VehiclePlaceHolder2,
    }

    public static ItemUnlocksData instance => Singleton.OnDemand(ref _instance, persistent: true);

    /// <summary>The stored texts in the order of the cloud text; empty where none is stored.</summary>
    public static IEnumerable<string> CloudFields => cloudOrder.Select(type => Preferences.GetString(ShelfOf(type).Key));

    public static bool IsMaterial(ModType modType) =>
        modType is ModType.WeaponMaterial or ModType.CharacterMaterial or ModType.DroneMaterial or ModType.VehicleMaterial;

    /// <summary>
    /// A copy of an item's record, or of its category's first when the id is unknown. The state arrays are the live ones.
    /// </summary>
    public static ItemDataModel GetData(ItemType itemType, int id) => ShelfOf(itemType).CopyOf(id);

    public static WeaponDataModel GetWeaponData(int id) => (WeaponDataModel)GetData(ItemType.Weapon, id);

    public static CharacterDataModel GetCharacterData(int id) => (CharacterDataModel)GetData(ItemType.Character, id);

    public static DroneDataModel GetDroneData(int id) => (DroneDataModel)GetData(ItemType.Drone, id);

    public static VehicleDataModel GetVehicleData(int id) => (VehicleDataModel)GetData(ItemType.Vehicle, id);

    public static AbilityDataModel GetAbilityData(int id) => (AbilityDataModel)GetData(ItemType.SpecialAbility, id);

    public static GrenadeDataModel GetGrenadeData(int id) => (GrenadeDataModel)GetData(ItemType.Grenade, id);

    public static MeleeDataModel GetMeleeData(int id) => (MeleeDataModel)GetData(ItemType.Melee, id);

    /// <summary>Rebuilds the records from the stored texts, or merges a cloud text into them.</summary>
    public static void LoadData(bool fromCloud, string? cloudData)
    {
        Log.Info($"Loading data. From cloud? {fromCloud}");
        if (!fromCloud) instance.shelves = NewShelves();

        var fields = ReadCloudData(cloudData ?? "");
        foreach (var (index, type) in cloudOrder.Index())
        {
            var shelf = ShelfOf(type);
            if (fromCloud)
                shelf.Merge(fields.ElementAtOrDefault(index), fromCloud);
            else if (!shelf.Merge(Preferences.GetString(shelf.Key), fromCloud))
                Preferences.ReportUnreadable(shelf.Key);
            SaveData(type);
        }
    }

    public static void SaveData(ItemType itemType)
    {
        if (itemType != ItemType.None) ShelfOf(itemType).Store();
        Preferences.Save();
    }

    public static void UnlockItem(ItemType itemType, int id)
    {
        if (itemType != ItemType.None) ShelfOf(itemType).Find(id)?.unl = ItemDataModel.Owned;
        SaveData(itemType);
    }

    /// <summary>
    /// Selects a modification, and with the status <see cref="Bought"/> makes it owned first. The caller takes the price.
    /// </summary>
    public static void UnlockMod(ItemType itemType, ModType modType, int id, int modId, int modStatus)
    {
        if (itemType != ItemType.None && ShelfOf(itemType).Find(id) is { } record && (uint)modId < record.StatesOf(modType).Length)
        {
            if (modStatus == Bought) record.StatesOf(modType)[modId] = ItemDataModel.Owned;
            record.Select(modType, modId);
        }
        SaveData(itemType);
    }

    protected override void OnCreate() => LoadData(false, null);

    /// <summary>The categories' texts, which follow the version.</summary>
    static string[] ReadCloudData(string cloudData) => cloudData.Split('|')[1..];

    static ItemShelf ShelfOf(ItemType itemType) => instance.shelves[(int)itemType];

    static ItemShelf[] NewShelves() =>
    [
        new("Weapon", wpPPKey, ItemCatalogue.CreateEmptyWeaponList()),
        new("Character", chPPkey, ItemCatalogue.CreateEmptyCharacterList()),
        new("Drone", drPPKey, ItemCatalogue.CreateEmptyDronesList()),
        new("Vehicle", vhPPKey, ItemCatalogue.CreateEmptyVehiclesList()),
        new("Ability", abPPKey, ItemCatalogue.CreateEmptyAbilitiesList()),
        new("Grenade", grPPKey, ItemCatalogue.CreateEmptyGrenadeList()),
        new("Melee", mwPPKey, ItemCatalogue.CreateEmptyMeleeList()),
    ];
}
