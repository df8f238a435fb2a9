namespace Vexmarch.Content;

/// <summary>One frame of a clip while it is being authored. Pose the body first, then the limbs that reach from it.</summary>
public sealed class Stance(Skeleton skeleton)
{
    readonly BonePose?[] poses = new BonePose?[skeleton.Joints.Count];

    internal BonePose this[int bone] => poses[bone] ?? BonePose.Rest;

    /// <summary>A sine over the phase: that many cycles, shifted by a share of one.</summary>
    public static float Wave(float phase, float cycles = 1, float shift = 0) => MathF.Sin((phase * cycles + shift) * MathF.Tau);

    /// <summary>A value eased through keys in rising phase, and level beyond them.</summary>
    public static float Ease(float phase, params (float Phase, float Value)[] keys)
    {
        var next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Maths.SmoothStep(from.Value, to.Value, Maths.InverseLerp(from.Phase, to.Phase, phase));
    }

    /// <summary>The same for a point or for angles.</summary>
    public static Vector3 Track(float phase, params ReadOnlySpan<(float Phase, Vector3 Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            value = Maths.Lerp(value, keys[i].Value, Maths.Ramp(phase, keys[i - 1].Phase, keys[i].Phase));
        return value;
    }

    /// <summary>Up to 1 at the peak and back to 0 at the end: kicks and flinches.</summary>
    public static float Pulse(float phase, float peak) => Ease(phase, (0, 0), (peak, 1), (1, 0));

    public Stance Turn(string bone, Vector3 angles) => Turn(bone, angles.X, angles.Y, angles.Z);

    /// <summary>Gives a bone these angles in the model, however its parents stand.</summary>
    public Stance Face(string bone, Vector3 angles) => Face(skeleton.IndexOf(bone), Quaternion.Euler(angles));

    public Stance Shift(string bone, Vector3 offset) => Shift(bone, offset.X, offset.Y, offset.Z);

    /// <summary>Where a point that a bone carries is now.</summary>
    public Vector3 PointOn(string bone, Vector3 offset)
    {
        var (at, turn) = InModel(skeleton.IndexOf(bone));
        return at + turn * offset;
    }

    /// <summary>Puts a hand or foot at a point of the model, with the elbow or knee pointing towards the bend.</summary>
    public Stance Reach(string end, Vector3 point, Vector3 bend, Vector3 angles = default)
    {
        var tip = skeleton.IndexOf(end);
        var (lower, upper) = (ParentOf(tip), ParentOf(ParentOf(tip)));
        var (root, joint) = (InModel(upper), InModel(lower));
        var (upperTurn, lowerTurn) = TwoBoneSolver.Solve(root.At, joint.At, InModel(tip).At, point, bend);
        return Face(upper, upperTurn * root.Turn).Face(lower, lowerTurn * joint.Turn).Face(tip, Quaternion.Euler(angles));
    }

    /// <summary>Adds a turn in Euler degrees.</summary>
    public Stance Turn(string bone, float x, float y = 0, float z = 0) =>
        Change(skeleton.IndexOf(bone), pose => pose with { Turn = pose.Turn * Quaternion.Euler(x, y, z) });

    /// <summary>Turns a pair's right bone as given and its left one as in a mirror.</summary>
    public Stance TurnBoth(string pair, float x, float y = 0, float z = 0) => Turn(pair + "R", x, y, z).Turn(pair + "L", x, -y, -z);

    public Stance Shift(string bone, float x, float y, float z) =>
        Change(skeleton.IndexOf(bone), pose => pose with { Shift = pose.Shift + new Vector3(x, y, z) });

    /// <summary>
    /// Bends the two bones above a hand or foot, the way they bend at rest, to hold it level at an offset from its resting place.
    /// </summary>
    public Stance Place(string end, Vector3 offset, float pitch = 0)
    {
        var tip = skeleton.IndexOf(end);
        var (lower, upper) = (ParentOf(tip), ParentOf(ParentOf(tip)));
        poses[upper] = poses[lower] = null;

        var (root, joint, rest) = (InModel(upper), InModel(lower).At, InModel(tip).At);
        var bend = (joint - root.At).ProjectOntoPlane(rest - root.At);
        var (upperTurn, lowerTurn) = TwoBoneSolver.Solve(root.At, joint, rest, skeleton[end] + offset, bend);
        var (upperWorld, lowerWorld) = (upperTurn * root.Turn, lowerTurn * root.Turn);
        poses[upper] = new(Vector3.Zero, root.Turn.Inverted * upperWorld);
        poses[lower] = new(Vector3.Zero, upperWorld.Inverted * lowerWorld);
        poses[tip] = new(Vector3.Zero, lowerWorld.Inverted * Quaternion.Euler(pitch, 0, 0));
        return this;
    }

    /// <summary>
    /// Walks a foot: planted from phase 0 for a share of the cycle, so that it keeps pace with the ground, then swung forward.
    /// </summary>
    /// <param name="foot">The bone that touches the ground.</param>
    /// <param name="phase">This foot's place in its cycle.</param>
    /// <param name="stride">The ground that the figure covers in a cycle, with its direction.</param>
    /// <param name="lift">The height of the swing.</param>
    /// <param name="planted">The share of the cycle on the ground: over a half for a walk, less for a run.</param>
    public Stance Step(string foot, float phase, Vector3 stride, float lift, float planted)
    {
        const float ToeDrop = 25;
        phase = Maths.Repeat(phase, 1);
        var swing = Maths.InverseLerp(planted, 1, phase);
        var along = phase < planted ? 0.5f - phase / planted : Maths.SmoothStep(-0.5f, 0.5f, swing);
        var raised = MathF.Sin(swing * MathF.PI);
        return Place(foot, stride * planted * along + Vector3.Up * lift * raised, ToeDrop * raised * (1 - swing));
    }

    internal bool Touches(int bone) => poses[bone].HasValue;

    int ParentOf(int bone) => skeleton.IndexOf(skeleton.Joints[bone].Parent);

    (Vector3 At, Quaternion Turn) InModel(int bone)
    {
        var joint = skeleton.Joints[bone];
        if (joint.Parent == "") return (joint.At + this[bone].Shift, this[bone].Turn);

        var parent = InModel(ParentOf(bone));
        return (parent.At + parent.Turn * (joint.At - skeleton[joint.Parent] + this[bone].Shift), parent.Turn * this[bone].Turn);
    }

    Stance Face(int bone, Quaternion turn)
    {
        var parent = skeleton.Joints[bone].Parent == "" ? Quaternion.Identity : InModel(ParentOf(bone)).Turn;
        return Change(bone, pose => pose with { Turn = (parent.Inverted * turn).Normalized });
    }

    Stance Change(int bone, Func<BonePose, BonePose> change)
    {
        poses[bone] = change(this[bone]);
        return this;
    }
}
