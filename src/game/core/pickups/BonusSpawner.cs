namespace Vexmarch.Game;

/// <summary>What an actor may leave behind.</summary>
public sealed class BonusSpawner : Component
{
    /// <summary>The chance, in percent, that anything drops.</summary>
    public float overallDropChance;

    /// <summary>How many picks are then made; a row may come up more than once.</summary>
    public int bonusDropCount;

    public List<BonusPrefab> bonusPrefabs = [];

    /// <summary>Rolls the table.</summary>
    public List<Template> GetBonusPack()
    {
        var bonusPack = new List<Template>();
        var totalDropChance = bonusPrefabs.Sum(row => row.dropChance);
        if (totalDropChance == 0 || Rng.Range(0f, 100) > overallDropChance) return bonusPack;

        while (bonusPack.Count < bonusDropCount)
        {
            var dropPointer = Rng.Range(0, totalDropChance);
            bonusPack.Add(bonusPrefabs.First(row => (dropPointer -= row.dropChance) < 0).bp);
        }
        return bonusPack;
    }

    /// <summary>Spawn points lie on the ground. This raises the pivot of an actor that has no navigation agent to do it.</summary>
    protected override void OnEnable() => Transform.Position += Vector3.Up;
}
