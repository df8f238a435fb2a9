namespace Vexmarch.Game;

/// <summary>Lays a turret on a target without an actor behind it, for trying out a model's turning speeds.</summary>
public sealed class TestTank : Component
{
    public Transform? target;
    public Transform weaponPlatformHorizontal = null!, weaponPlatformVertical = null!;
    public float turretDegreesPerSecond = 45, gunDegreesPerSecond = 45;

    /// <summary>Degrees from its starting pose beyond which the gun holds still.</summary>
    public float maxGunAngle = 45;

    Quaternion gunRest;

    protected override void OnStart() => gunRest = weaponPlatformVertical.LocalRotation;

    protected override void OnFrame()
    {
        if (!target.Exists()) return;

        var (turret, gun) = (weaponPlatformHorizontal, weaponPlatformVertical);
        var (heading, pitch) = Turret.Goals(turret.Position, Transform.Position, Transform.Up, target.Position);
        turret.Rotation = Maths.RotateTowards(turret.Rotation, heading, turretDegreesPerSecond * Time.Delta);
        if (Maths.Angle(gunRest, pitch) <= maxGunAngle)
            gun.LocalRotation = Maths.RotateTowards(gun.LocalRotation, pitch, gunDegreesPerSecond * Time.Delta);
    }
}
