/*
 * Checks the two halves of showing pictures from an atlas: choosing which halved copy matches what
 * the renderer would sample, and building that copy's bytes with a border. Copies are numbered by
 * how often they were halved, so 0 is full size. The expected bytes are worked out here from the
 * source pixels, on their own.
 */
namespace Vexmarch.Desktop.Tests;

public sealed class PictureAtlasTests
{
    /// <summary>
    /// The right half is half transparent, so a copy that was not premultiplied would show up at x
    /// = 40 and x = 63.
    /// </summary>
    static readonly Texture Icon = Texture.Shade(64, 32, at => new(at.X, at.Y, 1, at.X < 0.5f ? 1 : 0.5f));

    /// <summary>
    /// At 64 texels over 28 pixels, about 2.3 to one, copy 1 is due; over 12 pixels copy 2. Exactly
    /// two to one, a 45 degree turn when shrunk, or a uv outside 0 to 1 gives none, and neither
    /// does a 60 by 30 picture that would need halving twice.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 0, 0, 1, 0)]
    [InlineData(64, 34, 0, 0, 1, 0)]
    [InlineData(64, 28, 0, 0, 1, 1)]
    [InlineData(64, 24, 90, 0, 1, 1)]
    [InlineData(64, 12, 0, 0, 1, 2)]
    [InlineData(64, 64, 30, 0, 1, 0)]
    [InlineData(60, 12, 0, 0, 1, null)]
    [InlineData(64, 32, 0, 0, 1, null)]
    [InlineData(64, 24, 45, 0, 1, null)]
    [InlineData(64, 64, 0, -0.1f, 1, null)]
    [InlineData(64, 64, 0, 0.25f, 1.1f, null)]
    public void APictureIsTakenFromTheAtlasOnlyInTheCopyThatTheRendererWouldSample(
        int texels, float pixels, float turn, float uvFrom, float uvTo, int? copy)
    {
        var picture = Texture.Shade(texels, texels / 2, _ => new(1, 1, 1, 1));
        var (spin, middle) = (Matrix3x2.CreateRotation(float.DegreesToRadians(turn)), new Vector2(300, 200));
        DrawVertex Corner(float x, float y) =>
            new(middle + Vector2.Transform(new Vector2(x - 0.5f, y - 0.5f) * new Vector2(pixels, pixels / 2), spin), new(uvFrom + x * (uvTo - uvFrom), y));
        DrawVertex[] fan = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)];

        Assert.Equal(copy, GlyphAtlas.CopyShown(fan, picture));
        // The winding of the fan must not change the answer.
        Assert.Equal(copy, GlyphAtlas.CopyShown([.. fan.Reverse()], picture));
    }

    [Fact]
    public void ACopyIsPremultipliedHalvedAndHasItsEdgeRepeatedRoundIt()
    {
        const int Border = 2;
        byte[] Premultiplied(int x, int y)
        {
            var at = (y * Icon.Width + x) * 4;
            var alpha = Icon.Pixels[at + 3];
            return [.. Icon.Pixels[at..(at + 3)].Select(channel => (byte)((channel * alpha + 127) / 255)), alpha];
        }

        var whole = GlyphAtlas.Bordered(Icon, 0, Border);
        var stride = Icon.Width + Border * 2;
        Assert.Equal(stride * (Icon.Height + Border * 2) * 4, whole.Length);
        // Coordinates are those of the picture, so -2 to 65 across is valid and reaches into the
        // border.
        byte[] At(int x, int y) => whole[(((y + Border) * stride + x + Border) * 4)..][..4];
        foreach (var (x, y) in new[] { (0, 0), (63, 0), (40, 31), (10, 17) })
            Assert.Equal(Premultiplied(x, y), At(x, y));
        Assert.Equal(At(0, 0), At(-Border, -Border));
        Assert.Equal(At(63, 5), At(63 + Border, 5));
        Assert.Equal(At(40, 31), At(40, 31 + Border));
        Assert.Equal(At(7, 0), At(7, -1));

        var halved = GlyphAtlas.Bordered(Icon, 1, Border);
        Assert.Equal((Icon.Width / 2 + Border * 2) * (Icon.Height / 2 + Border * 2) * 4, halved.Length);
        // Texel (5, 3) of the halved copy covers texels 10 to 11 by 6 to 7 of the icon. Their
        // premultiplied bytes are averaged, and adding 2 before dividing by 4 rounds to nearest.
        var texel = halved[(((Border + 3) * (Icon.Width / 2 + Border * 2) + Border + 5) * 4)..][..4];
        byte[][] square = [Premultiplied(10, 6), Premultiplied(11, 6), Premultiplied(10, 7), Premultiplied(11, 7)];
        Assert.Equal([.. Enumerable.Range(0, 4).Select(channel => (byte)((square.Sum(four => four[channel]) + 2) / 4))], texel);
    }
}
