/*
 * Checks how BonusSpawner rolls its pack of bonuses. A successful roll appends its picks to one
 * list that the spawner keeps and returns again, while a missed roll returns an empty list and
 * leaves that one alone.
 */
namespace Vexmarch.Game.Tests;

public sealed class BonusPackTests : HostedTest
{
    /// <summary>
    /// The templates are only compared by reference and never instantiated, so their builders are
    /// empty.
    /// </summary>
    readonly Template ammunition = new("Ammunition", _ => { });
    readonly Template health = new("Health", _ => { });

    [Fact]
    public void EachRollAddsItsPicksToTheOnePackAndSkipsRowsOfNoWeight()
    {
        var spawner = new SceneObject("Actor").Add(new BonusSpawner
        {
            overallDropChance = 100,
            bonusDropCount = 2,
            bonusPrefabs = [new(health, 0), new(ammunition, 3)],
        });

        var first = spawner.GetBonusPack();
        // This has to be checked before the next roll, because that roll adds two more picks to
        // the very same list.
        Assert.Equal([ammunition, ammunition], first);
        Assert.Same(first, spawner.GetBonusPack());
        Assert.Equal(4, first.Count);
    }

    [Fact]
    public void AMissedRollGivesNothingAndLeavesThePackAsItWas()
    {
        var spawner = new SceneObject("Actor").Add(new BonusSpawner { overallDropChance = 100, bonusDropCount = 1 });
        spawner.bonusPrefabs.Add(new(health, 1));
        var pack = spawner.GetBonusPack();

        spawner.overallDropChance = -1;
        Assert.Empty(spawner.GetBonusPack());
        Assert.Equal([health], pack);
    }
}
