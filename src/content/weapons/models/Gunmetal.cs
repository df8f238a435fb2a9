/*
 * Holds the palette that the gun and melee drawings share, so a change here recolours each part
 * that uses the name. The finish chosen with the tint sorts the colours into painted, metal, plain
 * and glowing ones.
 */
namespace Vexmarch.Content;

/// <summary>The colours that all weapons are made of.</summary>
static class Gunmetal
{
    /// <summary>Takes the gun's livery, or the finish that the player has bought.</summary>
    public static readonly Colour Shell = Colour.Hex(0xF2F2F2).Painted;
    /// <summary>
    /// Painted like Shell but darker, 0xA6 against 0xF2 in each channel, which sets stocks and
    /// bands apart from the body.
    /// </summary>
    public static readonly Colour Trim = Colour.Hex(0xA6A6A6).Painted;

    public static readonly Colour Steel = Colour.Hex(0x59616C).Metal;
    public static readonly Colour Blued = Colour.Hex(0x363C46).Metal;
    public static readonly Colour Bright = Colour.Hex(0xB9C2CC).Metal;
    public static readonly Colour Brass = Colour.Hex(0xD6A646).Metal;
    public static readonly Colour Copper = Colour.Hex(0xC0703C).Metal;
    public static readonly Colour Polymer = Colour.Hex(0x2C3037);
    public static readonly Colour Recess = Colour.Hex(0x111317);
    public static readonly Colour Wood = Colour.Hex(0x8C5530);
    public static readonly Colour Leather = Colour.Hex(0x54392A);
    public static readonly Colour Hazard = Colour.Hex(0xF0B429);
    public static readonly Colour Signal = Colour.Hex(0xD2452F);

    /// <summary>
    /// The glowing colours serve for lamps and sights, and Ember and Ice also for the edges of
    /// powered blades.
    /// </summary>
    public static readonly Colour Amber = Colour.Hex(0xFFAE3B).Glowing;
    public static readonly Colour Cyan = Colour.Hex(0x55E0FF).Glowing;
    public static readonly Colour Lime = Colour.Hex(0x9DFF5C).Glowing;
    public static readonly Colour Ember = Colour.Hex(0xFF5A22).Glowing;
    public static readonly Colour Ice = Colour.Hex(0xA5E4FF).Glowing;
    public static readonly Colour Violet = Colour.Hex(0xBC7BFF).Glowing;
}
