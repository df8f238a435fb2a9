namespace Vexmarch.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    static int made;

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Create(Gl.GenBuffers);
    readonly uint indices = Gl.Create(Gl.GenBuffers);
    readonly int indexCount;

    public GpuMesh(Mesh mesh)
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

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }

    readonly record struct Vertex(Vector3 Position, sbyte NormalX, sbyte NormalY, sbyte NormalZ, byte Bone, uint Colour, Vector2 Uv);
}
