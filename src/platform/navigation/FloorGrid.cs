using System.Runtime.CompilerServices;

namespace Vexmarch.Platform;

/// <summary>
/// Every floor of a level, sampled on a regular grid. Each node knows its height and its exact distance to the nearest wall or
/// ledge. Interpolating that distance gives straight edges along slanted walls and round ones at corners, whatever the grid's angle.
/// </summary>
sealed partial class FloorGrid
{
    /// <summary>A cell's diagonal stays below the walker's radius, so that no cell a walker stands in reaches through a wall.</summary>
    public const float Cell = 0.35f;

    /// <summary>Clearance is measured up to this distance.</summary>
    public const float Reach = 1.25f;

    public const int None = -1;

    /// <summary>How far a remembered height may be from the floor that it means. Two floors are a body's height apart.</summary>
    const float LayerTolerance = Walker.Height / 2;

    /// <summary>Clearance that counts as touching a wall. The slack absorbs rounding while sliding.</summary>
    const float Touching = Walker.Radius - 0.004f;

    readonly Vector2 origin;
    readonly int[] firstInColumn;

    public struct Node
    {
        public float Height, Clearance;
        public int East, North;
        public short X, Z;

        /// <summary>The connected area that the node belongs to; none where nobody can stand or get to.</summary>
        public int Region;
    }

    /// <summary>The floor under a point. <paramref name="Away"/> is the gradient of the clearance.</summary>
    public readonly record struct Footing(Vector3 Position, float Clearance, Vector2 Away, int Node);

    public FloorGrid(Vector2 origin, int columns, int rows, int[] firstInColumn, Node[] nodes)
    {
        this.origin = origin;
        this.firstInColumn = firstInColumn;
        (Columns, Rows, Nodes) = (columns, rows, nodes);
    }

    public int Columns { get; }
    public int Rows { get; }
    public Node[] Nodes { get; }

    public Vector3 PositionOf(int node)
    {
        ref var n = ref Nodes[node];
        return new(origin.X + n.X * Cell, n.Height, origin.Y + n.Z * Cell);
    }

    /// <summary>The node of a column that is nearest to a height, within a tolerance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int NodeAt(int x, int z, float height, float tolerance)
    {
        if ((uint)x >= (uint)Columns || (uint)z >= (uint)Rows) return None;
        var column = z * Columns + x;
        var best = None;
        for (var i = firstInColumn[column]; i < firstInColumn[column + 1]; i++)
        {
            var gap = MathF.Abs(Nodes[i].Height - height);
            if (gap <= tolerance) (best, tolerance) = (i, gap);
        }
        return best;
    }

    /// <summary>Reads the floor at a point; false unless the cell there is whole and touches a connected area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryRead(Vector3 point, out Footing footing, float tolerance = LayerTolerance)
    {
        footing = default;
        var x = (point.X - origin.X) / Cell;
        var z = (point.Z - origin.Y) / Cell;
        if (!(x >= 0 && z >= 0)) return false;
        var corner = NodeAt((int)x, (int)z, point.Y, tolerance);
        if (corner == None) return false;
        ref var a = ref Nodes[corner];
        if (a.East == None || a.North == None) return false;
        ref var b = ref Nodes[a.East];
        if (b.North == None) return false;
        ref var c = ref Nodes[a.North];
        ref var d = ref Nodes[b.North];

        var node = a.Region != None ? corner : b.Region != None ? a.East : c.Region != None ? a.North : d.Region != None ? b.North : None;
        if (node == None) return false;
        var u = x - a.X;
        var v = z - a.Z;
        var south = Mix(a.Clearance, b.Clearance, u);
        var north = Mix(c.Clearance, d.Clearance, u);
        var away = new Vector2(Mix(b.Clearance - a.Clearance, d.Clearance - c.Clearance, v), north - south) / Cell;
        var height = Mix(Mix(a.Height, b.Height, u), Mix(c.Height, d.Height, u), v);
        footing = new(point with { Y = height }, Mix(south, north, v), away, node);
        return true;
    }

    /// <summary>Reads the floor at a point; false unless a walker fits there.</summary>
    public bool TryStand(Vector3 point, out Footing footing, float tolerance = LayerTolerance) =>
        TryRead(point, out footing, tolerance) && footing.Clearance >= Touching;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Mix(float from, float to, float share) => from + (to - from) * share;
}
