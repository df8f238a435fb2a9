using static Vexmarch.Content.Painter;

namespace Vexmarch.Content;

/// <summary>The white shapes that panels, buttons and bars are tinted from.</summary>
public static class Plates
{
    /// <summary>The border of the cut plates that does not stretch.</summary>
    public const float Slice = 16;

    const string CutCorners = "M12 0H40V28L28 40H0V12Z";

    /// <summary>A plate with its top left and bottom right corners cut: the theme's signature.</summary>
    public static readonly Texture Cut = Paint(40, 40, Image.SliceDensity, p => p.Fill(CutCorners, Colour.White));

    public static readonly Texture CutEdge = Paint(40, 40, Image.SliceDensity, p =>
        p.Stroke("M12.3 .75H39.25V27.7L27.7 39.25H.75V12.3Z", Colour.White, 1.5f));

    /// <summary>Four corner marks, for whatever is selected.</summary>
    public static readonly Texture Brackets = Paint(40, 40, Image.SliceDensity, p =>
        p.Stroke("M1.5 14V1.5H14M26 1.5H38.5V14M38.5 26V38.5H26M14 38.5H1.5V26", Colour.White, 3));

    /// <summary>A small rounded plate, with a slice of 6.</summary>
    public static readonly Texture Cap = Paint(16, 16, Image.SliceDensity, p =>
        p.Fill("M4 0H12Q16 0 16 4V12Q16 16 12 16H4Q0 16 0 12V4Q0 0 4 0Z", Colour.White));

    public static readonly Texture Disc = Paint(64, 64, 4, p => p.Fill(Circle(32, 32, 31.5f), Colour.White));
    public static readonly Texture Ring = Paint(64, 64, 4, p => p.Stroke(Circle(32, 32, 30), Colour.White, 3));
    public static readonly Texture ThinRing = Paint(128, 128, 4, p => p.Stroke(Circle(64, 64, 63), Colour.White, 1.2f));
    public static readonly Texture Hexagon = Paint(64, 64, 3, p => p.Fill(Star(32, 32, 31.5f, 31.5f, 3), Colour.White));

    /// <summary>A mark at the right end, tiled to divide a bar.</summary>
    public static readonly Texture Notch = Paint(32, 2, 2, p => p.Fill("M29 0H32V2H29Z", Colour.White));

    /// <summary>A soft spot of light.</summary>
    public static readonly Texture Glow = Fade(128, 128, at => Maths.Smooth(1 - 2 * Vector2.Distance(at, new(0.5f))));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Texture Vignette = Fade(128, 128, at => Maths.Smooth((Vector2.Distance(at, new(0.5f)) - 0.2f) * 1.9f));

    /// <summary>Solid at the named side and clear at the other.</summary>
    public static readonly Texture FromLeft = Fade(256, 2, at => Maths.Smooth(1 - at.X)),
        FromRight = Fade(256, 2, at => Maths.Smooth(at.X)),
        FromTop = Fade(2, 256, at => Maths.Smooth(1 - at.Y)),
        FromBottom = Fade(2, 256, at => Maths.Smooth(at.Y));

    /// <summary>Solid for half its width and then dying away, to lie under a line of any length.</summary>
    public static readonly Texture Trail = Fade(256, 2, at => Maths.Smooth(2 - 2 * at.X));

    /// <summary>Solid in the middle and clear at both ends, for banners.</summary>
    public static readonly Texture Band = Fade(256, 2, at => Maths.Smooth(1.7f - 3.4f * MathF.Abs(at.X - 0.5f)));

    static Texture Fade(int width, int height, Func<Vector2, float> alpha) =>
        Texture.Shade(width, height, at => Colour.White.WithAlpha(alpha(at)));
}
