using System.Runtime.Intrinsics;

namespace Vexmarch.Desktop;

/// <summary>
/// Finds where a picture is one colour throughout, such as the middle and the edges of a sliced plate, so that a rectangle showing
/// only that part can be filled with plain colour, which a software renderer does several times faster than it samples. Where it
/// changes along one way only, as a fade does, the rectangle is filled in strips whose corners carry the colours instead.
/// </summary>
sealed class FlatParts
{
    /// <summary>Texels round the part that must match it too: what the filter reaches at the picture's two largest copies.</summary>
    const int Margin = 4;

    /// <summary>Beyond this many texels to a pixel the renderer would sample a third, smaller copy, which the margin does not cover.</summary>
    const float MostTexelsPerPixel = 3.8f;

    /// <summary>Larger pictures are photographs and portraits, which are never flat anywhere that matters.</summary>
    const int MostTexels = 256 * 256;

    /// <summary>Beyond this many texels to a pixel the renderer would sample a smaller copy than the one that a fade's strips follow.</summary>
    const float MostTexelsPerPixelInFade = 1.9f;

    /// <summary>How far a premultiplied channel may stray, between a strip's ends, from the straight line that the strip draws.</summary>
    const float FadeTolerance = 1f / 255;

    /// <summary>
    /// Strips end on texel centres, so that between them the corners' colours blend as the filter blends texels. The centres are
    /// listed on the stack, so a longer fade is left to the picture.
    /// </summary>
    const int MostFadeTexels = 1024;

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
        if (pixels.X < 1 || pixels.Y < 1) return false;
        var texelsPerPixel = MathF.Max(texels.X / pixels.X, texels.Y / pixels.Y);
        if (texelsPerPixel > MostTexelsPerPixel) return false;

        var (first, last) = (uvMin * new Vector2(picture.Width, picture.Height), uvMax * new Vector2(picture.Width, picture.Height));
        var (firstX, firstY) = ((int)MathF.Floor(first.X) - Margin, (int)MathF.Floor(first.Y) - Margin);
        var (lastX, lastY) = ((int)MathF.Ceiling(last.X) + Margin - 1, (int)MathF.Ceiling(last.Y) + Margin - 1);
        if (changes.Colour(firstX, firstY, lastX, lastY) is not { } texel)
        {
            if (texelsPerPixel > MostTexelsPerPixelInFade) return false;
            var across = changes.SameDown(firstX, firstY, lastX, lastY);
            if (!across && !changes.SameAcross(firstX, firstY, lastX, lastY)) return false;
            if (MathF.Max(texels.X, texels.Y) > MostFadeTexels) return false;
            if (stream is not null) AddFade(stream, new(changes, across, across ? firstY : firstX), fan, new(min, max), tint);
            return true;
        }
        if (stream is null) return true;

        var colour = Straight(texel, tint);
        stream.Quad(
            new(new(min, 0), 0, GlyphAtlas.White, colour), new(new(max.X, min.Y, 0), 0, GlyphAtlas.White, colour),
            new(new(max, 0), 0, GlyphAtlas.White, colour), new(new(min.X, max.Y, 0), 0, GlyphAtlas.White, colour));
        return true;
    }

    /// <summary>
    /// Fills the rectangle in strips across the way that the picture changes, each as long as a straight blend between its ends
    /// stays true to the texels that it passes.
    /// </summary>
    static void AddFade(IQuads stream, Fade fade, ReadOnlySpan<DrawVertex> fan, Area box, Vector4 tint)
    {
        var (uvAtMin, uvAtMax) = (fan[0].Uv, fan[0].Uv);
        foreach (var corner in fan)
        {
            if (corner.Position == box.Min) uvAtMin = corner.Uv;
            if (corner.Position == box.Max) uvAtMax = corner.Uv;
        }
        var across = fade.Across;
        var length = across ? fade.Changes.Width : fade.Changes.Height;
        var (from, to) = across ? (uvAtMin.X * length, uvAtMax.X * length) : (uvAtMin.Y * length, uvAtMax.Y * length);
        var (start, end) = across ? (box.Min.X, box.Max.X) : (box.Min.Y, box.Max.Y);

        // Places along the picture in texels: both ends, and every texel centre between them.
        var step = to >= from ? 1 : -1;
        var firstCentre = step > 0 ? MathF.Floor(from - 0.5f) + 1.5f : MathF.Ceiling(from - 0.5f) - 0.5f;
        var centres = (int)MathF.Max(MathF.Ceiling((to - firstCentre) * step), 0);
        Span<float> places = stackalloc float[centres + 2];
        places[0] = from;
        for (var i = 0; i < centres; i++)
            places[i + 1] = firstCentre + i * step;
        places[^1] = to;

        for (var low = 0; low < places.Length - 1;)
        {
            // Each texel that a strip passes bounds how steeply its colours may change, and the strip ends where they cannot.
            var (origin, slowest, fastest) = (fade.At(places[low]), new Vector4(float.MinValue), new Vector4(float.MaxValue));
            var high = low + 1;
            for (var next = high + 1; next < places.Length; next++)
            {
                var (passed, run) = (fade.At(places[high]) - origin, MathF.Abs(places[high] - places[low]));
                slowest = Vector4.Max(slowest, (passed - new Vector4(FadeTolerance)) / run);
                fastest = Vector4.Min(fastest, (passed + new Vector4(FadeTolerance)) / run);
                var slope = ((fade.At(places[next]) - origin) / MathF.Abs(places[next] - places[low])).AsVector128();
                if (Vector128.LessThanAny(slope, slowest.AsVector128()) || Vector128.GreaterThanAny(slope, fastest.AsVector128())) break;
                high = next;
            }
            var (nearColour, farColour) = (Straight(origin, tint), Straight(fade.At(places[high]), tint));
            var near = low == 0 ? start : start + (places[low] - from) / (to - from) * (end - start);
            var far = high == places.Length - 1 ? end : start + (places[high] - from) / (to - from) * (end - start);
            var (a, b, c, d) = across
                ? (new Vector2(near, box.Min.Y), new Vector2(far, box.Min.Y), new Vector2(far, box.Max.Y), new Vector2(near, box.Max.Y))
                : (new Vector2(box.Min.X, near), new Vector2(box.Max.X, near), new Vector2(box.Max.X, far), new Vector2(box.Min.X, far));
            var (colourB, colourD) = across ? (farColour, nearColour) : (nearColour, farColour);
            stream.Quad(
                new(new(a, 0), 0, GlyphAtlas.White, nearColour), new(new(b, 0), 0, GlyphAtlas.White, colourB),
                new(new(c, 0), 0, GlyphAtlas.White, farColour), new(new(d, 0), 0, GlyphAtlas.White, colourD));
            low = high;
        }
    }

    /// <summary>The straight corner colour that the widget shader turns into this premultiplied texel under this tint.</summary>
    static uint Straight(Vector4 texel, Vector4 tint)
    {
        var colour = texel.W > 0 ? new Vector3(texel.X, texel.Y, texel.Z) / texel.W : Vector3.Zero;
        return Gl.Pack(new(colour * new Vector3(tint.X, tint.Y, tint.Z), texel.W * tint.W));
    }

    /// <summary>A picture's row, taken across, or column, along which it changes.</summary>
    readonly record struct Fade(Changes Changes, bool Across, int Line)
    {
        /// <summary>The filtered colour at a place in texels, the edge repeated beyond.</summary>
        public Vector4 At(float place)
        {
            var below = (int)MathF.Floor(place - 0.5f);
            return Vector4.Lerp(Texel(below), Texel(below + 1), place - 0.5f - below);
        }

        Vector4 Texel(int index) => Across ? Changes.Texel(index, Line) : Changes.Texel(Line, index);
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

        public int Width => picture.Width;
        public int Height => picture.Height;

        /// <summary>The premultiplied colour of the texels from first to last, the edge repeated beyond, if they are all alike.</summary>
        public Vector4? Colour(int firstX, int firstY, int lastX, int lastY) =>
            SameAcross(firstX, firstY, lastX, lastY) && SameDown(firstX, firstY, lastX, lastY) ? Texel(firstX, firstY) : null;

        /// <summary>Whether each texel from first to last, the edge repeated beyond, is like the one to its right.</summary>
        public bool SameAcross(int firstX, int firstY, int lastX, int lastY)
        {
            var (x, y) = (Clamped(firstX, lastX, picture.Width), Clamped(firstY, lastY, picture.Height));
            return Sum(across, x.First, y.First, x.Last - 1, y.Last) == 0;
        }

        /// <summary>Whether each texel from first to last, the edge repeated beyond, is like the one below it.</summary>
        public bool SameDown(int firstX, int firstY, int lastX, int lastY)
        {
            var (x, y) = (Clamped(firstX, lastX, picture.Width), Clamped(firstY, lastY, picture.Height));
            return Sum(down, x.First, y.First, x.Last, y.Last - 1) == 0;
        }

        /// <summary>Premultiplied, the edge repeated beyond.</summary>
        public Vector4 Texel(int x, int y)
        {
            var (width, height) = (picture.Width, picture.Height);
            var (pixels, at) = (picture.Pixels, (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4);
            var texel = new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) / 255;
            return new(texel.X * texel.W, texel.Y * texel.W, texel.Z * texel.W, texel.W);
        }

        static (int First, int Last) Clamped(int first, int last, int size) => (Math.Clamp(first, 0, size - 1), Math.Clamp(last, 0, size - 1));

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
