/*
 * Builds the starting records onto which stored progress is merged. Each Create method gives
 * Numbered a count and a function that fills one record's state arrays; Numbered then sets the id
 * and ownership. Weapon chooses a gun's arrays by id. Array lengths matter after the start too,
 * because merging and unlocking ignore a modification id past the end of its array.
 */
using static Vexmarch.Game.ItemDataModel;

namespace Vexmarch.Game;

/// <summary>Every item as a new player has it. Ids equal list positions, and each call makes fresh records.</summary>
static class ItemCatalogue
{
    const int Materials = 22;
    const int CharacterMaterials = 19;
    const int Heads = 22;
    const int DronesInService = 11;
    /// <summary>
    /// An index into the ammunition states. Guns 30 and 31 own entry 4 and withhold entry 0, so
    /// their selection cannot start at the default 0.
    /// </summary>
    const int ExplosiveAmmunition = 4;

    public static List<WeaponDataModel> CreateEmptyWeaponList() => Numbered(45, Weapon, startOwned: [0, 10, 30]);

    /// <summary>
    /// Only characters 2 and 3 get head states; for the others hd stays empty, so UnlockMod refuses
    /// every head.
    /// </summary>
    public static List<CharacterDataModel> CreateEmptyCharacterList() => Numbered<CharacterDataModel>(5, id => id is 2 or 3
        ? new() { mtd = AllOwned(CharacterMaterials), hd = AllOwned(Heads) }
        : new() { mtd = FirstOwned(CharacterMaterials) });

    public static List<DroneDataModel> CreateEmptyDronesList() =>
        Numbered<DroneDataModel>(15, id => new() { mtd = id < DronesInService ? FirstOwned(Materials) : [Withheld] });

    public static List<VehicleDataModel> CreateEmptyVehiclesList() =>
        Numbered<VehicleDataModel>(2, _ => new() { mtd = FirstOwned(Materials) });

    public static List<AbilityDataModel> CreateEmptyAbilitiesList() => Numbered<AbilityDataModel>(4, _ => new());

    public static List<GrenadeDataModel> CreateEmptyGrenadeList() => Numbered<GrenadeDataModel>(4, _ => new());

    public static List<MeleeDataModel> CreateEmptyMeleeList() => Numbered<MeleeDataModel>(20, _ => new());

    /// <summary>
    /// The arrays are barrels, lasers, sights and ammunition, by modification id. Gun 3's barrels
    /// [2, 0] mean that the first is owned and the second withheld.
    /// </summary>
    static WeaponDataModel Weapon(int id) => id switch
    {
        0 or 1 or 2 => Gun([2, 1], [2, 1, 1, 1, 1], [0, 0], [2, 0, 0, 0, 0, 0, 0]),
        3 or 4 => Gun([2, 0], [2, 1, 1, 1, 1], [2, 1], [2, 1, 1, 1, 0, 0, 0]),
        5 => Gun([0], [2, 1, 1, 1, 1], [2, 1], [2, 1, 1, 0, 0, 0, 0]),
        6 => Gun([2, 0], [2, 1, 1, 1, 1], [2, 1], [2, 1, 1, 0, 0, 0, 0]),
        10 or 11 or (>= 14 and <= 17) or 35 or 36 => Gun([2, 1, 1], [2, 1, 1, 1, 1], [2, 1, 1, 0], [2, 1, 1, 1, 0, 0, 0]),
        20 or 21 => Gun([2, 0], [2, 1, 1, 1, 1], [2, 1, 1, 0], [2, 1, 1, 1, 0, 0, 0]),
        26 or 27 or 28 => Gun([2, 1], [2, 1, 1, 1, 1], [2, 1, 1, 0], [2, 1, 1, 1, 0, 0, 0]),
        30 or 31 => Gun([2, 0], [2, 0], [2, 0], [0, 0, 0, 0, 2, 0, 0]) with { aa = ExplosiveAmmunition },
        32 => Gun([2, 0], [2, 0], [2, 0], [2, 0, 0, 0, 0, 0, 0]) with { aa = ExplosiveAmmunition },
        40 or 41 => Gun([2, 1, 1], [2, 1, 1, 1, 1], [2, 1, 1, 1], [2, 1, 1, 1, 0, 0, 0]),
        _ => Gun([0], [0], [0], [0]) with { mtd = [0] },
    };

    static WeaponDataModel Gun(int[] barrels, int[] lasers, int[] sights, int[] ammunition) =>
        new() { bad = barrels, lsd = lasers, tsd = sights, aad = ammunition, mtd = FirstOwned(Materials) };

    /// <summary>
    /// FirstOwned(3) gives [2, 1, 1]. The count must be at least 1, since Repeat throws on a
    /// negative one.
    /// </summary>
    static int[] FirstOwned(int count) => [Owned, .. Enumerable.Repeat(ForSale, count - 1)];

    static int[] AllOwned(int count) => [.. Enumerable.Repeat(Owned, count)];

    /// <summary>
    /// Overwrites id and unl whatever make has set. Without startOwned only item 0 is owned, so
    /// four grenades get unl 2, 1, 1, 1.
    /// </summary>
    static List<T> Numbered<T>(int count, Func<int, T> make, int[]? startOwned = null) where T : ItemDataModel =>
        [.. Enumerable.Range(0, count).Select(id => make(id) with { id = id, unl = (startOwned ?? [0]).Contains(id) ? Owned : ForSale })];
}
