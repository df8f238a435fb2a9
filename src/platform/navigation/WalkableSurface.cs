using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

/// <summary>Where a <see cref="Walker"/> can stand in a level, over ramps, platforms and bridges, and how it gets about there.</summary>
public sealed class WalkableSurface
{
    const int TighteningSteps = 4;

    readonly PatchGraph patches;
    readonly List<Vector3> route = new(256);

    WalkableSurface(FloorGrid grid)
    {
        Grid = grid;
        patches = new(grid);
    }

    internal FloorGrid Grid { get; }

    /// <summary>Bakes the surface of a level.</summary>
    /// <param name="corners">Three corners for each triangle, clockwise when seen from outside.</param>
    /// <param name="anchors">Points on the ground that is played on. Only ground connected to one is kept; without any, the largest
    /// area.</param>
    /// <param name="halfSize">How far from the origin, along x and z, the surface may reach.</param>
    public static WalkableSurface Bake(IReadOnlyList<Vector3> corners, IReadOnlyList<Vector3> anchors, Vector2 halfSize)
    {
        var facets = new List<Facet>(corners.Count / 3);
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i + 2 < corners.Count; i += 3)
        {
            var facet = new Facet(corners[i], corners[i + 1], corners[i + 2]);
            if (!float.IsFinite(facet.Normal.Y)) continue;
            facets.Add(facet);
            min = Vector2.Min(min, Facet.Flat(facet.Min));
            max = Vector2.Max(max, Facet.Flat(facet.Max));
        }
        var grid = FloorBaker.Bake([.. facets], Vector2.Max(min, -halfSize), Vector2.Min(max, halfSize));
        FloorRegions.Mark(grid, anchors);
        return new(grid);
    }

    /// <summary>Finds the point of the surface that is nearest to a point, within a radius.</summary>
    public bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var found = TryLocate(point, None, out var footing) && Vector3.Distance(footing.Position, point) <= radius;
        nearest = found ? footing.Position : point;
        return found;
    }

    /// <summary>Whether the straight line between two points of the surface can be walked.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => Grid.IsClear(from, to);

    /// <summary>
    /// Replaces the list's contents with the corners of a short path, without its start. The last is the reachable point nearest to
    /// the destination. False when the surface is empty.
    /// </summary>
    public bool TryFindPath(Vector3 from, Vector3 destination, List<Vector3> corners)
    {
        corners.Clear();
        return TryLocate(from, None, out var start) && TryFindPath(start, destination, corners);
    }

    internal bool TryFindPath(Footing start, Vector3 destination, List<Vector3> corners)
    {
        corners.Clear();
        if (!TryLocate(destination, Grid.Nodes[start.Node].Region, out var goal)) return false;
        if (Grid.IsClear(start.Position, goal.Position))
        {
            corners.Add(goal.Position);
            return true;
        }

        route.Clear();
        route.Add(Grid.PositionOf(start.Node));
        if (!patches.TryRoute(start.Node, goal.Node, route)) return false;
        route.Add(Grid.PositionOf(goal.Node));
        route.Add(goal.Position);
        Straighten(start.Position, corners);
        Tighten(start.Position, corners);
        return true;
    }

    internal bool TryLocate(Vector3 point, int region, out Footing footing)
    {
        if (Grid.TryStand(point, out footing, Walker.Height) && (region == None || Grid.Nodes[footing.Node].Region == region)) return true;
        var node = patches.NearestNode(point, region);
        if (node == None) return false;

        // The true edge lies up to a cell beyond the last node.
        footing = new(Grid.PositionOf(node), Grid.Nodes[node].Clearance, Vector2.Zero, node);
        if (Grid.TryRead(footing.Position, out var exact)) footing = exact with { Node = node };
        var rest = Facet.Flat(point - footing.Position);
        footing = Grid.Slide(footing, rest * MathF.Min(1, Cell / MathF.Max(rest.Length(), 1e-5f)));
        return true;
    }

    /// <summary>Keeps only the points of the route that cannot be cut. The stride doubles, so long straights cost few traces.</summary>
    void Straighten(Vector3 from, List<Vector3> corners)
    {
        for (var kept = 0; kept < route.Count; kept++)
        {
            for (var stride = 1; stride > 0 && kept < route.Count - 1;)
            {
                var ahead = Math.Min(kept + stride, route.Count - 1);
                if (Grid.IsClear(from, route[ahead])) (kept, stride) = (ahead, stride * 2);
                else stride /= 4;
            }
            corners.Add(from = route[kept]);
        }
    }

    /// <summary>Draws each corner along both of its legs, up to the obstacle that it turns around.</summary>
    void Tighten(Vector3 from, List<Vector3> corners)
    {
        for (var i = 0; i < corners.Count - 1; i++)
        {
            if (Grid.IsClear(from, corners[i + 1]))
            {
                corners.RemoveAt(i--);
                continue;
            }
            corners[i] = Draw(corners[i], from, corners[i + 1]);
            from = corners[i] = Draw(corners[i], corners[i + 1], from);
        }
    }

    /// <summary>Moves a corner towards one neighbour for as long as the other neighbour stays in a clear line.</summary>
    Vector3 Draw(Vector3 corner, Vector3 towards, Vector3 other)
    {
        for (var i = 0; i < TighteningSteps; i++)
        {
            var middle = (corner + towards) / 2;
            if (Grid.TryStand(middle, out var footing) && Grid.IsClear(footing.Position, other)) corner = footing.Position;
            else towards = middle;
        }
        return corner;
    }
}
