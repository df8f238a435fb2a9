namespace Vexmarch.Platform.Tests;

/// <summary>A walled yard with slanted walls, a maze of blocks, two platforms with ramps, and a bridge between them.</summary>
static class Course
{
    public const float Deck = 3;

    public static WalkableSurface Bake()
    {
        var corners = new List<Vector3>();
        Box(corners, new(0, -0.5f, 0), new(80, 1, 80));
        foreach (var side in new[] { -1, 1 })
        {
            Box(corners, new(side * 12, Deck / 2, 20), new(8, Deck, 8));
            Box(corners, new(side * 12, Deck / 2 - 0.25f, 11.1f), new(4, 0.5f, 10.44f), new(-16.7f, 0, 0));
            Box(corners, new(side * 26, 1.5f, -4), new(3, 3, 9), new(0, side * 50, 0));
        }
        Box(corners, new(0, Deck - 0.15f, 20), new(16, 0.3f, 3));
        Box(corners, new(0, 1.5f, -10), new(30, 3, 0.3f), new(0, 23, 0));
        Box(corners, new(-21, 1.5f, -26), new(38, 3, 1));
        Box(corners, new(21, 1.5f, -26), new(38, 3, 1));
        return WalkableSurface.Bake(corners, [Vector3.Zero], new(60));
    }

    static void Box(List<Vector3> corners, Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        for (var face = 0; face < 6; face++)
        {
            var sign = face < 3 ? 1 : -1;
            var (normal, u, v) = (axes[face % 3] * sign, axes[(face + 1) % 3] * sign, axes[(face + 2) % 3]);
            Vector3[] quad = [normal - u - v, normal + u - v, normal + u + v, normal - u - v, normal + u + v, normal - u + v];
            corners.AddRange(quad.Select(corner => centre + Quaternion.Euler(angles) * (corner * size / 2)));
        }
    }
}
