using System.Runtime.CompilerServices;

namespace Vexmarch.Platform;

/// <summary>A triangle of the level, with what baking asks about it.</summary>
readonly struct Facet
{
    const float SteepestFloor = 0.7f;

    public readonly Vector3 A, B, C, Normal, Min, Max;

    public Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        (A, B, C) = (a, b, c);
        Normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Min = Vector3.Min(a, Vector3.Min(b, c));
        Max = Vector3.Max(a, Vector3.Max(b, c));
    }

    public bool IsFloor => Normal.Y >= SteepestFloor;
    public bool IsUpright => MathF.Abs(Normal.Y) < 0.01f;

    /// <summary>Where a vertical line meets the triangle. Edges count, so that neighbours leave no seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryGetHeight(float x, float z, out float height)
    {
        const float Seam = -1e-4f;
        var ab = B - A;
        var ac = C - A;
        var area = ab.X * ac.Z - ab.Z * ac.X;
        var u = ((x - A.X) * ac.Z - (z - A.Z) * ac.X) / area;
        var v = (ab.X * (z - A.Z) - ab.Z * (x - A.X)) / area;
        height = A.Y + u * ab.Y + v * ac.Y;
        return u >= Seam && v >= Seam && 1 - u - v >= Seam;
    }

    /// <summary>
    /// The horizontal distance from a point to the part of the triangle that lies between two heights, or the limit if that is less.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceWithin(Vector3 point, float low, float high, float limit)
    {
        var offPlane = MathF.Abs(Vector3.Dot(Normal, point with { Y = (low + high) / 2 } - A)) - MathF.Abs(Normal.Y) * (high - low) / 2;
        if (offPlane > limit * MathF.Sqrt(MathF.Max(0, 1 - Normal.Y * Normal.Y))) return limit;

        Span<Vector3> above = stackalloc Vector3[4];
        Span<Vector3> between = stackalloc Vector3[5];
        var count = Clip(above[..Clip([A, B, C], above, low, 1)], between, high, -1);
        for (var i = 0; i < count; i++)
        {
            limit = MathF.Min(limit, Vector2.Distance(Flat(point), Flat(NearestOnEdge(between[i], between[(i + 1) % count], point))));
        }
        return limit;
    }

    /// <summary>The point of an edge that is nearest to a point when seen from above.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 NearestOnEdge(Vector3 from, Vector3 to, Vector3 point)
    {
        var edge = Flat(to - from);
        var share = Vector2.Dot(Flat(point - from), edge) / MathF.Max(edge.LengthSquared(), 1e-12f);
        return from + (to - from) * Math.Clamp(share, 0, 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, float height, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var from = polygon[i];
            var to = polygon[(i + 1) % polygon.Length];
            var fromInside = (from.Y - height) * side >= 0;
            if (fromInside) kept[count++] = from;
            if (fromInside != (to.Y - height) * side >= 0) kept[count++] = from + (to - from) * ((height - from.Y) / (to.Y - from.Y));
        }
        return count;
    }
}
