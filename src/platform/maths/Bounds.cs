/*
 * Stores a box as its two extreme corners and derives the rest on demand. Including returns a
 * grown copy, so a caller has to keep the result, as Of does while folding in its points.
 */
namespace Vexmarch.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, until something is included.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-sized box at the origin, not the inverted corners of Empty.
        var bounds = points.IsEmpty ? default : Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves only a point within the box unchanged, so the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max) == point;

    /// <summary>Zero inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(Vector3.Clamp(point, Min, Max), point);

    /// <summary>The smallest box around this one once it is moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Absolute values stop turned axes from cancelling: a quarter turn about Z swaps the X and
        // Y half sizes.
        var reach = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, matrix), reach * 2);
    }
}
