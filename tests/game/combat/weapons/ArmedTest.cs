/*
 * Arms an actor with real guns and records each round instead of flying it. Arm builds the actor
 * and initialises its weapons, HoldTrigger plays a press and release, and the rounds write into
 * Shots, which tests read through ShotFrames or directly.
 */
namespace Vexmarch.Game.Tests;

/// <summary>A bare actor whose guns fire rounds that only note how they left.</summary>
public abstract class ArmedTest : HostedTest
{
    protected ArmedTest()
        : base(GameContent.Install(new() { Seed = 1 }))
    {
        Round = new("Round", root => root.Add(new Witness(Shots)));
        // 600 shots a minute are 10 a second, or one in six frames at 60 frames a second.
        Automatic = new() { Id = 10, Damage = 25, FireRate = 600, Spread = 0, Projectile = Round };
    }

    protected List<Shot> Shots { get; } = [];

    protected Template Round { get; }

    /// <summary>A primary weapon that fires on every sixth frame.</summary>
    protected GunTuning Automatic { get; }

    /// <summary>The frame of each shot, counted from the first.</summary>
    protected int[] ShotFrames => [.. Shots.Select(shot => shot.Frame - Shots[0].Frame)];

    protected WeaponManager Arm(bool asPlayer, params GunTuning[] guns)
    {
        var manager = new Template("Actor", root =>
        {
            root.Add<WeaponManager>();
            foreach (var gun in guns)
                root.AddChild("Gun").AddGun(gun, Vector3.UnitZ);
        }).Instantiate().Require<WeaponManager>();
        Host.Step();
        manager.InitializePlayerWeaponManager(asPlayer, false);
        return manager;
    }

    protected void HoldTrigger(WeaponManager manager, float seconds)
    {
        manager.StartFire(true);
        Host.Run(seconds);
        manager.StartFire(false);
    }

    protected sealed record Shot(int Frame, Vector3 Position, float Yaw, float Damage, int TargetId);

    /// <summary>
    /// SetBullet does not call its base, so a round stays a mere note of frame, pose, damage and
    /// target. Yaw is stored as a signed angle, which makes a turn to the left negative.
    /// </summary>
    sealed class Witness(List<Shot> shots) : Bullet
    {
        public override void SetBullet(int _playerId, int _teamId, float _damage, int _damageReducePattern,
            float _distance, int _targetId) =>
            shots.Add(new(Time.Frame, Transform.Position, Maths.DeltaAngle(0, Transform.EulerAngles.Y), _damage, _targetId));
    }
}
