/*
 * Holds the meshes and measurements of the flying drones. Each airframe pairs a lazily built hull
 * with the point where its shots start and the hub and radius of its lift fans, and Airframe.Build
 * turns these into an actor. Hull and numbers are not linked, so a gun or duct that moves in the
 * mesh needs its muzzle or hub moved too. The same numbers steer behaviour: a muzzle with x other
 * than 0 makes a twin gun, and a body without fans flies at 13 instead of 11 with the jet sound.
 */
using static Vexmarch.Content.Livery;

namespace Vexmarch.Content;

/// <summary>Eagles are gunships on ducted fans, the falcon is a round field medic, and hawks are darts built round an emitter.</summary>
static class Airframes
{
    /// <summary>
    /// One blade, pitched 18 degrees and copied five times round the hub. Its farthest corner
    /// (0.14, 0.83) is about 0.84 from the middle, just within the inner wall of a duct at 0.86 of
    /// its radius, so a longer blade would cut through the shroud.
    /// </summary>
    static readonly Lazy<Mesh> LazyFan = MeshBuilder.Lazy(b =>
        b.Slab(0.03f, Blued, [(-0.08f, 0.1f), (-0.2f, 0.8f), (0.14f, 0.83f), (0.08f, 0.1f)], 0).Turn(0, 0, 18).Radial(5));

    /// <summary>Blades for a duct of radius 1.</summary>
    public static Mesh Fan => LazyFan.Value;

    /// <summary>
    /// The gun starts at z = 0.22 and is 0.42 long, so it ends at 0.64 and the muzzle lies 0.02
    /// beyond. That is also outside the hit sphere of radius 0.42, which would stop the shots.
    /// </summary>
    public static Airframe Eagle { get; } = new(MeshBuilder.Lazy(b =>
    {
        Fuselage(b, Amber);
        b.Duct(0.26f, Amber).At(0.48f, 0.06f, -0.02f).Mirrored();
        b.Beam(new(0.1f, 0.04f, 0), new(0.26f, 0.06f, -0.02f), 0.2f, 0.06f, Frame).Mirrored();
        b.Hull(Frame, 0.25f, (-0.72f, 0.05f, 0.05f, 0.08f), (-0.3f, 0.12f, 0.1f, 0.03f));
        b.Profile(0.02f, Shell, [(-0.76f, 0.26f), (-0.66f, 0.26f), (-0.5f, 0), (-0.72f, 0)], 0).Turn(0, 0, -42).At(0, 0.08f, 0).Mirrored();
        b.Box(0.13f, 0.12f, 0.3f, Frame).At(0, -0.17f, 0.1f);
        b.Wheel(0.09f, 0.18f, Olive, 8).At(0, -0.18f, -0.08f);
        b.Gun(0.42f, 0.018f).At(0, -0.18f, 0.22f);
    }), new(0, -0.18f, 0.66f), (new(0.48f, 0.08f, -0.02f), 0.26f), (new(-0.48f, 0.08f, -0.02f), 0.26f));

    /// <summary>
    /// Muzzle x = 0.26 makes this a twin, and only the right gun is given because the left is its
    /// mirror image. Each fan hub sits 0.02 above the middle of its duct and shares its radius.
    /// </summary>
    public static Airframe HeavyEagle { get; } = new(MeshBuilder.Lazy(b =>
    {
        // Grouping lets the scale stretch the finished fuselage about the origin as one piece,
        // offsets included.
        b.Group(hull => Fuselage(hull, Crimson)).Scale(1.25f, 1.15f, 1.2f);
        b.Duct(0.23f, Crimson).At(0.52f, 0.12f, 0.22f).Mirrored();
        b.Duct(0.2f, Crimson).At(0.42f, 0.17f, -0.44f).Mirrored();
        b.Beam(new(0.12f, 0.06f, 0.1f), new(0.33f, 0.12f, 0.17f), 0.16f, 0.06f, Frame).Mirrored();
        b.Beam(new(0.08f, 0.06f, -0.25f), new(0.27f, 0.16f, -0.36f), 0.13f, 0.05f, Frame).Mirrored();
        b.Profile(0.03f, Shell, [(-0.62f, 0.4f), (-0.5f, 0.4f), (-0.2f, 0.12f), (-0.48f, 0.08f)], 0);
        b.Box(0.5f, 0.06f, 0.18f, Frame).At(0, -0.13f, 0.02f);
        // The pod reaches z = 0.27 and the gun begins at 0.24, so the barrel is rooted inside it.
        b.Hull(Panel, 0.25f, (-0.24f, 0.1f, 0.1f, 0), (-0.14f, 0.15f, 0.16f, 0), (0.18f, 0.15f, 0.16f, 0), (0.27f, 0.1f, 0.1f, 0))
            .At(0.26f, -0.2f, 0).Mirrored();
        b.Gun(0.5f, 0.021f).At(0.26f, -0.2f, 0.24f).Mirrored();
        b.AmmoBox(0.26f, 0.14f, 0.3f).At(0, -0.22f, -0.1f);
    }), new(0.26f, -0.2f, 0.76f),
        (new(0.52f, 0.14f, 0.22f), 0.23f), (new(-0.52f, 0.14f, 0.22f), 0.23f), (new(0.42f, 0.19f, -0.44f), 0.2f),
            (new(-0.42f, 0.19f, -0.44f), 0.2f));

    /// <summary>
    /// The single fan lies flat above the body. The muzzle is 0.55 from the pivot, clear of the hit
    /// sphere.
    /// </summary>
    public static Airframe Falcon { get; } = new(MeshBuilder.Lazy(b =>
    {
        var (green, glow) = (Colour.Hex(0x2fb86c), Element.Healing.Hue.Glowing);
        b.Lathe(Shell, 12, (0.08f, -0.3f), (0.22f, -0.2f), (0.28f, -0.03f), (0.27f, 0.08f), (0.16f, 0.2f), (0.06f, 0.23f));
        b.Cylinder(0.29f, 0.06f, Frame, 12, 0).At(0, 0.02f, 0);
        b.Eye(0.075f, glow).At(0, 0.03f, 0.26f);
        b.Cylinder(0.035f, 0.16f, Steel, 6, 0).At(0, 0.28f, 0);
        // Only the height is squashed, so the radius still fits the fan. Scaling comes before the
        // move, or the 0.4 would shrink as well.
        b.Duct(0.44f, green).Scale(1, 0.6f, 1).At(0, 0.4f, 0);
        // Three struts at 30, 150 and 270 degrees from the x axis, which keeps them off the bags
        // at 0 and 180.
        b.Beam(new(0.2f, 0.14f, 0), new(0.4f, 0.36f, 0), 0.05f, 0.03f, Frame, 0).Turn(0, 30, 0).Radial(3);
        // Built facing z, with the cross on the front face at half the depth of 0.13. The quarter
        // turn then points the cross outwards before the mirror makes the other side.
        b.Group(bag =>
        {
            bag.Box(0.26f, 0.26f, 0.13f, Shell);
            bag.Cross(0.17f, glow).At(0, 0, 0.065f);
        }).Turn(0, 90, 0).At(0.33f, -0.08f, 0).Mirrored();
        b.Cylinder(0.055f, 0.22f, glow, 6, 0).At(0.08f, -0.08f, -0.29f).Mirrored();
        // Two straps, at y = -0.2 and 0.04, which cap the canisters reaching from -0.19 to 0.03.
        b.Box(0.3f, 0.04f, 0.14f, Frame, 0).At(0, -0.2f, -0.28f).Repeat(2, 0, 0.24f, 0);
        b.Rod(new(0, -0.26f, 0), new(0, -0.33f, 0.16f), 0.03f, Steel);
        b.Cone(0.04f, 0.075f, 0.16f, green, 8).Turn(90, 0, 0).At(0, -0.33f, 0.24f);
        b.Sphere(0.05f, glow, 6).At(0, -0.33f, 0.32f);
    }), new(0, -0.33f, 0.44f), (new(0, 0.42f, 0), 0.44f));

    public static Airframe Hawk { get; } = new(MeshBuilder.Lazy(b =>
    {
        var (violet, glow) = (Colour.Hex(0x7450d8), Element.Shock.Hue.Glowing);
        Dart(b, glow);
        b.Group(wing =>
        {
            wing.Slab(0.05f, Shell, [(0.1f, -0.32f), (0.1f, 0.08f), (0.5f, 0.12f), (0.68f, 0.42f), (0.66f, -0.02f)]);
            // Slightly thicker than the wing, 0.06 against 0.05, so the paint stands proud of both
            // faces and does not share a plane with them.
            wing.Slab(0.06f, violet, [(0.5f, 0.13f), (0.69f, 0.46f), (0.68f, 0.12f), (0.56f, 0.02f)], 0);
        }).Turn(0, 0, -12).At(0, 0.05f, 0).Mirrored();
        b.Thruster(0.085f, 0.36f, glow).At(0.19f, 0.08f, -0.3f).Mirrored();
        b.Profile(0.045f, Steel, [(0.2f, -0.05f), (0.2f, 0.05f), (0.5f, 0.03f), (0.74f, -0.02f)]).At(0.11f, -0.08f, 0).Mirrored();
        b.Rod(new(0, -0.08f, 0.2f), new(0, -0.08f, 0.56f), 0.022f, Brass);
        // Four coils at z = 0.36, 0.408, 0.456 and 0.504, all on the rod that ends at 0.56.
        b.Barrel(0.058f, 0.022f, Brass, 8, 0).At(0, -0.08f, 0.36f).Repeat(4, 0, 0, 0.048f);
        b.Sphere(0.06f, glow, 8).At(0, -0.08f, 0.6f);
    }), new(0, -0.08f, 0.7f));

    public static Airframe HeavyHawk { get; } = new(MeshBuilder.Lazy(b =>
    {
        var teal = Colour.Hex(0x159c98);
        b.Group(hull => Dart(hull, Lamp)).Scale(1.25f, 1.2f, 1.15f);
        // One wing serves both pairs below. It is made flat on the right, so each pair is tilted
        // first and mirrored last, which keeps the sides symmetrical.
        var wing = (MeshBuilder w) =>
        {
            w.Slab(0.045f, Shell, [(0.1f, -0.36f), (0.1f, 0.14f), (0.62f, -0.24f), (0.66f, -0.52f)]);
            w.Box(0.06f, 0.06f, 0.42f, teal).TaperFront(0.4f, 0.4f).At(0.65f, 0, -0.33f);
            // The 18 degrees roughly follow the trailing edge, which falls back 0.16 over a width
            // of 0.56.
            w.Box(0.3f, 0.055f, 0.025f, Lamp, 0).Turn(0, 18, 0).At(0.38f, 0, -0.41f);
        };
        b.Group(wing).Turn(0, 0, 24).Mirrored();
        b.Group(wing).Scale(0.8f).Turn(0, 0, -28).Mirrored();
        b.Thruster(0.14f, 0.4f, Lamp).At(0, 0.02f, -0.5f);
        b.Box(0.035f, 0.09f, 0.6f, Blued).TaperFront(1, 0.4f).At(0.075f, -0.13f, 0.55f).Mirrored();
        b.Barrel(0.03f, 0.62f, Lamp, 6, 0).At(0, -0.13f, 0.48f);
        b.Pipe(0.11f, 0.07f, 0.04f, teal, 8).Turn(90, 0, 0).At(0, -0.13f, 0.42f).Repeat(3, 0, 0, 0.13f);
    }), new(0, -0.13f, 0.88f));

    static void Fuselage(MeshBuilder b, Colour trim)
    {
        b.Hull(Frame, 0.28f, (-0.34f, 0.16f, 0.12f, 0), (-0.15f, 0.3f, 0.22f, -0.02f), (0.2f, 0.3f, 0.22f, -0.02f),
            (0.38f, 0.16f, 0.12f, -0.03f));
        b.Hull(Shell, 0.3f, (-0.36f, 0.16f, 0.08f, 0.06f), (-0.12f, 0.34f, 0.17f, 0.08f), (0.2f, 0.33f, 0.15f, 0.07f),
            (0.46f, 0.12f, 0.04f, 0.03f));
        // Each section is z, width, height and y. The stripe is centred on the top of the shell:
        // at z = 0.2 that is 0.07 + 0.15 / 2 = 0.145. Reshaping the shell means recomputing these
        // heights, or the stripe sinks or floats.
        b.Hull(trim, 0.2f, (-0.12f, 0.07f, 0.02f, 0.165f), (0.2f, 0.07f, 0.02f, 0.145f), (0.44f, 0.04f, 0.02f, 0.056f));
        b.Eye(0.042f, Lamp).At(0, -0.04f, 0.38f);
        b.Box(0.015f, 0.025f, 0.14f, Lamp, 0).Turn(0, -22, 0).At(0.125f, -0.025f, 0.28f).Mirrored();
        b.Vents(3, 0.06f).At(0.167f, 0.08f, 0.02f).Mirrored();
        b.Aerial(0.2f, trim.Glowing).At(0.07f, 0.13f, -0.18f);
    }

    static void Dart(MeshBuilder b, Colour light)
    {
        b.Hull(Frame, 0.3f, (-0.4f, 0.14f, 0.12f, 0), (-0.1f, 0.26f, 0.24f, -0.03f), (0.28f, 0.22f, 0.17f, -0.05f));
        b.Hull(Shell, 0.35f, (-0.42f, 0.1f, 0.06f, 0.09f), (-0.08f, 0.3f, 0.18f, 0.08f), (0.2f, 0.24f, 0.12f, 0.06f),
            (0.5f, 0.04f, 0.02f, 0.03f));
        // Rides about 0.01 above the shell along its length. At z = 0.2 the shell tops out at 0.12
        // and this at 0.132.
        b.Hull(light, 0.3f, (0.08f, 0.12f, 0.04f, 0.13f), (0.2f, 0.13f, 0.04f, 0.112f), (0.36f, 0.04f, 0.02f, 0.078f));
        b.Profile(0.022f, Panel, [(-0.5f, 0.36f), (-0.42f, 0.36f), (-0.08f, 0.15f), (-0.38f, 0.1f)], 0);
        b.Vents(3, 0.07f).At(0.128f, -0.05f, -0.06f).Mirrored();
    }
}
