/*
 * Uploads a mesh into a vertex buffer and an index buffer, tied together by a vertex array, and
 * draws it from there. One Draw sends the whole mesh for a number of copies; the other asks
 * TriangleRuns which ranges a frustum touches and sends those in a single call. The run arrays are
 * scratch space, overwritten by each such draw.
 */
namespace Vexmarch.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    static int made;

    readonly TriangleRuns runs;
    /// <summary>
    /// Sized by runs.Count, the most ranges that Select can give, so culling allocates nothing per
    /// draw.
    /// </summary>
    readonly int[] runFirsts, runCounts;
    readonly nint[] runStarts;
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        var packed = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            // Fits a unit normal into signed bytes: 1 becomes 127, and 0.5 becomes 63 because the
            // cast drops the fraction.
            var normal = mesh.Normals[i] * sbyte.MaxValue;
            packed[i] = new(
                mesh.Positions[i], (sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z, mesh.Bones?[i] ?? 0,
                Gl.Pack(mesh.Colours[i].ToVector4()), mesh.Uvs?[i] ?? default);
        }
        indexCount = mesh.Indices.Length;
        runs = new(mesh);
        (runFirsts, runCounts, runStarts) = (new int[runs.Count], new int[runs.Count], new nint[runs.Count]);
        // The vertex array records the index buffer and the attribute layout, so it is bound
        // before they are set, and a draw then needs to bind only it.
        Gl.BindVertexArray(layout);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, vertices, packed, Gl.StaticDraw);
        Gl.Upload<int>(Gl.IndexBuffer, indices, mesh.Indices, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, Gl.SignedByte, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 16);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 20);
    }

    /// <summary>Sorting by this brings copies of one mesh together.</summary>
    public int Serial { get; } = ++made;

    public void Draw(int copies)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, copies);
        Gl.Count(indexCount / 3 * copies);
    }

    /// <summary>Draws one copy, without the runs of triangles that lie wholly outside a frustum given in the mesh's own space.</summary>
    public void Draw(in Frustum seenFrom)
    {
        var (ranges, triangles) = (runs.Select(seenFrom, runFirsts, runCounts), 0);
        if (ranges == 0) return;

        for (var i = 0; i < ranges; i++)
        {
            // The call wants byte offsets, not index numbers: a range starting at run 2 begins at
            // index 2 * 96 * 3 = 576, so at byte 2304.
            runStarts[i] = runFirsts[i] * sizeof(int);
            triangles += runCounts[i] / 3;
        }
        Gl.BindVertexArray(layout);
        fixed (int* counts = runCounts)
        fixed (nint* starts = runStarts)
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, starts, ranges);
        Gl.Count(triangles);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    /// <summary>
    /// Field order and sizes must match the attribute offsets in the constructor: position at 0,
    /// normal and bone at 12, colour at 16, Uv at 20, 28 bytes in all.
    /// </summary>
    readonly record struct Vertex(Vector3 Position, sbyte NormalX, sbyte NormalY, sbyte NormalZ, byte Bone, uint Colour, Vector2 Uv);
}
