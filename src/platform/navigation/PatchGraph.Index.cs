using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

sealed partial class PatchGraph
{
    /// <summary>
    /// The patches' centres filed in square cells on the ground plane, so that finding the nearest node looks at the patches
    /// around a point instead of at all of them. It finds the very node that a look at every patch finds.
    /// </summary>
    sealed class PatchIndex
    {
        /// <summary>Wide enough to hold a few patches on open ground.</summary>
        const float CellSize = 4;

        /// <summary>Room for rounding at the edges of what a search must look at.</summary>
        const float Margin = 0.01f;

        readonly PatchGraph graph;
        readonly Vector2 origin;
        readonly int width, depth;

        /// <summary>The patches of each cell, in ascending order, one cell after the other.</summary>
        readonly int[] cellStart, filed;
        readonly List<int> found = [];

        public PatchIndex(PatchGraph graph)
        {
            this.graph = graph;
            var patches = graph.Patches;
            All = new int[patches.Length];
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < patches.Length; i++)
            {
                All[i] = i;
                min = Vector2.Min(min, Facet.Flat(patches[i].Centre));
                max = Vector2.Max(max, Facet.Flat(patches[i].Centre));
            }
            origin = patches.Length > 0 ? min : Vector2.Zero;
            (width, depth) = patches.Length > 0 ? (CellOf(max.X - min.X) + 1, CellOf(max.Y - min.Y) + 1) : (0, 0);

            cellStart = new int[width * depth + 1];
            filed = new int[patches.Length];
            foreach (ref var patch in patches) cellStart[CellIndex(patch.Centre) + 1]++;
            for (var cell = 1; cell < cellStart.Length; cell++) cellStart[cell] += cellStart[cell - 1];
            var next = cellStart[..^1];
            for (var i = 0; i < patches.Length; i++) filed[next[CellIndex(patches[i].Centre)]++] = i;
        }

        /// <summary>Every patch, in ascending order.</summary>
        public int[] All { get; }

        /// <summary>
        /// Looks ring by ring around the point for the nearest centre, until no farther ring can hold a nearer one, and then at
        /// every patch that lies within the limit that it sets.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public int Nearest(Vector3 point, int region)
        {
            if (width == 0) return None;

            var patches = graph.Patches;
            var flat = Facet.Flat(point) - origin;
            // A point off the grid starts from the nearest cell outside it: every cell of the grid lies beyond that one.
            var (x, z) = (Math.Clamp(CellOf(flat.X), -1, width), Math.Clamp(CellOf(flat.Y), -1, depth));
            var rings = Math.Max(Math.Max(x, width - 1 - x), Math.Max(z, depth - 1 - z));
            var nearestCentre = float.MaxValue;
            for (var ring = 0; ring <= rings; ring++)
            {
                for (var cz = z - ring; cz <= z + ring; cz++)
                {
                    if (cz < 0 || cz >= depth) continue;
                    var edge = cz == z - ring || cz == z + ring;
                    for (var cx = x - ring; cx <= x + ring; cx += edge || ring == 0 ? 1 : 2 * ring)
                    {
                        if (cx < 0 || cx >= width) continue;
                        for (var k = cellStart[cz * width + cx]; k < cellStart[cz * width + cx + 1]; k++)
                        {
                            ref var patch = ref patches[filed[k]];
                            if (region == None || patch.Region == region)
                                nearestCentre = MathF.Min(nearestCentre, (patch.Centre - point).LengthSquared());
                        }
                    }
                }
                // Whatever lies beyond this ring is at least this far along the ground, and so in space.
                var beyond = MathF.Max(0, ring * CellSize - Margin);
                if (nearestCentre <= beyond * beyond) break;
            }
            if (nearestCentre == float.MaxValue) return None;

            var limit = NearLimit(nearestCentre);
            var reach = MathF.Sqrt(limit) + Margin;
            var (fromX, toX) = (Math.Max(0, CellOf(flat.X - reach)), Math.Min(width - 1, CellOf(flat.X + reach)));
            var (fromZ, toZ) = (Math.Max(0, CellOf(flat.Y - reach)), Math.Min(depth - 1, CellOf(flat.Y + reach)));
            found.Clear();
            for (var cz = fromZ; cz <= toZ; cz++)
            {
                for (var k = cellStart[cz * width + fromX]; k < cellStart[cz * width + toX + 1]; k++)
                {
                    if ((patches[filed[k]].Centre - point).LengthSquared() <= limit) found.Add(filed[k]);
                }
            }
            found.Sort();
            return graph.NearestMember(point, region, limit, CollectionsMarshal.AsSpan(found));
        }

        int CellIndex(Vector3 centre)
        {
            var flat = Facet.Flat(centre) - origin;
            return Math.Clamp(CellOf(flat.Y), 0, depth - 1) * width + Math.Clamp(CellOf(flat.X), 0, width - 1);
        }

        /// <summary>Clamped far out, so that any finite distance has a cell.</summary>
        static int CellOf(float distance) => (int)Math.Clamp(MathF.Floor(distance / CellSize), -(1 << 24), 1 << 24);
    }
}
