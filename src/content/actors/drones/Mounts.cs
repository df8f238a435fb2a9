/*
 * Describes four bullet-firing turrets in the same form as the artillery, and holds Receiver, the
 * gun body that both groups draw on. What belongs to the stand stays still, what belongs to the
 * head turns, and what belongs to the guns also pitches, so the mesh a part is drawn in decides
 * how it moves. The minigun adds a fourth mesh, its rotor, which Build hangs on the guns and
 * spins. Muzzle points are set by hand a little past the barrel's end and have to follow it.
 */
using static Vexmarch.Content.Livery;

namespace Vexmarch.Content;

/// <summary>The turrets that fire bullets.</summary>
static partial class Mounts
{
    /// <summary>A belt-fed gun on a tripod, with crates of spare rounds between its feet.</summary>
    public static Mount MachineGun { get; } = new(1.15f,
        MeshBuilder.Lazy(b =>
        {
            b.Legs(3, 0.88f, 0.75f, Amber);
            b.AmmoBox(0.42f, 0.26f, 0.26f).Standing().Turn(0, 20, 0).At(0.42f, 0, -0.28f);
            // Its y of 0.26 is the height of the crate beneath, so it rests on top. Change the two
            // together.
            b.AmmoBox(0.34f, 0.2f, 0.22f).Standing().Turn(0, -15, 0).At(0.42f, 0.26f, -0.28f);
            b.AmmoBox(0.26f, 0.24f, 0.4f).Standing().Turn(0, 30, 0).At(-0.45f, 0, -0.22f);
        }),
        MeshBuilder.Lazy(b => b.Yoke(0.3f, 0.27f, Amber)),
        MeshBuilder.Lazy(b =>
        {
            Receiver(b, 0.22f, 0.8f, Amber);
            b.Gun(0.7f, 0.027f).At(0, 0, 0.36f);
            // The plates begin 0.07 from the centre line, leaving a slot of about 0.14 for the
            // barrel.
            b.Plate(0.035f, Shell, [(0.07f, -0.2f), (0.3f, -0.14f), (0.36f, 0.1f), (0.26f, 0.24f), (0.07f, 0.24f)]).Turn(-10, 18, 0)
                .At(0, 0, 0.38f).Mirrored();
            // Part of the guns, so box and belt pitch with the receiver they feed.
            b.AmmoBox(0.17f, 0.24f, 0.3f).At(0.32f, -0.1f, -0.2f);
            // Six rounds climb from x = 0.29 to 0.13 and from y = 0.045 to 0.085, from above the
            // box to the receiver's side.
            b.Barrel(0.016f, 0.14f, Brass, 5, 0).At(0.29f, 0.045f, -0.2f).Repeat(6, -0.032f, 0.008f, 0);
            b.Eye(0.04f, Lamp).At(0, 0.19f, 0.16f);
            b.Aerial(0.34f, Amber.Glowing).At(-0.06f, 0.1f, -0.33f);
        }),
        new(0, 0, 1.08f));

    /// <summary>The engineer's sentry: small and round, with its batteries on its column.</summary>
    public static Mount Sentry { get; } = new(0.95f,
        MeshBuilder.Lazy(b =>
        {
            b.Legs(4, 0.66f, 0.6f, Amber);
            // One battery is drawn about its own centre, pushed out 0.19 and copied four times
            // round the column. Radial has to come after At, or the copies would all sit on the
            // axis.
            b.Group(kit =>
            {
                kit.Box(0.2f, 0.2f, 0.1f, Shell);
                kit.Box(0.12f, 0.025f, 0.02f, Lamp, 0).At(0, -0.05f, 0.05f).Repeat(3, 0, 0.05f, 0);
            }).At(0, 0.38f, 0.19f).Radial(4);
        }),
        MeshBuilder.Lazy(b => b.Yoke(0.5f, 0.29f, Amber)),
        MeshBuilder.Lazy(b =>
        {
            b.Sphere(0.23f, Shell, 12).Scale(0.95f, 0.95f, 1.2f);
            // The band follows the shell's flattened shape but stands about 0.014 proud of it, so
            // it stays visible all round.
            b.Wheel(0.245f, 0.09f, Frame, 12, 0).Scale(1, 0.95f, 1.18f);
            b.Eye(0.055f, Lamp).At(0, 0.1f, 0.25f);
            // Lowered by 0.04, which the muzzle's y repeats. It ends at 0.24 + 0.46 = 0.7, just
            // short of the muzzle.
            b.Gun(0.46f, 0.022f).At(0, -0.04f, 0.24f);
            b.Aerial(0.26f, Lamp).At(0.08f, 0.17f, -0.12f);
        }),
        new(0, -0.04f, 0.72f));

    /// <summary>
    /// The gun mesh holds only the housing. The barrels are in Rotor, since they have to turn while
    /// the housing does not.
    /// </summary>
    public static Mount Minigun { get; } = new(1.2f,
        MeshBuilder.Lazy(b => b.Legs(4, 0.86f, 0.85f, Crimson)),
        MeshBuilder.Lazy(b =>
        {
            b.Yoke(0.42f, 0.34f, Crimson);
            // Drum, rim and hub share a centre. Each smaller wheel is a little wider (0.2, 0.22,
            // 0.25), so it shows on the face of the larger one.
            b.Wheel(0.24f, 0.2f, Olive, 12).At(0.38f, -0.08f, -0.26f).Mirrored();
            b.Wheel(0.15f, 0.22f, Frame, 12, 0).At(0.38f, -0.08f, -0.26f).Mirrored();
            b.Wheel(0.06f, 0.25f, Amber, 6, 0).At(0.38f, -0.08f, -0.26f).Mirrored();
            b.Box(0.6f, 0.08f, 0.16f, Frame).At(0, -0.28f, -0.22f);
            // Seven rounds lie just above the drum's top at 0.16 and run inward to x = 0.176. They
            // belong to the head and do not pitch with the guns.
            b.Barrel(0.016f, 0.12f, Brass, 5, 0).At(0.38f, 0.175f, -0.24f).Repeat(7, -0.034f, 0.004f, 0).Mirrored();
        }),
        MeshBuilder.Lazy(b =>
        {
            Receiver(b, 0.32f, 0.75f, Crimson);
            b.Barrel(0.155f, 0.26f, Shell, 10).At(0, 0, 0.42f);
            b.Barrel(0.162f, 0.04f, Crimson, 10, 0).At(0, 0, 0.48f);
            b.Box(0.2f, 0.1f, 0.2f, Frame).At(0, 0.25f, 0.1f);
            b.Eye(0.028f, Crimson.Glowing).At(0.05f, 0.25f, 0.2f).Mirrored();
        }),
        new(0, 0, 1.28f))
    {
        // Drawn along y because Build turns the rotor by 90 degrees about x, which lays y along
        // the guns' z. Heights here are therefore distances forward of the pivot.
        Rotor = MeshBuilder.Lazy(b =>
        {
            // Each barrel spans 0.54 to 1.26: it starts just inside the housing, which ends at
            // 0.55, and stops short of the muzzle at 1.28.
            b.Cylinder(0.024f, 0.72f, Blued, 5, 0).At(0, 0.9f, 0.078f).Radial(6);
            // Clamps at 0.78, 0.98 and 1.18. The barrels reach 0.102 from the axis, so a radius of
            // 0.115 encloses them.
            b.Cylinder(0.115f, 0.04f, Steel, 6, 0).At(0, 0.78f, 0).Repeat(3, 0, 0.2f, 0);
        }),
    };

    /// <summary>Twin barrels under a radar dish, on a plinth ringed with coolant tanks.</summary>
    public static Mount Flak { get; } = new(1.1f,
        MeshBuilder.Lazy(b =>
        {
            b.Plinth(0.66f, 0.85f, Element.Frost.Hue);
            b.Group(tank =>
            {
                tank.Cylinder(0.1f, 0.36f, Element.Frost.Hue.Glowing, 8, 0);
                // The outer two rings, at ±0.19, cover the ends of a tank that reaches ±0.18.
                tank.Cylinder(0.12f, 0.08f, Steel, 8, 0).At(0, -0.19f, 0).Repeat(3, 0, 0.19f, 0);
            }).At(0, 0.34f, 0.52f).Radial(4);
        }),
        MeshBuilder.Lazy(b =>
        {
            b.Hull(Shell, 0.25f, (-0.48f, 0.3f, 0.36f, -0.14f), (-0.3f, 0.42f, 0.62f, -0.12f), (0.12f, 0.42f, 0.62f, -0.12f),
                (0.36f, 0.3f, 0.3f, -0.26f));
            b.Eye(0.06f, Element.Frost.Hue.Glowing).At(0, 0.02f, 0.22f);
            b.Rod(new(0, 0.15f, -0.25f), new(0, 0.42f, -0.28f), 0.03f, Frame);
            b.Cone(0.05f, 0.22f, 0.08f, Panel, 10).Scale(1.3f, 1, 0.8f).Turn(70, 0, 0).At(0, 0.46f, -0.24f);
            b.Rod(new(0, 0.46f, -0.24f), new(0, 0.53f, -0.06f), 0.012f, Lamp, 4);
        }),
        MeshBuilder.Lazy(b =>
        {
            b.Wheel(0.1f, 0.6f, Blued, 8, 0);
            // One gun is built about its own axis, set at 0.33 and mirrored. The muzzle names the
            // right one, so its x must match.
            b.Group(gun =>
            {
                Receiver(gun, 0.19f, 0.72f, Element.Frost.Hue);
                gun.Gun(0.95f, 0.032f).At(0, 0, 0.32f);
                gun.Box(0.07f, 0.2f, 0.2f, Olive).Lean(0, -0.05f).At(0, 0.2f, -0.1f);
            }).At(0.33f, 0, 0).Mirrored();
        }),
        new(0.33f, 0, 1.3f));

    /// <summary>A gun's body under an armoured cowl.</summary>
    static void Receiver(MeshBuilder b, float width, float length, Colour trim)
    {
        // Sizes are shares of width and length, so a body 0.19 wide and one 0.4 wide keep the same
        // proportions. The body is centred on the pivot; callers place the barrel themselves.
        var (half, height) = (length / 2, width * 0.95f);
        b.Box(width * 0.85f, height * 0.9f, length, Frame);
        // Cross-sections run from back to front, each with its position, width, height and centre
        // height. The cowl is wider than the frame but covers only its upper part, leaving the
        // underside bare.
        b.Hull(Shell, 0.25f, (-half * 0.9f, width * 0.8f, height * 0.5f, height * 0.25f),
            (-half * 0.55f, width * 1.05f, height * 0.75f, height * 0.28f),
            (half * 0.5f, width * 1.05f, height * 0.75f, height * 0.28f), (half * 0.95f, width * 0.8f, height * 0.4f, height * 0.25f));
        // The cowl's top is at 0.28 + 0.375 = 0.655 of the height, so 0.66 lays the strip on it.
        b.Box(width * 0.3f, 0.012f, half, trim, 0).At(0, height * 0.66f, 0);
        // 0.525 is half of the cowl's greatest width of 1.05, which puts the vents on its side
        // face.
        b.Vents(3, height * 0.3f).At(width * 0.525f, height * 0.26f, half * 0.15f).Mirrored();
    }
}
