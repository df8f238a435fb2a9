using SkiaSharp;

namespace Vexmarch.Desktop;

/// <summary>Glyphs drawn at the size they are shown at, packed in rows as they are first needed.</summary>
sealed class GlyphAtlas : IDisposable
{
    /// <summary>A glyph is drawn at this many places within a pixel, so that small text is both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    const int Size = 2048;
    const int WhitePixels = 4;

    readonly Dictionary<(int Character, Typeface Role), float> advances = [];
    readonly Dictionary<(int Character, Typeface Role, int Size, int Phase), (Area Box, Area Uv)> glyphs = [];
    int x = WhitePixels, y, rowHeight = WhitePixels;

    public GlyphAtlas() =>
        Texture.Write(0, 0, WhitePixels, WhitePixels, [.. Enumerable.Repeat(byte.MaxValue, WhitePixels * WhitePixels * 4)]);

    /// <summary>A solid spot, so that plain shapes and text share one draw.</summary>
    public static Vector2 White => new(WhitePixels / 2f / Size);

    public GpuTexture Texture { get; } = new(Size, Size);

    /// <summary>In ems.</summary>
    public float Advance(int character, Typeface role)
    {
        const float MeasuringSize = 100;
        if (advances.TryGetValue((character, role), out var advance)) return advance;

        var font = Fonts.For(role, character);
        font.Size = MeasuringSize;
        return advances[(character, role)] = font.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
    }

    /// <summary>The glyph's pixels around the pen, and their place in the atlas. A phase of -1 gives its blurred outline.</summary>
    public (Area Box, Area Uv) Glyph(int character, Typeface role, int size, int phase)
    {
        if (!glyphs.TryGetValue((character, role, size, phase), out var glyph))
            glyphs[(character, role, size, phase)] = glyph = Draw(character, role, size, phase);
        return glyph;
    }

    /// <summary>Starts afresh while there is still room for a frame's worth of new glyphs.</summary>
    public void BeginFrame()
    {
        if (y + rowHeight < Size * 7 / 8) return;
        glyphs.Clear();
        (x, y, rowHeight) = (WhitePixels, 0, WhitePixels);
    }

    public void Dispose() => Texture.Dispose();

    (Area Box, Area Uv) Draw(int character, Typeface role, int size, int phase)
    {
        var (font, text) = (Fonts.For(role, character), char.ConvertFromUtf32(character));
        font.Size = size;
        font.MeasureText(text, out var ink);
        var spread = phase < 0 ? 0.7f + size * 0.04f : 0;
        var margin = 2 + MathF.Ceiling(spread * 3);
        var corner = new Vector2(MathF.Floor(ink.Left) - margin, MathF.Floor(ink.Top) - margin);
        var (width, height) = ((int)(MathF.Ceiling(ink.Right) + margin - corner.X), (int)(MathF.Ceiling(ink.Bottom) + margin - corner.Y));
        if (x + width > Size) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (ink.IsEmpty || y + height > Size) return default;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = spread > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur, StrokeWidth = spread };
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.DrawText(text, Math.Max(phase, 0) / (float)Phases - corner.X, -corner.Y, SKTextAlign.Left, font, paint);
        Texture.Write(x, y, width, height, bitmap.GetPixelSpan());

        var (place, extent) = (new Vector2(x, y), new Vector2(width, height));
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return (new(corner, corner + extent), new(place / Size, (place + extent) / Size));
    }
}
