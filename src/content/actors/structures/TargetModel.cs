/*
 * Holds the practice target's rig, its mesh and its two animation graphs, all used by Props. The
 * rig is a chain of foot, post and head, so turning the post carries the head along while the foot
 * stays put. Mesh dresses each joint by name, and the clips turn joints by those same names, so a
 * renamed joint must be renamed throughout. Alive plays until the target is destroyed, and Dying
 * belongs to the body that replaces it.
 */
using static Vexmarch.Content.Stance;

namespace Vexmarch.Content;

/// <summary>The range's dummy: a sprung post that turns slowly, with a bull's-eye on its chest and on its back.</summary>
static class TargetModel
{
    public static Skeleton Rig { get; } =
        new(Joint.Root("Foot", 0), Joint.One("Post", "Foot", 0, 0.24f, 0), Joint.One("Head", "Post", 0, 1.72f, 0));

    static Colour Padding => Colour.Hex(0xff7a1c);

    /// <summary>
    /// Shapes are placed by their height above the ground, not from their joint: the head's begin
    /// at 1.72, where its joint is.
    /// </summary>
    public static Lazy<Mesh> Mesh { get; } = Rig.Dress(
        ("Foot", b =>
        {
            b.Lathe(Vex.Frame, 8, (0.5f, -0.05f), (0.48f, 0.1f), (0.26f, 0.2f));
            b.Profile(0.14f, Vex.Hazard, [(0.25f, 0), (0.25f, 0.18f), (0.55f, 0.1f), (0.7f, 0)]).Radial(4).Turn(0, 45, 0);
        }
    ),
        ("Post", b =>
        {
            b.Torus(0.1f, 0.04f, Vex.Steel, 8, 4).At(0, 0.24f, 0).Repeat(5, 0, 0.07f, 0);
            b.Cylinder(0.055f, 0.7f, Vex.Soot, 6).At(0, 0.55f, 0);
            b.Loft(Padding, 0.28f, (0.7f, 0.3f, 0.24f, 0), (0.92f, 0.52f, 0.36f, 0), (1.5f, 0.74f, 0.42f, 0), (1.68f, 0.42f, 0.28f, 0))
                .Grounded(0.8f);
            b.Box(0.2f, 0.24f, 0.3f, Vex.Bone).Taper(0.7f, 0.8f).Turn(0, 0, -16).At(0.44f, 1.54f, 0).Mirrored();
            b.Strut(new(0.46f, 1.44f, 0), new(0.56f, 0.86f, 0), 0.15f, Padding).Mirrored();
            (float Radius, Colour Colour)[] rings = [(0.3f, Vex.Bone), (0.23f, Vex.Soot), (0.16f, Vex.Bone), (0.085f, Vex.Heat)];
            // Goes from the widest ring to the narrowest, and each is 0.016 longer than the last.
            // Being centred, it stands 0.008 proud at front and back, so no ring hides the next
            // and both sides show a bull's-eye.
            for (var i = 0; i < rings.Length; i++)
                b.Barrel(rings[i].Radius, 0.46f + i * 0.016f, rings[i].Colour, 14, 0).At(0, 1.26f, 0);
        }
    ),
        ("Head", b =>
        {
            b.Cylinder(0.06f, 0.14f, Vex.Steel, 6).At(0, 1.72f, 0);
            b.Lathe(Vex.Bone, 8, (0.11f, 1.76f), (0.19f, 1.84f), (0.19f, 2.02f), (0.1f, 2.12f));
            b.Cylinder(0.198f, 0.06f, Vex.Eye, 8, 0).At(0, 1.94f, 0);
        }
    ));

    /// <summary>
    /// Rise swings the post up from lying flat, past upright to 14 and back to 0, which is where
    /// Turn begins, so the change doesn't jump. Turn covers 360 degrees in 9 seconds and so loops
    /// without a seam. The jolts are multiplied by 1 - t, which brings them to rest at 0.
    /// </summary>
    public static Lazy<AnimationGraph> Alive { get; } = new(() => new(
        ["Hit"],
        new(
            "Post",
            [
                new("Rise", Rig.Clip(0.6f, false, (s, t) => s.Turn("Post", Ease(t, (0, -88), (0.45f, 14), (0.7f, -6), (1, 0))))),
                new("Turn", Rig.Clip(9, true, (s, t) => s.Turn("Post", 0, 360 * t))),
            ],
            new Transition("Rise", "Turn") { After = 1 }),
        Reactions.Jolts(
            Rig.Clip(0.9f, false, (s, t) => s.Turn("Post", -16 * Wave(t, 3) * (1 - t)).Turn("Head", -24 * Wave(t, 3, -0.1f) * (1 - t))))));

    /// <summary>
    /// The post drops to -88, bounces to -72 and settles at -88 again, the angle from which Rise
    /// lifts a new target. The clip doesn't loop, so the target stays down.
    /// </summary>
    public static Lazy<AnimationGraph> Dying { get; } = new(() => new(Rig.Clip(0.7f, false, (s, t) => s
        .Turn("Post", Ease(t, (0, 0), (0.4f, -88), (0.6f, -72), (0.8f, -88)))
        .Turn("Head", Ease(t, (0, 0), (0.3f, 30), (0.6f, -10))))));
}
