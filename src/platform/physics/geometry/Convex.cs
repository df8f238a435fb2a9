using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vexmarch.Platform;

/// <summary>
/// A convex shape in world axes. A, B and C lead from the centre: to the three faces of a box, to the corners of a triangle, and
/// (A alone) to the end of a capsule's spine. The support map is about the centre, which keeps precision far from the origin.
/// </summary>
readonly record struct Convex(ConvexKind Kind, Vector3 Centre, Vector3 A, Vector3 B, Vector3 C, float Radius) : ISupportMappable
{
    public const int MostCorners = 8;

    /// <summary>A box with no thickness would have no normal.</summary>
    const float Thinnest = 1e-3f;

    public Bounds Bounds
    {
        get
        {
            if (Kind == ConvexKind.Triangle) return Bounds.Of([Centre + A, Centre + B, Centre + C]);

            var reach = Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => Kind == ConvexKind.Box ? MathF.Min(A.Length(), MathF.Min(B.Length(), C.Length())) : Radius;

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 halfSize)
    {
        var (x, y, z) = (MathF.Max(halfSize.X, Thinnest), MathF.Max(halfSize.Y, Thinnest), MathF.Max(halfSize.Z, Thinnest));
        return new(ConvexKind.Box, centre, rotation * Vector3.Right * x, rotation * Vector3.Up * y, rotation * Vector3.Forward * z, 0);
    }

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfSpine, float radius) =>
        new(ConvexKind.Capsule, centre, halfSpine, Vector3.Zero, Vector3.Zero, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        return new(ConvexKind.Triangle, centre, a - centre, b - centre, c - centre, 0);
    }

    /// <summary>The bounds of the shape all along a move.</summary>
    public Bounds BoundsAlong(Vector3 move) => Bounds.Including((this with { Centre = Centre + move }).Bounds);

    /// <summary>A box's corners, or the two ends of a capsule's spine, from the centre.</summary>
    public Span<Vector3> Corners(Span<Vector3> buffer)
    {
        var count = Kind == ConvexKind.Box ? MostCorners : A == Vector3.Zero ? 1 : 2;
        for (var i = 0; i < count; i++)
            buffer[i] = ((i & 1) == 0 ? -A : A) + ((i & 2) == 0 ? -B : B) + ((i & 4) == 0 ? -C : C);
        return buffer[..count];
    }

    public bool Overlaps(in Convex other)
    {
        if (Kind != ConvexKind.Capsule || other.Kind != ConvexKind.Capsule)
            return NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);

        var reach = Radius + other.Radius;
        return Spines.SquaredDistance(A, other.Centre - Centre, other.A) <= reach * reach;
    }

    /// <summary>How this shape sticks in another: its deepest point, and the way and the distance that lead out.</summary>
    public bool Penetrates(in Convex other, out Vector3 point, out Vector3 wayOut, out float depth)
    {
        var hit = NarrowPhase.MprEpa(other, this, JQuaternion.Identity, Centre - other.Centre, out _,
            out var deepest, out var normal, out depth);
        (point, wayOut) = (other.Centre + (Vector3)deepest, normal);
        return hit;
    }

    /// <summary>The share of a move after which this shape first touches another; 0 if it already does.</summary>
    public bool Meets(in Convex other, Vector3 move, out float share) =>
        NarrowPhase.Sweep(other, this, JQuaternion.Identity, Centre - other.Centre, move, out _, out _, out _, out share) && share <= 1;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var (a, b, c) = (Vector3.Dot(A, towards), Vector3.Dot(B, towards), Vector3.Dot(C, towards));
        result = Kind switch
        {
            ConvexKind.Triangle => a >= b && a >= c ? A : b >= c ? B : C,
            ConvexKind.Box => (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C),
            _ => (a < 0 ? -A : A) + towards * (Radius / MathF.Max(towards.Length(), 1e-20f)),
        };
    }

    public void GetCenter(out JVector point) => point = default;
}
