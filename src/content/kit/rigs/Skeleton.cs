namespace Vexmarch.Content;

/// <summary>
/// The joints of a figure, parents first. At rest no bone is turned, so meshes and clips are both authored in the model's own axes.
/// </summary>
public sealed class Skeleton
{
    readonly List<Joint> joints = [];

    public Skeleton(params Joint[] layout)
    {
        foreach (var joint in layout)
        {
            foreach (var (suffix, sign) in joint.Paired ? Sides : [("", 1)])
            {
                var parent = Has(joint.Parent + suffix) ? joint.Parent + suffix : joint.Parent;
                joints.Add(new(joint.Name + suffix, parent, joint.At with { X = joint.At.X * sign }));
            }
        }
    }

    /// <summary>The suffix of each side's bones and the sign of their x.</summary>
    public static (string Suffix, int Sign)[] Sides { get; } = [("R", 1), ("L", -1)];

    public IReadOnlyList<Joint> Joints => joints;

    /// <summary>The place of each joint's parent, or -1 for the root. Every spawn raises a figure, so this is looked up once.</summary>
    int[] Parents => field ??= [.. joints.Select(joint => joint.Parent == "" ? -1 : IndexOf(joint.Parent))];

    /// <summary>Where a joint rests; for a pair's bare name, the right one.</summary>
    public Vector3 this[string name] => joints[IndexOf(Has(name) ? name : name + "R")].At;

    public int IndexOf(string name) =>
        joints.FindIndex(joint =>
            joint.Name == name) is >= 0 and var index ? index : throw new KeyNotFoundException($"No joint \"{name}\".");

    /// <summary>
    /// A skinned mesh from what each bone carries. A pair's bare name takes a right-hand part and mirrors it to the left.
    /// </summary>
    public Lazy<Mesh> Dress(params (string Bone, Action<MeshBuilder> Model)[] parts) => MeshBuilder.Lazy(b =>
    {
        foreach (var (bone, model) in parts)
        {
            foreach (var (suffix, sign) in Has(bone) ? [("", 1)] : Sides)
            {
                b.Bone = IndexOf(bone + suffix);
                b.Group(model).Scale(sign, 1, 1);
            }
        }
    });

    /// <summary>A part for <see cref="Dress"/> that is modelled around its own joint.</summary>
    public (string Bone, Action<MeshBuilder> Model) Around(string bone, Action<MeshBuilder> model) =>
        (bone, b => b.Group(model).At(this[bone]));

    /// <summary>Makes the bones under an object, which then shows the mesh on them.</summary>
    public SkinnedRenderer Raise(SceneObject figure, Mesh mesh, Material? material = null)
    {
        var bones = new List<Transform>(joints.Count);
        for (var i = 0; i < joints.Count; i++)
        {
            var (name, parent, at) = (joints[i].Name, Parents[i], joints[i].At);
            var bone = parent < 0 ? figure.AddChild(name, at) : bones[parent].SceneObject.AddChild(name, at - joints[parent].At);
            bones.Add(bone.Transform);
        }
        var renderer = new SkinnedRenderer { Mesh = mesh, Material = material ?? Material.Default };
        figure.Add(renderer).Bind(bones);
        return renderer;
    }

    /// <summary>Samples a function of the phase, from 0 to 1, into a clip that moves just the bones that the function touches.</summary>
    public AnimationClip Clip(float seconds, bool loops, Action<Stance, float> animate, float stride = 0, params ClipEvent[] events)
    {
        const int FewestFrames = 24, FramesPerSecond = 30;
        var last = loops ? FewestFrames : Math.Max((int)(seconds * FramesPerSecond), FewestFrames);
        var stances = new Stance[last + 1];
        for (var frame = 0; frame <= last; frame++)
            animate(stances[frame] = new(this), (float)frame / last);

        var tracks =
            from bone in Enumerable.Range(0, joints.Count)
            where Array.Exists(stances, stance => stance.Touches(bone))
            select new BoneTrack(joints[bone].Name, Array.ConvertAll(stances, stance => stance[bone]));
        return new(seconds, loops, [.. tracks]) { Stride = stride, Events = events };
    }

    bool Has(string name) => joints.Exists(joint => joint.Name == name);
}
