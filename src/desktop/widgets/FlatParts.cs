namespace Vexmarch.Desktop;

/// <summary>
/// Finds where a picture is one colour throughout, such as the middle and the edges of a sliced plate, so that a rectangle showing
/// only that part can be filled with plain colour, which a software renderer does several times faster than it samples.
/// </summary>
sealed class FlatParts
{
    /// <summary>Texels round the part that must match it too: what the filter reaches at the picture's two largest copies.</summary>
    const int Margin = 4;

    /// <summary>Beyond this many texels to a pixel the renderer would sample a third, smaller copy, which the margin does not cover.</summary>
    const float MostTexelsPerPixel = 3.8f;

    /// <summary>Larger pictures are photographs and portraits, which are never flat anywhere that matters.</summary>
    const int MostTexels = 256 * 256;

    readonly Dictionary<Texture, Changes?> pictures = [];

    /// <summary>
    /// Adds the rectangle as plain colour, tinted by a straight colour, and tells whether it could. Without a stream it only tells.
    /// </summary>
    public bool Add(IQuads? stream, Texture picture, ReadOnlySpan<DrawVertex> fan, Vector4 tint)
    {
        if (fan.Length != 4 || picture.Repeats) return false;
        if (!pictures.TryGetValue(picture, out var changes)) pictures[picture] = changes = Changes.Of(picture);
        if (changes is null) return false;

        var (min, max, uvMin, uvMax) = (fan[0].Position, fan[0].Position, fan[0].Uv, fan[0].Uv);
        foreach (var corner in fan)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            (uvMin, uvMax) = (Vector2.Min(uvMin, corner.Uv), Vector2.Max(uvMax, corner.Uv));
        }
        foreach (var corner in fan)
        {
            var point = corner.Position;
            if ((point.X != min.X && point.X != max.X) || (point.Y != min.Y && point.Y != max.Y)) return false;
        }
        var (pixels, texels) = (max - min, (uvMax - uvMin) * new Vector2(picture.Width, picture.Height));
        if (pixels.X < 1 || pixels.Y < 1 || MathF.Max(texels.X, texels.Y) > MathF.Min(pixels.X, pixels.Y) * MostTexelsPerPixel) return false;

        var (first, last) = (uvMin * new Vector2(picture.Width, picture.Height), uvMax * new Vector2(picture.Width, picture.Height));
        var (firstX, firstY) = ((int)MathF.Floor(first.X) - Margin, (int)MathF.Floor(first.Y) - Margin);
        var (lastX, lastY) = ((int)MathF.Ceiling(last.X) + Margin - 1, (int)MathF.Ceiling(last.Y) + Margin - 1);
        if (changes.Colour(firstX, firstY, lastX, lastY) is not { } texel) return false;
        if (stream is null) return true;

        var colour = Straight(texel, tint);
        stream.Quad(
            new(new(min, 0), 0, GlyphAtlas.White, colour), new(new(max.X, min.Y, 0), 0, GlyphAtlas.White, colour),
            new(new(max, 0), 0, GlyphAtlas.White, colour), new(new(min.X, max.Y, 0), 0, GlyphAtlas.White, colour));
        return true;
    }

    /// <summary>The straight corner colour that the widget shader turns into this premultiplied texel under this tint.</summary>
    static uint Straight(Vector4 texel, Vector4 tint)
    {
        var colour = texel.W > 0 ? new Vector3(texel.X, texel.Y, texel.Z) / texel.W : Vector3.Zero;
        return Gl.Pack(new(colour * new Vector3(tint.X, tint.Y, tint.Z), texel.W * tint.W));
    }

    public interface IQuads
    {
        void Quad(in TriangleStream.Corner a, in TriangleStream.Corner b, in TriangleStream.Corner c, in TriangleStream.Corner d);
    }

    /// <summary>Counts, over every rectangle from the top left corner, the texels that differ from the one to their right or below.</summary>
    sealed class Changes(Texture picture, int[] across, int[] down)
    {
        public static Changes? Of(Texture picture)
        {
            var (width, height) = (picture.Width, picture.Height);
            if (width * height > MostTexels) return null;

            var pixels = picture.Pixels;
            var (across, down) = (new int[(width + 1) * (height + 1)], new int[(width + 1) * (height + 1)]);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var at = (y * width + x) * 4;
                    var right = x + 1 < width && !Same(pixels, at, at + 4) ? 1 : 0;
                    var below = y + 1 < height && !Same(pixels, at, at + width * 4) ? 1 : 0;
                    var cell = (y + 1) * (width + 1) + x + 1;
                    across[cell] = right + across[cell - 1] + across[cell - width - 1] - across[cell - width - 2];
                    down[cell] = below + down[cell - 1] + down[cell - width - 1] - down[cell - width - 2];
                }
            }
            return new(picture, across, down);
        }

        /// <summary>The premultiplied colour of the texels from first to last, the edge repeated beyond, if they are all alike.</summary>
        public Vector4? Colour(int firstX, int firstY, int lastX, int lastY)
        {
            var (width, height) = (picture.Width, picture.Height);
            (firstX, lastX) = (Math.Clamp(firstX, 0, width - 1), Math.Clamp(lastX, 0, width - 1));
            (firstY, lastY) = (Math.Clamp(firstY, 0, height - 1), Math.Clamp(lastY, 0, height - 1));
            if (Sum(across, firstX, firstY, lastX - 1, lastY) != 0 || Sum(down, firstX, firstY, lastX, lastY - 1) != 0) return null;

            var (pixels, at) = (picture.Pixels, (firstY * width + firstX) * 4);
            var texel = new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) / 255;
            return new(texel.X * texel.W, texel.Y * texel.W, texel.Z * texel.W, texel.W);
        }

        int Sum(int[] table, int firstX, int firstY, int lastX, int lastY)
        {
            if (lastX < firstX || lastY < firstY) return 0;
            var stride = picture.Width + 1;
            return table[(lastY + 1) * stride + lastX + 1] - table[firstY * stride + lastX + 1] - table[(lastY + 1) * stride + firstX]
                + table[firstY * stride + firstX];
        }

        static bool Same(byte[] pixels, int a, int b) =>
            pixels[a] == pixels[b] && pixels[a + 1] == pixels[b + 1] && pixels[a + 2] == pixels[b + 2] && pixels[a + 3] == pixels[b + 3];
    }
}
