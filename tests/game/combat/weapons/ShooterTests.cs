/*
 * Checks when guns fire, how far their shots stray and what a weapon change, reload or replayed
 * shot does to them, and lastly the trajectory formulas. Gun tests vary the Automatic tuning with
 * a with expression, arm an actor and hold the trigger for a set time. They then compare the
 * recorded frames, counted from the first shot, at 60 frames a second.
 */
namespace Vexmarch.Game.Tests;

public sealed class ShooterTests : ArmedTest
{
    /// <summary>
    /// At 730 a minute the interval is 4.93 frames, rounded up to 5. After a burst, 6 frames and a
    /// pause of 0.49 seconds make 35.4, so the next shot comes 36 frames later, at 12 + 36 = 48.
    /// </summary>
    [Theory]
    [InlineData(600, 0, new[] { 0, 6, 12, 18, 24, 30 })]
    [InlineData(730, 0, new[] { 0, 5, 10, 15, 20, 25 })]
    [InlineData(600, 3, new[] { 0, 6, 12, 48, 54, 60 })]
    public void AHeldTriggerFiresOnWholeFramesAndPausesBetweenBursts(float rate, int burst, int[] frames)
    {
        HoldTrigger(Arm(asPlayer: false, Automatic with { FireRate = rate, Burst = burst, BurstPause = 0.49f }), 1.2f);

        Assert.Equal(frames, ShotFrames[..frames.Length]);
    }

    /// <summary>A hitscan gun's pool holds every picture that a held trigger keeps in the air, so a string of shots builds none.</summary>
    [Fact]
    public void AHitscanGunsPoolIsBuiltAheadForItsStringOfShots()
    {
        var tracer = Projectiles.Tracer[default];
        var bot = Arm(asPlayer: false, Automatic with { Projectile = tracer });
        // Read after the gun is armed but before it fires, so it counts what was built ahead.
        var built = Pool.Made(tracer);

        HoldTrigger(bot, 2);

        Assert.InRange(built, 2, 20);
        Assert.Equal(built, Pool.Made(tracer));
    }

    [Fact]
    public void TappingIsNoFasterThanHolding()
    {
        var bot = Arm(asPlayer: false, Automatic);
        // Each tap is released and pressed again with no frame between; the release must not reset
        // the gun's interval.
        for (var tap = 0; tap < 18; tap++)
            HoldTrigger(bot, Host.FrameTime);

        Assert.Equal([0, 6, 12, 18], ShotFrames);
    }

    [Fact]
    public void APartnerGunFiresHalfWayBetweenShots()
    {
        var bot = new Template("Twin", root =>
        {
            root.Add<WeaponManager>();
            // The partner's damage of 1 tells its shots from those of the left gun.
            root.AddChild("Left").AddGun(Automatic).synchronisedWeapon =
                root.AddChild("Right").AddGun(Automatic with { Damage = 1 }).SceneObject;
        }).Instantiate().Require<WeaponManager>();
        Host.Step();

        // The release after 8 frames drops the partner's shot due at frame 9, and the further
        // second would reveal a late one.
        HoldTrigger(bot, 8 * Host.FrameTime);
        Host.Run(1);

        Assert.Equal([0, 3, 6], ShotFrames);
        Assert.Equal([25, 1, 25], Shots.Select(shot => shot.Damage));
    }

    [Fact]
    public void ABotFiresOneShotOverItsClipAndThenReloads()
    {
        HoldTrigger(Arm(asPlayer: false, Automatic with { Clip = 2, ReloadTime = 1 }), 1.3f);

        Assert.Equal([0, 6, 12], ShotFrames[..3]);
        // The third shot is the one beyond the clip of 2; the gap after it is the reload of 1
        // second, about 60 frames.
        Assert.InRange(ShotFrames[3] - ShotFrames[2], 50, 62);
    }

    /// <summary>
    /// A player starts a reload again after another action cut it short, and a copy reloads at each reload message it is sent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReloadStartedAgainTakesItsWholeTime(bool asPlayer)
    {
        var gun = Arm(asPlayer, Automatic with { Clip = 30, ReloadTime = 1 });
        HoldTrigger(gun, Host.FrameTime);
        Reload();
        // Half the reload has passed. If the restart kept that progress, the next shot would come
        // some 30 frames after it and not 60.
        Host.Run(0.5f);
        if (asPlayer) gun.CancelActiveWEaponSlotReload();
        Reload();
        var restart = Time.Frame;

        HoldTrigger(gun, 1.5f);
        Assert.InRange(Shots[1].Frame - restart, 59, 62);

        void Reload()
        {
            if (asPlayer)
                gun.StartReloadActiveWeaponSlot();
            else
                gun.ReloadShootersNonPlayer();
        }
    }

    [Fact]
    public void SustainedFireDoublesTheSpreadButASlowBotHasNone()
    {
        HoldTrigger(Arm(asPlayer: false, Automatic with { Spread = 2 }), 10);
        Assert.InRange(Shots.Take(5).Max(shot => MathF.Abs(shot.Yaw)), 0.1f, 2);
        Assert.InRange(Shots.Max(shot => MathF.Abs(shot.Yaw)), 3, 4);

        // Both actors write to the same list, so the first one's shots must go before the second
        // is judged.
        Shots.Clear();
        HoldTrigger(Arm(asPlayer: false, Automatic with { Spread = 2, FireRate = 119 }), 3);
        Assert.All(Shots, shot => Assert.Equal(0, shot.Yaw));
    }

    [Theory]
    [InlineData(5, new[] { -10, -5, 0, 5, 10 })]
    [InlineData(1, new[] { 0 })]
    public void AFanIsEvenAndCentred(int count, int[] yaws)
    {
        // One frame on the trigger gives one volley. Five rounds across 20 degrees are 20 / 4 = 5
        // apart, starting at -10; a single round has no gap to divide by and goes straight ahead.
        HoldTrigger(Arm(asPlayer: false, Automatic with { Fans = true, Spread = 20, ProjectilesAtOnce = count }), Host.FrameTime);

        Assert.Equal(yaws, Shots.Select(shot => Maths.RoundToInt(shot.Yaw)));
    }

    [Fact]
    public void AReplayDrawsItsGunAndFiresFromTheGivenPoseAtNoTarget()
    {
        var copy = Arm(asPlayer: false, Automatic, Automatic with { Id = 30, Damage = 400 });

        // No gun has index 99, so this must fire nothing. The next call picks the second gun by
        // index and also names target 7, which the round must not receive.
        copy.RecieveShootRPC(99, Quaternion.Identity, Vector3.Zero, 7);
        copy.RecieveShootRPC(1, Quaternion.Euler(0, 40, 0), new(1, 2, 3), 7);

        var shot = Assert.Single(Shots);
        Assert.Equal((30, 400, new Vector3(1, 2, 3), 40, -1),
            (copy.ActiveWeaponNum, shot.Damage, shot.Position, MathF.Round(shot.Yaw), shot.TargetId));
    }

    [Fact]
    public void AWeaponChangeDropsADelayedShotAndCarriesTheTriggerOver()
    {
        var bot = Arm(asPlayer: false, Automatic with { Delay = 0.5f }, Automatic with { Id = 0, Damage = 5 });
        bot.StartFire(true);
        Host.Run(0.2f);

        // The argument is the gun's Id, not its place: 0 is the second gun. The first gun's
        // delayed shot is still pending here and must be lost, while the held trigger gives the
        // new gun 11 shots, at frames 0 to 60.
        bot.WeaponChange(0);
        Host.Run(1);

        Assert.Equal(Enumerable.Repeat(5f, 11), Shots.Select(shot => shot.Damage));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, -5)]
    [InlineData(0, 4)]
    public void EveryTrajectoryPassesThroughItsTarget(float x, float y)
    {
        // The last case is straight overhead, where there is no horizontal direction to work from.
        var target = new Vector3(x, y, 0);
        Assert.True(Miss(TrajectoryCalculator.HitTargetAtTime(Vector3.Zero, target, Physics.Gravity, 1), 1) < 1e-3f);
        // Each velocity offered is followed for 4 seconds in steps of a millisecond. At a speed of
        // 15 a step covers 0.015, which the limit of 0.02 allows for.
        Assert.All(TrajectoryCalculator.HitTargetBySpeed(Vector3.Zero, target, Physics.Gravity, 15), velocity =>
            Assert.True(Enumerable.Range(0, 4000).Min(step => Miss(velocity, step / 1000f)) < 0.02f));

        // Position under constant gravity from a start at zero: velocity times t, plus half of
        // gravity times t squared.
        float Miss(Vector3 velocity, float time) => Vector3.Distance(velocity * time + Physics.Gravity * time * time / 2, target);
    }
}
