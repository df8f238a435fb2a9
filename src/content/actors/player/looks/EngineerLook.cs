/*
 * Defines the Engineer's colours and the gear for his chest, hips and left forearm, with each
 * method drawing from its bone's origin. His heads come from ClassHeads, with the MINER design in
 * front. Details sit only a few thousandths proud of the surface beneath, so moving or thickening
 * a base part can bury them.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>Site yellow and hazard stripes, under a workshop: gas bottle, cable drum and a folded third arm.</summary>
static class EngineerLook
{
    static readonly Outfit Suit = new(Colour.Hex(0x4a4f47), Colour.Hex(0x33373d), Colour.Hex(0xffb13d)) { Webbing = Colour.Hex(0x7a5634) };

    public static ClassLook Look { get; } = new(
        Colour.Hex(0xf2c230),
        SoldierBody.Dress(Suit, ("Chest", Workshop), ("Chest", ThirdArm), ("Hips", Spanner), ("ForearmL", Console)),
        ClassHeads.For(Suit, first: 0));

    static void Workshop(MeshBuilder b)
    {
        b.Box(0.3f, 0.33f, 0.14f, Plate, 0.025f).Grounded(0.8f).At(0, 0.11f, -0.22f);
        // Centred at -0.291 and 0.008 deep, the stripes reach -0.295, just past the box's rear
        // face at -0.29.
        b.Box(0.03f, 0.06f, 0.008f, Rubber, 0).Lean(0.03f, 0).At(-0.115f, 0.01f, -0.291f).Repeat(4, 0.065f, 0, 0);
        b.Barrel(0.085f, 0.05f, Colour.Hex(0xb86a3a).Metal, 10, 0).At(0, 0.165f, -0.31f);
        b.Barrel(0.1f, 0.014f, Iron, 10, 0).At(0, 0.165f, -0.34f);
        b.Barrel(0.03f, 0.012f, Suit.Lamp, 6, 0).At(0, 0.165f, -0.35f);
        b.Lathe(Colour.Hex(0x3f8f6a).Metal, 8, (0.04f, -0.12f), (0.058f, -0.1f), (0.058f, 0.15f), (0.02f, 0.2f), (0.02f, 0.24f))
            .At(0.205f, 0.05f, -0.22f);
        // The bands, at y 0.01 and 0.14, both fall on the bottle's straight part, from -0.05 to
        // 0.2, where 0.062 clears its radius of 0.058.
        b.Cylinder(0.062f, 0.025f, Rubber, 8, 0).At(0.205f, 0.01f, -0.22f).Repeat(2, 0, 0.13f, 0);
        SoldierBody.Pouch(b, 0.07f, 0.09f, 0.04f, Suit.Webbing).At(-0.08f, 0.03f, 0.17f).Repeat(3, 0.08f, 0, 0);
    }

    static void ThirdArm(MeshBuilder b)
    {
        // Beams, joints and claw are all placed from these three points, so moving one keeps the
        // arm connected.
        Vector3 root = new(-0.18f, 0.15f, -0.23f), elbow = new(-0.24f, 0.52f, -0.33f), wrist = new(-0.25f, 0.58f, -0.08f);
        b.Beam(root, elbow, 0.045f, 0.055f, PlateShade);
        b.Beam(elbow, wrist, 0.035f, 0.04f, Steel, 0);
        b.Wheel(0.048f, 0.07f, Iron, 8).At(elbow);
        b.Wheel(0.055f, 0.06f, Iron, 8).At(root);
        b.Profile(0.025f, Plate, [(0, 0), (0.05f, 0.05f), (0.12f, 0.025f), (0.055f, 0.022f), (0.03f, 0), (0.055f, -0.022f),
            (0.12f, -0.025f), (0.05f, -0.05f)], 0).At(wrist);
        // The claw's throat is 0.03 ahead of the wrist, and this light, 0.03 long, begins right
        // there.
        b.Box(0.02f, 0.02f, 0.03f, Suit.Lamp, 0).At(wrist + new Vector3(0, 0, 0.045f));
    }

    /// <summary>
    /// The outline runs in (z, y) pairs round a jaw 0.036 wide that opens downwards.
    /// </summary>
    static void Spanner(MeshBuilder b) =>
        b.Profile(0.02f, Steel, [(-0.016f, 0.08f), (0.016f, 0.08f), (0.016f, -0.16f), (0.05f, -0.2f), (0.04f, -0.27f), (0.018f, -0.27f),
            (0.018f, -0.215f), (-0.018f, -0.215f), (-0.018f, -0.27f), (-0.04f, -0.27f), (-0.05f, -0.2f), (-0.016f, -0.16f)], 0)
            .Turn(14, 0, 8).At(0.225f, 0, -0.05f);

    static void Console(MeshBuilder b)
    {
        b.Box(0.085f, 0.03f, 0.13f, Iron, 0.008f).At(0, 0.068f, 0.16f);
        b.Box(0.06f, 0.006f, 0.09f, Suit.Lamp, 0).At(0, 0.084f, 0.16f);
    }
}
