namespace Vexmarch.Game;

/// <summary>The geometry of a turret that turns about an axis and carries a gun mount that pitches.</summary>
static class Turret
{
    /// <summary>Degrees from its resting pose beyond which the mount holds still.</summary>
    const float PitchLimit = 45;

    /// <summary>Turns both parts towards a world point by at most <paramref name="step"/> degrees each.</summary>
    public static void Follow(Transform turret, Transform mount, Vector3 axis, Quaternion mountRest, Vector3 point, float step)
    {
        var (heading, pitch) = Goals(turret.Position, mount.Position, axis, point);
        turret.Rotation = Maths.RotateTowards(turret.Rotation, heading, step);
        if (Maths.Angle(mountRest, pitch) <= PitchLimit) mount.LocalRotation = Maths.RotateTowards(mount.LocalRotation, pitch, step);
    }

    /// <summary>The turret's world rotation and the mount's local one that lay the gun on a world point.</summary>
    public static (Quaternion Heading, Quaternion Pitch) Goals(Vector3 turret, Vector3 mount, Vector3 axis, Vector3 point)
    {
        var distanceToPlane = Vector3.Dot(axis, point - turret);
        var planePoint = point - axis * distanceToPlane;
        return (Quaternion.Look(planePoint - turret, axis), Quaternion.Look(new(0, distanceToPlane, Vector3.Distance(planePoint, mount))));
    }
}
