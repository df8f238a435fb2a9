/*
 * Models the six pickups as meshes that are each built on first use. The public colours tint the
 * meshes and are also what Pickups uses for each item's glow and ground ring, so changing one
 * changes all of these together. Overlapping parts differ slightly in size, so that the outer one
 * shows and no two faces lie in the same plane.
 */
namespace Vexmarch.Content;

/// <summary>The pickups, about their middles and half a metre across.</summary>
static class PickupModels
{
    public static Colour Healing => Colour.Hex(0x5cff86);
    public static Colour Rounds => Colour.Hex(0xffd84a);
    public static Colour Ordnance => Colour.Hex(0xff7a2a);
    public static Colour Circuit => Colour.Hex(0xf2f6ff);
    public static Colour Barrier => Colour.Hex(0x5aa8ff);
    public static Colour Gem => Colour.Hex(0x62f0ff);

    static Colour White => Colour.Hex(0xeef0ee);
    static Colour Brass => Colour.Hex(0xe0b040).Metal;

    public static Lazy<Mesh> Medkit { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(0.54f, 0.42f, 0.2f, White, 0.05f);
        b.Box(0.56f, 0.44f, 0.03f, Vex.Frame);
        // The two bars form the cross. At 0.22 deep they pass through the 0.2 case and stand out
        // by 0.01 on front and back.
        b.Box(0.3f, 0.1f, 0.22f, Healing.Glowing, 0);
        b.Box(0.1f, 0.3f, 0.22f, Healing.Glowing, 0);
        b.Torus(0.09f, 0.035f, Vex.Frame, 8, 4).Turn(90, 0, 0).Scale(1.3f, 0.8f, 1).At(0, 0.22f, 0);
    });

    public static Lazy<Mesh> Magazine { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(0.52f, 0.26f, 0.22f, Colour.Hex(0x66754a)).At(0, -0.12f, 0);
        b.Box(0.53f, 0.06f, 0.23f, Rounds.Glowing, 0).At(0, -0.12f, 0);
        // Four rounds stand at x -0.18, -0.06, 0.06 and 0.18, evenly about the middle. Their bases
        // sink 0.01 into the box, whose top is at 0.01.
        b.Lathe(Brass, 6, (0.05f, 0), (0.05f, 0.18f), (0.03f, 0.22f), (0.005f, 0.32f)).At(-0.18f, 0, 0).Repeat(4, 0.12f, 0, 0);
    });

    public static Lazy<Mesh> Rockets { get; } = MeshBuilder.Lazy(b =>
    {
        b.Group(g =>
        {
            g.Lathe(White, 8, (0.06f, -0.3f), (0.09f, -0.2f), (0.09f, 0.14f));
            // The warhead begins with the radius and height at which the body ends, 0.09 and 0.14;
            // change both together or a gap opens.
            g.Lathe(Ordnance.Glowing, 8, (0.09f, 0.14f), (0.07f, 0.26f), (0.01f, 0.36f));
            g.Profile(0.02f, Vex.Frame, [(0.06f, -0.1f), (0.16f, -0.24f), (0.16f, -0.34f), (0.06f, -0.28f)], 0).Radial(4).Turn(0, 45, 0);
        }).At(0.12f, 0, 0).Mirrored();
        // The strap reaches x 0.23 and the rockets only 0.12 + 0.09 = 0.21, so it wraps round
        // both.
        b.Box(0.46f, 0.08f, 0.22f, Vex.Frame);
    });

    public static Lazy<Mesh> DroneKit { get; } = MeshBuilder.Lazy(b =>
    {
        b.Sphere(0.16f, White, 8);
        b.Lens(0.07f, Gem.Glowing).At(0, 0, 0.14f).MirroredBack();
        b.Box(0.5f, 0.04f, 0.06f, Vex.Frame, 0).At(0, 0.05f, 0);
        b.Torus(0.12f, 0.04f, Circuit.Glowing, 10, 4).Turn(0, 0, 16).At(0.3f, 0.1f, 0).Mirrored();
        b.Spike(new(0, -0.1f, 0), new(0, -0.32f, 0), 0.07f, Vex.Steel);
    });

    public static Lazy<Mesh> ShieldCell { get; } = MeshBuilder.Lazy(b =>
    {
        (float, float)[] shield = [(0, 0.3f), (0.25f, 0.2f), (0.22f, -0.08f), (0, -0.32f), (-0.22f, -0.08f), (-0.25f, 0.2f)];
        b.Plate(0.09f, White.Metal, shield);
        // Scaling shrinks the thickness too, to 0.126, which still stands 0.018 proud of the 0.09
        // plate on each face.
        b.Plate(0.18f, Barrier.Glowing, shield).Scale(0.7f);
    });

    /// <summary>
    /// A tiny radius at each end draws the gem to a point. The paint gives facets of one glowing
    /// colour different shades: 0.92 facing +x, 0.52 facing -x.
    /// </summary>
    public static Lazy<Mesh> Crystal { get; } = MeshBuilder.Lazy(b => b
        .Lathe(Gem.Glowing, 6, (0.005f, -0.34f), (0.19f, -0.02f), (0.17f, 0.12f), (0.005f, 0.32f))
        .Paint((_, normal, colour) => colour.Shade(0.72f + 0.2f * normal.X + 0.15f * normal.Y)));
}
