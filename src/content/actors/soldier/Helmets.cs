/*
 * Draws soldiers' heads in code: a Piece adds shapes to the MeshBuilder it is given, in units from
 * the head's joint, with Y up and the face towards +Z. Of binds pieces to one outfit and returns
 * an action that runs them in order on one builder, which fits the gear that SoldierBody.Dress
 * takes. Nothing is drawn until that action runs. Pot and Bare lay Skull down first and build on
 * it.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>Heads, modelled around the head's joint. A head is one shell, one face and any trimmings.</summary>
public static partial class Helmets
{
    /// <summary>The height of the eyes.</summary>
    const float Eyes = 0.135f;

    static readonly Colour Glass = Colour.Hex(0x141a22).Metal;

    /// <summary>
    /// Closed, Pot, Bucket and Hood match this as they stand. Bare has to be called first, since it
    /// returns a piece that holds its two colours and ignores the outfit.
    /// </summary>
    public delegate void Piece(MeshBuilder b, Outfit o);

    /// <summary>The pieces as one part, to be worn on "Head" or made into a mesh of its own.</summary>
    public static Action<MeshBuilder> Of(Outfit outfit, params Piece[] pieces) => b => Array.ForEach(pieces, piece => piece(b, outfit));

    /// <summary>A closed, angular helmet with cheek guards.</summary>
    public static void Closed(MeshBuilder b, Outfit o)
    {
        // A loft's rings read as height, width, depth and shift along Z. The widest here is 0.23
        // across, so the shell reaches 0.115 to each side, and the wheels centred at 0.118 stand
        // out of it.
        b.Loft(Plate, 0.29f, (0.01f, 0.175f, 0.21f, 0.012f), (0.08f, 0.225f, 0.265f, 0.005f), (0.19f, 0.23f, 0.27f, 0),
            (0.25f, 0.185f, 0.22f, -0.005f), (0.28f, 0.1f, 0.13f, -0.01f))
            .Grounded(0.8f);
        b.Profile(0.07f, o.Trim,
            [(-0.145f, 0.1f), (-0.145f, 0.2f), (-0.075f, 0.288f), (0.06f, 0.288f), (0.145f, 0.2f), (0, 0.18f)], 0.008f);
        b.Wheel(0.052f, 0.035f, Iron, 8).At(0.118f, 0.115f, -0.015f).Mirrored();
        b.Box(0.15f, 0.035f, 0.04f, Iron, 0).Taper(1.1f, 1).At(0, 0.05f, -0.112f);
        b.Box(0.016f, 0.075f, 0.012f, o.Lamp, 0).At(0, 0.155f, -0.143f);
    }

    /// <summary>An open infantry pot over a balaclava.</summary>
    public static void Pot(MeshBuilder b, Outfit o)
    {
        Skull(b, Rubber);
        b.Lathe(Plate, 10, (0.142f, 0), (0.132f, 0.025f), (0.122f, 0.075f), (0.085f, 0.118f), (0.03f, 0.132f)).Scale(0.95f, 1, 1.1f)
            .Turn(-9, 0, 0).At(0, 0.155f, -0.005f);
        b.Loft(PlateShade, 0.3f, (0.06f, 0.26f, 0.17f, -0.07f), (0.16f, 0.245f, 0.18f, -0.055f));
        b.Box(0.05f, 0.045f, 0.025f, o.Trim, 0).Turn(-20, 0, 0).At(0, 0.225f, 0.122f);
    }

    /// <summary>A squared-off welder's or breacher's mask.</summary>
    public static void Bucket(MeshBuilder b, Outfit o)
    {
        b.Loft(Plate, 0.17f, (0, 0.215f, 0.25f, 0.012f), (0.22f, 0.235f, 0.265f, 0.003f), (0.27f, 0.18f, 0.2f, -0.005f)).Grounded(0.78f);
        // The band must stay wider than the shell, here 0.248 against 0.235 at most, or it would
        // vanish inside.
        b.Loft(o.Trim, 0.17f, (0.185f, 0.246f, 0.28f, 0.005f), (0.215f, 0.248f, 0.28f, 0.004f));
        b.Wheel(0.036f, 0.03f, Steel, 6).At(0.122f, 0.13f, 0).Mirrored();
        // Each repeat lies 0.03 higher and 0.002 further back, because the shell swells as it
        // rises: at 0.09 up its back is at about -0.12, just where the second slat lies.
        b.Box(0.11f, 0.012f, 0.012f, Rubber, 0).At(0, 0.06f, -0.118f).Repeat(3, 0, 0.03f, -0.002f);
    }

    /// <summary>
    /// A dark face inside a larger cowl. The cowl's rings are shifted back, so at eye level the
    /// face comes out in front of it, and the last plate arches over the brow.
    /// </summary>
    public static void Hood(MeshBuilder b, Outfit o)
    {
        b.Loft(Rubber, 0.3f, (0.01f, 0.13f, 0.18f, 0.03f), (0.1f, 0.18f, 0.23f, 0.018f), (0.22f, 0.17f, 0.23f, 0.015f));
        b.Loft(Plate, 0.3f, (-0.04f, 0.3f, 0.25f, -0.045f), (0.05f, 0.235f, 0.24f, -0.035f), (0.19f, 0.245f, 0.27f, -0.035f),
            (0.27f, 0.17f, 0.27f, -0.01f), (0.305f, 0.05f, 0.2f, 0))
            .Grounded(0.7f);
        b.Plate(0.07f, PlateShade, [(-0.115f, 0.16f), (-0.08f, 0.265f), (0, 0.3f), (0.08f, 0.265f), (0.115f, 0.16f), (0.06f, 0.2f),
            (0, 0.215f), (-0.06f, 0.2f)], 0).At(0, 0, 0.122f);
    }

    /// <summary>A bare head of that complexion and hair.</summary>
    public static Piece Bare(uint skin, uint hair) => (b, _) =>
    {
        Skull(b, Colour.Hex(skin));
        b.Box(0.032f, 0.05f, 0.035f, Colour.Hex(skin), 0).Taper(0.55f, 0.3f).At(0, 0.105f, 0.118f);
        b.Box(0.018f, 0.048f, 0.032f, Colour.Hex(skin).Shade(0.9f), 0).At(0.093f, 0.12f, 0).Mirrored();
        b.Box(0.055f, 0.007f, 0.01f, Colour.Hex(skin).Shade(0.55f), 0).At(0, 0.057f, 0.112f);
        b.Loft(Colour.Hex(hair), 0.3f, (0.075f, 0.15f, 0.1f, -0.05f), (0.17f, 0.192f, 0.17f, -0.026f), (0.205f, 0.19f, 0.225f, 0.002f),
            (0.255f, 0.13f, 0.17f, 0));
    };

    static void Skull(MeshBuilder b, Colour colour) =>
        b.Loft(colour, 0.29f, (0.01f, 0.11f, 0.14f, 0.035f), (0.07f, 0.165f, 0.2f, 0.015f), (0.18f, 0.18f, 0.215f, 0.005f),
            (0.24f, 0.12f, 0.15f, 0));
}
