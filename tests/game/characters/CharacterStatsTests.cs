/*
 * Covers the health of characters and the shared registry they are listed in: damage by zone, side
 * and element, healing, growth with the number of players, death, and the reuse of registry
 * records. Spawn builds an actor in the order its components need, and Hit deals plain damage to
 * it. Time passes only when a test steps the host, so effects that wait for a step must be checked
 * after one.
 */
using DamageType = Vexmarch.Game.Bullet.DamageType;
using Kind = Vexmarch.Game.SearchableCharacter.SearchableCharacterType;

namespace Vexmarch.Game.Tests;

public sealed class CharacterStatsTests : HostedTest
{
    const int Friends = 0, Foes = 1;

    public CharacterStatsTests() => RoomClient.EnterOfflineRoom();

    /// <summary>
    /// Health starts at 50. A hit of 10.9 takes 10, and one of 0.6 takes nothing though it still
    /// counts as taken. Ignoring weak spots lowers a factor of 2 to 1 but keeps one of 0.5. Friends
    /// cannot hurt, but their negative damage heals, up to the maximum.
    /// </summary>
    [Theory]
    [InlineData(10.9f, 1, false, Foes, 40)]
    [InlineData(0.6f, 1, false, Foes, 50)]
    [InlineData(10, 2, false, Foes, 30)]
    [InlineData(10, 2, true, Foes, 40)]
    [InlineData(10, 0.5f, true, Foes, 45)]
    [InlineData(30, 1, false, Friends, 50)]
    [InlineData(-30, 1, false, Friends, 80)]
    [InlineData(-300, 1, false, Friends, 100)]
    public void AHitCountsByZoneAndSideInWholePoints(float damage, float zone, bool ignoresWeakSpots, int team, float left)
    {
        var stats = Spawn(new() { maxHealth = 100 });
        stats.UpdateHealth(-50, false);
        var box = stats.SceneObject.AddChild("Box").Add(new DamageReciever { damageCoeff = zone });

        // The same team is passed twice, and the actor itself belongs to Friends.
        var taken = box.RecieveDamage(DamageType.Ballistic, damage, ignoresWeakSpots, default, default, 0, 0, team, team);

        Assert.Equal(team == Foes || damage < 0, taken);
        Assert.Equal((left, left), (stats.currentHealth, stats.Require<NetworkAgent>().CurrentHealth));
    }

    [Fact]
    public void AMonsterResistsItsOwnElementAndOnlyTheLocalPlayerSeesHisNumbers()
    {
        List<(float, float)> shown = [];
        CharacterStats.OnDamageReceived += (damage, coeff) => shown.Add((damage, coeff));
        var stats = Spawn(new() { maxHealth = 100 }, Ids.World, DamageType.Frost);

        Hit(stats, 20, DamageType.Frost);
        // Player 7 is not the local one, so this hit counts in full but is not shown. Health is
        // 100 - 15 - 20 = 65.
        Hit(stats, 20, DamageType.Fire, by: 7);

        Assert.Equal(65, stats.currentHealth);
        Assert.Equal([(15, 0.75f)], shown);
    }

    /// <summary>
    /// Growth needs players and the world's team, and a boss grows less than the default kind.
    /// </summary>
    [Theory]
    [InlineData(0, Ids.World, Kind.Default, 100)]
    [InlineData(3, Ids.World, Kind.Default, 180)]
    [InlineData(3, Ids.World, Kind.Boss, 167)]
    [InlineData(3, Foes, Kind.Default, 100)]
    public void OnlyTheDirectorsEnemiesGrowWithThePlayersAndOnlyOnce(int players, int team, Kind kind, float health)
    {
        for (var i = 0; i < players; i++)
            NetworkScoreCounter.NetworkScoreCounters.Add(new());

        var stats = Spawn(new() { maxHealth = 100, searchableCharacterType = kind }, team);
        // The actor is already in play, so setting it up again must not scale its health a second
        // time.
        stats.SetSearhableCharacter();

        Assert.Equal((health, health), (stats.maxHealth, stats.currentHealth));
    }

    [Fact]
    public void AnActorDiesOnceAndLeavesItsEffectAtTheHeightOfTheHit()
    {
        List<int> fallen = [];
        CharacterStats.OnBaseDestroyed += fallen.Add;
        var stats = Spawn(new() { maxHealth = 10, searchableCharacterType = Kind.Base, deathEffectPrefab = new("Blast", _ => { }) }, Foes);

        stats.TakeDamage(DamageType.Melee, 50, 1, new(9, 2, 9), default, 0, 0, Friends);
        // The first hit was fatal. Another hit, a revival to 1 and a second drop to 0 must not
        // report the death again.
        Hit(stats, 50);
        stats.UpdateHealth(1, true);
        stats.UpdateHealth(0, true);
        Host.Step();

        Assert.Equal([Foes], fallen);
        // Height comes from the hit at y 2, while x and z come from the actor at (3, 0, 4).
        Assert.Equal(new(3, 2, 4), Scenes.FindByName("Blast")!.Transform.Position);
        Assert.Empty(CharacterStats.searhableCharacters);
    }

    [Fact]
    public void InjectionsRegenerationAndLifetimesRunOnGameTime()
    {
        var injected = Spawn(new() { maxHealth = 600 });
        var mending = Spawn(new() { maxHealth = 600, regenRate = 0.1f, regenCooldown = 2 });
        var doomed = Spawn(new() { maxHealth = 600, actorMaxLifeTime = 4.5f });
        injected.UpdateHealth(-500, false);
        mending.UpdateHealth(-500, false);
        injected.TakeHealthInjection();

        // With time stopped, ten seconds pass without using up the 4.5 seconds that the doomed
        // actor has.
        Time.Scale = 0;
        Host.Run(10);
        Assert.True(doomed.Exists());

        Time.Scale = 1;
        Host.Run(5.5f);
        Assert.InRange(injected.currentHealth, 290, 300);
        // Regeneration adds a tenth of 600 every two seconds: 100 + 60 + 60 after four, with the
        // next due at six.
        Assert.Equal(220, mending.currentHealth);
        Assert.False(doomed.Exists());
    }

    [Fact]
    public void TheRegistryCountsByPowerAndFollowsATeamChangeWithoutHealing()
    {
        var boss = Spawn(new() { maxHealth = 100, power = 5, searchableCharacterType = Kind.Boss });
        Spawn(new() { maxHealth = 100, power = 0, searchableCharacterType = Kind.Drone, targetPriority = 0.1f });
        Spawn(new() { maxHealth = 100, power = 2 }, team: 4);
        boss.UpdateHealth(-40, false);

        // Moves the boss and the drone, which both belong to this player. They keep the player id,
        // which is why the power is still found under Friends when not asked by team.
        SearchableCharacter.SetTeam(playerId: Friends, newTeamId: Foes);

        // Two actors are in the team now, but the drone with no power is left out unless its kind
        // is asked for.
        Assert.Equal(1, SearchableCharacter.CountSearchableCharacters(Foes, byTeam: true));
        Assert.Equal(5, SearchableCharacter.CountSearchableCharactersPower(Friends, byTeam: false));
        Assert.Equal(new(1, 0), SearchableCharacter.GetCountAndPower(Foes, byTeam: true, Kind.Drone));
        // The priority was set to 0.1, so the registry has raised it.
        Assert.Equal(0.25f, SearchableCharacter.GetSearchableCharacters(Foes, byTeam: true, Kind.Drone).Single().targetPriority);
        Assert.Equal((3, 60, 300), (CharacterStats.searhableCharacters.Count, boss.currentHealth, boss.GetRewardScore()));
    }

    [Fact]
    public void AFallenActorsRecordServesAnotherOnlyAfterThePoolsQuarantine()
    {
        var fallen = Spawn(new() { maxHealth = 100 });
        var record = fallen.MySearchableCharacter!;
        // Left set on purpose: the next owner of the record must not inherit it.
        record.IsInvisible = true;
        fallen.SceneObject.Destroy();
        Host.Step();
        Assert.False(record.Exists());

        var soon = Spawn(new() { maxHealth = 100 }, Foes);
        Assert.NotSame(record, soon.MySearchableCharacter);

        // Until the quarantine is over, a held reference still reads as gone. Afterwards the same
        // object may stand for another actor, so Exists alone does not prove that it is still the
        // one first seen.
        Host.Run((float)Pool.Quarantine);
        var later = Spawn(new() { maxHealth = 100 }, Foes);
        Assert.Same(record, later.MySearchableCharacter);
        Assert.True(record.Exists());
        Assert.Equal((later.SceneObject, Foes, false), (record.SceneObject, record.scTeamId, record.IsInvisible));
        Assert.Same(record, later.Get<SearchableCharacter>());
        Assert.Equal(2, CharacterStats.searhableCharacters.Count);

        later.SceneObject.Destroy();
        Host.Step();
        Assert.False(record.Exists());
        Assert.Equal([soon.MySearchableCharacter!], CharacterStats.searhableCharacters);
    }

    static void Hit(CharacterStats stats, float damage, DamageType type = DamageType.Ballistic, int by = Friends) =>
        stats.TakeDamage(type, damage, 1, default, default, 0, 0, by);

    /// <summary>
    /// The team number serves as player id too, so SetTeam can find an actor by it.
    /// </summary>
    static CharacterStats Spawn(CharacterStats stats, int team = Friends, DamageType element = default)
    {
        // The actor stays inactive until all its components are attached, so none wakes up before
        // the others are there.
        var actor = new SceneObject("Actor") { Active = false };
        actor.Transform.Position = new(3, 0, 4);
        actor.Add<NetworkView>();
        actor.Add<ComponentFinder>();
        actor.Add(stats);
        actor.Add<NetworkAgent>();
        actor.Active = true;
        // Side and element are given only after activation, through the agent.
        actor.Require<NetworkAgent>().SetCharacter(team, team, (int)element);
        return stats;
    }
}
