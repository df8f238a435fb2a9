using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Draws queues of meshes under their materials.</summary>
sealed class SurfacePass(GpuCache<Texture, GpuTexture> textures, Lamps lamps)
{
    readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];

    public void Draw(List<MeshDraw> draws)
    {
        draws.Sort();
        for (ReadOnlySpan<MeshDraw> queue = CollectionsMarshal.AsSpan(draws); !queue.IsEmpty;)
        {
            var batch = MeshBatch.Take(queue, anyMaterial: false);
            MeshBatch.Draw(batch, Prepare(batch));
            queue = queue[batch.Length..];
        }
    }

    static SurfaceFeatures FeaturesOf(MeshRenderer renderer)
    {
        static SurfaceFeatures If(bool wanted, SurfaceFeatures features) => wanted ? features : SurfaceFeatures.None;

        var material = renderer.Material;
        var shadows = If(Display.Quality == GraphicsQuality.High && renderer.ReceivesShadows,
            SurfaceFeatures.Shadowed | If(!Gl.IsSoftware, SurfaceFeatures.Soft_Shadows));
        var rich = Display.Quality > GraphicsQuality.Low;
        return If(!renderer.IsScenery, SurfaceFeatures.Placed)
            | If(material.Blend != Blend.Opaque, SurfaceFeatures.Blended)
            | If(material.Texture is not null, SurfaceFeatures.Textured)
            | material.Shading switch
            {
                Shading.Lit => SurfaceFeatures.Lit | SurfaceFeatures.Lamplit | shadows
                    | If(material.Camouflage.A > 0, SurfaceFeatures.Camouflaged)
                    | If(rich && material.Weathering > 0, SurfaceFeatures.Weathered)
                    | If(!renderer.IsScenery || (rich && material.Texture is null), SurfaceFeatures.Polished),
                Shading.Water => SurfaceFeatures.Water | SurfaceFeatures.Lamplit | shadows,
                Shading.Field => SurfaceFeatures.Field,
                _ => SurfaceFeatures.None,
            };
    }

    ShaderProgram Prepare(ReadOnlySpan<MeshDraw> batch)
    {
        var material = batch[0].Renderer.Material;
        var features = FeaturesOf(batch[0].Renderer);
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new("surface", features.ToString().ToUpperInvariant().Split(", "));

        shader.Use();
        shader.Set(
            "uMaterial", material.Colour.ToVector4(), material.Camouflage.ToVector4(),
            new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            new(material.Glow, material.Ramp, material.Weathering, material.Blend == Blend.Additive ? 0 : 1));
        if (material.Texture is { } texture) textures[texture].Bind(TextureUnit.Picture);
        Gl.Switch(Gl.CullFace, !material.DoubleSided);
        if ((features & SurfaceFeatures.Lamplit) != 0) SetLamps(shader, batch);
        return shader;
    }

    void SetLamps(ShaderProgram shader, ReadOnlySpan<MeshDraw> batch)
    {
        var box = Bounds.Empty;
        foreach (var draw in batch)
            box = box.Including(draw.Bounds);
        var reaching = lamps.Reaching(box);
        shader.Set("uLampCount", reaching.Length / 2);
        if (!reaching.IsEmpty) shader.Set("uLamps", reaching);
    }
}
