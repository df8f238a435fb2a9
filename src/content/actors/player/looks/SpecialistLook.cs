/*
 * Defines the Specialist's colours and the gear for the chest, thigh, hips and right shin, which
 * SoldierBody.Dress combines with the body. The heads come from the table shared with the
 * engineer, here with SHADE in front. Paired gear is drawn on the right and mirrored last, once it
 * has its final place.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>A light infiltrator in dusk violet: hood, split cape, swept sensor vanes and a belt of mines.</summary>
static class SpecialistLook
{
    static readonly Outfit Suit =
        new(Colour.Hex(0x22262b), Colour.Hex(0xb4bcc2), Colour.Hex(0x9dff5f), Bulk: 0.84f) { Webbing = Colour.Hex(0x363c42) };

    public static ClassLook Look { get; } = new(
        Colour.Hex(0x525d68),
        SoldierBody.Dress(Suit, ("Chest", Vanes), ("Thigh", CoatTail), ("Hips", Mines), ("ShinR", BootKnife)),
        ClassHeads.For(Suit, first: 1));

    static void Vanes(MeshBuilder b)
    {
        b.Loft(Iron, 0.3f, (-0.07f, 0.07f, 0.05f, -0.15f), (0.1f, 0.2f, 0.1f, -0.18f), (0.25f, 0.17f, 0.08f, -0.165f));
        // The step of 0.005 in z follows the spine, whose rear face comes forward from -0.23 to
        // -0.205 as it rises 0.15.
        b.Box(0.05f, 0.016f, 0.012f, Suit.Lamp, 0).At(0, 0.1f, -0.23f).Repeat(4, 0, 0.034f, 0.005f);
        b.Group(b =>
        {
            b.Plate(0.02f, Suit.Trim, [(0, -0.1f), (0.075f, 0), (0.06f, 0.2f), (0.015f, 0.34f), (-0.01f, 0.1f)], 0.006f);
            // At 0.024 deep against the vane's 0.02, the light shows on both faces.
            b.Box(0.009f, 0.18f, 0.024f, Suit.Lamp, 0).At(0.032f, 0.1f, 0);
        }).Turn(-14, -20, -16).At(0.085f, 0.14f, -0.215f).Mirrored();
    }

    static void CoatTail(MeshBuilder b) =>
        b.Plate(0.014f, Plate, [(-0.09f, 0.05f), (0.1f, 0.05f), (0.13f, -0.36f), (0.05f, -0.52f), (-0.07f, -0.4f)], 0).Grounded(0.55f)
            .Turn(9, -24, 0).At(0.04f, 0, -0.115f);

    static void Mines(MeshBuilder b) => b.Group(b =>
    {
        b.Wheel(0.062f, 0.035f, Iron, 8);
        // Narrower but longer than the casing, so the light stands out by 0.0035 at either end.
        b.Wheel(0.02f, 0.042f, Suit.Lamp, 6, 0);
    }).At(0.19f, 0.05f, 0).Mirrored();

    static void BootKnife(MeshBuilder b)
    {
        b.Box(0.022f, 0.17f, 0.045f, Rubber, 0).Taper(1, 1.3f).At(0.08f, -0.23f, -0.01f);
        // The grip's lower end and the sheath's top meet at y -0.145, so moving one alone opens a
        // gap.
        b.Box(0.02f, 0.09f, 0.026f, Steel, 0).At(0.08f, -0.1f, -0.01f);
    }
}
