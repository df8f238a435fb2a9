namespace Vexmarch.Content;

/// <summary>
/// Makes guns of objects, for players, bots and abilities alike. A gun needs an object of its own: weapon changes switch it off.
/// </summary>
public static class GunBuilder
{
    /// <summary>The length of the reload sound at its own pitch, in seconds.</summary>
    const float ReloadSoundTime = 1.6f;
    const string Flash = "ShootParticle";

    /// <summary>Makes the object a gun that fires along its +z from a local point.</summary>
    public static Shooter AddGun(this SceneObject gun, GunTuning tuning, Vector3 muzzle = default) =>
        gun.AddGun(tuning, gun.AddChild("BarrelEnd", muzzle).Transform);

    /// <summary>The same, for a gun that already has its "BarrelEnd" somewhere below it.</summary>
    public static Shooter AddGun(this SceneObject gun, GunTuning tuning, Transform barrelEnd)
    {
        var shooter = KindOf(tuning, barrelEnd);
        Tune(shooter, tuning);
        if (tuning.Flash is not null) tuning.Flash.Instantiate(barrelEnd).Name = Flash;
        if (tuning.Sound is not null)
        {
            shooter.GunAudio = gun.AddSound(tuning.Sound, tuning.Volume, tuning.Pitch);
            shooter.loopShootSound = shooter.GunAudio.Loop = tuning.SoundLoops;
            shooter.randomSoundPitch = true;
        }
        return gun.Add(shooter);
    }

    /// <summary>Adds a gun with a hand-held model under a socket. The model is the child "Body".</summary>
    public static Shooter AddHeldGun(this SceneObject socket, string name, GunTuning tuning, GunModel model, Material? livery = null)
    {
        var gun = socket.AddChild(name);
        var body = gun.AddChild("Body");
        body.Show(model.Mesh, livery ?? model.Material);
        gun.AddChild("LeftHandPos", model.LeftHand);
        if (tuning.Casing is not null) gun.AddChild("ShellOut", model.Port);

        var start = model.Muzzle with { Z = MathF.Min(model.Muzzle.Z, tuning.StartsAt) };
        var barrelEnd = gun.AddChild("BarrelEnd", start).Transform;
        var shooter = gun.AddGun(tuning, barrelEnd);
        barrelEnd.Child(Flash)?.LocalPosition = model.Muzzle - start;
        if (model.Slide is not null) shooter.weaponAnimator = GunSlide.AddTo(body, model.Slide.Value);
        if (tuning.Clip > 0)
            shooter.reloadAudio = body.AddSound(Sounds.Reload, pitch: Maths.Clamp(ReloadSoundTime / tuning.ReloadTime, 0.75f, 1.25f));
        return shooter;
    }

    static Shooter KindOf(GunTuning tuning, Transform barrelEnd)
    {
        if (tuning.Beam is not null) return new ShooterBeam { bulletStatic = tuning.Beam.Instantiate(barrelEnd) };
        if (tuning.Drone is not null) return new ShooterDrone { bulletPrefab = tuning.Drone };

        var gun = tuning.LobTime > 0 ? new ShooterMortarSimple { timeToTarget = tuning.LobTime } : new ShooterBullet();
        gun.bulletPrefab = tuning.Projectile ?? throw new ArgumentException("A gun needs something to fire.", nameof(tuning));
        gun.spreadX = gun.spreadY = tuning.Spread;
        gun.bulletsAtOnce = tuning.ProjectilesAtOnce;
        gun.chaoticSpread = !tuning.Fans;

        // A slow shot is worth sending whole, so that it lands in the same place for everyone.
        gun.rpcSendPosition = true;
        return gun;
    }

    static void Tune(Shooter shooter, GunTuning tuning)
    {
        shooter.weaponId = tuning.Id;
        shooter.damage = tuning.Damage;
        shooter.fireRate = tuning.FireRate;
        shooter.distance = tuning.Range;
        shooter.damageReducePattern = (int)tuning.FallOff;
        shooter.burstSize = tuning.Burst;
        shooter.burstCooldownTime = tuning.BurstPause;
        shooter.clipSize = tuning.Clip;
        shooter.reloadTime = tuning.ReloadTime;
        shooter.startAmmo = tuning.Ammo;
        shooter.shootHeat = tuning.Heat;
        shooter.recoilValues = tuning.Recoil;
        shooter.aimingTime = tuning.AimingTime;
        shooter.shootDelayTime = tuning.Delay;
        shooter.weaponType = tuning.Pose;
        shooter.playAttackBodyAnimation = tuning.MovesBody;
        shooter.shellPrefab = tuning.Casing;
    }
}
