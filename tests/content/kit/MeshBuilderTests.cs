/*
 * Checks the mesh builder's shapes by measuring them. One test sums the signed volume of each
 * solid and compares it with the volume known from geometry; the other reads the bounds of
 * extruded outlines to pin down which axis each dimension goes to.
 */
namespace Vexmarch.Content.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Counterclockwise, with its inward corner at (1, 1); the area is 2 * 1 + 1 * 2 = 4.
    /// </summary>
    static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// The expected volumes also fix what the arguments mean: the rod's 1 is a radius, π * 1² * 2
    /// for each of three, while the torus's 1 is the tube's full thickness, 2π² * 2 * 0.5² = π².
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["sharp box"] = (b => b.Box(1, 2, 3, Colour.Grey, bevel: 0), 6),
        ["bevelled box"] = (b => b.Box(1, 2, 3, Colour.Grey), 5.9f),
        ["mirrored boxes"] = (b => b.Box(1, 1, 1, Colour.Grey, 0).At(2, 0, 0).Mirrored().MirroredBack(), 4),
        ["hull"] = (b => b.Hull(Colour.Grey, 0, (0, 1, 1, 0), (2, 1, 1, 1)), 2),
        ["concave slab"] = (b => b.Slab(1, Colour.Grey, Ell, 0.02f), 4),
        ["clockwise profile"] = (b => b.Profile(1, Colour.Grey, [.. Enumerable.Reverse(Ell)], 0), 4),
        ["pipe"] = (b => b.Pipe(2, 1, 1, Colour.Grey, 48), 3 * MathF.PI),
        ["sphere"] = (b => b.Sphere(1, Colour.Grey, 48), 4 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(2, 1, Colour.Grey, 48, 48), MathF.PI * MathF.PI),
        ["ring of rods"] = (b => b.Group(g => g.Rod(new(3, 0, 0), new(3, -2, 0), 1, Colour.Grey, 48)).Radial(3), 6 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A hole or a face wound the wrong way changes the signed volume, the more so far from the origin.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Make(b => b.Group(Solids[name].Model).At(5, 6, 7));
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            // The signed volume of the tetrahedron between the triangle and the origin; over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[triangle[0]]) > -1e-6f);
        }
        // Two percent leaves room for round shapes built from 48 flat sides, which hold slightly
        // less than the true curve.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
    }

    [Fact]
    public void OutlinesLieInThePlaneThatTheirNamesSay()
    {
        static Vector3 FarCorner(Action<MeshBuilder> model) => Vector3.Round(Bounds.Of(MeshBuilder.Make(model).Positions).Max);

        // The thickness of 8 is centred, hence 4: Profile lays it along x and the outline in z and
        // y, Plate lays it along z and the outline in x and y.
        Assert.Equal(new(4, 3, 2), FarCorner(b => b.Profile(8, Colour.Grey, Ell)));
        Assert.Equal(new(2, 3, 4), FarCorner(b => b.Plate(8, Colour.Grey, Ell)));
        Assert.Equal(new(1, 6, 3), FarCorner(b => b.Hull(Colour.Grey, 0, (0, 2, 2, 0), (3, 2, 2, 5))));
    }
}
