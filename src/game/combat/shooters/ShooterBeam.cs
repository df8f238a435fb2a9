namespace Vexmarch.Game;

/// <summary>A gun whose shot restarts the one beam that hangs below it.</summary>
public sealed class ShooterBeam : Shooter
{
    const float PitchVariation = 0.15f;

    /// <summary>The beam's object, inactive until the first shot.</summary>
    public SceneObject? bulletStatic;

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!MayShoot) return;

        if (GunAudio.Exists() && !GunAudio.IsPlaying && loopShootSound) PlayShotSound(PitchVariation);
        if (bulletStatic.Exists())
        {
            bulletStatic.Active = false;
            bulletStatic.Active = true;
            Arm(bulletStatic.Get<Bullet>(), 0, 0, Bullet.NoTarget);
        }
        FinishShot(recoilValues);
        if (shootByRPC) SendShot(Quaternion.Identity, Vector3.Zero, Bullet.NoTarget);
    }

    public void ReplaceStaticBullet(Template template)
    {
        InitializeShooter();
        var old = bulletStatic.Live()?.Transform;
        bulletStatic = template.Instantiate(old.Exists() ? old.Parent : barrelEndTransform);
        bulletStatic.Active = false;
        if (!old.Exists()) return;

        bulletStatic.Transform.SetLocalPose(old.LocalPosition, old.LocalRotation);
        old.SceneObject.Destroy();
    }

    /// <summary>A beam that was cut off by a weapon change must not flare up again when the gun is next drawn.</summary>
    protected override void DeactivateWeapon()
    {
        base.DeactivateWeapon();
        if (bulletStatic.Exists()) bulletStatic.Active = false;
    }
}
