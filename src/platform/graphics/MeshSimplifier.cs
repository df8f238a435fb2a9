using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

/// <summary>Makes the stand-ins that are drawn for a mesh at a distance.</summary>
public static class MeshSimplifier
{
    /// <summary>
    /// Gathers the corners of each bone that share a grid cell into one point, and drops the triangles that this flattens.
    /// </summary>
    public static Mesh Coarsen(Mesh mesh, float cellSize)
    {
        var (clusterOf, sums) = Cluster(mesh, cellSize);
        var seen = new HashSet<(int, int, int)>();
        var renumbered = new Dictionary<(int Cluster, Vector3 Normal, Colour Colour), int>();
        var (kept, indices) = (new List<int>(), new List<int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[mesh.Indices[i]], clusterOf[mesh.Indices[i + 1]], clusterOf[mesh.Indices[i + 2]]);
            if (a == b || b == c || a == c || !seen.Add(a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b))) continue;

            foreach (var corner in mesh.Indices.AsSpan(i, 3))
            {
                var key = (clusterOf[corner], mesh.Normals[corner], mesh.Colours[corner]);
                if (renumbered.TryAdd(key, kept.Count)) kept.Add(corner);
                indices.Add(renumbered[key]);
            }
        }

        T[] Pick<T>(T[] values) => [.. kept.Select(corner => values[corner])];
        Vector3[] positions = [.. kept.Select(corner => sums[clusterOf[corner]]).Select(sum => sum.AsVector3() / sum.W)];
        return new Mesh(positions, Pick(mesh.Normals), Pick(mesh.Colours), [.. indices], mesh.Uvs is { } uvs ? Pick(uvs) : null)
        {
            Bones = mesh.Bones is { } bones ? Pick(bones) : null,
        };
    }

    static (int[] ClusterOf, List<Vector4> Sums) Cluster(Mesh mesh, float cellSize)
    {
        var clusters = new Dictionary<(int, int, int, int), int>();
        var (clusterOf, sums) = (new int[mesh.Positions.Length], new List<Vector4>());
        for (var i = 0; i < clusterOf.Length; i++)
        {
            // Cell walls run through the origin, so a thin part on a model's axis keeps its two sides.
            var cell = mesh.Positions[i] / cellSize;
            var key = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y), Maths.FloorToInt(cell.Z), mesh.Bones?[i] ?? 0);
            if (clusters.TryAdd(key, sums.Count)) sums.Add(default);
            clusterOf[i] = clusters[key];
            CollectionsMarshal.AsSpan(sums)[clusterOf[i]] += new Vector4(mesh.Positions[i], 1);
        }
        return (clusterOf, sums);
    }
}
