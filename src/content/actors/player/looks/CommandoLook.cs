/*
 * Defines the Commando's colours, his one head and the gear that SoldierBody.Dress hangs on his
 * bones. Each method draws one piece, measured from its bone, with +x to the right and +z ahead,
 * so what rides on his back has a negative z. Suit has to stay above Look, since static
 * initialisers run in text order and Look reads it.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>An old hand in olive: beret and beard, a bandolier, a rucksack and the radio that calls in his vehicle.</summary>
static class CommandoLook
{
    /// <summary>
    /// Given to both the bare head and the beard, so that they match.
    /// </summary>
    const uint Hair = 0x4a3626;

    static readonly Outfit Suit =
        new(Colour.Hex(0x6d6a4c), Colour.Hex(0x3a4030), Colour.Hex(0xc6ff4f), Bulk: 1.04f) { Webbing = Colour.Hex(0x9a8558) };
    static readonly Colour Brass = Colour.Hex(0xd6a847).Metal;

    public static ClassLook Look { get; } = new(
        Colour.Hex(0x6f8a3f),
        SoldierBody.Dress(Suit, ("Chest", Rucksack), ("Chest", Bandolier), ("Thigh", CargoPocket)),
        [new(Suit, Helmets.Bare(0xc58f68, Hair), Helmets.Beard(Hair), Helmets.Shades, Helmets.Beret)]);

    static void Rucksack(MeshBuilder b)
    {
        b.Loft(Suit.Webbing, 0.25f, (-0.07f, 0.27f, 0.15f, -0.22f), (0.05f, 0.32f, 0.19f, -0.24f), (0.23f, 0.29f, 0.16f, -0.225f))
            .Grounded();
        b.Box(0.3f, 0.08f, 0.19f, PlateShade, 0.025f).At(0, 0.235f, -0.23f);
        SoldierBody.Pouch(b, 0.1f, 0.12f, 0.045f, Suit.Webbing.Shade(0.85f)).Turn(0, 180, 0).At(0.062f, 0.07f, -0.345f).Mirrored();
        b.Wheel(0.062f, 0.38f, Suit.Trim, 8).At(0, -0.115f, -0.235f);
        // A radius of 0.066 over the roll's 0.062 leaves the straps 0.004 proud.
        b.Wheel(0.066f, 0.025f, Rubber, 8, 0).At(0.11f, -0.115f, -0.235f).Mirrored();
        b.Box(0.075f, 0.22f, 0.13f, Iron, 0.012f).At(-0.195f, 0.13f, -0.23f);
        b.Box(0.035f, 0.014f, 0.01f, Suit.Lamp, 0).At(-0.195f, 0.17f, -0.297f).Repeat(3, 0, -0.035f, 0);
        b.Rod(new(-0.195f, 0.24f, -0.25f), new(-0.215f, 0.5f, -0.28f), 0.011f, Rubber, 4);
        // Starts where the first rod ends, so those two points move together.
        b.Rod(new(-0.215f, 0.5f, -0.28f), new(-0.26f, 0.78f, -0.38f), 0.006f, Rubber, 4);
    }

    static void Bandolier(MeshBuilder b) => b.Group(b =>
    {
        b.Box(0.42f, 0.06f, 0.02f, Rubber, 0);
        // Six rounds from -0.125 in steps of 0.05 end at 0.125, centred on the strap before the
        // group is tilted.
        b.Lathe(Brass, 5, (0.02f, -0.045f), (0.02f, 0.02f), (0.004f, 0.055f)).At(-0.125f, 0, 0.02f).Repeat(6, 0.05f, 0, 0);
    }).Turn(0, 0, -38).At(0, 0.125f, 0.192f);

    static void CargoPocket(MeshBuilder b) => SoldierBody.Pouch(b, 0.12f, 0.14f, 0.05f, Suit.Webbing).Turn(0, 90, 0).At(0.105f, -0.27f, 0);
}
