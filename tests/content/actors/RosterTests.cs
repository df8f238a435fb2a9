/*
 * Checks the bots of the roster as they are built for play: fighters must reach and hurt a target,
 * medics must heal, monsters must carry their element, and each tier must have enough bots. The
 * fighting tests use the shared battlefield and wait on health; the tier test only reads
 * prototypes.
 */
using static Vexmarch.Content.Tests.Battlefield;

namespace Vexmarch.Content.Tests;

public sealed class RosterTests : HostedTest
{
    /// <summary>
    /// The wall at z -35 lies between this point and the victim at the origin, so there is no
    /// straight way or shot.
    /// </summary>
    static readonly Vector3 BehindTheWall = new(0, 0, -45);

    public RosterTests()
        : base(GameContent.Install(new() { Seed = 1 })) => Build();

    /// <summary>
    /// Healers are left out here, and two are tested by name below.
    /// </summary>
    public static TheoryData<string> Fighters =>
        [.. Roster.Hostile.Concat(Roster.Allied).Where(bot => !bot.Prototype.Require<Ai>().healer).Select(bot => bot.Name)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void ABotFindsItsWayRoundCoverDrawsBloodAndDiesCleanly(string name)
    {
        var victim = AddDummy(Vector3.Zero);
        // Spawned without a team, allied bots also stand against the dummy on team 0.
        var bot = Spawn(Templates.Get(name), BehindTheWall);
        Assert.True(Host.RunUntil(() => victim.currentHealth < DummyHealth, seconds: 30));

        // The bot may already be gone after its own attack, in which case there is nothing left to
        // kill.
        bot.Live()?.Hurt(CharacterStats.LethalDamage);
        Host.Run(35);
        Assert.Equal([victim], CharacterStats.searhableCharacters.Select(record => record.csCharacterStats));
        Assert.Empty(Scenes.FindAll<DeadBodyLifetime>());
        Assert.Empty(Scenes.FindAll<Bonus>());
    }

    [Theory]
    [InlineData("Mender")]
    [InlineData("Corpsman")]
    public void AMedicHealsAWoundedFriendAndNobodyElse(string name)
    {
        // The enemy is the nearer of the two, so a medic that went by distance alone would pick
        // wrongly.
        var (friend, enemy) = (Spawn(Templates.Get("Dummy"), new(8, 0, 0)), AddDummy(new(-3, 0, 0)));
        Spawn(Templates.Get(name), Vector3.Zero);
        Host.Step();
        friend.Hurt(1000);
        enemy.Hurt(5000);

        // From 99,000 the friend must pass 99,300, so over 300 points have to be healed.
        Assert.True(Host.RunUntil(() => friend.currentHealth > DummyHealth - 700, seconds: 20));
        Assert.Equal(DummyHealth - 5000, enemy.currentHealth);
    }

    [Theory]
    [InlineData(Bullet.DamageType.Fire)]
    [InlineData(Bullet.DamageType.Frost)]
    public void AMonsterWearsAndStrikesWithItsElement(Bullet.DamageType element)
    {
        var monster = Spawn(Monsters.Ripper, Vector3.Zero, element: element);
        Host.Run(0.5f);

        Assert.Same(Flesh.Elements[(int)element], monster.Require<MonsterCustomizer>().renderers1[0].Material);
        // Inactive parts are searched too, so the melee hit is found even while it is switched
        // off.
        Assert.Equal(element, Assert.Single(monster.GetAllInChildren<BulletMelee>(includeInactive: true)).damageType);
    }

    [Fact]
    public void EveryTierCanFillAWave()
    {
        for (var tier = 1; tier <= WavePlan.BossTier; tier++)
        {
            var (enemies, allies) = (Roster.Enemies.GetActorsArray(tier), Soldiers.Allies.GetActorsArray(tier));
            Assert.True(enemies.Length >= 2);
            var powers = enemies.Concat(allies).Select(bot => bot.Prototype.Require<CharacterStats>().power);
            // Single demands one power shared by the whole tier: tier 2 must give just 2, and the
            // last tier the boss power.
            Assert.Equal(tier == WavePlan.BossTier ? Bot.BossPower : tier, Assert.Single(powers.Distinct()));
        }
    }
}
