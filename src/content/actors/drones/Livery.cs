namespace Vexmarch.Content;

/// <summary>The colours that all support hardware shares. Shell and panel take the colour of the skin that the player has chosen.</summary>
static class Livery
{
    public static readonly Colour Shell = Colour.Hex(0xe4e7ea).Painted;
    public static readonly Colour Panel = Colour.Hex(0x98a1ab).Painted;
    public static readonly Colour Frame = Colour.Hex(0x30353d);
    public static readonly Colour Steel = Colour.Hex(0x69717c).Metal;
    public static readonly Colour Blued = Colour.Hex(0x2a2d33).Metal;
    public static readonly Colour Bore = Colour.Hex(0x0d0e11);
    public static readonly Colour Brass = Colour.Hex(0xd9a845).Metal;
    public static readonly Colour Olive = Colour.Hex(0x5b6843);
    public static readonly Colour Amber = Colour.Hex(0xf5a623);
    public static readonly Colour Crimson = Colour.Hex(0xd8452e);
    public static readonly Colour Lamp = Element.Signal.Hue.Glowing;
}
