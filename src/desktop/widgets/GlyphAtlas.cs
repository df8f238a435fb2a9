using SkiaSharp;

namespace Vexmarch.Desktop;

/// <summary>
/// Glyphs drawn at the size they are shown at, and the widgets' small pictures, packed in rows as they are first needed, so that
/// text and pictures share draws.
/// </summary>
sealed class GlyphAtlas : IDisposable
{
    /// <summary>A glyph is drawn at this many places within a pixel, so that small text is both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    const int Size = 2048;
    const int WhitePixels = 4;

    /// <summary>Larger pictures would crowd the glyphs out.</summary>
    const int MostPictureTexels = 256 * 256;

    /// <summary>A picture's edge is repeated this far round it, as the picture's own texture repeats it, so filtering never reads a neighbour.</summary>
    const int PictureBorder = 2;

    /// <summary>Up to this many texels to a pixel the renderer samples a picture itself, whichever way it is turned.</summary>
    const float MostTexelsPerPixel = 1.9f;

    /// <summary>As the widget shader leans towards a picture's larger copies.</summary>
    const float MipBias = -0.45f;

    /// <summary>
    /// How far from a whole copy the measure of the step may lie, in halvings. The renderer measures it roughly, so a picture shown
    /// near where it would switch copies is left to its own texture.
    /// </summary>
    const float CopyLeeway = 0.38f;

    readonly Dictionary<(int Character, Typeface Role), float> advances = [];
    readonly Dictionary<(int Character, Typeface Role, int Size, int Phase), (Area Box, Area Uv)> glyphs = [];
    readonly Dictionary<(Texture Picture, int Halvings), Area?> pictures = [];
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
        pictures.Clear();
        (x, y, rowHeight) = (WhitePixels, 0, WhitePixels);
    }

    /// <summary>
    /// Where a copy of a picture that does not tile, halved so many times, lies in the atlas, from its top left corner to its bottom
    /// right, if it is small enough and fits.
    /// </summary>
    public Area? Picture(Texture picture, int halvings)
    {
        if (!pictures.TryGetValue((picture, halvings), out var place)) pictures[(picture, halvings)] = place = Copy(picture, halvings);
        return place;
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>
    /// Which copy of a picture, halved so many times, the renderer samples where the picture is shown on this fan, if the atlas
    /// can show that copy alike: inside the picture's edges, and at a size clear of where the renderer would switch copies.
    /// </summary>
    public static int? CopyShown(ReadOnlySpan<DrawVertex> fan, Texture picture)
    {
        foreach (var corner in fan)
        {
            if (corner.Uv.X < 0 || corner.Uv.Y < 0 || corner.Uv.X > 1 || corner.Uv.Y > 1) return null;
        }
        var (texels, least, most, upright) = (new Vector2(picture.Width, picture.Height), float.MaxValue, 0f, true);
        for (var i = 2; i < fan.Length; i++)
        {
            var (along, next) = (fan[i - 1].Position - fan[0].Position, fan[i].Position - fan[0].Position);
            var (uvAlong, uvNext) = ((fan[i - 1].Uv - fan[0].Uv) * texels, (fan[i].Uv - fan[0].Uv) * texels);
            var area = Vector2.Cross(along, next);
            if (MathF.Abs(area) < 1e-6f) continue;

            // How far the texels move for a step of a pixel across and down, bounded above by the sum of their two ways.
            var (across, down) = ((uvAlong * next.Y - uvNext * along.Y) / area, (uvNext * along.X - uvAlong * next.X) / area);
            var step = MathF.Max(MathF.Abs(across.X) + MathF.Abs(across.Y), MathF.Abs(down.X) + MathF.Abs(down.Y));
            (least, most) = (MathF.Min(least, step), MathF.Max(most, step));
            upright &= MathF.Min(MathF.Abs(across.X), MathF.Abs(across.Y)) + MathF.Min(MathF.Abs(down.X), MathF.Abs(down.Y)) < step * 1e-4f;
        }
        if (most <= MostTexelsPerPixel) return 0;

        // Turned, the renderer's measure of the step lies somewhere below the bound, so only an upright picture is known to take
        // the copy nearest to its step, which is only reproduced where each halving averages whole squares of four texels.
        var (fewest, finest) = (MathF.Log2(least) + MipBias, MathF.Log2(most) + MipBias);
        var copy = (int)MathF.Round(finest);
        if (!upright || MathF.Abs(fewest - copy) > CopyLeeway || MathF.Abs(finest - copy) > CopyLeeway) return null;
        return picture.Width % (1 << copy) == 0 && picture.Height % (1 << copy) == 0 ? copy : null;
    }

    /// <summary>A copy of the picture, premultiplied and halved so many times, with its edge repeated round it.</summary>
    public static byte[] Bordered(Texture picture, int halvings, int border)
    {
        var (width, height, pixels) = (picture.Width, picture.Height, GpuTexture.Premultiplied(picture.Pixels, out _));
        for (var i = 0; i < halvings; i++)
            (pixels, width, height) = (Halved(pixels, width, height), width / 2, height / 2);
        var stride = width + border * 2;
        var bordered = new byte[stride * (height + border * 2) * 4];
        for (var row = 0; row < height + border * 2; row++)
        {
            var from = Math.Clamp(row - border, 0, height - 1) * width;
            for (var column = 0; column < stride; column++)
                Array.Copy(pixels, (from + Math.Clamp(column - border, 0, width - 1)) * 4, bordered, (row * stride + column) * 4, 4);
        }
        return bordered;
    }

    /// <summary>Each texel the rounded mean of a square of four, as the renderer makes a picture's smaller copies.</summary>
    static byte[] Halved(byte[] pixels, int width, int height)
    {
        var half = new byte[pixels.Length / 4];
        for (var y = 0; y < height / 2; y++)
        {
            for (var x = 0; x < width / 2; x++)
            {
                for (var channel = 0; channel < 4; channel++)
                {
                    var at = (y * 2 * width + x * 2) * 4 + channel;
                    var sum = pixels[at] + pixels[at + 4] + pixels[at + width * 4] + pixels[at + width * 4 + 4];
                    half[(y * (width / 2) + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return half;
    }

    Area? Copy(Texture picture, int halvings)
    {
        var (width, height) = (picture.Width >> halvings, picture.Height >> halvings);
        // Pictures stop at the atlas's first half, so that with the glyphs they never fill it every frame and start it afresh.
        if (picture.Repeats || width * height > MostPictureTexels || y + height > Size / 2) return null;
        if (Reserve(width + PictureBorder * 2, height + PictureBorder * 2) is not var (left, top)) return null;

        Texture.Write(left, top, width + PictureBorder * 2, height + PictureBorder * 2, Bordered(picture, halvings, PictureBorder));
        var corner = new Vector2(left + PictureBorder, top + PictureBorder);
        return new(corner / Size, (corner + new Vector2(width, height)) / Size);
    }

    /// <summary>Gives the top left corner of a free rectangle of this size, and takes it, if there is room.</summary>
    (int X, int Y)? Reserve(int width, int height)
    {
        if (x + width > Size) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Size) return null;
        var corner = (x, y);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return corner;
    }

    (Area Box, Area Uv) Draw(int character, Typeface role, int size, int phase)
    {
        var (font, text) = (Fonts.For(role, character), char.ConvertFromUtf32(character));
        font.Size = size;
        font.MeasureText(text, out var ink);
        var spread = phase < 0 ? 0.7f + size * 0.04f : 0;
        var margin = 2 + MathF.Ceiling(spread * 3);
        var corner = new Vector2(MathF.Floor(ink.Left) - margin, MathF.Floor(ink.Top) - margin);
        var (width, height) = ((int)(MathF.Ceiling(ink.Right) + margin - corner.X), (int)(MathF.Ceiling(ink.Bottom) + margin - corner.Y));
        if (ink.IsEmpty || Reserve(width, height) is not var (left, top)) return default;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var blur = spread > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur, StrokeWidth = spread };
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.DrawText(text, Math.Max(phase, 0) / (float)Phases - corner.X, -corner.Y, SKTextAlign.Left, font, paint);
        Texture.Write(left, top, width, height, bitmap.GetPixelSpan());

        var (place, extent) = (new Vector2(left, top), new Vector2(width, height));
        return (new(corner, corner + extent), new(place / Size, (place + extent) / Size));
    }
}
