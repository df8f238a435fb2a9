/*
 * Builds the models in code, as chains of simple solids on a MeshBuilder. Each mesh is Lazy: its
 * lambda runs at the first read of Value, and later reads share the result. In a chain the part is
 * shaped first, then turned, moved and copied, so the order of the calls matters. Fuse and Beacon
 * add the parts that several models have in common. Grenades.Toss sizes its collider from a
 * model's bounds, so a new shape also changes how a thrown thing bounces.
 */
using static Vexmarch.Content.Livery;

namespace Vexmarch.Content;

/// <summary>The models of what abilities throw, drop and call in.</summary>
static class Gadgets
{
    public static Lazy<Mesh> Frag { get; } = MeshBuilder.Lazy(b =>
    {
        // The points of a lathe are (radius, height), from the bottom up.
        b.Lathe(Frame, 8, (0.03f, -0.085f), (0.062f, -0.045f), (0.066f, 0.02f), (0.035f, 0.07f));
        // Three rows of eight plates. A plate is 0.7 of its row's radius wide: 0.045 in the middle
        // row, where an eighth of the circle is 0.050, so a thin groove stays between neighbours.
        foreach (var (y, radius, tilt) in (ReadOnlySpan<(float, float, float)>)[(-0.056f, 0.05f, 35), (-0.014f, 0.064f, 4),
            (0.042f, 0.052f, -30)])
            b.Box(radius * 0.7f, 0.038f, 0.02f, Olive).Turn(tilt, 0, 0).At(0, y, radius).Radial(8);
        // The band fills the gap between the rows: the middle one ends near 0.005, the top one
        // begins just above 0.02, and the band lies from 0.011 to 0.019.
        b.Cylinder(0.072f, 0.008f, Amber.Glowing, 8, 0).At(0, 0.015f, 0);
        Fuse(b, 0.07f);
    });

    public static Lazy<Mesh> Frost { get; } = MeshBuilder.Lazy(b =>
    {
        // The glowing core runs from -0.06 to 0.06 and its ends are hidden in the two caps, which
        // leaves it in sight from -0.045 to 0.04.
        b.Cylinder(0.048f, 0.12f, Element.Frost.Hue.Glowing, 8, 0);
        b.Lathe(Colour.Hex(0xdfe9f0).Metal, 8, (0.064f, 0.04f), (0.064f, 0.06f), (0.04f, 0.08f));
        b.Lathe(Colour.Hex(0xdfe9f0).Metal, 8, (0.04f, -0.09f), (0.064f, -0.07f), (0.064f, -0.045f));
        b.Box(0.016f, 0.11f, 0.016f, Frame).At(0, 0, 0.055f).Radial(6);
        Fuse(b, 0.08f);
    });

    public static Lazy<Mesh> Smoke { get; } = MeshBuilder.Lazy(b =>
    {
        b.Cylinder(0.052f, 0.17f, Colour.Hex(0x8b949c), 12);
        b.Cylinder(0.054f, 0.035f, Colour.Hex(0xf0f0ea), 12, 0).At(0, -0.03f, 0);
        // Made at -0.08 and repeated once 0.16 higher, which puts a rim at each end of the can.
        b.Cylinder(0.057f, 0.014f, Frame, 12, 0).At(0, -0.08f, 0).Repeat(2, 0, 0.16f, 0);
        // Repeat makes a pair of holes, one above the other, and Radial then copies the pair: 16
        // in all.
        b.Barrel(0.008f, 0.008f, Bore, 6, 0).At(0, 0.02f, 0.05f).Repeat(2, 0, 0.03f, 0).Radial(8);
        Fuse(b, 0.085f);
    });

    public static Lazy<Mesh> Napalm { get; } = MeshBuilder.Lazy(b =>
    {
        b.Lathe(Crimson, 10, (0.045f, -0.09f), (0.07f, -0.06f), (0.07f, 0), (0.04f, 0.055f), (0.034f, 0.075f));
        // The slots span -0.0525 to -0.0075, just between the two hoops that follow.
        b.Box(0.022f, 0.045f, 0.012f, Element.Fire.Core.Glowing).At(0, -0.03f, 0.066f).Radial(5);
        b.Cylinder(0.074f, 0.012f, Frame, 10, 0).At(0, -0.062f, 0).Repeat(2, 0, 0.064f, 0);
        b.Cylinder(0.044f, 0.014f, Brass, 10, 0).At(0, 0.058f, 0);
        Fuse(b, 0.075f);
    });

    /// <summary>Stands on y = 0.</summary>
    public static Lazy<Mesh> Mine { get; } = MeshBuilder.Lazy(b =>
    {
        b.Lathe(Olive, 10, (0.24f, 0.02f), (0.27f, 0.07f), (0.2f, 0.14f)).Smooth(false);
        b.Cylinder(0.17f, 0.02f, Crimson.Glowing, 10, 0).At(0, 0.145f, 0);
        b.Cylinder(0.14f, 0.05f, Blued, 10).At(0, 0.16f, 0);
        // The feet touch y = 0 while the body starts at 0.02, so the mine rests on them alone.
        b.Profile(0.08f, Frame, [(0.18f, 0), (0.18f, 0.15f), (0.27f, 0.11f), (0.38f, 0)]).Radial(3);
        // The prongs start at 0.18, inside the cap that ends at 0.185, so no gap shows at their
        // roots.
        b.Rod(new(0, 0.18f, 0.04f), new(0, 0.3f, 0.08f), 0.008f, Steel, 4).Radial(3);
    });

    /// <summary>A field emitter or a target beacon, standing on y = 0.</summary>
    public static Lazy<Mesh> HealingBeacon { get; } = MeshBuilder.Lazy(b =>
    {
        Beacon(b, Element.Healing.Hue.Glowing);
        b.Cross(0.24f, Element.Healing.Hue.Glowing).At(0, 0.72f, 0).Radial(4);
    });

    public static Lazy<Mesh> TargetBeacon { get; } = MeshBuilder.Lazy(b =>
    {
        Beacon(b, Crimson.Glowing);
        b.Aerial(0.3f, Crimson.Glowing).At(0, 0.48f, 0);
    });

    /// <summary>A folded machine in its carrying case.</summary>
    public static Lazy<Mesh> Pack { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(0.3f, 0.2f, 0.22f, Amber);
        // A strap is 0.02 larger than the case in height and depth, so it stands out by 0.01 on
        // each face.
        b.Box(0.04f, 0.22f, 0.24f, Frame).At(0.1f, 0, 0).Mirrored();
        b.Box(0.1f, 0.03f, 0.23f, Lamp, 0);
    });

    public static Lazy<Mesh> Jet { get; } = MeshBuilder.Lazy(b =>
    {
        var (skin, flame) = (Colour.Hex(0x8e9aa6), Colour.Hex(0xffa040).Glowing);
        // A station is (z, width, height, y), from the tail at -3.4 to the nose at 4.8.
        b.Hull(skin, 0.32f, (-3.4f, 1.5f, 0.6f, 0), (-0.5f, 1.7f, 0.9f, 0), (2, 0.9f, 0.8f, 0.05f), (3.6f, 0.5f, 0.42f, -0.05f),
            (4.8f, 0.05f, 0.05f, -0.15f));
        b.Hull(Colour.Hex(0xe8a83c).Metal, 0.35f, (0.9f, 0.3f, 0.2f, 0.42f), (2, 0.55f, 0.5f, 0.45f), (3.1f, 0.25f, 0.15f, 0.25f));
        // One wing is drawn and mirrored. The turn lowers its tip by 4 × sin 4° = 0.28; the
        // wingtip trails in Strikes are placed to fit, as its afterburners are to the thrusters
        // below, so move them together.
        b.Slab(0.14f, skin, [(0.6f, -2.4f), (0.6f, 1.6f), (1.5f, 0.2f), (4, -1.7f), (4, -2.5f), (2, -2)]).Turn(0, 0, -4).Mirrored();
        // It takes the same turn as the wing and is thicker, 0.17 against 0.14, so the stripe
        // shows on both faces.
        b.Slab(0.17f, Crimson, [(3, -2.2f), (3, -0.95f), (3.4f, -1.25f), (3.4f, -2.33f)], 0).Turn(0, 0, -4).Mirrored();
        b.Slab(0.08f, Frame, [(0.3f, 2), (0.3f, 2.9f), (1.3f, 1.9f), (1.3f, 1.65f)]).Mirrored();
        b.Profile(0.1f, Frame, [(-3.9f, 1.6f), (-3.3f, 1.6f), (-1.8f, 0), (-3.3f, 0)]).Turn(0, 0, -25).At(0.6f, 0.2f, 0).Mirrored();
        b.Box(0.5f, 0.5f, 1.8f, Frame).At(0.8f, -0.25f, 0.2f).Mirrored();
        b.Thruster(0.42f, 1.9f, flame).At(0.45f, 0, -3).Mirrored();
        b.Barrel(0.17f, 1.4f, Olive, 6).TaperFront(0.6f, 0.6f).At(1.7f, -0.42f, -0.9f).Repeat(2, 0.7f, -0.04f, -0.4f).Mirrored();
    });

    /// <summary>Three heavy shells, for the barrage's picture.</summary>
    public static Lazy<Mesh> Salvo { get; } = MeshBuilder.Lazy(b => b.Group(shell =>
    {
        // One shell is built in the group and the whole is repeated. Case and shot meet at 0.5,
        // and the tip starts at 1.1 - 0.06 = 1.04, where the shot ends.
        shell.Lathe(Brass, 12, (0.17f, 0), (0.17f, 0.04f), (0.15f, 0.05f), (0.15f, 0.5f));
        shell.Lathe(Olive, 12, (0.145f, 0.5f), (0.145f, 0.75f), (0.11f, 0.92f), (0.06f, 1.04f));
        shell.Cylinder(0.15f, 0.06f, Amber, 12, 0).At(0, 0.68f, 0);
        shell.Cone(0.06f, 0.01f, 0.12f, Crimson, 12).At(0, 1.1f, 0);
    }).Repeat(3, 0.38f, 0, -0.08f));

    public static Lazy<Mesh> Jammer { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(0.5f, 0.34f, 0.12f, Frame);
        b.Box(0.1f, 0.38f, 0.15f, Amber).At(0.24f, 0, 0).Mirrored();
        // The front of the box is at 0.06, the screen's at 0.065 and the dial's at 0.072: each
        // layer lies a little before the last, so no two faces share a plane.
        b.Box(0.34f, 0.24f, 0.01f, Colour.Hex(0x0b3a3c).Glowing, 0).At(0, 0, 0.06f);
        b.Pipe(0.09f, 0.07f, 0.01f, Lamp, 6).Turn(90, 0, 0).At(0, 0, 0.067f);
        b.Barrel(0.035f, 0.01f, Lamp, 6, 0).At(0, 0, 0.067f);
        b.Aerial(0.3f, Lamp).Turn(0, 0, -14).At(0.15f, 0.16f, 0).Mirrored();
        b.Cone(0.02f, 0.1f, 0.06f, Steel, 8).Turn(50, 0, 0).At(0, 0.23f, 0);
    });

    public static Lazy<Mesh> Cloak { get; } = MeshBuilder.Lazy(b =>
    {
        var glow = Element.Shock.Hue.Glowing;
        b.Barrel(0.24f, 0.08f, Frame, 6);
        b.Pipe(0.17f, 0.14f, 0.1f, glow, 6).Turn(90, 0, 0);
        b.Sphere(0.1f, glow, 6).Smooth(false).At(0, 0, 0.04f);
        // The disc faces along z, so its three fins are copied about that axis instead of the
        // upright one.
        b.Plate(0.12f, Colour.Hex(0xc9d2dc).Metal, [(-0.09f, 0.18f), (-0.12f, 0.27f), (0, 0.4f), (0.12f, 0.27f), (0.09f, 0.18f)])
            .Radial(3, Vector3.UnitZ);
    });

    /// <summary>
    /// Heights are counted from y, the top of the grenade's body. The neck begins 0.002 below it,
    /// so that it sits in the body without a gap.
    /// </summary>
    static void Fuse(MeshBuilder b, float y)
    {
        b.Cylinder(0.022f, 0.04f, Steel, 8).At(0, y + 0.018f, 0);
        // The lever hangs 0.076 or more from the axis. The grenades here reach 0.074 at their
        // widest; a fatter body would cut into it.
        b.Profile(0.022f, Steel, [(-0.02f, y + 0.038f), (-0.02f, y + 0.048f), (0.04f, y + 0.044f), (0.086f, y - 0.04f), (0.084f, y - 0.11f),
            (0.076f, y - 0.04f), (0.034f, y + 0.034f)], 0).Turn(0, 90, 0);
        b.Torus(0.024f, 0.004f, Brass, 10, 4).Turn(90, 0, 0).At(-0.04f, y + 0.016f, 0.012f);
    }

    static void Beacon(MeshBuilder b, Colour light)
    {
        b.Profile(0.05f, Frame, [(0.04f, 0.1f), (0.04f, 0.24f), (0.28f, 0.04f), (0.28f, 0), (0.2f, 0)]).Radial(3);
        b.Lathe(Colour.Hex(0xe4e7ea), 8, (0.06f, 0.06f), (0.1f, 0.14f), (0.1f, 0.26f));
        // The parts are stacked by hand: the tube ends at 0.26, the light fills 0.26 to 0.44 and
        // the cap starts at 0.425. A change to one height must be carried upwards.
        b.Cylinder(0.075f, 0.18f, light, 8, 0).At(0, 0.35f, 0);
        b.Cone(0.11f, 0.05f, 0.07f, Frame, 8).At(0, 0.46f, 0);
    }
}
