namespace Vexmarch.Platform;

/// <summary>The bones that turn a figure towards what it looks at, from the waist up, each taking a share of the turn.</summary>
public sealed record Gaze(params (Transform Bone, float Share)[] Bones)
{
    const float MaxYaw = 70;
    const float MaxPitch = 60;

    /// <summary>Adds to the animated pose the turn from the figure's own forward to a world point.</summary>
    internal void Turn(Transform figure, Vector3 point, float weight)
    {
        var facing = figure.Rotation;
        var seen = Quaternion.Inverse(facing) * (point - Bones[^1].Bone.Position);
        var yaw = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z)), -MaxYaw, MaxYaw);
        var pitch = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-seen.Y, float.Hypot(seen.X, seen.Z))), -MaxPitch, MaxPitch);
        foreach (var (bone, share) in Bones)
        {
            var turn = Quaternion.Euler(pitch * share * weight, yaw * share * weight, 0);
            bone.Rotation = Quaternion.Normalize(facing * turn * Quaternion.Inverse(facing) * bone.Rotation);
        }
    }
}
