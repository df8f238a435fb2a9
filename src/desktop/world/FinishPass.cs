namespace Vexmarch.Desktop;

/// <summary>Takes the scene to the window with smooth edges and bloom, which the lowest quality does without.</summary>
sealed unsafe class FinishPass
{
    const int Samples = 4;

    /// <summary>Bloom is blurred at this height whatever the window's, so that it is as wide on every display.</summary>
    const int HaloHeight = 120;

    readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    readonly Lazy<ShaderProgram> gather = new(() => new("finish", "GATHER"));
    readonly Lazy<ShaderProgram> blur = new(() => new("finish", "BLUR"));
    readonly Lazy<ShaderProgram> copy = new(() => new("finish", "COPY"));
    readonly Lazy<ShaderProgram> compose = new(() => new("finish", Gl.IsSoftware ? "SMOOTH_EDGES" : "RESOLVED"));
    readonly Lazy<ShaderProgram> composeSameSize = new(() => new("finish", Gl.IsSoftware ? "SMOOTH_EDGES" : "RESOLVED", "SAME_SIZE"));
    RenderTarget? multisampled, scene, halo, spare;

    /// <summary>The lowest quality, at full size, has nothing to finish.</summary>
    static bool IsDirect => Display.Quality == GraphicsQuality.Low && !Gl.IsSoftware;

    /// <summary>A processor cannot fill a large window in time, so it draws the world smaller. Widgets keep every pixel.</summary>
    static Vector2 SceneSize
    {
        get
        {
            var rows = Display.Quality switch { GraphicsQuality.Low => 432, GraphicsQuality.Medium => 720, _ => 1080 };
            return Gl.IsSoftware && Display.Size.Y > rows ? Vector2.Round(Display.Size * rows / Display.Size.Y) : Display.Size;
        }
    }

    public void Begin()
    {
        if (IsDirect)
        {
            RenderTarget.UseWindow();
            return;
        }
        var (width, height) = ((int)SceneSize.X, (int)SceneSize.Y);
        if (scene?.Width != width || scene.Height != height) Resize(width, height);
        (multisampled ?? scene!).Use();
    }

    /// <summary>Takes the scene to the picture given, or else to the window.</summary>
    public void End(RenderTarget? picture)
    {
        if (IsDirect) return;
        if (Display.Quality == GraphicsQuality.Low)
        {
            // Drawn, which a software renderer does faster than it copies between sizes.
            RenderTarget.Use(picture);
            Gl.BindVertexArray(noVertices);
            Run(copy.Value, scene!, Vector2.One / SceneSize);
            return;
        }
        multisampled?.CopyTo(scene!);
        Gl.BindVertexArray(noVertices);
        var haloTexel = Vector2.One / new Vector2(halo!.Width, halo.Height);
        halo.Use();
        Run(gather.Value, scene!, haloTexel / 4);
        spare!.Use();
        Run(blur.Value, halo, haloTexel with { Y = 0 });
        halo.Use();
        Run(blur.Value, spare, haloTexel with { X = 0 });
        RenderTarget.Use(picture);
        halo.Bind(TextureUnit.Halo);
        Run((SceneSize == Display.Size ? composeSameSize : compose).Value, scene!, Vector2.One / SceneSize);
    }

    static void Run(ShaderProgram shader, RenderTarget source, Vector2 step)
    {
        shader.Use();
        shader.Set("uStep", new Vector4(step, 0, 0));
        source.Bind(TextureUnit.Picture);
        Gl.DrawTriangles(0, 3);
    }

    void Resize(int width, int height)
    {
        foreach (var target in new[] { multisampled, scene, halo, spare })
            target?.Dispose();
        multisampled = Gl.IsSoftware ? null : RenderTarget.Multisampled(width, height, Samples);
        scene = Gl.IsSoftware ? RenderTarget.Scene(width, height) : RenderTarget.Picture(width, height);
        halo = RenderTarget.Picture(HaloHeight * width / height, HaloHeight);
        spare = RenderTarget.Picture(halo.Width, halo.Height);
    }
}
