namespace Vexmarch.Content;

/// <summary>The drop tables.</summary>
static class Loot
{
    static BonusPrefab[] Supplies =>
        [new(Pickups.Ammunition, 40), new(Pickups.Health, 20), new(Pickups.Ordnance, 16), new(Pickups.Shield, 6), new(Pickups.Drone, 5)];

    /// <summary>A tougher enemy costs more ammunition, so it gives more back.</summary>
    public static BonusSpawner OfRegular(int power) => Table(chance: 35 + 12 * power, picks: power < 3 ? 1 : 2, crystals: 13);

    public static BonusSpawner OfBoss() => Table(chance: 100, picks: 8, crystals: 50);

    public static BonusSpawner OfCrate() => Table(chance: 100, picks: 3, crystals: 0);

    /// <summary>The range pays in ammunition alone.</summary>
    public static BonusSpawner OfTarget() =>
        new() { overallDropChance = 25, bonusDropCount = 1, bonusPrefabs = [new(Pickups.Ammunition, 1)] };

    static BonusSpawner Table(float chance, int picks, int crystals) =>
        new() { overallDropChance = chance, bonusDropCount = picks, bonusPrefabs = [.. Supplies, new(Pickups.Crystal, crystals)] };
}
