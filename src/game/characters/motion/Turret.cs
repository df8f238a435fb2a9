namespace Vexmarch.Game;

/// <summary>The geometry of a turret that turns about an axis and carries a gun mount that pitches.</summary>
static class Turret
{
    /// <summary>Degrees from its resting pose beyond which the mount holds still.</summary>
    const float PitchLimit = 45;

    /// <summary>Turns both parts towards a world point by at most <paramref name="step"/> degrees each.</summary>
    public static void Follow(Transform turret, Transform mount, Vector3 axis, Quaternion mountRest, Vector3 point, float step)
    {
        var height = Vector3.Dot(axis, point - turret.Position);
        var foot = point - axis * height;
        var heading = Quaternion.Look(foot - turret.Position, axis);
        var pitch = Quaternion.Look(new(0, height, Vector3.Distance(foot, mount.Position)));

        turret.Rotation = Maths.RotateTowards(turret.Rotation, heading, step);
        if (Maths.Angle(mountRest, pitch) <= PitchLimit) mount.LocalRotation = Maths.RotateTowards(mount.LocalRotation, pitch, step);
    }
}
