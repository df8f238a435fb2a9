using static Vexmarch.Content.Painter;

namespace Vexmarch.Content;

/// <summary>The pictures that only the HUD uses.</summary>
public static class HudPictures
{
    static readonly Colour Rim = Theme.Ink.WithAlpha(0.85f);

    /// <summary>Four ticks, sliced at <see cref="Plates.Slice"/> and turned an eighth, so that they part without stretching.</summary>
    public static readonly Texture Crosshair =
        Outlined(40, "M3.5 3.5L12.5 12.5M36.5 3.5L27.5 12.5M3.5 36.5L12.5 27.5M36.5 36.5L27.5 27.5", Image.SliceDensity);

    public static readonly Texture HitMarker = Outlined(64, "M8 8L21 21M56 8L43 21M8 56L21 43M56 56L43 43", 3);

    public static readonly Texture Dot = Marker(Circle(12, 12, 6.5f));
    public static readonly Texture Diamond = Marker("M12 2L22 12L12 22L2 12Z");
    public static readonly Texture Fort = Marker("M3 21V4H8V8H10V4H14V8H16V4H21V21Z");
    public static readonly Texture Arrow = Marker("M12 2.5L20.5 21L12 16.5L3.5 21Z");

    /// <summary>The radar's rings and field of view, which do not turn with its map.</summary>
    public static readonly Texture RadarFace = Paint(128, 128, 4, p => p
        .Fill("M64 64L24 14A64 64 0 0 1 104 14Z", new(64, 64), Colour.White.WithAlpha(0.3f), new(64, 4), Colour.White.WithAlpha(0))
        .Stroke(Circle(64, 64, 21) + Circle(64, 64, 42) + "M0 64H128M64 0V128", Colour.White.WithAlpha(0.16f), 0.6f));

    /// <summary>Solid but for the lens, which fills its height.</summary>
    public static readonly Texture Scope = Paint(512, 512, 2.5f, p => p
        .Stroke(Circle(256, 256, 250), Colour.Black, 30, blur: 12)
        .Fill("M0 0H512V512H0Z" + Circle(256, 256, 242), Colour.Black)
        .Stroke("M0 256H170M342 256H512M256 342V512M256 0V170", Colour.Black, 3)
        .Stroke("M170 256H250M262 256H342M256 170V250M256 262V342", Colour.Black, 0.8f)
        .Stroke("M196 252V260M226 253V259M286 253V259M316 252V260M250 276H262M247 296H265M244 316H268", Colour.Black, 0.8f)
        .Fill(Circle(256, 256, 1.4f), Theme.Danger));

    static Texture Outlined(float size, string lines, float density) =>
        Paint(size, size, density, p => p.Stroke(lines, Rim, 7).Stroke(lines, Colour.White, 3.8f));

    static Texture Marker(string shape) => Paint(24, 24, 4, p => p.Stroke(shape, Theme.Ink.WithAlpha(0.8f), 3).Fill(shape, Colour.White));
}
