namespace Vexmarch.Game;

/// <summary>What an actor may leave behind.</summary>
public sealed class BonusSpawner : Component
{
    /// <summary>The chance, in percent, that anything drops.</summary>
    public float overallDropChance;

    /// <summary>How many picks are then made; a row may come up more than once.</summary>
    public int bonusDropCount;

    public List<BonusPrefab> bonusPrefabs = [];

    /// <summary>Every pick so far. An actor's agent asks once, at its death, so the pack is never emptied.</summary>
    readonly List<Template> bonusPack = [];

    /// <summary>What a missed roll gives, one for all, since most deaths drop nothing. Only to be read.</summary>
    static readonly List<Template> NoPicks = [];

    /// <summary>Rolls the table and adds the picks to the pack, which it returns.</summary>
    public List<Template> GetBonusPack()
    {
        if (Rng.Range(0f, 100) > overallDropChance) return NoPicks;

        var totalDropChance = 0;
        foreach (var row in bonusPrefabs)
            totalDropChance += row.dropChance;
        for (var pick = 0; pick < bonusDropCount && totalDropChance > 0; pick++)
            bonusPack.Add(RowAt(Rng.Range(0, totalDropChance)));
        return bonusPack;
    }

    /// <summary>The row whose share of the table holds the pointer, which is below the sum of the chances.</summary>
    Template RowAt(int dropPointer)
    {
        foreach (var row in bonusPrefabs)
        {
            if ((dropPointer -= row.dropChance) < 0) return row.bp;
        }
        throw new InvalidOperationException("The pointer lies beyond the drop table.");
    }

    /// <summary>
    /// Pickups come and go all through a fight, on every client, so each kind is kept for reuse. As with what a death leaves
    /// behind, as many of each are built as the actor's own pool has built actors, and none at the height of a fight.
    /// </summary>
    protected override void OnCreate()
    {
        var actors = Transform.Root.SceneObject.Template is { } template ? Pool.Made(template) : 0;
        foreach (var row in bonusPrefabs)
        {
            Pool.Create(row.bp);
            Pool.Reserve(row.bp, actors);
        }

        // The pack keeps its room over the lives that a pool renews, and the first drop may come many lives after the first.
        bonusPack.EnsureCapacity(bonusDropCount);
    }

    protected override void OnBuiltAhead() => bonusPack.EnsureCapacity(bonusDropCount);

    /// <summary>Spawn points lie on the ground. This raises the pivot of an actor that has no navigation agent to do it.</summary>
    protected override void OnEnable() => Transform.Position += Vector3.Up;
}
