/*
 * Animates and dresses a four-legged chassis from the three joints of a single leg. The
 * constructor's points describe the right foreleg; Leg flips their z for the hind legs, and Dress
 * flips the modelled parts in the same way, so mesh and skeleton stay matched. The clips scale
 * with hip height and stride, which lets one class serve machines of different sizes.
 */
using static Vexmarch.Content.Stance;

namespace Vexmarch.Content;

/// <summary>Four splayed legs under a chassis, walking in diagonal pairs. The joints are those of the right foreleg.</summary>
sealed class CrawlerGait(Vector3 hip, Vector3 knee, Vector3 foot, float stride)
{
    /// <summary>
    /// Feet half a cycle apart form the two diagonal pairs. The extra 0.06 sets the hind foot of
    /// each pair down just after its partner.
    /// </summary>
    static readonly (string Foot, float Lag)[] Legs = [("ForeFootR", 0), ("HindFootL", 0.06f), ("ForeFootL", 0.5f), ("HindFootR", 0.56f)];

    public delegate void Segment(MeshBuilder b, Vector3 from, Vector3 to);

    public Skeleton Rig { get; } =
        new([Joint.Root("Chassis", hip.Y), .. Leg("Fore", hip, knee, foot, 1), .. Leg("Hind", hip, knee, foot, -1)]);

    /// <summary>Paced by the parameter "Speed".</summary>
    public AnimationGraph Alive => field ??= new(
        ["Speed"],
        new AnimationLayer("Legs", [new("Move", new LineBlend("Speed", (0, Idle()), (stride / 2, Walk()))) { PacedBy = "Speed" }]));

    /// <summary>The legs splay and the chassis comes down askew.</summary>
    public AnimationGraph Dying => field ??= new(Rig.Clip(1.3f, false, (s, t) =>
    {
        // The chassis sags a little, catches itself at 0.35, then collapses by 0.7 and bounces
        // once before it settles.
        var fall = Ease(t, (0, 0), (0.2f, 0.15f), (0.35f, 0.1f), (0.7f, 1), (0.8f, 0.94f), (0.9f, 1));
        // Leaves the chassis at 0.28 of its hip height, so the depth suits any leg length.
        s.Shift("Chassis", 0, -0.72f * hip.Y * fall, 0).Turn("Chassis", 11 * fall, 8 * fall, -9 * fall);
        // Each foot slides away from the middle by 0.3 of its own resting distance, which splays
        // the legs in four directions.
        foreach (var (name, _) in Legs)
            s.Place(name, Rig[name].Flat * 0.3f * fall);
    }));

    /// <summary>The chassis with four copies of a leg, whose three parts are modelled on the right foreleg's joints.</summary>
    public Lazy<Mesh> Dress(Action<MeshBuilder> chassis, Segment thigh, Segment shin, Action<MeshBuilder> sole)
    {
        (string, Action<MeshBuilder>)[] Parts(string end, int z) =>
        [
            (end + "Hip", b => b.Group(g => thigh(g, hip, knee)).Scale(1, 1, z)),
            (end + "Knee", b => b.Group(g => shin(g, knee, foot)).Scale(1, 1, z)),
            (end + "Foot", b => b.Group(sole).At(foot).Scale(1, 1, z)),
        ];
        // Flipping comes last in each part, after the sole has been moved to the foot, so that
        // position and shape are mirrored together. A knee at z 0.5 lands at -0.5, just where Leg
        // puts the hind joint.
        return Rig.Dress([("Chassis", chassis), .. Parts("Fore", 1), .. Parts("Hind", -1)]);
    }

    static Joint[] Leg(string end, Vector3 hip, Vector3 knee, Vector3 foot, int z) =>
    [
        Joint.Pair(end + "Hip", "Chassis", hip.X, hip.Y, hip.Z * z),
        Joint.Pair(end + "Knee", end + "Hip", knee.X, knee.Y, knee.Z * z),
        Joint.Pair(end + "Foot", end + "Knee", foot.X, foot.Y, foot.Z * z),
    ];

    AnimationClip Idle() => Rig.Clip(2, true, (s, t) =>
    {
        s.Shift("Chassis", 0, 0.015f * hip.Y * Wave(t), 0);
        foreach (var (name, _) in Legs)
            s.Place(name, default);
    });

    /// <summary>
    /// The clip lasts as long as its stride, so longer legs also step more slowly: a stride of 1.6
    /// takes 1.6 seconds.
    /// </summary>
    AnimationClip Walk() => Rig.Clip(stride, true, (s, t) =>
    {
        // The chassis bobs twice in a cycle, once for each diagonal pair, but sways only once.
        s.Shift("Chassis", 0, 0.02f * hip.Y * Wave(t, 2), 0).Turn("Chassis", 0, 3 * Wave(t), 2 * Wave(t, 1, 0.25f));
        foreach (var (name, lag) in Legs)
            s.Step(name, t - lag, Vector3.Forward * stride, 0.2f * stride, 0.55f);
    }, stride, Reactions.TwoFootfalls);
}
