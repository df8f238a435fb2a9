/*
 * Cast moves the ray into the shape's own centred space and hands it to the routine for its kind,
 * which returns an entry distance and an outward normal. Distances are multiples of the
 * direction's length. The routines return default for a miss, and its zero distance fails the
 * final test in Cast.
 */
namespace Vexmarch.Platform;

/// <summary>
/// Where a ray enters a shape from outside. These are exact, so that a ray from a hit point never finds the same shape again.
/// </summary>
static class RayTests
{
    /// <summary>A ray that starts this near a surface starts on it.</summary>
    const float Skin = 1e-4f;

    public static bool Cast(in Convex shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin -= shape.Centre;
        (distance, normal) = shape.Kind switch
        {
            ConvexKind.Box => IntoBox(shape, origin, direction),
            ConvexKind.Capsule => IntoCapsule(shape, origin, direction),
            _ => IntoTriangle(shape, origin, direction),
        };
        // Also turns down entries behind the origin, so a ray that starts inside a box or capsule
        // does not hit it.
        return distance > Skin;
    }

    static (float Distance, Vector3 Normal) IntoBox(in Convex box, Vector3 origin, Vector3 direction)
    {
        var (entry, exit, normal) = (float.MinValue, float.MaxValue, Vector3.Zero);
        foreach (var axis in (ReadOnlySpan<Vector3>)[box.A, box.B, box.C])
        {
            // The axis is as long as the half size, so all three values are scaled by that length,
            // which cancels in the divisions. With axis (2,0,0), origin x -5 and direction +x they
            // are -10, 2 and 4: entry (-4 + 10) / 2 = 3, exit 7.
            var (start, speed, face) = (Vector3.Dot(origin, axis), Vector3.Dot(direction, axis), axis.LengthSquared());
            if (speed == 0)
            {
                // A ray parallel to these two faces misses if it runs outside or along them;
                // otherwise they set no limit.
                if (MathF.Abs(start) >= face) return default;
                continue;
            }

            var farFace = MathF.CopySign(face, speed);
            var near = (-farFace - start) / speed;
            if (near > entry) (entry, normal) = (near, speed > 0 ? -axis : axis);
            exit = MathF.Min(exit, (farFace - start) / speed);
        }
        return entry <= exit ? (entry, normal.Normalized) : default;
    }

    static (float Distance, Vector3 Normal) IntoCapsule(in Convex capsule, Vector3 origin, Vector3 direction)
    {
        var (spine, radius) = (capsule.A, capsule.Radius);
        var entry = IntoBall(origin - spine, direction, radius);
        if (spine != Vector3.Zero)
        {
            entry = MathF.Min(entry, IntoBall(origin + spine, direction, radius));
            var side = IntoBall(origin.ProjectOntoPlane(spine), direction.ProjectOntoPlane(spine), radius);
            // Flattened along the spine, the capsule's side is a ball. Its entry counts only
            // between the spine's ends, where the dot product is at most the spine's squared
            // length; beyond them the caps decide.
            if (side < entry && MathF.Abs(Vector3.Dot(origin + direction * side, spine)) <= spine.LengthSquared()) entry = side;
        }
        if (entry == float.MaxValue) return default;

        var point = origin + direction * entry;
        return (entry, (point - point.ProjectOnto(spine).ClampLength(spine.Length())).Normalized);
    }

    /// <summary>Where the whole line enters, which may be behind the origin.</summary>
    static float IntoBall(Vector3 origin, Vector3 direction, float radius)
    {
        var speed = direction.LengthSquared();
        if (speed < 1e-12f) return float.MaxValue;

        var nearest = -Vector3.Dot(origin, direction) / speed;
        var clearance = radius * radius - (origin + direction * nearest).LengthSquared();
        // Half the chord is taken back from the nearest point. With radius 1, origin -5 and unit
        // direction through the centre, that is 5 - 1 = 4. A line that only grazes the ball
        // misses.
        return clearance <= 0 ? float.MaxValue : nearest - MathF.Sqrt(clearance / speed);
    }

    static (float Distance, Vector3 Normal) IntoTriangle(in Convex triangle, Vector3 origin, Vector3 direction)
    {
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        var approach = Vector3.Dot(direction, normal);
        // Turns away rays from behind or along the plane, and triangles without area, before the
        // division by approach.
        if (approach >= 0) return default;

        // Edges are a little generous, so that no ray slips between two neighbours.
        var seam = -1e-5f * normal.LengthSquared();
        var distance = -Vector3.Dot(origin, normal) / approach;
        var point = origin + direction * distance;
        var (a, b, c) = (triangle.A - point, triangle.B - point, triangle.C - point);
        // Divided by the normal's squared length, these products are the corners' shares of the
        // area and add up to 1, so the seam lets a share fall to -0.00001 whatever the triangle's
        // size.
        var inside = Vector3.Dot(Vector3.Cross(a, b), normal) >= seam
            && Vector3.Dot(Vector3.Cross(b, c), normal) >= seam
            && Vector3.Dot(Vector3.Cross(c, a), normal) >= seam;
        return inside ? (distance, Vector3.Normalize(normal)) : default;
    }
}
