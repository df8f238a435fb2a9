using SkiaSharp;

namespace Vexmarch.Content;

/// <summary>Draws a picture in code, with y down. Nothing is drawn until the picture is first looked at.</summary>
public sealed class Painter
{
    readonly SKPaint paint;

    Painter(SKCanvas canvas, SKPaint paint) => (Canvas, this.paint) = (canvas, paint);

    /// <summary>For transformations, clips and whatever the operations below do not cover.</summary>
    public SKCanvas Canvas { get; }

    /// <param name="width">In drawing units.</param>
    /// <param name="height">In drawing units.</param>
    /// <param name="density">Pixels to one drawing unit.</param>
    /// <param name="draw">Paints it, on a clear ground.</param>
    public static Texture Paint(float width, float height, float density, Action<Painter> draw)
    {
        var size = new SKSizeI(Maths.RoundToInt(width * density), Maths.RoundToInt(height * density));
        return new(size.Width, size.Height, () => Render(size, density, draw));
    }

    /// <summary>A circle as path text, to be joined to other paths.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>A line through points as path text.</summary>
    public static string Through(IEnumerable<Vector2> points, bool closed = true) =>
        $"M{string.Join(' ', points.Select(at => FormattableString.Invariant($"{at.X:0.###} {at.Y:0.###}")))}{(closed ? "Z" : "")}";

    /// <summary>A regular star, or with equal radii a polygon of twice the points, with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Through(Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
        }));

    /// <summary>Fills SVG path text; where its figures overlap they leave holes.</summary>
    public Painter Fill(string path, Colour colour, float blur = 0) => Draw(path, colour, blur);

    /// <summary>Fills with a blend between two colours along a line.</summary>
    public Painter Fill(string path, Vector2 from, Colour start, Vector2 to, Colour end)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(from.X, from.Y), new(to.X, to.Y), [Convert(start), Convert(end)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return Draw(path, Colour.White, 0);
    }

    /// <summary>A light that dies away from a point.</summary>
    public Painter Glow(float x, float y, float radius, Colour colour)
    {
        SKColor[] stops = [Convert(colour), Convert(colour.WithAlpha(colour.A * 0.3f)), Convert(colour.WithAlpha(0))];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, stops, [0, 0.4f, 1], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return Draw(Circle(x, y, radius), Colour.White, 0);
    }

    /// <summary>Flat triangles that meet without seams.</summary>
    public Painter Facets(IReadOnlyList<(Vector2 A, Vector2 B, Vector2 C, Colour Colour)> facets)
    {
        SKPoint[] corners = [.. facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).Select(at => new SKPoint(at.X, at.Y))];
        paint.Color = SKColors.White;
        Canvas.DrawVertices(
            SKVertexMode.Triangles, corners, [.. facets.SelectMany(facet => Enumerable.Repeat(Convert(facet.Colour), 3))], paint);
        paint.Reset();
        return this;
    }

    public Painter Stroke(string path, Colour colour, float width, float blur = 0)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return Draw(path, colour, blur);
    }

    public Painter FillBox(Vector2 corner, Vector2 size, Colour colour)
    {
        (paint.Color, paint.IsAntialias) = (Convert(colour), true);
        Canvas.DrawRect(corner.X, corner.Y, size.X, size.Y, paint);
        paint.Reset();
        return this;
    }

    /// <summary>Stretches another picture over a rectangle.</summary>
    public Painter Picture(Texture picture, Vector2 corner, Vector2 size, Colour? tint = null)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var filter = tint is { } colour ? SKColorFilter.CreateBlendMode(Convert(colour), SKBlendMode.Modulate) : null;
        paint.ColorFilter = filter;
        Canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear), paint);
        paint.Reset();
        return this;
    }

    /// <summary>Makes the next fill or stroke rub out instead of paint.</summary>
    public Painter Erasing()
    {
        paint.BlendMode = SKBlendMode.DstOut;
        return this;
    }

    static SKColor Convert(Colour colour) =>
        (SKColor)new SKColorF(Maths.Clamp01(colour.R), Maths.Clamp01(colour.G), Maths.Clamp01(colour.B), Maths.Clamp01(colour.A));

    static byte[] Render(SKSizeI size, float density, Action<Painter> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(density);
        draw(new Painter(canvas, paint));
        return WhitenClearPixels(bitmap.Bytes);
    }

    // Filtering mixes clear pixels into an edge, and most pictures are white shapes that a widget tints.
    static byte[] WhitenClearPixels(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] == 0) pixels.AsSpan(i, 3).Fill(byte.MaxValue);
        }
        return pixels;
    }

    Painter Draw(string text, Colour colour, float blur)
    {
        using var path = SKPath.ParseSvgPathData(text) ?? throw new FormatException($"Not a path: {text}");
        using var softener = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        path.FillType = SKPathFillType.EvenOdd;
        (paint.Color, paint.MaskFilter, paint.IsAntialias) = (Convert(colour), softener, true);
        Canvas.DrawPath(path, paint);
        paint.Reset();
        return this;
    }
}
