/*
 * Fires each kind of projectile, beam and blow at dummies and compares the health they lose with
 * exact or bounded figures. Fire and Carried set a shot up, Host.Run lets it fly, and Lost gives
 * the total since the dummy was made, so tests with several shots expect running totals. Tests
 * that reuse a pooled object also check that nothing of the first shot leaks into the second.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Game.Tests;

public sealed class ProjectileTests : BattlefieldTest
{
    /// <summary>
    /// Keyed by name because the theory passes strings; two templates of one name would make
    /// ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Template> Pooled = new Template[]
    {
        Projectiles.Tracer[default], Projectiles.Sniper[default], Projectiles.Laser[default], Projectiles.Rail[default],
        Projectiles.Slug[default], Projectiles.Smart[default], Projectiles.Shotshell[default], Projectiles.Plasma[default],
        Projectiles.ExplosiveRound, Projectiles.CannonShell, Projectiles.HomingMissile, Projectiles.NapalmMissile,
        Projectiles.ShockWave,
    }.ToDictionary(template => template.Name);

    public static TheoryData<string> Kinds => [.. Pooled.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindSurvivesAPauseInFlightReturnsToItsPoolAndHitsAsHardAgain(string kind)
    {
        var (template, victim) = (Pooled[kind], Stand(0, 5));
        Pool.Create(template);
        var losses = new List<float>();
        for (var shot = 0; shot < 2; shot++)
        {
            var bullet = Fire(template, damage: 160);
            Host.Run(0.085f);
            // The pause comes while the shot is under way. With no time passing, a division by the
            // frame's time would leave a position or direction that is not finite.
            Time.Scale = 0;
            Host.Run(0.2f);
            Assert.True(bullet.Transform.Position.IsAllFinite && bullet.Transform.Forward.IsAllFinite);

            Time.Scale = 1;
            Host.Run(5);
            // A count of 1 after both rounds means that the shot came back and that the second
            // round made no extra one.
            Assert.Equal(1, Pool.Count(template));
            // Lost is a running total, so earlier losses are taken off: totals of 160 and 320 give
            // 160 and 160.
            losses.Add(Lost(victim) - losses.Sum());
        }
        Assert.InRange(losses[0], 140, 300);
        Assert.Equal(losses[0], losses[1], tolerance: 10);
    }

    [Theory]
    [InlineData(1, 90, 29, 100)]
    [InlineData(1, 90, 45, 60)]
    [InlineData(1, 90, 70, 20)]
    [InlineData(2, 90, 70, 40)]
    [InlineData(0, 30, 70, 100)]
    [InlineData(1, 600, 105, 0)]
    public void DamageFallsOffOnlyWithAPatternAndNothingReachesPastAHundred(int pattern, float range, float distance, float expected)
    {
        // The capsule's radius is added, so its near side is at the distance itself. For a range
        // of 90, the distances 29, 45 and 70 lie in its first, second and last third.
        var victim = Stand(0, distance + 0.5f);
        Fire(Projectiles.Tracer[default], pattern: pattern, range: range);
        Host.Run(0.1f);
        Assert.Equal(expected, Lost(victim), tolerance: 1);
    }

    [Fact]
    public void ABlastHurtsItsDirectVictimOnceFadesOutwardsAndSparesFriendsAndTheSheltered()
    {
        var (direct, near, far) = (Stand(0, 10), Stand(2, 9.3f), Stand(0, 17));
        var (friend, sheltered) = (Stand(-1.2f, 8, Ours), Stand(-3, 10));
        // Stands at x = -2 from z = 9 to 11, between the blast and the sheltered dummy at x = -3.
        Wall(new(-2, 1, 10), new(0.2f, 2, 2));
        Fire(Projectiles.CannonShell, damage: 1000);
        Host.Run(1);
        // Exactly 1000 means that the direct victim did not take the blast on top of the hit.
        Assert.Equal([1000, 0, 0, 0], new[] { direct, far, friend, sheltered }.Select(Lost));
        Assert.InRange(Lost(near), 600, 850);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void ABeamHitsAtItsIntervalOnceWarmAndStartsOverWithEachShot(bool laser, int hits)
    {
        var victim = Stand(0, 5);
        var beam = new Template("Beam", root =>
        {
            root.Add(new LineRenderer()).Resize(2);
            root.Add<Beam>(laser ? new BeamLaser { shootDistance = 9 } : new BeamFlameThrower { shootDistance = 9 });
        });
        Pool.Create(beam);
        for (var shot = 1; shot <= 2; shot++)
        {
            var fired = Fire(beam, damage: 10);
            Host.Run(1.5f);
            // The loss adds up over both shots: 40 and then 80 for the flame, 20 and then 40 for
            // the laser. The beam has also switched itself off before it is recycled.
            Assert.Equal((10 * hits * shot, false), (Lost(victim), fired.SceneObject.Active));
            Pool.Recycle(fired.SceneObject);
        }
    }

    [Fact]
    public void LightningLeapsToAnEnemyInItsConeAndTheHealingBeamClingsToATeamMate()
    {
        var (enemy, mate) = (Stand(2.5f, 8), Stand(-2.5f, 8, Ours));
        // Healing shows only on a wound: four ticks of 10 bring the loss of 500 down to 460.
        mate.UpdateHealth(-500, false);
        var (lightning, healing) = (Carried(Content.Beams.Lightning, 10), Carried(Content.Beams.Healing, -10));
        Host.Run(1.5f);

        // Each locks on at its first search, a quarter of a second in, and hits at its rate until its shot is spent.
        Assert.Equal((20, 460), (Lost(enemy), Lost(mate)));
        Assert.False(lightning.SceneObject.Active || healing.SceneObject.Active);
    }

    /// <summary>A beam as a gun carries it: under the barrel, and switched on for a shot before it is set up.</summary>
    static Bullet Carried(Template template, float damage)
    {
        var barrel = new SceneObject("Barrel");
        barrel.Transform.Position = Vector3.Up * ChestHeight;
        var beam = template.Instantiate(barrel.Transform);
        beam.Active = true;
        var bullet = beam.Require<Bullet>();
        bullet.SetBullet(Ours, Ours, damage, 0, 0, NoTarget);
        return bullet;
    }

    [Fact]
    public void AFastShellCannotSkipAThinWall()
    {
        var victim = Stand(0, 12);
        // At 0.02 thick, the wall could lie wholly between two successive positions of a shell, so
        // testing positions alone would miss it.
        Wall(new(0, 1, 7.3f), new(6, 4, 0.02f));
        Fire(Projectiles.Shotshell[default]);
        Fire(Projectiles.Slug[default]);
        Host.Run(1);
        Assert.Equal(0, Lost(victim));
    }

    [Fact]
    public void ASlugWeakensWithEachBodyAndNeverHeals()
    {
        CharacterStats[] file = [Stand(0, 4), Stand(0, 6), Stand(0, 8), Stand(0, 10), Stand(0, 12)];
        // The slug drops by 34 a body: 100, 66, 32, and then -2, which must count as 0. The wound
        // on the last dummy would shrink if a negative hit healed it.
        file[^1].UpdateHealth(-50, false);
        Fire(Projectiles.Slug[default]);
        Host.Run(0.5f);
        Assert.Equal([100, 66, 32, 0, 50], file.Select(Lost), (a, b) => MathF.Abs(a - b) <= 1);
    }

    [Fact]
    public void ARailPassesThroughAWallAndStopsAtItsBudget()
    {
        Wall(new(0, 1, 2), new(4, 4, 0.5f));
        CharacterStats[] file = [Stand(0, 4), Stand(0, 6), Stand(0, 8), Stand(0, 10)];
        Fire(Projectiles.Rail[default]);
        Host.Run(0.5f);
        // The wall in front does not stop the rail, but after three bodies nothing is left for the
        // fourth.
        Assert.Equal([100, 100, 100, 0], file.Select(Lost));
    }

    [Fact]
    public void ARailKeepsTenImpactsReadyAndFadesForHalfASecond()
    {
        Stand(0, 4);
        Pool.Create(Projectiles.Rail[default]);
        var rail = Fire(Projectiles.Rail[default]).SceneObject;
        // No frame has run since the shot, so the impacts were made ready ahead of the first hit.
        Assert.Equal(10, Pool.Count(Effects.SignalImpact));

        Host.Run(0.5f);
        Assert.True(rail.Active);
        Host.Run(0.1f);
        Assert.False(rail.Active);
    }

    [Fact]
    public void AMissileTakesTheNearestEnemyInItsConeUnlessItIsGivenATarget()
    {
        // The nearest dummy is behind the muzzle. Of the two in front, one is about 24.5 away and
        // the other about 33, so the first missile takes the nearer.
        var (behind, ahead, aside) = (Stand(0, -4), Stand(-5, 24), Stand(14, 30));
        Fire(Projectiles.HomingMissile);
        Host.Run(3);
        Assert.Equal([0, 100, 0], new[] { behind, ahead, aside }.Select(Lost));

        // This second SetBullet replaces the one made by Fire and names the farther dummy. It
        // passes a damage of 0, and the hit still costs 100.
        Fire(Projectiles.HomingMissile).SetBullet(Ours, Ours, 0, 0, 0, aside.Require<NetworkAgent>().ActorId);
        Host.Run(3);
        Assert.Equal([0, 100, 100], new[] { behind, ahead, aside }.Select(Lost));
    }

    [Theory]
    [InlineData(false, new float[] { 120, 120, 120, 0 })]
    [InlineData(true, new float[] { 120, 60, 40, 30 })]
    public void ABlowSkipsFriendsAndIsCappedOrShared(bool split, float[] expected)
    {
        var friend = Stand(0, -1, Ours);
        CharacterStats[] crowd = [Stand(-1.2f, 0.9f), Stand(-0.6f, 2), Stand(0.6f, 2), Stand(1.2f, 0.9f)];
        var blow = (split ? Blows.Split : Blows.Plain)[DamageType.Melee].Instantiate(Vector3.Up * ChestHeight, Quaternion.Identity);
        blow.Active = true;
        blow.Require<Bullet>().SetBullet(Ours, Ours, 120, 0, 0, NoTarget);
        Host.Run(0.2f);
        // A plain blow gives 120 to three victims at most. A split one divides by the victim's
        // place in turn: 120/1, 120/2, 120/3, 120/4. Sorting makes the check independent of who is
        // struck first.
        Assert.Equal(expected, crowd.Select(Lost).OrderDescending());
        Assert.Equal(0, Lost(friend));
        Assert.False(blow.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlowSoundsOnlyWithSoundsOn(bool sounds)
    {
        SettingsManager.enableSounds = sounds;
        var victim = Stand(0, 1.5f);
        var blow = Blows.Plain[DamageType.Melee].Instantiate(Vector3.Up * ChestHeight, Quaternion.Identity).Require<BulletMelee>();
        // Without a delay the blow lands during the calls below, so the checks need no frame to
        // pass.
        blow.hitDelay = 0;
        blow.SetBullet(Ours, Ours, 120, 0, 0, NoTarget);
        blow.SceneObject.Active = true;
        Assert.Equal((120f, sounds), (Lost(victim), blow.hitSound!.IsPlaying));
    }

    [Fact]
    public void ABurnTicksThreeTimesAndANewHitStartsItOver()
    {
        var victim = Stand(0, 5);
        var status = victim.Require<SpecialBulletEffectApplyer>();
        status.Fire(30, 3.5f, Ours);
        Host.Run(1.5f);
        Assert.Equal(10, Lost(victim));

        // The first burn has dealt one of its three ticks of 10. The new one replaces the rest
        // with three of 20, so the total is 10 + 60 = 70, not 90.
        status.Fire(60, 3.5f, Ours);
        Host.Run(6);
        Assert.Equal(70, Lost(victim));
        Assert.Null(victim.GetInChildren<HitEffect>());
    }

    [Fact]
    public void AVisualThatMovedOnToAnotherActorIsNotTakenBack()
    {
        var (first, second) = (Stand(0, 5), Stand(3, 5));
        first.Require<SpecialBulletEffectApplyer>().Freeze(0.5f, 0.2f);
        // The first freeze has run out by now, so its visual is free for the second actor.
        // Freezing the first again must find another one and leave that in place.
        Host.Run(0.5f);
        second.Require<SpecialBulletEffectApplyer>().Freeze(0.5f, 5);
        first.Require<SpecialBulletEffectApplyer>().Freeze(0.5f, 5);
        Assert.All([first, second], actor => Assert.NotNull(actor.GetInChildren<HitEffect>()));
    }

    [Fact]
    public void AShieldLetsItsOwnSideOutBreaksAndComesBack()
    {
        var (owner, behind) = (Stand(0, 6, shielded: true), Stand(1.5f * 2, 12, Ours));
        var shield = owner.GetInChildren<ForceFieldNetworked>()!;
        Host.Run(2);
        // At 14 degrees the plasma is at x = 1.5 when z = 6, within the shield, and reaches the
        // dummy at (3, 12). It belongs to the shield's side and must pass.
        Fire(Projectiles.Plasma[default], team: Theirs, yaw: 14);
        Fire(Projectiles.Tracer[default], damage: 150);
        Host.Run(1);
        Assert.Equal((100, 0, 150), (Lost(behind), Lost(owner), shield.hp));
        Assert.Equal(0.9f, owner.Require<NetworkAgent>().ForceFieldScale, tolerance: 0.001f);

        // The shield has 150 left and breaks. The surplus of 250 is not passed on: the owner's
        // loss of 100 is from the next tracer.
        Fire(Projectiles.Tracer[default], damage: 400);
        Host.Run(1);
        Fire(Projectiles.Tracer[default]);
        Host.Run(1);
        Assert.Equal(100, Lost(owner));

        Host.Run(22);
        Assert.Equal((300, true), (shield.hp, shield.Require<Collider>().Enabled));
    }
}
