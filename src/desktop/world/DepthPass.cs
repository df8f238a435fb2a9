namespace Vexmarch.Desktop;

/// <summary>
/// Lays down the depth of the scenery before anything is shaded. Its pieces are merged meshes whose faces come in no order, so
/// otherwise a software renderer shades most pixels of the scenery nearly twice over. That is worth shaping its triangles twice
/// only where shadows make each pixel dear, and where the renderer has few threads to share the pixels out: with many, the one
/// thread that shapes the triangles and hands them out is what the frame waits for, and shaping them twice costs more than the
/// pixels it saves.
/// </summary>
sealed class DepthPass
{
    /// <summary>Five threads gained a sixth of the frame, ten neither gained nor lost, fifteen lost a sixth.</summary>
    const int MostProcessors = 8;

    public static bool Pays => Gl.IsSoftware && Environment.ProcessorCount <= MostProcessors;

    readonly ShaderProgram shader = new("shadow", "SEEN");

    /// <summary>Takes the solids sorted.</summary>
    public void Draw(List<MeshDraw> solids, in Viewpoint view)
    {
        shader.Use();
        Gl.WriteColour(false);
        foreach (var draw in solids)
        {
            // What fades drops pixels of its own, which the depth laid down here would keep.
            if (!draw.Renderer.IsScenery || draw.Renderer.Opacity < 1) continue;
            Gl.Switch(Gl.CullFace, !draw.Renderer.Material.DoubleSided);
            MeshBatch.Draw(new(in draw), shader, view.ViewProjection);
        }
        Gl.WriteColour(true);
    }
}
