using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Two shadow maps: one of all the scenery, drawn once, and one of what moves near the camera, drawn every frame.</summary>
sealed unsafe class ShadowPass(MeshLibrary meshes)
{
    const int SceneryTexels = 4096;
    const float MoverReach = 18, LongestShadow = 14;

    /// <summary>How far a surface's reading of the movers' map strays from the surface: its lift, and the texels it blends.</summary>
    const float ReadingReach = 0.25f;

    /// <summary>How far along the sun's rays a map reaches past what casts into it, to the ground that the shadows land on.</summary>
    const float Throw = 90;

    readonly int moverTexels = Gl.IsSoftware ? 768 : 2048;
    readonly ShaderProgram shader = new("shadow");
    readonly uint coarseSampler = CoarseSampler();
    readonly List<MeshDraw> scenery = [];
    readonly List<MeshDraw> movers = [];
    readonly List<Bounds> moverFootprints = [];
    Matrix4x4 toSunView;
    RenderTarget? sceneryMap, moverMap;
    (int Casters, Vector4 Sun) drawnScenery;
    ShadowWindow sceneryWindow;
    bool sceneryIsStale;

    /// <summary>Finds the casters and places both maps.</summary>
    public void Plan(ref FrameBlock frame, Camera camera)
    {
        var texel = MoverReach * 2 / moverTexels;
        var focus = camera.Transform.Position + camera.Transform.Forward * (MoverReach * 0.7f);
        // Moving by whole texels keeps the edges of shadows from crawling.
        var centre = Vector3.Round(Vector3.Transform(focus, frame.ToSunView) / texel) * texel;
        var near = Bounds.Around(centre, new Vector3(MoverReach, MoverReach, Throw) * 2);

        var casters = Gather(frame, new(camera), near, texel);
        sceneryIsStale = drawnScenery != (casters, frame.ToSun with { W = 0 });
        drawnScenery = (casters, frame.ToSun with { W = 0 });
        if (sceneryIsStale) sceneryWindow = ShadowWindow.Over(SceneryBox(frame.ToSunView), SceneryTexels);
        (frame.SceneryShadow, frame.MoverShadow) = (sceneryWindow, ShadowWindow.Over(near, moverTexels));
    }

    public void Draw(in FrameBlock frame)
    {
        shader.Use();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 3);
        if (sceneryIsStale) Fill(sceneryMap ??= RenderTarget.Shadow(SceneryTexels), frame.SceneryShadow, scenery);
        Fill(moverMap ??= RenderTarget.Shadow(moverTexels), frame.MoverShadow, movers);
        Gl.Disable(Gl.PolygonOffsetFill);
        sceneryMap!.Bind(TextureUnit.SceneryShadow);
        sceneryMap.Bind(TextureUnit.CoarseShadow);
        Gl.BindSampler((uint)TextureUnit.CoarseShadow, coarseSampler);
        moverMap.Bind(TextureUnit.MoverShadow);
    }

    /// <summary>Reads one texel where the map's own filter would blend four, which costs a software renderer a quarter as much.</summary>
    static uint CoarseSampler()
    {
        var sampler = Gl.Create(Gl.GenSamplers);
        Gl.SamplerParameteri(sampler, Gl.MinFilter, Gl.Nearest);
        Gl.SamplerParameteri(sampler, Gl.MagFilter, Gl.Nearest);
        Gl.SamplerParameteri(sampler, Gl.WrapS, Gl.ClampToEdge);
        Gl.SamplerParameteri(sampler, Gl.WrapT, Gl.ClampToEdge);
        Gl.SamplerParameteri(sampler, Gl.CompareMode, Gl.Compare);
        return sampler;
    }

    /// <summary>
    /// Whether something in the movers' map lies between this box and the sun. Elsewhere that map holds nothing, so a surface
    /// need not read it. In the sun's view a shadow falls straight behind its caster.
    /// </summary>
    public bool MoversMayShade(Bounds box)
    {
        var seen = box.Transformed(toSunView);
        foreach (var caster in moverFootprints)
        {
            if (caster.Min.X < seen.Max.X + ReadingReach && caster.Max.X > seen.Min.X - ReadingReach
                && caster.Min.Y < seen.Max.Y + ReadingReach && caster.Max.Y > seen.Min.Y - ReadingReach && caster.Min.Z < seen.Max.Z)
                return true;
        }
        return false;
    }

    /// <summary>Gives a figure that changes whenever the scenery does.</summary>
    int Gather(in FrameBlock frame, in Viewpoint view, Bounds near, float texel)
    {
        scenery.Clear();
        movers.Clear();
        moverFootprints.Clear();
        toSunView = frame.ToSunView;
        var fingerprint = 0;
        for (var i = 0; i < Renderer.Active.Count; i++)
        {
            if (Renderer.Active[i] is not MeshRenderer { Mesh: not null, CastsShadows: true, Material.Blend: Blend.Opaque } caster)
                continue;

            var bounds = caster.Bounds;
            if (caster.IsScenery)
            {
                fingerprint += RuntimeHelpers.GetHashCode(caster);
                scenery.Add(new(caster, meshes.For(caster, 0), bounds, 0));
                continue;
            }
            var radius = bounds.Extents.Length();
            var offset = Vector3.Abs(Vector3.Transform(bounds.Centre, frame.ToSunView) - near.Centre);
            if (radius < texel * 3 || MathF.Max(offset.X, offset.Y) > MoverReach + radius) continue;

            var cast = frame.ToSun.AsVector3() * -LongestShadow;
            if (!view.Frustum.Touches(bounds.Including(new Bounds(bounds.Min + cast, bounds.Max + cast)))) continue;

            // Shadows are seen at a slant, so they bear far coarser models than their owners.
            var mesh = meshes.For(caster, MathF.Max(texel * 2, Vector3.Distance(bounds.Centre, view.Eye) * view.PixelSize * 12));
            movers.Add(new(caster, mesh, bounds, mesh.Serial));
            moverFootprints.Add(bounds.Transformed(frame.ToSunView));
        }
        movers.Sort();
        return fingerprint;
    }

    Bounds SceneryBox(in Matrix4x4 toSunView)
    {
        var box = Bounds.Around(Vector3.Zero, Vector3.One);
        foreach (var draw in scenery)
            box = box.Including(draw.Bounds.Transformed(toSunView));
        return new(box.Min - Vector3.One, box.Max + new Vector3(1, 1, Throw));
    }

    void Fill(RenderTarget map, ShadowWindow window, List<MeshDraw> casters)
    {
        map.Use();
        Gl.Clear(Gl.DepthBit);
        shader.Set("uWindow", window.Scale, window.Offset);
        for (ReadOnlySpan<MeshDraw> queue = CollectionsMarshal.AsSpan(casters); !queue.IsEmpty;)
        {
            var batch = MeshBatch.Take(queue, anyMaterial: true);
            MeshBatch.Draw(batch, shader);
            queue = queue[batch.Length..];
        }
    }
}
