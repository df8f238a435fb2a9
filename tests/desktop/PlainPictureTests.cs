using Corner = Vexmarch.Desktop.TriangleStream.Corner;

namespace Vexmarch.Desktop.Tests;

public sealed class PlainPictureTests
{
    [Fact]
    public void OnlyTheFlatMiddleOfAPlateIsFilledPlain()
    {
        var plate = Picture(80, 80, at => new(1, 1, 1, Math.Min(Math.Min(at.X, 1 - at.X), Math.Min(at.Y, 1 - at.Y)) < 0.2f ? 0.5f : 1));
        var parts = new FlatParts();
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
        Assert.False(parts.Add(null, plate, Shown(new(0.3f), new(0.7f), 6), Vector4.One));
        Assert.False(parts.Add(null, Picture(8, 8, at => new(at.X, 1, 1, 1)), Shown(new(0.3f), new(0.7f), 100), Vector4.One));
    }

    static Texture Picture(int width, int height, Func<Vector2, Vector4> shade) => Texture.Shade(width, height, at =>
    {
        var colour = shade(at);
        return new(colour.X, colour.Y, colour.Z, colour.W);
    });

    sealed class Recorder : FlatParts.IQuads
    {
        public List<(Corner A, Corner C)> Quads { get; } = [];

        public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) => Quads.Add((a, c));
    }
}
