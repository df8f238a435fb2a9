using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Triangles made afresh each frame. They go up in one piece and are drawn in one call for each run of the same texture.</summary>
sealed unsafe class TriangleStream : FlatParts.IQuads
{
    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Create(Gl.GenBuffers);
    readonly List<Corner> corners = [];
    readonly List<(GpuTexture Texture, int First)> runs = [];

    public TriangleStream()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Attribute(0, 4, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(Corner), 16);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 24);
    }

    public void Use(GpuTexture texture)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture) runs.Add((texture, corners.Count));
    }

    public void Triangle(in Corner a, in Corner b, in Corner c) => corners.AddRange(a, b, c);

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d) => corners.AddRange(a, b, c, a, c, d);

    /// <summary>Draws and forgets the triangles. Given a plain texture, its runs are drawn by the plain shader and the rest by the other.</summary>
    public void Flush((GpuTexture Texture, ShaderProgram Shader, ShaderProgram Plain)? plain = null)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload<Corner>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
        ShaderProgram? current = null;
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, first) = runs[i];
            var end = i + 1 < runs.Count ? runs[i + 1].First : corners.Count;
            if (end == first) continue;
            if (plain is var (plainTexture, shader, plainShader))
            {
                var wanted = texture == plainTexture ? plainShader : shader;
                if (wanted != current) (current = wanted).Use();
            }
            if (plain?.Texture != texture) texture.Bind(TextureUnit.Picture);
            Gl.DrawTriangles(first, end - first);
        }
        corners.Clear();
        runs.Clear();
    }

    /// <summary>Glow is 0 for a thing that covers what is behind it, and otherwise the brightness of the light that it adds.</summary>
    public readonly record struct Corner(Vector3 Position, float Glow, Vector2 Uv, uint Colour);
}
