/*
 * Marks unit squares once, in the constructor, so that Contains and Touches are mere set lookups;
 * Outline works apart from them and gives a solid's convex hull on plan.
 */
namespace Vexmarch.Content;

/// <summary>The ground that a map's solids stand on or over, square by square.</summary>
sealed class Footprints
{
    readonly HashSet<(int X, int Z)> squares = [];

    public Footprints(IEnumerable<Solid> solids, Map map)
    {
        const float Headroom = 4;
        // Solids whose underside is 4 m or more above the ground at their centre do not count.
        foreach (var solid in solids.Where(solid => solid.Bounds.Min.Y < map.Height(solid.Bounds.Centre.OnPlan()) + Headroom))
        {
            var box = solid.Bounds;
            Matrix4x4.Invert(solid.Placement, out var toShape);
            var inside = solid.Shape.Bounds;
            for (var x = Maths.FloorToInt(box.Min.X); x <= box.Max.X; x++)
            {
                for (var z = Maths.FloorToInt(box.Min.Z); z <= box.Max.Z; z++)
                {
                    var middle = new Vector3(x + 0.5f, box.Centre.Y, z + 0.5f);
                    // Clamping in the shape's own space finds the nearest point of the turned box,
                    // so a slanting wall does not fill its whole upright bounds.
                    var nearest = Vector3.Transform(Vector3.Clamp(Vector3.Transform(middle, toShape), inside.Min, inside.Max),
                        solid.Placement);
                    if (Vector3.Distance(nearest, middle) < 0.5f) squares.Add((x, z));
                }
            }
        }
    }

    /// <summary>The outline of a solid from above.</summary>
    public static Vector2[] Outline(Solid solid)
    {
        var points = solid.Shape.Positions.Distinct().Select(point => Vector3.Transform(point, solid.Placement).OnPlan()).ToList();
        points.Sort((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));
        // Both halves hold both end points, so a unit square gives (0,0), (1,0), (1,1), (1,1),
        // (0,1), (0,0).
        return [.. HalfHull(points), .. HalfHull(Enumerable.Reverse(points))];
    }

    public bool Contains(Vector2 place) => squares.Contains((Maths.FloorToInt(place.X), Maths.FloorToInt(place.Y)));

    /// <summary>
    /// Samples a square, not a circle, at steps of 1 m: a radius of 1.5 tries -1.5, -0.5, 0.5 and
    /// 1.5 each way.
    /// </summary>
    public bool Touches(Vector2 place, float radius)
    {
        for (var x = -radius; x <= radius; x++)
        {
            for (var z = -radius; z <= radius; z++)
            {
                if (Contains(place + new Vector2(x, z))) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Needs points in sorted order, forwards or backwards, and drops each one that makes no left
    /// turn, which also removes points along a straight edge.
    /// </summary>
    static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var hull = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (hull.Count > 1 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }
        return hull;
    }
}
