/*
 * Draws the faces, headgear and fittings that a helmet is put together from. The public methods
 * fit Piece, adding shapes to the builder in the outfit's colours, except Beard, which returns a
 * Piece bound to a hair colour. The class looks and ClassHeads pass them to Head, which hands them
 * to Helmets.Of. They share one head space, with +z at the face and Eyes as the common eye height,
 * so moving a piece affects each design that combines it with others.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

public static partial class Helmets
{
    /// <summary>A band of light from temple to temple.</summary>
    public static void Visor(MeshBuilder b, Outfit o)
    {
        // Loft sections are height, width, depth and centre z. The glass front is at 0.069 + 0.15
        // / 2 = 0.144 along its top, and the light's at 0.149, so the band stays in front.
        b.Loft(Glass, 0.38f, (Eyes - 0.04f, 0.2f, 0.14f, 0.07f), (Eyes + 0.04f, 0.232f, 0.15f, 0.069f));
        b.Loft(o.Lamp, 0.38f, (Eyes - 0.014f, 0.195f, 0.12f, 0.087f), (Eyes + 0.02f, 0.21f, 0.12f, 0.089f));
    }

    /// <summary>A slit and a nose gap, as on an ancient helm.</summary>
    public static void Cross(MeshBuilder b, Outfit o)
    {
        b.Plate(0.03f, Glass, [(-0.095f, 0.175f), (0.095f, 0.175f), (0.085f, 0.11f), (0.035f, 0.095f), (0.028f, 0.015f), (-0.028f, 0.015f),
            (-0.035f, 0.095f), (-0.085f, 0.11f)], 0).At(0, 0, 0.126f);
        // A smaller copy of the outline whose front, at 0.145, clears the glass at 0.141 and
        // leaves a dark border.
        b.Plate(0.01f, o.Lamp, [(-0.08f, 0.16f), (0, 0.147f), (0.08f, 0.16f), (0.074f, 0.13f), (0.013f, 0.115f), (0.01f, 0.04f),
            (-0.01f, 0.04f), (-0.013f, 0.115f), (-0.074f, 0.13f)], 0).At(0, 0, 0.14f);
    }

    public static void Goggles(MeshBuilder b, Outfit o)
    {
        b.Loft(Rubber, 0.3f, (Eyes - 0.016f, 0.2f, 0.232f, 0.006f), (Eyes + 0.016f, 0.2f, 0.232f, 0.006f));
        // Centres 0.092 apart with a radius of 0.04 leave 0.012 between the lenses.
        Lens(b, o, 0.04f).At(0.046f, Eyes, 0.125f).Mirrored();
    }

    public static void Cyclops(MeshBuilder b, Outfit o)
    {
        b.Box(0.17f, 0.05f, 0.03f, Glass, 0).At(0, Eyes, 0.125f);
        Lens(b, o, 0.054f).At(0, Eyes, 0.135f);
    }

    public static void Spider(MeshBuilder b, Outfit o)
    {
        Lens(b, o, 0.028f).At(0.042f, Eyes - 0.008f, 0.135f).Mirrored();
        // Lies on the centre line, so it is left out of the mirroring that makes the lower pair.
        Lens(b, o, 0.028f).At(0, Eyes + 0.045f, 0.14f);
    }

    public static void Glare(MeshBuilder b, Outfit o)
    {
        b.Plate(0.03f, Colour.Hex(0xe4ded0), [(-0.09f, 0.2f), (0.09f, 0.2f), (0.092f, 0.09f), (0.055f, 0.07f), (0.045f, 0), (-0.045f, 0),
            (-0.055f, 0.07f), (-0.092f, 0.09f)], 0.01f).At(0, 0, 0.128f);
        // Only the right eye is drawn; the mirror makes the other, slanted the opposite way.
        b.Plate(0.01f, o.Lamp, [(0.014f, 0.13f), (0.075f, 0.165f), (0.07f, 0.115f), (0.025f, 0.108f)], 0).At(0, 0, 0.142f).Mirrored();
        b.Box(0.007f, 0.04f, 0.01f, Rubber, 0).At(-0.027f, 0.03f, 0.141f).Repeat(4, 0.018f, 0, 0);
    }

    public static void Shades(MeshBuilder b, Outfit o)
    {
        b.Loft(Glass, 0.36f, (Eyes - 0.018f, 0.18f, 0.13f, 0.056f), (Eyes + 0.022f, 0.194f, 0.14f, 0.052f));
        b.Box(0.035f, 0.008f, 0.008f, o.Lamp, 0).At(0.03f, Eyes + 0.004f, 0.121f);
    }

    /// <summary>A vented jaw guard.</summary>
    public static void Grille(MeshBuilder b, Outfit o)
    {
        // Hull sections step forwards along z, where Loft's step upwards: the last is at z 0.168
        // and centred on y 0.035, which is where the slits go.
        b.Hull(o.Trim, 0.22f, (0.04f, 0.2f, 0.09f, 0.05f), (0.12f, 0.16f, 0.095f, 0.042f), (0.168f, 0.08f, 0.07f, 0.035f));
        b.Box(0.009f, 0.042f, 0.01f, Rubber, 0).At(-0.019f, 0.035f, 0.167f).Repeat(3, 0.019f, 0, 0);
    }

    public static void Respirator(MeshBuilder b, Outfit o)
    {
        b.Hull(Iron, 0.3f, (0.06f, 0.15f, 0.1f, 0.055f), (0.165f, 0.065f, 0.06f, 0.045f));
        // Turned outwards before it is moved to the cheek, and mirrored last, so that both
        // canisters splay evenly.
        b.Barrel(0.036f, 0.055f, o.Trim, 8).Turn(18, 48, 0).At(0.078f, 0.035f, 0.13f).Mirrored();
    }

    public static void Scarf(MeshBuilder b, Outfit o) =>
        b.Loft(o.Trim, 0.3f, (-0.05f, 0.2f, 0.25f, 0.03f), (0.02f, 0.215f, 0.245f, 0.022f), (0.095f, 0.185f, 0.23f, 0.022f))
            .Grounded(0.75f);

    /// <summary>
    /// Hair is no part of an outfit, so the colour is captured here and the outfit argument is
    /// ignored.
    /// </summary>
    public static Piece Beard(uint hair) => (b, _) =>
        b.Loft(Colour.Hex(hair), 0.3f, (-0.025f, 0.08f, 0.06f, 0.09f), (0.03f, 0.155f, 0.14f, 0.056f), (0.078f, 0.176f, 0.135f, 0.052f));

    public static void Beret(MeshBuilder b, Outfit o)
    {
        // Stretched before it is tilted, so the extra length follows the beret's own front and
        // back. The roll of -13 drops its right side.
        b.Lathe(Plate, 10, (0.1f, 0), (0.132f, 0.03f), (0.11f, 0.06f), (0.03f, 0.072f)).Scale(1, 1, 1.08f).Turn(-6, 0, -13)
            .At(0.016f, 0.2f, 0);
        b.Box(0.03f, 0.036f, 0.012f, o.Lamp, 0).Turn(0, -20, 0).At(-0.04f, 0.242f, 0.122f);
    }

    public static void Cap(MeshBuilder b, Outfit o)
    {
        b.Loft(Plate, 0.3f, (0.18f, 0.205f, 0.24f, 0.002f), (0.27f, 0.18f, 0.21f, 0.008f));
        // The brim starts at z 0.11, inside the crown's front at 0.122, so no gap shows.
        b.Box(0.16f, 0.014f, 0.1f, o.Trim, 0).TaperFront(0.75f, 1).Turn(8, 0, 0).At(0, 0.185f, 0.16f);
    }

    public static void Fin(MeshBuilder b, Outfit o)
    {
        b.Profile(0.028f, o.Trim, [(0.12f, 0.22f), (0.05f, 0.345f), (-0.12f, 0.375f), (-0.22f, 0.31f), (-0.13f, 0.17f)], 0.008f);
        // Follows the fin's leading edge, whose outline is in (z, y) pairs; reshape the two
        // together.
        b.Beam(new(0, 0.235f, 0.116f), new(0, 0.34f, 0.056f), 0.012f, 0.012f, o.Lamp, 0);
    }

    public static void Mohawk(MeshBuilder b, Outfit o)
    {
        // Each spike is lifted 0.175 before the turn, which therefore swings it along an arc, and
        // the arc's centre is then raised to 0.13. The angles run from 32 at the front through 5,
        // -22 and -49 to -76 at the back.
        for (var i = 0; i < 5; i++)
            b.Cone(0.032f, 0, 0.13f, o.Glow, 4).Scale(0.6f, 1, 1.3f).At(0, 0.175f, 0).Turn(32 - 27 * i, 0, 0).At(0, 0.13f, 0);
    }

    public static void Horns(MeshBuilder b, Outfit o)
    {
        b.Rod(new(0.09f, 0.21f, 0.03f), new(0.185f, 0.26f, 0.04f), 0.036f, o.Trim, 5, 0.026f).Mirrored();
        // Begins inside the first rod and at nearly its end radius, 0.027 against 0.026, which
        // hides the joint.
        b.Rod(new(0.175f, 0.245f, 0.04f), new(0.19f, 0.39f, 0.1f), 0.027f, Colour.Hex(0xe4ded0), 5, 0.003f).Mirrored();
    }

    public static void Wings(MeshBuilder b, Outfit o) =>
        b.Profile(0.016f, o.Trim, [(0.04f, 0.1f), (0.03f, 0.2f), (-0.17f, 0.35f), (-0.08f, 0.13f)], 0).Turn(0, -8, 0).At(0.135f, 0, 0)
            .Mirrored();

    public static void Aerial(MeshBuilder b, Outfit o)
    {
        b.Box(0.04f, 0.09f, 0.075f, Iron, 0.01f).At(-0.118f, 0.125f, -0.01f);
        b.Rod(new(-0.125f, 0.16f, -0.03f), new(-0.135f, 0.39f, -0.085f), 0.007f, Rubber, 4);
        // Shares the rod's end point, so the two have to move together.
        b.Box(0.018f, 0.024f, 0.018f, o.Lamp, 0).At(-0.135f, 0.39f, -0.085f);
    }

    public static void Torch(MeshBuilder b, Outfit o)
    {
        b.Barrel(0.03f, 0.13f, Iron, 6, 0).At(0.135f, 0.215f, 0.04f);
        // Has a fixed colour instead of the outfit's, so a design's glow does not tint the beam.
        b.Barrel(0.024f, 0.01f, Colour.Hex(0xfff3d0).Glowing, 6, 0).At(0.135f, 0.215f, 0.106f);
        b.Box(0.04f, 0.03f, 0.05f, o.Trim, 0).At(0.112f, 0.2f, 0.02f);
    }

    /// <summary>
    /// Returns the rim and light as one shape, so that callers can place or mirror them together.
    /// The light covers 0.68 of the radius, 0.027 for a lens of 0.04, and stands 0.0035 in front of
    /// the rim.
    /// </summary>
    static Shape Lens(MeshBuilder b, Outfit o, float radius) => b.Group(b =>
    {
        b.Barrel(radius, 0.045f, Iron, 8, 0);
        b.Barrel(radius * 0.68f, 0.01f, o.Lamp, 8, 0).At(0, 0, 0.021f);
    });
}
