namespace Vexmarch.Game;

/// <summary>Bends a two-part arm so that its hand lies on a target. It needs no animator: the parts point along their own +z.</summary>
public sealed class InverseKinematics : Component
{
    /// <summary>An arm at full stretch has no side to bend to.</summary>
    const float LongestReach = 0.999f;

    public Transform? upperArm, forearm, hand, target;

    /// <summary>A point on the side that the elbow bends to.</summary>
    public Transform? elbow;

    /// <summary>Euler degrees, for parts that are modelled along another axis.</summary>
    public Vector3 uppperArm_OffsetRotation, forearm_OffsetRotation, hand_OffsetRotation;

    public bool handMatchesTargetRotation = true;

    protected override void OnLateFrame()
    {
        if (!upperArm.Exists() || !forearm.Exists() || !hand.Exists() || !elbow.Exists() || !target.Exists()) return;

        var (shoulder, goal) = (upperArm.Position, target.Position);
        upperArm.LookAt(goal, elbow.Position - shoulder);
        upperArm.Rotate(uppperArm_OffsetRotation);

        var hinge = Vector3.Cross(elbow.Position - shoulder, forearm.Position - shoulder);
        var (upper, lower) = (Vector3.Distance(shoulder, forearm.Position), Vector3.Distance(forearm.Position, hand.Position));
        var reach = MathF.Min(Vector3.Distance(shoulder, goal), (upper + lower) * LongestReach);
        if (reach * upper > 0)
            upperArm.RotateAround(shoulder, hinge, -Maths.Acos((reach * reach + upper * upper - lower * lower) / (2 * reach * upper)));

        forearm.LookAt(goal, hinge);
        forearm.Rotate(forearm_OffsetRotation);
        if (handMatchesTargetRotation) hand.Rotation = target.Rotation * Quaternion.Euler(hand_OffsetRotation);
    }
}
