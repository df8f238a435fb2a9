/*
 * Gives the prop builders one shared palette, so that the same material looks alike from prop to
 * prop. The values are fixed when the class is initialised, and a builder varies them locally with
 * calls such as Shade.
 */
namespace Vexmarch.Content;

/// <summary>The materials that the frontier's builders have everywhere. Strong red and blue are left to the teams.</summary>
static class Paints
{
    public static readonly Colour Concrete = Colour.Hex(0xaeaca4);
    public static readonly Colour Iron = Colour.Hex(0x434a55);
    public static readonly Colour Steel = Colour.Hex(0x8b96a1).Metal;
    public static readonly Colour Tyre = Colour.Hex(0x292b30);
    public static readonly Colour Ivory = Colour.Hex(0xe6e4dc);
    public static readonly Colour Olive = Colour.Hex(0x68754f);
    public static readonly Colour Khaki = Colour.Hex(0xb3a07a);
    public static readonly Colour Rust = Colour.Hex(0xa35a36);
    public static readonly Colour Timber = Colour.Hex(0x8a6744);
    public static readonly Colour Teal = Colour.Hex(0x3a8d8a);
    public static readonly Colour Orange = Colour.Hex(0xe07b2c);
    public static readonly Colour Hazard = Colour.Hex(0xe6b532);
    public static readonly Colour Glass = Colour.Hex(0x27404f).Metal;
    /// <summary>
    /// The glow is part of the paint itself. A prop that also wants a light source adds a Lamp, as
    /// Derrick does with Screenlight.
    /// </summary>
    public static readonly Colour Lamplight = Colour.Hex(0xffd592).Glowing;
    public static readonly Colour Screenlight = Colour.Hex(0x62f0e0).Glowing;
    public static readonly Colour Beacon = Colour.Hex(0xff5a38).Glowing;
}
