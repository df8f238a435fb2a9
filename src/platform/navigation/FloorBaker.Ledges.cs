/*
 * Lowers the clearance of nodes that stand near a drop. MeasureLedges collects the edges of floor
 * triangles and passes those with no matching neighbour to MeasureEdge, which cuts them into
 * pieces and probes around each with Meets. Pieces that prove to be open go to MeasureLedge, which
 * updates the nodes. Meets reads the buckets, so FillBuckets has to run first, and the nodes must
 * already have their starting clearance from Link.
 */
using System.Runtime.CompilerServices;
using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

sealed partial class FloorBaker
{
    const int BucketCells = 8;
    const float LedgePiece = 0.5f;

    /// <summary>The floor goes on if it is found this far beyond an edge, which bridges cracks and bevels.</summary>
    const float WidestCrack = 0.3f;

    /// <summary>
    /// Indexes of the facets near each block of 8 by 8 columns, so that Meets need not search the
    /// whole level. Null where there are none.
    /// </summary>
    List<int>?[] buckets = [];

    int BucketColumns => columns / BucketCells + 1;

    /// <summary>A ledge is a piece of a floor triangle's edge that lies in the open, with no floor to step to beyond it.</summary>
    void MeasureLedges()
    {
        FillBuckets();
        var edges = new HashSet<Edge>();
        foreach (var facet in facets)
        {
            if (!facet.IsFloor) continue;
            edges.Add(new(facet.A, facet.B));
            edges.Add(new(facet.B, facet.C));
            edges.Add(new(facet.C, facet.A));
        }
        foreach (var edge in edges)
        {
            // Neighbours wound the same way run along a shared edge in opposite directions, so a
            // reversed twin means that the floor continues. Only exactly equal corners match;
            // other joins are left to the probes in MeasureEdge.
            if (!edges.Contains(new(edge.To, edge.From))) MeasureEdge(edge.From, edge.To);
        }
    }

    void FillBuckets()
    {
        buckets = new List<int>?[BucketColumns * (rows / BucketCells + 1)];
        for (var i = 0; i < facets.Length; i++)
        {
            if (facets[i].IsUpright) continue;
            // Meets rounds a point down to its column, which can lie almost a cell before the
            // facet, hence the margin of one cell.
            var (x0, x1, z0, z1) = Cover(facets[i].Min, facets[i].Max, Cell);
            // Division would hide an empty range: 0 to -1 becomes bucket 0 to bucket 0, and a
            // facet outside the grid would be filed there.
            if (x0 > x1 || z0 > z1) continue;
            for (var z = z0 / BucketCells; z <= z1 / BucketCells; z++)
            {
                for (var x = x0 / BucketCells; x <= x1 / BucketCells; x++) (buckets[z * BucketColumns + x] ??= []).Add(i);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureEdge(Vector3 from, Vector3 to)
    {
        var length = Facet.Flat(to - from).Length();
        // Points away from the triangle, given its upward winding: an edge from z 0 to z 1 at x 0
        // gives (-1, 0, 0), with the floor at positive x. A facet that passes IsFloor has area
        // when seen from above, so the length is not zero.
        var outward = new Vector3(from.Z - to.Z, 0, to.X - from.X) / length;
        // An edge 1.2 long gives 3 pieces of 0.4.
        var pieces = (int)MathF.Ceiling(length / LedgePiece);
        for (var i = 0; i < pieces; i++)
        {
            var start = from + (to - from) * i / pieces;
            var end = from + (to - from) * (i + 1) / pieces;
            var middle = (start + end) / 2;
            var goesOn = Meets(middle + outward * Hair, -Walker.StepHeight, Walker.StepHeight, floorsOnly: true)
                || Meets(middle + outward * WidestCrack, -Walker.StepHeight, Walker.StepHeight, floorsOnly: true);
            // A surface overhead, just inside the edge, means that no walker stands there. The
            // search starts at 0.04 because the floor itself, at its steepest, rises only about
            // 0.02 over the 0.02 stepped inward.
            if (!goesOn && !Meets(middle - outward * Hair, 2 * Hair, Walker.Height, floorsOnly: false)) MeasureLedge(start, end);
        }
    }

    /// <summary>Whether a vertical line through a point meets the level between two heights above that point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Meets(Vector3 point, float low, float high, bool floorsOnly)
    {
        var x = (int)MathF.Floor((point.X - origin.X) / Cell);
        var z = (int)MathF.Floor((point.Z - origin.Y) / Cell);
        // The cast turns negative indexes into huge ones, so one comparison rejects both sides.
        // Outside the grid nothing is met.
        if ((uint)x >= (uint)columns || (uint)z >= (uint)rows) return false;
        if (buckets[z / BucketCells * BucketColumns + x / BucketCells] is not { } bucket) return false;
        foreach (var index in bucket)
        {
            ref var facet = ref facets[index];
            if ((floorsOnly && !facet.IsFloor) || !facet.TryGetHeight(point.X, point.Z, out var height)) continue;
            if (height >= point.Y + low && height <= point.Y + high) return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureLedge(Vector3 from, Vector3 to)
    {
        var (x0, x1, z0, z1) = Cover(Vector3.Min(from, to), Vector3.Max(from, to), Reach);
        for (var z = z0; z <= z1 && x0 <= x1; z++)
        {
            for (var i = firstInColumn[z * columns + x0]; i < firstInColumn[z * columns + x1 + 1]; i++)
            {
                ref var node = ref nodes[i];
                var offset = Facet.NearestOnEdge(from, to, PositionOf(node)) - PositionOf(node);
                // The offset's height keeps a ledge on one storey from narrowing the floors of
                // another.
                if (MathF.Abs(offset.Y) < Reach) node.Clearance = MathF.Min(node.Clearance, Facet.Flat(offset).Length());
            }
        }
    }

    readonly record struct Edge(Vector3 From, Vector3 To);
}
