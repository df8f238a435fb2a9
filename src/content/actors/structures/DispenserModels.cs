/*
 * Builds the meshes of the supply crate, the dispensers, the barricade and the wave beacon. Crate,
 * Barricade and Beacon are each built once, on first use, whereas Station is a method that makes a
 * new lazy mesh for the colour it is given. Dispensers draws on Station and Barricade, and Props
 * on Crate and Beacon. Hit boxes are sized there by hand, so a change of outline here has to be
 * repeated in them.
 */
namespace Vexmarch.Content;

/// <summary>Field equipment, standing on y = 0.</summary>
static class DispenserModels
{
    static Colour Olive => Colour.Hex(0x66754a);
    static Colour Casing => Colour.Hex(0xe4e6e4);

    /// <summary>The supply crate that players shoot open.</summary>
    public static Lazy<Mesh> Crate { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(1.3f, 0.1f, 0.2f, Vex.Soot).At(0, 0.05f, 0.42f).MirroredBack();
        b.Box(1.2f, 1.15f, 1.2f, Olive).Grounded().At(0, 0.68f, 0);
        b.Box(1.32f, 0.16f, 1.32f, Vex.Frame).At(0, 0.2f, 0).Repeat(2, 0, 1.02f, 0);
        // The group describes a single side and one corner post; the four quarter turns carry that
        // post to every corner.
        b.Group(g =>
        {
            g.Box(0.18f, 1.1f, 0.18f, Vex.Hazard).At(0.57f, 0.7f, 0.57f);
            g.Box(0.66f, 0.66f, 0.04f, Vex.Soot).At(0, 0.7f, 0.6f);
            g.Plate(0.03f, Vex.Eye, [(-0.22f, 0.1f), (0, -0.06f), (0.22f, 0.1f), (0.22f, 0), (0, -0.16f), (-0.22f, 0)], 0)
                .At(0, 0.62f, 0.62f).Repeat(2, 0, 0.2f, 0);
        }).Radial(4);
        b.Cylinder(0.12f, 0.16f, Vex.Eye, 8).At(0, 1.38f, 0);
        b.Rod(new(0.45f, 1.3f, -0.45f), new(0.45f, 2, -0.45f), 0.015f, Vex.Steel, 4);
    });

    /// <summary>
    /// Each call returns a separate Lazy that would build its mesh again, so the caller should keep
    /// the result, as the Station record in Dispensers does.
    /// </summary>
    public static Lazy<Mesh> Station(Colour glow) => MeshBuilder.Lazy(b =>
    {
        b.Profile(0.14f, Vex.Frame, [(0.15f, 0.5f), (0.45f, 0.4f), (0.72f, 0), (0.55f, 0), (0.38f, 0.26f), (0.15f, 0.3f)]).Radial(3);
        b.Lathe(Casing, 8, (0.2f, 0.2f), (0.36f, 0.34f), (0.36f, 0.56f), (0.28f, 0.6f));
        b.Cylinder(0.24f, 0.44f, glow.Glowing, 8, 0).At(0, 0.8f, 0);
        // The bars are set out at quarter turns first, and the last turn then moves all four
        // together onto the diagonals.
        b.Box(0.07f, 0.5f, 0.07f, Vex.Steel).At(0.29f, 0.8f, 0).Radial(4).Turn(0, 45, 0);
        b.Lathe(Casing, 8, (0.28f, 1), (0.38f, 1.06f), (0.34f, 1.18f), (0.16f, 1.24f));
        b.Cylinder(0.37f, 0.06f, glow, 8, 0).At(0, 0.46f, 0);
    });

    /// <summary>A chest-high barricade across x.</summary>
    public static Lazy<Mesh> Barricade { get; } = MeshBuilder.Lazy(b =>
    {
        // Each call adds another leaf to the mesh and returns it for placing. The first stays in
        // the middle; the second is placed and mirrored, which makes three.
        Shape Leaf() => b.Group(g =>
        {
            g.Plate(0.14f, Casing, [(-0.6f, 0), (0.6f, 0), (0.6f, 1.2f), (0.42f, 1.45f), (-0.42f, 1.45f), (-0.6f, 1.2f)]).Grounded();
            g.Box(0.8f, 0.08f, 0.17f, Colour.Hex(0x6ff0ff).Glowing, 0).At(0, 1.15f, 0);
            g.Box(0.14f, 0.2f, 0.16f, Vex.Hazard, 0).Lean(0.12f, 0).At(-0.48f, 0.22f, 0).Repeat(4, 0.28f, 0, 0);
            g.Profile(0.12f, Vex.Frame, [(0, 0), (0, 0.9f), (-0.55f, 0)]);
        });

        Leaf();
        // Turned by 22 degrees, the inner edge lands at x = 0.59 and z = 0, against the middle
        // leaf's edge at 0.6. The whole is about 3.4 wide, like the hit box in Dispensers.
        Leaf().Turn(0, 22, 0).At(1.15f, 0, -0.22f).Mirrored();
    });

    /// <summary>The pad that marks where a wave comes from.</summary>
    public static Lazy<Mesh> Beacon { get; } = MeshBuilder.Lazy(b =>
    {
        b.Pipe(2, 1.85f, 0.08f, Vex.Eye, 24).At(0, 0.05f, 0);
        b.Profile(0.22f, Vex.Plate, [(2, 0), (2.6f, 0), (2.5f, 0.6f), (2.05f, 1.4f), (2.2f, 0.5f)]).Radial(5);
        b.Crystal(new(0, 0.2f, 2.05f), new(0, 0.9f, 1.85f), 0.08f).Paint((_, _, _) => Vex.Eye).Radial(5);
    });
}
