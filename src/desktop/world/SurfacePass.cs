/*
 * Draws sorted meshes in batches, each under a shader program compiled for just the features it
 * needs. Draw cuts the queue into batches; Prepare measures a batch's bounds, finds the lamps and
 * moving shadows that reach it, has FeaturesOf choose the switches, and binds the program,
 * material and texture before MeshBatch draws. Blending and depth state are left as the caller set
 * them.
 */
using System.Runtime.InteropServices;
using static Vexmarch.Desktop.SurfaceFeatures;

namespace Vexmarch.Desktop;

/// <summary>Draws queues of meshes under their materials.</summary>
sealed class SurfacePass(GpuCache<Texture, GpuTexture> textures, Lamps lamps, ShadowPass shadows)
{
    /// <summary>Weathering has faded out by here, and the shadows of what moves have ended.</summary>
    const float NearDistance = 36;

    const float ShadowDistance = 130;

    /// <summary>
    /// Only software renderers switch to coarse shadows beyond this distance; others use soft ones
    /// throughout.
    /// </summary>
    const float CoarseShadowDistance = 60;

    readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];

    public void Draw(List<MeshDraw> draws, in Viewpoint view)
    {
        // This reorders the caller's own list. The span below looks straight into it, so nothing
        // may be added to the list until the loop ends.
        draws.Sort();
        for (ReadOnlySpan<MeshDraw> queue = CollectionsMarshal.AsSpan(draws); !queue.IsEmpty;)
        {
            var batch = MeshBatch.Take(queue, anyMaterial: false);
            MeshBatch.Draw(batch, Prepare(batch, view.Eye), view.ViewProjection);
            queue = queue[batch.Length..];
        }
    }

    static SurfaceFeatures FeaturesOf(MeshRenderer renderer, float distance, bool lamplit, bool underMovers)
    {
        static SurfaceFeatures If(bool wanted, SurfaceFeatures features) => wanted ? features : None;

        var material = renderer.Material;
        // Whatever is not scenery counts as near at any distance.
        var (rich, near) = (Display.Quality > GraphicsQuality.Low, distance < NearDistance || !renderer.IsScenery);
        var polished = rich && (near || !Gl.IsSoftware);
        var shadowed = Display.Quality == GraphicsQuality.High && renderer.ReceivesShadows && distance < ShadowDistance;
        var shadows = Shadowed | If(near && underMovers, Near) | If(material.DoubleSided, Two_Sided)
            | (Gl.IsSoftware ? If(distance > CoarseShadowDistance, Coarse_Shadows) : Soft_Shadows);
        var lighting = If(lamplit, Lamplit) | If(shadowed, shadows);
        // Textured, opaque, lit scenery that receives shadows, 80 away on high quality with no
        // lamps, gives Lit, Textured, Shadowed and Soft_Shadows, or Coarse_Shadows in place of the
        // last on a software renderer.
        return If(!renderer.IsScenery, Placed) | If(renderer.Opacity < 1, Faded) | If(material.Blend != Blend.Opaque, Blended) | If(material.Texture is not null, Textured)
            | material.Shading switch
            {
                Shading.Lit => Lit | lighting | If(material.Camouflage.A > 0, Camouflaged)
                    | If(rich && near && material.Weathering > 0, Weathered)
                    | If(!renderer.IsScenery || (polished && material is { Texture: null, Weathering: > 0 }), Polished),
                Shading.Water => Water | lighting,
                Shading.Field => Field,
                _ => None,
            };
    }

    ShaderProgram Prepare(ReadOnlySpan<MeshDraw> batch, Vector3 eye)
    {
        var (material, box) = (batch[0].Renderer.Material, Bounds.Empty);
        foreach (var draw in batch)
            box = box.Including(draw.Bounds);
        var reaching = material.Shading is Shading.Lit or Shading.Water ? lamps.Reaching(box) : [];
        var underMovers = Display.Quality == GraphicsQuality.High && shadows.MoversMayShade(box);
        // The distance runs to the nearest point of the whole batch's box and is 0 inside it, so a
        // batch reaching from 20 to 90 gets the features for 20 throughout.
        var features = FeaturesOf(batch[0].Renderer, Vector3.Distance(Vector3.Clamp(eye, box.Min, box.Max), eye), !reaching.IsEmpty, underMovers);
        // The enum's names become the shader's switches, "Lit, Textured" turning into LIT and
        // TEXTURED, so renaming a member means changing the shader too.
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new("surface", features.ToString().ToUpperInvariant().Split(", "));

        shader.Use();
        shader.Set(
            "uMaterial", material.Colour.ToVector4(), material.Camouflage.ToVector4(),
            new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            new(material.Glow, material.Ramp, material.Weathering, material.Blend == Blend.Additive ? 0 : 1));
        if (features.HasFlag(Faded)) shader.Set("uOpacity", new Vector4(batch[0].Renderer.Opacity));
        if (material.Texture is { } texture) textures[texture].Bind(TextureUnit.Picture);
        Gl.Switch(Gl.CullFace, !material.DoubleSided);
        // No lamps also means no Lamplit switch, so this program is left without lamp values.
        if (reaching.IsEmpty) return shader;

        // Each lamp takes two entries: six entries make three lamps.
        shader.Set("uLampCount", reaching.Length / 2);
        shader.Set("uLamps", reaching);
        return shader;
    }
}
