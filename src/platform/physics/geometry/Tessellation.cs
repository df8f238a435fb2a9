/*
 * Append adds a shape's surface to the caller's list, three corners a triangle, without clearing
 * it. Triangles are copied as they are, while boxes and capsules are built from quads that
 * AppendQuad splits in two. Round shapes become flat facets with their corners on the true
 * surface.
 */
namespace Vexmarch.Platform;

/// <summary>Turns shapes into outward triangles, for baking the walkable surface.</summary>
static class Tessellation
{
    const int Sides = 12;
    const int RingsInCap = 3;

    public static void Append(in Convex shape, List<Vector3> corners)
    {
        switch (shape.Kind)
        {
            case ConvexKind.Triangle:
                corners.AddRange(shape.Centre + shape.A, shape.Centre + shape.B, shape.Centre + shape.C);
                break;
            case ConvexKind.Box:
                // The axes keep their cyclic order in all three calls, so that the face pairs wind
                // alike; swapping two would turn a pair inside out.
                AppendFaces(shape.Centre, shape.A, shape.B, shape.C, corners);
                AppendFaces(shape.Centre, shape.B, shape.C, shape.A, corners);
                AppendFaces(shape.Centre, shape.C, shape.A, shape.B, corners);
                break;
            default:
                AppendCapsule(shape, corners);
                break;
        }
    }

    static void AppendFaces(Vector3 centre, Vector3 outwards, Vector3 u, Vector3 v, List<Vector3> corners)
    {
        var (front, back) = (centre + outwards, centre - outwards);
        AppendQuad(front - u - v, front + u - v, front + u + v, front - u + v, corners);
        // Goes round the other way from the front, since this face looks in the opposite
        // direction.
        AppendQuad(back - u - v, back - u + v, back + u + v, back + u - v, corners);
    }

    static void AppendCapsule(Convex capsule, List<Vector3> corners)
    {
        var upright = capsule.A == Vector3.Zero ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, capsule.A);
        // Bands 0 to 2 form the upper cap, 3 the straight side and 4 to 6 the lower cap.
        for (var ring = 0; ring <= 2 * RingsInCap; ring++)
        {
            for (var side = 0; side < Sides; side++)
                AppendQuad(Point(ring, side), Point(ring + 1, side), Point(ring + 1, side + 1), Point(ring, side + 1), corners);
        }

        Vector3 Point(int ring, int side)
        {
            var upper = ring <= RingsInCap;
            // The equator is used twice, once for each cap: rings 3 and 4 both stand at 90
            // degrees, and ring 7 reaches 180.
            var turn = Quaternion.Euler(90f * (upper ? ring : ring - 1) / RingsInCap, 360f * side / Sides, 0);
            return capsule.Centre + (upper ? capsule.A : -capsule.A) + upright * turn * Vector3.Up * capsule.Radius;
        }
    }

    static void AppendQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, List<Vector3> corners)
    {
        // Drops triangles without area: one half of a quad at a pole, and a sphere's whole side
        // band.
        if (!Vector3.Cross(b - a, c - a).IsNearZero) corners.AddRange(a, b, c);
        if (!Vector3.Cross(c - a, d - a).IsNearZero) corners.AddRange(a, c, d);
    }
}
