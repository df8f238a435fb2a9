namespace Vexmarch.Platform;

/// <summary>Inverse kinematics of an arm or a leg.</summary>
public static class TwoBoneSolver
{
    /// <summary>A limb never quite straightens or folds flat, since its joint would then have no side to bend to.</summary>
    const float Slack = 0.001f;

    /// <summary>
    /// The turns that bring the limb's end as near to the target as it reaches, with the joint bent towards <paramref name="bend"/>.
    /// Each is to be applied on top of that bone's present rotation, in the space of the points.
    /// </summary>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 root, Vector3 joint, Vector3 end, Vector3 target, Vector3 bend)
    {
        var upper = Vector3.Distance(root, joint);
        var lower = Vector3.Distance(joint, end);
        var along = (target - root).Normalized;
        if (along == Vector3.Zero || upper * lower == 0) return (Quaternion.Identity, Quaternion.Identity);

        var slack = MathF.Min(upper, lower) * Slack;
        var reach = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + slack, upper + lower - slack);
        var ahead = (reach * reach + upper * upper - lower * lower) / (2 * reach);
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized;
        var newJoint = along * ahead + aside * MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0));

        // Both bones are also rolled so that the hinge keeps its axis, or armour on them would twist as the limb swings.
        var hinge = Vector3.Cross(joint - root, end - joint).Normalized;
        var newHinge = Vector3.Cross(aside, along);
        return (Align(joint - root, hinge, newJoint, newHinge), Align(end - joint, hinge, along * reach - newJoint, newHinge));
    }

    static Quaternion Align(Vector3 bone, Vector3 hinge, Vector3 newBone, Vector3 newHinge) =>
        hinge == Vector3.Zero || newHinge == Vector3.Zero
            ? Quaternion.FromTo(bone, newBone)
            : Quaternion.Look(newBone, newHinge) * Quaternion.Inverse(Quaternion.Look(bone, hinge));
}
