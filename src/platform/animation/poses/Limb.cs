namespace Vexmarch.Platform;

/// <summary>Three joints of a figure that inverse kinematics can place: shoulder, elbow and hand.</summary>
/// <param name="Upper">The bone at the limb's root.</param>
/// <param name="Lower">Its child.</param>
/// <param name="End">The hand or foot.</param>
/// <param name="Bend">Where the middle joint points, in the space of the limb's parent.</param>
public sealed record Limb(Transform Upper, Transform Lower, Transform End, Vector3 Bend)
{
    /// <summary>Moves the end from its animated pose towards a world pose by <paramref name="weight"/>, from 0 to 1.</summary>
    public void Reach(Vector3 position, Quaternion rotation, float weight)
    {
        const float Nothing = 0.001f;
        if (weight < Nothing) return;

        var (root, joint, end) = (Upper.Position, Lower.Position, End.Position);
        var (lowerRotation, endRotation) = (Lower.Rotation, End.Rotation);
        var animatedBend = (joint - (root + end) / 2).Normalized;
        var bend = Vector3.Lerp(animatedBend, Upper.Parent!.Rotation * Bend, weight);
        var (upperTurn, lowerTurn) = TwoBoneSolver.Solve(root, joint, end, Vector3.Lerp(end, position, weight), bend);
        Upper.Rotation = upperTurn * Upper.Rotation;
        Lower.Rotation = lowerTurn * lowerRotation;
        End.Rotation = Quaternion.Lerp(endRotation, rotation, weight);
    }
}
