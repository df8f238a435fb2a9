namespace Vexmarch.Desktop;

/// <summary>
/// Lays down the depth of the scenery before anything is shaded. Its pieces are merged meshes whose faces come in no order, so
/// otherwise a software renderer shades most pixels of the scenery nearly twice over. That is worth shaping its triangles twice
/// only where shadows make each pixel dear.
/// </summary>
sealed class DepthPass
{
    readonly ShaderProgram shader = new("shadow", "SEEN");

    /// <summary>Takes the solids sorted.</summary>
    public void Draw(List<MeshDraw> solids)
    {
        shader.Use();
        Gl.WriteColour(false);
        foreach (var draw in solids)
        {
            // What fades drops pixels of its own, which the depth laid down here would keep.
            if (!draw.Renderer.IsScenery || draw.Renderer.Opacity < 1) continue;
            Gl.Switch(Gl.CullFace, !draw.Renderer.Material.DoubleSided);
            MeshBatch.Draw(new(in draw), shader);
        }
        Gl.WriteColour(true);
    }
}
