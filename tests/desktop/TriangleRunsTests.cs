/*
 * Checks which stretches of a mesh's index buffer are drawn for a given view. The mesh is cut into
 * runs of fixed length, those outside the frustum are dropped, and neighbours that remain are
 * joined into one range. Each assertion aims a camera at a mesh whose pieces lie in known places.
 */
namespace Vexmarch.Desktop.Tests;

public sealed class TriangleRunsTests
{
    /// <summary>Two runs by the origin, one far off to the side, and a short last one by the origin again.</summary>
    static readonly Mesh Pieces = Merged(Vector3.Zero, Vector3.Zero, new(1000, 0, 0), Vector3.Zero);

    [Fact]
    public void RunsInViewAreSentAndThoseThatFollowOneAnotherAsOneRange()
    {
        // The third run lies far to the side, so it splits the range; the last holds 10 triangles,
        // or 30 indices.
        Assert.Equal([(0, 2 * TriangleRuns.Length * 3), (3 * TriangleRuns.Length * 3, 30)], Seen(Looking(Vector3.UnitZ)));
        Assert.Equal([(2 * TriangleRuns.Length * 3, TriangleRuns.Length * 3)], Seen(Looking(Vector3.UnitX, from: new(990, 0, 0))));
        // From here the far piece is 1050 away, still within the far plane at 1200, so all four
        // runs join.
        Assert.Equal([(0, Pieces.Indices.Length)], Seen(Looking(Vector3.UnitX, from: new(-50, 0, 0))));
        Assert.Empty(Seen(Looking(-Vector3.UnitZ, from: new(0, 0, -50))));
    }

    static (int First, int Count)[] Seen(Frustum frustum)
    {
        var runs = new TriangleRuns(Pieces);
        // Ranges can be no more than the runs, so arrays of that length hold the worst case. Only
        // the entries up to the returned number are meaningful.
        var (firsts, counts) = (new int[runs.Count], new int[runs.Count]);
        var ranges = runs.Select(frustum, firsts, counts);
        return [.. firsts.Take(ranges).Zip(counts.Take(ranges))];
    }

    static Frustum Looking(Vector3 forward, Vector3 from = default) =>
        new(Matrix4x4.CreateLookToLeftHanded(from, forward, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, 0.15f, 1200));

    /// <summary>A full run of small triangles about each place but the last, which gets ten.</summary>
    static Mesh Merged(params Vector3[] places)
    {
        var positions = new List<Vector3>();
        for (var piece = 0; piece < places.Length; piece++)
        {
            var triangles = piece == places.Length - 1 ? 10 : TriangleRuns.Length;
            // Every corner stays within x 0 to 2 and y 0 to 1 of its place, at z 5.
            for (var i = 0; i < triangles * 3; i++)
                positions.Add(places[piece] + new Vector3(i % 3, i / 3 % 2, 5));
        }
        var all = positions.Count;
        // Corners are not shared and indices simply count up, so a run's place in the buffer
        // follows from the order of the places.
        return new([.. positions], new Vector3[all], new Colour[all], [.. Enumerable.Range(0, all)]);
    }
}
