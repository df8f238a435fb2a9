using System.Runtime.CompilerServices;

namespace Vexmarch.Desktop;

/// <summary>Draws what the main camera sees. It only reads the scene.</summary>
sealed unsafe class WorldRenderer
{
    readonly uint frameBuffer = Gl.Create(Gl.GenBuffers);
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly MeshLibrary meshes = new();
    readonly Lamps lamps = new();
    readonly ShadowPass shadows;
    readonly SurfacePass surfaces;
    readonly SpritePass sprites;
    readonly SkyPass sky = new();
    readonly FinishPass finish = new();
    readonly DepthPass depths = new();
    readonly List<MeshDraw> solid = [], translucent = [], additive = [];
    GpuTexture? flatNoise;

    public WorldRenderer(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        shadows = new(meshes);
        surfaces = new(textures, lamps, shadows);
        sprites = new(textures);
    }

    /// <summary>Features smaller than this many pixels may be left out of a distant model.</summary>
    static float Tolerance => Display.Quality switch { GraphicsQuality.Low => 9, GraphicsQuality.Medium => 4, _ => 3.6f };

    /// <summary>
    /// Metres from the eye within which models keep their finest features. Farther off, amid a fight, they may lose ones this many
    /// times as large without anyone noticing; the player's own figure and whatever is at arm's length keep theirs.
    /// </summary>
    const float CloseUp = 10, InMotion = 1.6f;

    /// <summary>Draws the scene, up to its finishing, which <see cref="Finish"/> does.</summary>
    public void Draw(Camera camera)
    {
        var (frame, view) = (new FrameBlock(camera), new Viewpoint(camera));
        var shadowed = Display.Quality == GraphicsQuality.High;
        if (shadowed) shadows.Plan(ref frame, camera);
        Gl.Upload(Gl.UniformBuffer, frameBuffer, new ReadOnlySpan<FrameBlock>(in frame), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, frameBuffer);
        textures[NoisePicture.Texture].Bind(TextureUnit.Noise);
        (flatNoise ??= GpuTexture.From(NoisePicture.Texture, withMips: false)).Bind(TextureUnit.FlatNoise);
        lamps.Gather(view.Frustum, view.Eye);
        Gather(view);
        PassClock.Lap(FramePass.Gathering);

        BeginSolids();
        if (shadowed) shadows.Draw(frame);
        PassClock.Lap(FramePass.Shadows);
        finish.Begin();
        Gl.Clear(Gl.DepthBit);
        if (shadowed && DepthPass.Pays)
        {
            solid.Sort();
            depths.Draw(solid, view);
        }
        surfaces.Draw(solid, view);
        PassClock.Lap(FramePass.Solids);
        Gl.WriteDepth(false);
        sky.Draw(frame, camera);
        PassClock.Lap(FramePass.Sky);

        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSecondAlpha);
        surfaces.Draw(translucent, view);
        sprites.Draw(view, frame.Daylight);
        surfaces.Draw(additive, view);
        PassClock.Lap(FramePass.Blended);

        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        // Finishing has to wait until the scene is filled. What is handed over now is filled while the processor does other work.
        Gl.Flush();
    }

    /// <summary>Takes the scene drawn to the picture given, or else to the window.</summary>
    public void Finish(RenderTarget? picture)
    {
        finish.End(picture);
        Gl.Flush();
        PassClock.Lap(FramePass.Finishing);
        meshes.EndFrame();
    }

    public void ForgetMeshes() => meshes.Clear();

    static void BeginSolids()
    {
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.WriteDepth(true);
    }

    void Gather(in Viewpoint view)
    {
        solid.Clear();
        translucent.Clear();
        additive.Clear();
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            var renderer = Renderer.Active[i];
            var bounds = renderer.Bounds;
            if (!view.Frustum.Touches(bounds)) continue;

            var distance = Vector3.Distance(Vector3.Clamp(view.Eye, bounds.Min, bounds.Max), view.Eye);
            if (renderer is RibbonRenderer { PointCount: > 1 } ribbon) sprites.Add(ribbon, distance);
            else if (renderer is MeshRenderer { Mesh: not null } model) Queue(model, bounds, distance, view.PixelSize);
        }
    }

    void Queue(MeshRenderer renderer, Bounds bounds, float distance, float pixelSize)
    {
        var (material, smallestFeature) = (renderer.Material, distance * pixelSize * Tolerance);
        if (distance > renderer.DrawDistance * (Display.Quality == GraphicsQuality.Low ? 0.4f : 1) || renderer.Opacity <= 0) return;
        if (material.Blend == Blend.Opaque && bounds.Size.Length() < smallestFeature) return;

        var mesh = meshes.For(renderer, renderer.IsScenery || distance < CloseUp ? smallestFeature : smallestFeature * InMotion);
        var byKind = (long)mesh.Serial << 24 | (RuntimeHelpers.GetHashCode(material) & 0xffffffL);
        var centimetres = (long)(distance * 100);
        switch (material.Blend)
        {
            // Models go first and in batches; then scenery from near to far, and the ground last, so that hidden pixels are not shaded.
            case Blend.Opaque when renderer.IsScenery:
                solid.Add(new(renderer, mesh, bounds, (renderer.CastsShadows ? 1L << 60 : 1L << 61) + centimetres));
                break;
            case Blend.Opaque:
                solid.Add(new(renderer, mesh, bounds, byKind));
                break;
            case Blend.Alpha:
                translucent.Add(new(renderer, mesh, bounds, renderer.IsScenery ? long.MinValue + mesh.Serial : -centimetres));
                break;
            default:
                additive.Add(new(renderer, mesh, bounds, byKind));
                break;
        }
    }
}
