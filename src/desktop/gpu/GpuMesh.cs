namespace Vexmarch.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Large meshes also keep their triangles sorted along each of these, so that they can be drawn from the camera outwards: a
    /// software renderer then shades few pixels that a nearer face of the same mesh will cover.
    /// </summary>
    static readonly Vector3[] Headings = [.. HalfCircle, .. HalfCircle.Select(heading => -heading), -Vector3.UnitY];

    /// <summary>Four of the headings; the next four are their opposites.</summary>
    const int Opposed = 4;

    static IEnumerable<Vector3> HalfCircle =>
        Enumerable.Range(0, Opposed).Select(i => new Vector3(MathF.Cos(i * MathF.PI / Opposed), 0, MathF.Sin(i * MathF.PI / Opposed)));

    const int SortedTriangles = 64;

    static int made;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly int indexCount;
    readonly bool isSorted;

    public GpuMesh(Mesh mesh, bool sorted = false)
    {
        var packed = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            var normal = mesh.Normals[i] * sbyte.MaxValue;
            packed[i] = new(
                mesh.Positions[i], (sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z, mesh.Bones?[i] ?? 0,
                Gl.Pack(mesh.Colours[i].ToVector4()), mesh.Uvs?[i] ?? default);
        }
        indexCount = mesh.Indices.Length;
        Gl.BindVertexArray(layout);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, vertices, packed, Gl.StaticDraw);
        isSorted = sorted && mesh.Indices.Length >= SortedTriangles * 3;
        Gl.Upload<int>(Gl.IndexBuffer, indices, isSorted ? WithSortedCopies(mesh) : mesh.Indices, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, Gl.SignedByte, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 16);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 20);
    }

    /// <summary>Sorting by this brings copies of one mesh together.</summary>
    public int Serial { get; } = ++made;

    /// <summary>The sorting that best suits a camera looking this way; 0 keeps a mesh's own order.</summary>
    public static int HeadingFor(Vector3 forward)
    {
        var (best, most) = (0, float.MinValue);
        for (var i = 0; i < Headings.Length; i++)
        {
            // Looking well down, what is higher up is nearer whichever way the camera turns.
            var along = Vector3.Dot(forward, Headings[i]) * (i == Headings.Length - 1 ? 1.3f : 1);
            if (along > most) (best, most) = (i + 1, along);
        }
        return best;
    }

    public void Draw(int copies, int heading = 0)
    {
        Gl.BindVertexArray(layout);
        var first = isSorted ? (nint)heading * indexCount * sizeof(int) : 0;
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, first, copies);
        Gl.Count(indexCount / 3 * copies);
    }

    /// <summary>The mesh's own order, then one for each heading, nearest triangles first.</summary>
    static int[] WithSortedCopies(Mesh mesh)
    {
        var (source, positions) = (mesh.Indices, mesh.Positions);
        var triangles = source.Length / 3;
        var result = new int[source.Length * (Headings.Length + 1)];
        source.CopyTo(result, 0);
        var (centres, distances, order) = (new Vector3[triangles], new float[triangles], new int[triangles]);
        for (var i = 0; i < triangles; i++)
            centres[i] = positions[source[i * 3]] + positions[source[i * 3 + 1]] + positions[source[i * 3 + 2]];
        for (var heading = 0; heading < Headings.Length; heading++)
        {
            var sorted = result.AsSpan((heading + 1) * source.Length, source.Length);
            if (heading is >= Opposed and < Opposed * 2)
            {
                // The opposite of a heading already sorted is the same order backwards.
                var reversed = result.AsSpan((heading - Opposed + 1) * source.Length, source.Length);
                for (var i = 0; i < triangles; i++)
                    reversed.Slice((triangles - 1 - i) * 3, 3).CopyTo(sorted[(i * 3)..]);
                continue;
            }
            for (var i = 0; i < triangles; i++)
                (distances[i], order[i]) = (Vector3.Dot(centres[i], Headings[heading]), i);
            Array.Sort(distances, order);
            for (var i = 0; i < triangles; i++)
                source.AsSpan(order[i] * 3, 3).CopyTo(sorted[(i * 3)..]);
        }
        return result;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    readonly record struct Vertex(Vector3 Position, sbyte NormalX, sbyte NormalY, sbyte NormalZ, byte Bone, uint Colour, Vector2 Uv);
}
