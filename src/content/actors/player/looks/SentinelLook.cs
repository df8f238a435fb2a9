/*
 * Defines the Sentinel's colours, his one crested head and the gear for his chest, upper arm, left
 * forearm and hips. Dress receives the methods with their bones, and each draws from its bone's
 * origin. Look reads Suit as the class initialises, so Suit has to be declared first.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>A white knight: crested helm, tower pauldrons, a tabard, and a field emitter that stands behind him like a halo.</summary>
static class SentinelLook
{
    static readonly Outfit Suit =
        new(Colour.Hex(0x2f3d42), Colour.Hex(0x1fa392), Colour.Hex(0x7dffb0), Bulk: 1.24f) { Webbing = Colour.Hex(0x46555a) };

    public static ClassLook Look { get; } = new(
        Colour.Hex(0xe9edf0),
        SoldierBody.Dress(Suit, ("Chest", Emitter), ("UpperArm", Tower), ("ForearmL", Buckler), ("Hips", Tabard)),
        [new(Suit, Helmets.Closed, Helmets.Cross, Helmets.Fin)]);

    static void Emitter(MeshBuilder b)
    {
        b.Loft(PlateShade, 0.25f, (-0.1f, 0.12f, 0.08f, -0.19f), (0.06f, 0.27f, 0.14f, -0.22f), (0.27f, 0.3f, 0.13f, -0.21f),
            (0.32f, 0.2f, 0.07f, -0.18f));
        b.Group(b =>
        {
            b.Pipe(0.19f, 0.145f, 0.045f, Plate, 12).Turn(90, 0, 0);
            // The outer radius of 0.147 overlaps the plate ring's inner 0.145, which leaves no gap
            // between them.
            b.Pipe(0.147f, 0.132f, 0.02f, Suit.Lamp, 12).Turn(90, 0, 0);
            // Raised 0.15 and then swung half round, the first block lands at the bottom; Radial
            // spaces the others at 120 degrees, so the top stays open.
            b.Box(0.06f, 0.17f, 0.06f, Suit.Trim, 0.012f).Taper(0.6f, 0.7f).At(0, 0.15f, 0).Turn(0, 0, 180).Radial(3, Vector3.Forward);
            b.Barrel(0.072f, 0.06f, Iron, 6);
            b.Box(0.075f, 0.024f, 0.01f, Suit.Lamp, 0).At(0, 0, -0.032f).Radial(4, Vector3.Forward);
        }).At(0, 0.16f, -0.31f);
        // Sits on the front of the chest, at a positive z, unlike the rest of this method's
        // shapes.
        b.Loft(Plate, 0.3f, (0.24f, 0.24f, 0.07f, 0.14f), (0.335f, 0.2f, 0.035f, 0.15f));
    }

    /// <summary>
    /// Drawn as for a right arm, with +x outwards: the upright plate stands inboard at -0.035 and
    /// the light outside at 0.124.
    /// </summary>
    static void Tower(MeshBuilder b)
    {
        b.Profile(0.035f, Plate, [(-0.12f, 0), (-0.1f, 0.15f), (0.05f, 0.17f), (0.125f, 0.08f), (0.12f, 0)], 0.01f).Turn(0, 0, -10)
            .At(-0.035f, 0.02f, 0);
        b.Box(0.012f, 0.022f, 0.11f, Suit.Lamp, 0).Turn(0, 0, -12).At(0.124f, -0.03f, 0);
    }

    static void Buckler(MeshBuilder b)
    {
        b.Profile(0.028f, Suit.Trim, [(-0.07f, 0), (0.04f, 0.115f), (0.2f, 0.1f), (0.3f, 0), (0.2f, -0.1f), (0.04f, -0.115f)], 0.01f)
            .At(-0.085f, 0, 0);
        b.Profile(0.01f, Suit.Lamp, [(0.03f, 0), (0.11f, 0.04f), (0.21f, 0), (0.11f, -0.04f)], 0).At(-0.1f, 0, 0);
    }

    /// <summary>
    /// The top edge lies on y 0, so the 12 degree turn hinges there and swings the lowest point
    /// back by about 0.08.
    /// </summary>
    static void Tabard(MeshBuilder b) =>
        b.Plate(0.015f, Suit.Trim, [(-0.085f, 0), (0.085f, 0), (0.07f, -0.3f), (0, -0.37f), (-0.07f, -0.3f)], 0).Grounded().Turn(12, 0, 0)
            .At(0, 0.02f, -0.165f);
}
