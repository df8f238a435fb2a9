/*
 * Defines the Destroyer's colours, his one head and the gear for his chest, left upper arm and
 * right thigh. Dress takes each method along with the bone it is measured from. Parts are turned
 * first and moved afterwards, because a turn also swings any offset given before it.
 */
using static Vexmarch.Content.Outfit;

namespace Vexmarch.Content;

/// <summary>Assault armour in furnace orange, with a reactor and a mortar on its back.</summary>
static class DestroyerLook
{
    static readonly Outfit Suit = new(Colour.Hex(0x3b424d), Colour.Hex(0xd9d6cc), Colour.Hex(0x4fe3ff), Bulk: 1.14f);

    /// <summary>
    /// With a single head, ToStats leaves customHeads empty.
    /// </summary>
    public static ClassLook Look { get; } = new(
        Colour.Hex(0xe8832a),
        SoldierBody.Dress(Suit, ("Chest", Reactor), ("Chest", Mortar), ("UpperArmL", ShoulderGuard), ("ThighR", Holster)),
        [new(Suit, Helmets.Closed, Helmets.Visor, Helmets.Grille)]);

    static void Reactor(MeshBuilder b)
    {
        b.Loft(Iron, 0.2f, (-0.08f, 0.2f, 0.1f, -0.19f), (0.02f, 0.29f, 0.16f, -0.22f), (0.24f, 0.31f, 0.17f, -0.22f),
            (0.3f, 0.24f, 0.1f, -0.19f));
        b.Plate(0.04f, Plate, [(-0.115f, 0.26f), (0.115f, 0.26f), (0.125f, 0.1f), (0.06f, -0.02f), (-0.06f, -0.02f), (-0.125f, 0.1f)],
            0.014f).At(0, 0, -0.305f);
        b.Barrel(0.066f, 0.035f, Iron, 12).At(0, 0.15f, -0.33f);
        // A pipe stands along y and a barrel lies along z, so the ring needs a quarter turn. Its
        // rear face at -0.354 then clears the barrel's at -0.3475.
        b.Pipe(0.047f, 0.028f, 0.012f, Suit.Lamp).Turn(90, 0, 0).At(0, 0.15f, -0.348f);
        b.Box(0.07f, 0.011f, 0.012f, Rubber, 0).At(0, 0.012f, -0.325f).Repeat(3, 0, 0.022f, 0);
        b.Group(b =>
        {
            b.Lathe(Steel, 8, (0.05f, -0.17f), (0.036f, -0.12f), (0.05f, -0.1f), (0.05f, 0.15f), (0.035f, 0.18f));
            b.Cylinder(0.058f, 0.12f, Suit.Trim, 8).At(0, 0.06f, 0);
            b.Cylinder(0.052f, 0.018f, Suit.Lamp, 8, 0).At(0, -0.04f, 0);
        }).Turn(6, 0, 5).At(0.185f, 0.1f, -0.23f);
    }

    static void Mortar(MeshBuilder b) => b.Group(b =>
    {
        b.Pipe(0.056f, 0.042f, 0.56f, Iron, 8);
        b.Pipe(0.066f, 0.044f, 0.07f, Plate, 8).At(0, 0.25f, 0);
        b.Cylinder(0.06f, 0.016f, Suit.Lamp, 8, 0).At(0, 0.16f, 0);
        // The tube is centred on the group's origin, so its length of 0.56 ends at -0.28, where
        // this base sits.
        b.Cylinder(0.078f, 0.04f, Steel, 8).At(0, -0.28f, 0);
    }).Turn(-6, 0, 9).At(-0.215f, 0.17f, -0.24f);

    static void ShoulderGuard(MeshBuilder b)
    {
        b.Plate(0.035f, Plate, [(-0.125f, 0.06f), (-0.07f, 0.135f), (0.07f, 0.135f), (0.125f, 0.06f), (0.1f, -0.13f), (0, -0.19f),
            (-0.1f, -0.13f)], 0.012f).Turn(-10, -90, 0).At(-0.13f, 0, 0);
        // Repeated before the turn, so the second chevron lies 0.06 further down the guard's own
        // face.
        b.Plate(0.008f, Suit.Trim, [(-0.07f, 0.04f), (0, -0.01f), (0.07f, 0.04f), (0.07f, 0.005f), (0, -0.045f), (-0.07f, 0.005f)], 0)
            .Repeat(2, 0, -0.06f, 0).Turn(-10, -90, 0).At(-0.149f, 0.01f, 0);
    }

    /// <summary>
    /// A pouch faces +z until it is turned; 90 about y points it to +x, outwards from the right
    /// thigh.
    /// </summary>
    static void Holster(MeshBuilder b) => SoldierBody.Pouch(b, 0.11f, 0.15f, 0.05f, Suit.Webbing).Turn(0, 90, 0).At(0.112f, -0.26f, 0);
}
