/*
 * Builds the walker as four separate lazy meshes: legs, turret, guns and mortar. Gait holds the
 * hip, knee and foot points of a leg, and its Dress takes four builders: the body, the part from
 * hip to knee, the part from knee to foot, and the foot itself. The turret, guns and mortar are
 * modelled about their own origins, so they can be posed apart from the legs.
 */
using static Vexmarch.Content.Vex;

namespace Vexmarch.Content;

/// <summary>The siege walker: a fortress on four legs, with a mortar battery on its back.</summary>
static class Colossus
{
    /// <summary>
    /// Must stay above Legs: static initialisers run in textual order, and Legs would otherwise
    /// find this null.
    /// </summary>
    public static CrawlerGait Gait { get; } = new(new(0.85f, 2.7f, 0.85f), new(2, 3.3f, 1.9f), new(2.15f, 0.3f, 2.05f), stride: 2.8f);

    public static Lazy<Mesh> Legs { get; } = Gait.Dress(
        b =>
        {
            b.Loft(Frame, 0.28f, (1.95f, 1, 1, 0), (2.4f, 2, 2, 0), (3, 2.1f, 2.1f, 0), (3.25f, 1.5f, 1.5f, 0));
            // Plate and vent are built at the origin, pushed out to z 1.08, and then copied at
            // quarter turns. Radial before At would pile the copies up on one side.
            b.Group(g =>
            {
                g.Box(0.9f, 0.8f, 0.16f, DeepPlate).Taper(1.15f, 1).Turn(12, 0, 0);
                g.Vent(0.55f, 0.2f, 5, Heat).Turn(12, 0, 0).At(0, 0, 0.09f);
            }).At(0, 2.6f, 1.08f).Radial(4);

            // The shock emitter hangs under the belly.
            b.Torus(0.62f, 0.16f, Steel, 12, 5).At(0, 1.85f, 0);
            b.Sphere(0.46f, Eye, 10).At(0, 1.8f, 0);
            b.Spike(new(0.6f, 1.85f, 0), new(0.35f, 1.1f, 0), 0.1f, Bone).Radial(6);
        },
        (b, hip, knee) =>
        {
            b.Sphere(0.42f, Soot, 8).At(hip);
            b.Strut(hip, knee, 0.55f, DeepPlate);
            // Runs beneath the strut, 0.45 lower at both ends, and is drawn 0.1 towards the body
            // at the knee.
            b.Rod(hip - new Vector3(0, 0.45f, 0), knee - new Vector3(0.1f, 0.45f, 0.1f), 0.08f, Steel);
        },
        (b, knee, foot) =>
        {
            b.Sphere(0.38f, Frame, 8).At(knee);
            b.Rod(knee, foot, 0.22f, Steel, 8, 0.16f);
            // The shin armour is built facing z about the knee's origin. The 45 degree turn faces
            // it outwards along the leg's diagonal, and At comes last so that the turn pivots on
            // the knee.
            b.Group(g =>
            {
                g.Loft(Plate, 0.22f, (-2.25f, 0.4f, 0.34f, 0), (-1.2f, 0.78f, 0.56f, 0.1f), (0.1f, 0.95f, 0.66f, 0.14f),
                    (0.75f, 0.4f, 0.24f, 0)).Grounded();
                g.Plate(0.1f, Bone, [(-0.32f, 0.25f), (0.32f, 0.25f), (0.24f, -0.7f), (0, -1.05f), (-0.24f, -0.7f)]).At(0, -0.15f, 0.47f);
                g.Box(0.08f, 0.7f, 0.04f, Eye, 0).At(0, -0.45f, 0.53f);
            }).Turn(-4, 45, 0).At(knee);
        },
        b =>
        {
            // The foot point lies 0.3 above the ground, so a sole at -0.3 lands at height zero.
            // Change the two together.
            b.Lathe(Frame, 8, (0.5f, -0.3f), (0.48f, -0.1f), (0.24f, 0.25f));
            b.Profile(0.2f, Bone, [(0.3f, -0.3f), (0.28f, 0.05f), (0.55f, -0.05f), (0.8f, -0.3f)]).Radial(3).Turn(0, 45, 0);
        });

    public static Lazy<Mesh> Turret { get; } = MeshBuilder.Lazy(b =>
    {
        b.Cylinder(0.85f, 0.3f, Steel, 12).At(0, -0.65f, 0);
        b.Hull(Plate, 0.24f, (-1.5f, 1.5f, 0.8f, 0.1f), (-0.7f, 2.3f, 1.3f, 0.1f), (0.6f, 2.2f, 1.2f, 0.05f), (1.35f, 1.2f, 0.7f, -0.1f))
            .Grounded();
        b.Hull(Bone, 0.25f, (0.3f, 1.2f, 0.4f, 0.58f), (1.2f, 1.1f, 0.34f, 0.36f), (1.75f, 0.5f, 0.14f, 0.16f));
        b.Lens(0.22f, Eye).At(0, -0.12f, 1.4f);
        b.Lens(0.09f, Eye).At(0.42f, -0.04f, 1.36f).Mirrored();
        b.Spike(new(0.45f, -0.4f, 1.2f), new(0.3f, -0.8f, 1.95f), 0.14f, Bone).Mirrored();
        b.Profile(0.12f, Bone, [(0.4f, 0.5f), (-0.6f, 1.1f), (-1.7f, 1.5f), (-1, 0.4f)]).Turn(0, 0, -16).At(0.85f, 0.1f, 0).Mirrored();
        b.Vent(1.1f, 0.36f, 7, Heat).At(0, 0.1f, -1.51f);
        // The axle is 2.7 long and ends at x 1.35, inside the gun pods, whose inner faces lie at
        // 1.55 - 0.31 = 1.24.
        b.Hinge(default, 0.4f, 2.7f);
    });

    public static Lazy<Mesh> Guns { get; } = MeshBuilder.Lazy(b => b.Group(g =>
    {
        g.Hull(DeepPlate, 0.25f, (-0.8f, 0.44f, 0.5f, 0), (-0.3f, 0.62f, 0.8f, 0), (0.8f, 0.56f, 0.66f, 0));
        g.Box(0.08f, 0.56f, 1, Bone).At(0.32f, 0, 0.2f);
        g.Cannon(0.1f, 1.4f).At(0, -0.16f, 0.7f).Repeat(2, 0, 0.32f, 0);
    }).At(1.55f, 0, 0).Mirrored());

    /// <summary>At rest the tubes already point well up.</summary>
    public static Lazy<Mesh> Mortar { get; } = MeshBuilder.Lazy(b => b.Group(g =>
    {
        // The tubes are modelled upright, and the last Turn tips the whole battery 45 degrees
        // forward about its origin.
        g.Box(1.3f, 0.5f, 0.6f, Frame);
        g.Group(tube =>
        {
            tube.Pipe(0.2f, 0.15f, 1.3f, Steel, 8).At(0, 0.7f, 0);
            tube.Pipe(0.24f, 0.18f, 0.22f, Hazard, 8).At(0, 1.25f, 0);
            tube.Cylinder(0.15f, 0.02f, Heat, 8, 0).At(0, 1.2f, 0);
        }).At(-0.45f, 0, 0).Repeat(3, 0.45f, 0, 0);
    }).Turn(45, 0, 0));
}
