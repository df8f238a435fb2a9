/*
 * Checks that a picture can be replaced by plain coloured quads where that looks the same as
 * sampling it: a flat area becomes one quad, a fade becomes strips. Add answers true once it has
 * drawn the quads, and false when the picture has to be sampled after all. A recorder stands in
 * for the renderer and keeps the quads, which the fade test then compares pixel by pixel with its
 * own bilinear filter.
 */
using Corner = Vexmarch.Desktop.TriangleStream.Corner;

namespace Vexmarch.Desktop.Tests;

public sealed class PlainPictureTests
{
    readonly FlatParts parts = new();

    [Fact]
    public void OnlyTheFlatMiddleOfAPlateIsFilledPlain()
    {
        // The half transparent rim is 16 texels wide, so uv 0.3 to 0.7, texels 24 to 56, stays
        // clear of it.
        var plate = Picture(80, 80, at => new(1, 1, 1, Math.Min(Math.Min(at.X, 1 - at.X), Math.Min(at.Y, 1 - at.Y)) < 0.2f ? 0.5f : 1));
        DrawVertex[] Shown(Vector2 uvFrom, Vector2 uvTo, float pixels) =>
        [
            new(new(10, 10), uvFrom), new(new(10 + pixels, 10), new(uvTo.X, uvFrom.Y)), new(new(10 + pixels, 10 + pixels), uvTo),
            new(new(10, 10 + pixels), new(uvFrom.X, uvTo.Y)),
        ];

        var quads = new Recorder();
        Assert.True(parts.Add(quads, plate, Shown(new(0.3f), new(0.7f), 100), new(0.5f, 1, 1, 0.74f)));
        var colour = Assert.Single(quads.Quads).A.Colour;
        Assert.Equal(Gl.Pack(new(0.5f, 1, 1, 0.74f)), colour);

        // Near the border the filter reaches the plate's edge; a small copy reaches it from farther in.
        Assert.False(parts.Add(null, plate, Shown(new(0.2f), new(0.8f), 100), Vector4.One));
        // Here 32 texels shrink to 6 pixels, more than five to one.
        Assert.False(parts.Add(null, plate, Shown(new(0.3f), new(0.7f), 6), Vector4.One));
        // This one varies both ways at once, so it is neither flat nor a fade along one axis. The
        // refused calls pass no recorder, as nothing may be drawn before the answer is false.
        Assert.False(parts.Add(null, Picture(8, 8, at => new(at.X * at.Y, 1, 1, 1)), Shown(new(0.3f), new(0.7f), 100), Vector4.One));
    }

    /// <summary>
    /// The last case runs its uv backwards, so a mirrored fade is covered too.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1f, 160)]
    [InlineData(true, 0.25f, 0.9f, 300)]
    [InlineData(false, 0.8f, 0.1f, 97)]
    public void AFadeIsFilledInStripsThatBlendAsTheFilterDoes(bool down, float uvFrom, float uvTo, float pixels)
    {
        // Eases in, then steps down to a flat stretch, so that strips must bend and break.
        static float Alpha(float at) => at < 0.6f ? Maths.Smooth(at / 0.6f) : 0.25f;
        var fade = down ? Picture(2, 256, at => new(1, 1, 1, Alpha(at.Y))) : Picture(256, 2, at => new(1, 1, 1, Alpha(at.X)));
        var (from, to) = down ? (new Vector2(0, uvFrom), new Vector2(1, uvTo)) : (new Vector2(uvFrom, 0), new Vector2(uvTo, 1));
        var size = down ? new Vector2(1280, pixels) : new Vector2(pixels, 40);
        DrawVertex[] shown =
        [
            new(Vector2.Zero, from), new(size with { Y = 0 }, to with { Y = from.Y }), new(size, to), new(size with { X = 0 }, to with { X = from.X }),
        ];

        var quads = new Recorder();
        Assert.True(parts.Add(quads, fade, shown, new(1, 1, 1, 0.42f)));
        // More than a strip or two, as the curve needs, but well below one for each pixel.
        Assert.InRange(quads.Quads.Count, 4, 60);
        var length = down ? size.Y : size.X;
        var (first, last) = (Along(quads.Quads[0].A.Position), Along(quads.Quads[^1].C.Position));
        Assert.Equal((0f, length), (first, last));
        for (var pixel = 0.5f; pixel < length; pixel++)
        {
            // Single also proves that the strips neither overlap nor leave a gap at any pixel
            // centre.
            var strip = quads.Quads.Single(quad => Along(quad.A.Position) <= pixel && pixel < Along(quad.C.Position));
            var share = (pixel - Along(strip.A.Position)) / (Along(strip.C.Position) - Along(strip.A.Position));
            var drawn = float.Lerp(AlphaOf(strip.A.Colour), AlphaOf(strip.C.Colour), share);
            // Texel centres lie at halves, hence the 0.5 taken off. In the first case pixel 0.5 of
            // 160 gives 0.5 / 160 * 256 - 0.5 = 0.3, which is three tenths of the way from texel 0
            // to texel 1.
            var place = float.Lerp(down ? from.Y : from.X, down ? to.Y : to.X, pixel / length) * 256 - 0.5f;
            var below = Math.Clamp((int)MathF.Floor(place), 0, 255);
            var filtered = float.Lerp(Texel(below), Texel(Math.Min(below + 1, 255)), Math.Clamp(place - below, 0, 1)) * 0.42f;
            // The drawn alpha may be off by at most one and a half steps of an 8-bit channel.
            Assert.True(MathF.Abs(drawn - filtered) < 1.5f / 255, $"{drawn} drawn for {filtered} at pixel {pixel}");
        }

        // Shrunk so far that a smaller copy is sampled, it is left to the picture.
        var shrink = MathF.Abs(uvTo - uvFrom) * 256 / length / 2.5f;
        Assert.False(parts.Add(null, fade, [.. shown.Select(corner => corner with { Position = corner.Position * shrink })], Vector4.One));

        float Along(Vector3 position) => down ? position.Y : position.X;
        // The picture is two texels wide when the fade runs down, so a row further is two texels
        // further; the 3 picks the alpha byte.
        float Texel(int index) => fade.Pixels[(down ? index * 2 : index) * 4 + 3] / 255f;
        static float AlphaOf(uint colour) => (colour >> 24) / 255f;
    }

    static Texture Picture(int width, int height, Func<Vector2, Vector4> shade) => Texture.Shade(width, height, at =>
    {
        var colour = shade(at);
        return new(colour.X, colour.Y, colour.Z, colour.W);
    });

    /// <summary>
    /// Opposite corners are enough, since they give a strip's extent and the colours at both its
    /// ends.
    /// </summary>
    sealed class Recorder : FlatParts.IQuads
    {
        public List<(Corner A, Corner C)> Quads { get; } = [];

        public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) => Quads.Add((a, c));
    }
}
