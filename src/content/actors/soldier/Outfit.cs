namespace Vexmarch.Content;

/// <summary>The colours and build of a suit of armour. Its main plates are painted, so they take the material's colour.</summary>
/// <param name="Suit">The cloth under the plates.</param>
/// <param name="Trim">The plates that keep their colour under any paint.</param>
/// <param name="Glow">Lamps and visors.</param>
/// <param name="Bulk">1 for a rifleman; about 0.85 for a scout and 1.2 for a heavy.</param>
public sealed record Outfit(Colour Suit, Colour Trim, Colour Glow, float Bulk = 1)
{
    public static Colour Plate => Colour.Hex(0xf2f2f2).Painted;
    public static Colour PlateShade => Colour.Hex(0xa8a8a8).Painted;
    public static Colour Steel => Colour.Hex(0x7d8690).Metal;
    public static Colour Iron => Colour.Hex(0x3d434c).Metal;
    public static Colour Rubber => Colour.Hex(0x22252a);

    public Colour Webbing { get; init; } = Colour.Hex(0x5b5140);

    public Colour Lamp => Glow.Glowing;
}
