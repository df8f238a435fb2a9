/*
 * Builds two small walkers and the gun turret that rides on the second. Each gait holds the hip,
 * knee and foot points of a leg and passes them to the builders given to Dress, which draw the
 * body, upper leg, lower leg and foot. The leg builders work from those points, so changing a gait
 * reshapes its legs, while the body keeps its fixed coordinates. The Spindle's turret and gun are
 * separate meshes, so they can turn apart from the stilts.
 */
using static Vexmarch.Content.Vex;

namespace Vexmarch.Content;

/// <summary>The small machines on four legs. Turrets and guns are modelled about their own pivots.</summary>
static class Crawlers
{
    /// <summary>
    /// Both gaits must stay above the meshes that call them, since static initialisers run in
    /// textual order.
    /// </summary>
    public static CrawlerGait TickGait { get; } =
        new(new(0.2f, 0.45f, 0.18f), new(0.55f, 0.78f, 0.45f), new(0.7f, 0.04f, 0.6f), stride: 1.5f);

    public static CrawlerGait SpindleGait { get; } =
        new(new(0.28f, 1.75f, 0.28f), new(0.95f, 2.1f, 0.95f), new(1.1f, 0.1f, 1.1f), stride: 1.8f);

    /// <summary>A bomb in a cage, on needles.</summary>
    public static Lazy<Mesh> Tick { get; } = TickGait.Dress(
        b =>
        {
            b.Hull(Frame, 0.3f, (-0.3f, 0.34f, 0.16f, 0.42f), (0.1f, 0.46f, 0.24f, 0.44f), (0.42f, 0.26f, 0.16f, 0.42f));
            b.Box(0.34f, 0.08f, 0.3f, Plate).TaperFront(0.6f, 0.6f).Turn(14, 0, 0).At(0, 0.55f, 0.3f);
            b.Lens(0.04f, Eye).At(0.07f, 0.44f, 0.43f).Mirrored();
            b.Spike(new(0.1f, 0.36f, 0.38f), new(0.04f, 0.28f, 0.64f), 0.035f, Bone).Mirrored();
            b.Group(g =>
            {
                g.Sphere(0.34f, Heat, 10);
                // Each hoop is a full circle stood upright, so three of them make six bars, 60
                // degrees apart.
                g.Torus(0.34f, 0.07f, Soot, 12, 4).Turn(90, 0, 0).Radial(3);
                // The sine changes sign every 30 degrees, which gives twelve alternating bands,
                // one for each of the cylinder's 12 sides. Change the 6 and the 12 together.
                g.Cylinder(0.375f, 0.12f, Hazard, 12).Paint((at, _, colour) => MathF.Sin(MathF.Atan2(at.X, at.Z) * 6) > 0 ? colour : Soot);
                g.Cone(0.14f, 0.09f, 0.1f, Plate, 8).At(0, 0.37f, 0);
                g.Spike(new(0, 0.4f, 0), new(0, 0.62f, 0), 0.03f, Eye);
            }).Turn(-20, 0, 0).At(0, 0.8f, -0.16f);
        },
        (b, hip, knee) => b.Strut(hip, knee, 0.09f, Plate),
        (b, knee, foot) =>
        {
            b.Sphere(0.06f, Steel, 6).At(knee);
            b.Spike(knee, foot, 0.065f, Bone);
        },
        b => b.Sphere(0.025f, Soot, 4));

    /// <summary>The stilts of a gun turret that shoots over cover.</summary>
    public static Lazy<Mesh> Spindle { get; } = SpindleGait.Dress(
        b =>
        {
            b.Lathe(Frame, 8, (0.1f, 1.35f), (0.42f, 1.65f), (0.44f, 1.85f), (0.3f, 1.95f));
            // The body is about 0.43 in radius at this height, so the glowing ring stands out by
            // roughly 0.025.
            b.Cylinder(0.455f, 0.04f, Eye, 8, 0).At(0, 1.75f, 0);
            b.Cylinder(0.2f, 0.3f, Steel, 8).At(0, 2.02f, 0);
            b.Spike(new(0, 1.4f, 0), new(0, 0.95f, 0), 0.09f, Plate);
        },
        (b, hip, knee) =>
        {
            // Scaling x and z moves the ball outwards from 0.28 to 0.336 while its height stays.
            // At the hip point itself it would sink deeper into the body.
            b.Sphere(0.14f, Soot, 6).At(hip * new Vector3(1.2f, 1, 1.2f));
            b.Strut(hip, knee, 0.17f, Bone);
        },
        (b, knee, foot) =>
        {
            b.Sphere(0.13f, Frame, 8).At(knee);
            b.Strut(knee + new Vector3(0, 0.3f, 0), Vector3.Lerp(knee, foot, 0.55f), 0.24f, Plate);
            b.Rod(knee, foot, 0.055f, Steel, 6, 0.035f);
            // The band runs from 50 to 56 percent of the way down, across the end of the armour at
            // 55 percent.
            b.Rod(Vector3.Lerp(knee, foot, 0.5f), Vector3.Lerp(knee, foot, 0.56f), 0.075f, Eye);
        },
        b => b.Cone(0.15f, 0.05f, 0.2f, Frame, 6));

    public static Lazy<Mesh> SpindleTurret { get; } = MeshBuilder.Lazy(b =>
    {
        b.Cylinder(0.36f, 0.1f, Frame, 8).At(0, -0.24f, 0);
        b.Profile(0.08f, Plate, [(-0.34f, -0.24f), (0.3f, -0.24f), (0.16f, 0.16f), (-0.5f, 0.42f)]).At(0.32f, 0, 0).Mirrored();
        // The axle's ends reach x 0.38, just past the outer faces of the side plates at 0.36.
        b.Hinge(default, 0.11f, 0.76f);
    });

    public static Lazy<Mesh> SpindleGun { get; } = MeshBuilder.Lazy(b =>
    {
        b.Hull(Bone, 0.25f, (-0.6f, 0.3f, 0.24f, 0.04f), (-0.2f, 0.52f, 0.44f, 0.04f), (0.3f, 0.5f, 0.4f, 0.02f), (0.5f, 0.36f, 0.28f, 0));
        b.Lens(0.11f, Eye).At(0, 0, 0.52f);
        // The second copy is turned half a circle about the line of fire, which makes the lower
        // rail from the upper one.
        b.Profile(0.07f, Frame, [(0.3f, 0.12f), (0.3f, 0.26f), (1, 0.2f), (1.45f, 0.08f)]).Radial(2, Vector3.Forward);
        b.Box(0.08f, 0.02f, 0.7f, Eye, 0).Turn(2, 0, 0).At(0, 0.1f, 0.95f).Radial(2, Vector3.Forward);
        b.Box(0.4f, 0.3f, 0.025f, Steel, 0).At(0, 0.04f, -0.62f).Repeat(3, 0, 0, -0.06f);
        b.Rod(new(0.14f, 0.2f, -0.4f), new(0.2f, 0.85f, -0.6f), 0.012f, Steel, 4);
    });
}
