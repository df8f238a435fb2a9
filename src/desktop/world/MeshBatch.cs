namespace Vexmarch.Desktop;

/// <summary>
/// Draws a figure with its bones, or as many copies of one rigid mesh as follow one another in a queue, in a single call.
/// </summary>
static unsafe class MeshBatch
{
    static readonly Vector4[] Rows = new Vector4[SkinnedRenderer.MaxBones * 3];

    /// <summary>The draws at the head of the queue that can go together.</summary>
    public static ReadOnlySpan<MeshDraw> Take(ReadOnlySpan<MeshDraw> queue, bool anyMaterial)
    {
        var first = queue[0];
        var count = 1;
        while (first.Renderer is not SkinnedRenderer && count < Math.Min(queue.Length, SkinnedRenderer.MaxBones))
        {
            var next = queue[count];
            if (next.Mesh != first.Mesh || next.IsMirrored != first.IsMirrored || next.Renderer.Opacity != first.Renderer.Opacity) break;
            if (!anyMaterial && next.Renderer.Material != first.Renderer.Material) break;
            count++;
        }
        return queue[..count];
    }

    /// <summary>Given the camera's view and projection, leaves out what of a piece of scenery it cannot see.</summary>
    public static void Draw(ReadOnlySpan<MeshDraw> batch, ShaderProgram shader, Matrix4x4? viewProjection = null)
    {
        var figure = batch[0].Renderer as SkinnedRenderer;
        var count = figure.Exists() ? figure.Bones.Count : batch.Length;
        for (var i = 0; i < count; i++)
        {
            var columns = Matrix4x4.Transpose(figure.Exists() ? figure.BoneToWorld(i) : batch[i].Renderer.Transform.Matrix);
            (Rows[i * 3], Rows[i * 3 + 1], Rows[i * 3 + 2]) = (columns.X, columns.Y, columns.Z);
        }
        shader.Set("uRows", Rows.AsSpan(0, count * 3));
        Gl.FrontFace(batch[0].IsMirrored ? Gl.Anticlockwise : Gl.Clockwise);
        if (viewProjection is { } seen && batch is [{ Renderer.IsScenery: true } piece])
            piece.Mesh.Draw(new Frustum(piece.Renderer.Transform.Matrix * seen));
        else
            batch[0].Mesh.Draw(batch.Length);
    }
}
