namespace Vexmarch.Platform;

/// <summary>
/// Buckets points on the ground plane into square cells at least as wide as the reach, so that whatever lies within reach of a
/// point is in its own cell or one of the eight around it. A crowd then meets its neighbours without every pair being looked at.
/// </summary>
public sealed class ReachGrid
{
    int[] cellX = [];
    int[] cellZ = [];
    int[] bucketOf = [];
    int[] bucketStart = [];
    int[] byBucket = [];
    int mask;
    float cellSize;

    /// <summary>Sorts the points into cells. Points that are not numbers share a cell of their own and meet only each other.</summary>
    public void Fill(ReadOnlySpan<Vector2> points, float reach)
    {
        var count = points.Length;
        // A little wider than the reach, so that rounding never puts two points within reach two cells apart.
        cellSize = reach > 1e-3f && float.IsFinite(reach) ? reach * 1.001f : 1;
        if (cellX.Length < count || bucketStart.Length == 0)
        {
            var room = Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)count));
            (cellX, cellZ, bucketOf, byBucket) = (new int[room], new int[room], new int[room], new int[room]);
            bucketStart = new int[2 * room + 1];
        }
        mask = bucketStart.Length - 2;

        Array.Clear(bucketStart);
        for (var i = 0; i < count; i++)
        {
            (cellX[i], cellZ[i]) = (CellOf(points[i].X), CellOf(points[i].Y));
            bucketOf[i] = Bucket(cellX[i], cellZ[i]);
            bucketStart[bucketOf[i] + 1]++;
        }
        for (var bucket = 1; bucket < bucketStart.Length; bucket++) bucketStart[bucket] += bucketStart[bucket - 1];

        // Filled in the points' order, so each bucket lists them in ascending order.
        for (var i = 0; i < count; i++) byBucket[bucketStart[bucketOf[i]]++] = i;
        for (var bucket = bucketStart.Length - 1; bucket > 0; bucket--) bucketStart[bucket] = bucketStart[bucket - 1];
        bucketStart[0] = 0;
    }

    /// <summary>
    /// Fills the list, in ascending order, with the points after this one that lie in its cell or the eight around it: among
    /// them every later point within reach of it.
    /// </summary>
    public void FindLaterNeighbours(int point, List<int> found) => Gather(cellX[point], cellZ[point], point, found);

    /// <summary>Fills the list, in ascending order, with points around any place: among them every point within reach of it.</summary>
    public void FindAround(Vector2 place, List<int> found) => Gather(CellOf(place.X), CellOf(place.Y), -1, found);

    void Gather(int x, int z, int after, List<int> found)
    {
        found.Clear();
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (nx, nz) = (x + dx, z + dz);
                var bucket = Bucket(nx, nz);
                for (var k = bucketStart[bucket]; k < bucketStart[bucket + 1]; k++)
                {
                    // A bucket may hold several cells; a point counts once, for the cell that it is in.
                    var other = byBucket[k];
                    if (other > after && cellX[other] == nx && cellZ[other] == nz) found.Add(other);
                }
            }
        }
        found.Sort();
    }

    int CellOf(float coordinate)
    {
        var cell = MathF.Floor(coordinate / cellSize);
        // Far out, and for what is not a number, cells are clamped: points there only meet more often than they need.
        return float.IsNaN(cell) ? int.MinValue / 2 : (int)Math.Clamp(cell, -(1 << 24), 1 << 24);
    }

    int Bucket(int x, int z) => (int)(((uint)x * 73856093u ^ (uint)z * 19349663u) & (uint)mask);
}
