/*
 * Samples the triangles at each grid column, keeps the heights where a walker fits as nodes, links
 * neighbours and works out how much free space surrounds each node. Bake fixes the order:
 * FindFloors fills nodes and firstInColumn, the grid is made from them, and Link needs that grid
 * to look up neighbours. Link also sets the starting clearance, which MeasureWall and
 * MeasureLedges can only lower. These later steps write into the node array already handed to the
 * grid, so it must not be replaced after that.
 */
using System.Runtime.CompilerServices;
using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

/// <summary>
/// Turns a level's triangles into a <see cref="FloorGrid"/>. It runs once, behind the loading screen, so its loops ask to be
/// optimised from their first call.
/// </summary>
sealed partial class FloorBaker
{
    /// <summary>The greatest difference in height between linked nodes: a step on top of a slope.</summary>
    const float LinkRise = Walker.StepHeight + Cell / 2;

    /// <summary>A floor is an obstacle only above this height, which no walkable slope reaches within a walker's radius.</summary>
    const float ShelfHeight = 1.1f;

    /// <summary>Surfaces closer together than this count as one.</summary>
    const float Hair = 0.02f;

    readonly Facet[] facets;
    /// <summary>
    /// World X and Z of column 0, row 0; its Y component holds Z.
    /// </summary>
    readonly Vector2 origin;
    readonly int columns, rows;
    /// <summary>
    /// Nodes of column c, which is z * columns + x, run from entry c up to, but not including,
    /// entry c + 1. The extra last entry closes the final column.
    /// </summary>
    readonly int[] firstInColumn;
    Node[] nodes = [];

    FloorBaker(Facet[] facets, Vector2 min, Vector2 max)
    {
        this.facets = facets;
        origin = min;
        // Both ends count, so an extent of exactly ten cells has eleven columns.
        columns = (int)((max.X - min.X) / Cell) + 1;
        rows = (int)((max.Y - min.Y) / Cell) + 1;
        firstInColumn = new int[columns * rows + 1];
    }

    public static FloorGrid Bake(Facet[] facets, Vector2 min, Vector2 max)
    {
        var baker = new FloorBaker(facets, min, max);
        baker.FindFloors();
        var grid = new FloorGrid(min, baker.columns, baker.rows, baker.firstInColumn, baker.nodes);
        baker.Link(grid);
        foreach (ref readonly var facet in facets.AsSpan()) baker.MeasureWall(facet);
        baker.MeasureLedges();
        return grid;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindFloors()
    {
        // Holds one linked list per column, threaded through Next, with lastHit as the heads. The
        // dummy at index 0 lets 0 mean the end of a list, which is also what a new lastHit array
        // contains.
        var hits = new List<(float Height, bool FacesUp, int Next)>(columns * rows * 2) { default };
        var lastHit = new int[columns * rows];
        foreach (ref readonly var facet in facets.AsSpan())
        {
            if (facet.IsUpright) continue;
            var (x0, x1, z0, z1) = Cover(facet.Min, facet.Max, 0.001f);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    if (!facet.TryGetHeight(origin.X + x * Cell, origin.Y + z * Cell, out var height)) continue;
                    hits.Add((height, facet.Normal.Y > 0, lastHit[z * columns + x]));
                    lastHit[z * columns + x] = hits.Count - 1;
                }
            }
        }

        var floors = new List<Node>(columns * rows * 5 / 4);
        for (var column = 0; column < lastHit.Length; column++)
        {
            for (var i = lastHit[column]; i != 0; i = hits[i].Next)
            {
                var open = hits[i].FacesUp;
                for (var j = lastHit[column]; j != 0 && open; j = hits[j].Next)
                {
                    var gap = hits[j].Height - hits[i].Height;
                    // Decides whether hit j leaves hit i open. Anything at least a walker's height
                    // above does. Otherwise an upward surface must be lower, and of equally high
                    // ones only the last added survives, so that duplicates give one node. A
                    // downward surface may be up to a Hair above: an underside 0.01 over the floor
                    // is ignored, while one at 0.5 closes it.
                    open = gap >= Walker.Height || (hits[j].FacesUp ? gap < 0 || (gap == 0 && j <= i) : gap < Hair);
                }
                if (open) floors.Add(new() { Height = hits[i].Height, X = (short)(column % columns), Z = (short)(column / columns) });
            }
            // Set for empty columns too, whose start and end are then equal. Nodes within a column
            // follow the reverse order of their hits, not their height.
            firstInColumn[column + 1] = floors.Count;
        }
        nodes = [.. floors];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Link(FloorGrid grid)
    {
        foreach (ref var node in nodes.AsSpan())
        {
            node.East = grid.NodeAt(node.X + 1, node.Z, node.Height, LinkRise);
            node.North = grid.NodeAt(node.X, node.Z + 1, node.Height, LinkRise);
            node.Region = None;
            // Nodes store only their east and north links, so the other two sides are looked up
            // just for this test.
            var surrounded = node.East != None && node.North != None
                && grid.NodeAt(node.X - 1, node.Z, node.Height, LinkRise) != None
                && grid.NodeAt(node.X, node.Z - 1, node.Height, LinkRise) != None;
            // Reach is the ceiling for clearance, which is why searching within Reach of a wall or
            // ledge is enough. A node with a side missing starts at one Cell.
            node.Clearance = surrounded ? Reach : Cell;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureWall(in Facet facet)
    {
        var passable = facet.IsFloor ? ShelfHeight : Walker.StepHeight;
        var (x0, x1, z0, z1) = Cover(facet.Min, facet.Max, Reach);
        // A facet wholly beside the grid gives x0 > x1, and the column lookups below could then
        // leave the array.
        for (var z = z0; z <= z1 && x0 <= x1; z++)
        {
            // Columns of a row are adjacent in the node array, so one run covers x0 to x1.
            for (var i = firstInColumn[z * columns + x0]; i < firstInColumn[z * columns + x1 + 1]; i++)
            {
                ref var node = ref nodes[i];
                var low = node.Height + passable;
                var high = node.Height + Walker.Height;
                // Only the band between what a walker can pass over and the top of its head can
                // block it; a facet that merely touches the band does not.
                if (facet.Max.Y <= low || facet.Min.Y >= high) continue;
                // The present clearance serves as the limit, so the result is never greater and
                // farther facets can be dismissed early.
                node.Clearance = facet.DistanceWithin(PositionOf(node), low, high, node.Clearance);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector3 PositionOf(in Node node) => new(origin.X + node.X * Cell, node.Height, origin.Y + node.Z * Cell);

    /// <summary>The columns within a margin of a box, as inclusive ranges.</summary>
    (int X0, int X1, int Z0, int Z1) Cover(Vector3 min, Vector3 max, float margin) =>
    (
        Math.Max(0, (int)MathF.Ceiling((min.X - margin - origin.X) / Cell)),
        Math.Min(columns - 1, (int)MathF.Floor((max.X + margin - origin.X) / Cell)),
        Math.Max(0, (int)MathF.Ceiling((min.Z - margin - origin.Y) / Cell)),
        Math.Min(rows - 1, (int)MathF.Floor((max.Z + margin - origin.Y) / Cell))
    );
}
