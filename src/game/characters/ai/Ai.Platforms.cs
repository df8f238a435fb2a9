namespace Vexmarch.Game;

// Turning the weapon platforms: either one that swivels freely, or a turret with a separate gun mount.
public sealed partial class Ai
{
    /// <summary>A mortar's barrel pitch at point-blank range; it levels out towards full range.</summary>
    const float SteepestMortar = -35;

    const float FastestIdleTurn = 25;
    const float SettleRate = 5;

    Transform weaponPlatformHorizontal = null!;
    Transform? weaponPlatformVertical, weaponPlatformMortar;
    Quaternion qWPVerticalStart;
    float rotationSpeedCorrect;

    float rotationSpeedFar => rotationSpeed;

    float rotationSpeedClose => 2 * rotationSpeed;

    float rotationSpeedNoTarget => MathF.Min(rotationSpeed, FastestIdleTurn);

    Transform Barrel => weaponPlatformVertical.Live() ?? weaponPlatformHorizontal;

    Transform weaponPlatformBase => weaponPlatformHorizontal.Parent!;

    /// <summary>Turns one step towards a point, and gives the degrees that were left before the step.</summary>
    float RotateWpToTargetPos(Vector3 point, float speedCoeff) =>
        weaponPlatformVertical.Exists() ? TurnTurret(weaponPlatformVertical, point, speedCoeff) : Swivel(point, speedCoeff);

    float TurnTurret(Transform mount, Vector3 point, float speedCoeff)
    {
        var angle = Maths.Angle(mount.Rotation, Quaternion.Look(point - mount.Position, mount.Up));
        var step = rotationSpeed * Time.Delta * speedCoeff;
        Turret.Follow(weaponPlatformHorizontal, mount, weaponPlatformBase.Up, qWPVerticalStart, point, step);
        if (isMortar && weaponPlatformMortar.Exists())
        {
            var pitch = Quaternion.Euler((1 - MathF.Min(targetDistanceAim, shootRadius) / shootRadius) * SteepestMortar, 0, 0);
            weaponPlatformMortar.LocalRotation = Maths.RotateTowards(weaponPlatformMortar.LocalRotation, pitch, step);
        }
        return angle;
    }

    float Swivel(Vector3 point, float speedCoeff)
    {
        var platform = weaponPlatformHorizontal;
        var direction = point - platform.Position;
        var goal = Quaternion.Look(rotateOnlyHorizontal ? direction.Flat : direction);
        var angle = Maths.Angle(platform.Rotation, goal);

        // A wide turn takes longer than a small one, but not in proportion.
        var timeToComplete = MathF.Pow(angle, 0.7f) / (rotationSpeedCorrect * speedCoeff);
        if (Time.Delta > 0) platform.Rotation = Maths.Slerp(platform.Rotation, goal, Time.Delta / timeToComplete);
        return angle;
    }

    /// <summary>With nothing to shoot at, an actor faces the way it walks, and a protector the way its owner does.</summary>
    void LookAhead()
    {
        var (platform, leader) = (weaponPlatformHorizontal, protectableObjectTransform.Live());
        var heading = leader.Exists() ? leader.Forward : myMovingDirection.IsNearZero ? platform.Forward : myMovingDirection.Normalized;
        TargetPositionCorrected = platform.Position + heading;

        if (weaponPlatformVertical.Exists())
        {
            Face(heading, weaponPlatformBase.Up);
            weaponPlatformVertical.LocalRotation =
                Maths.Lerp(weaponPlatformVertical.LocalRotation, Quaternion.Identity, Time.Delta * SettleRate);
        }
        else if (leader.Exists())
        {
            platform.Rotation = Maths.Slerp(platform.Rotation, leader.Rotation, Time.Delta * SettleRate);
        }
        else if (rotateOnlyHorizontal)
        {
            Face(heading, Vector3.Up);
        }
        else
        {
            platform.Forward = Maths.Lerp(platform.Forward, heading, Time.Delta * rotationSpeedNoTarget / 10);
        }
    }

    void Face(Vector3 heading, Vector3 axis)
    {
        var (platform, level) = (weaponPlatformHorizontal, heading.ProjectOntoPlane(axis));
        if (level.IsNearZero) return;

        platform.Rotation = Maths.RotateTowards(platform.Rotation, Quaternion.Look(level, axis), rotationSpeed * Time.Delta);
    }
}
