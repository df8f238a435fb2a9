/*
 * Pairs a framebuffer with the texture and renderbuffers attached to it, and frees them together.
 * The constructor binds the new framebuffer, and WithTexture and WithBuffer attach to whichever is
 * bound, so a factory must chain them before anything else is bound. Use and UseWindow choose
 * where later drawing goes and set the viewport to match.
 */
namespace Vexmarch.Desktop;

/// <summary>Something other than the window to draw into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly List<uint> buffers = [];
    /// <summary>
    /// Null for a multisampled target, which therefore cannot be given to Bind or asked for
    /// TextureName; CopyTo moves its colours to a target that can.
    /// </summary>
    GpuTexture? texture;

    RenderTarget(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Use();
    }

    public int Width { get; }
    public int Height { get; }

    public static RenderTarget Picture(int width, int height) => new RenderTarget(width, height).WithTexture(Gl.ColourSlot, Gl.Rgba8);

    public static RenderTarget Scene(int width, int height) => Picture(width, height).WithBuffer(Gl.DepthSlot, Gl.Depth24, 0);

    public static RenderTarget Multisampled(int width, int height, int samples) =>
        new RenderTarget(width, height).WithBuffer(Gl.ColourSlot, Gl.Rgba8, samples).WithBuffer(Gl.DepthSlot, Gl.Depth24, samples);

    public static RenderTarget Shadow(int size)
    {
        var target = new RenderTarget(size, size).WithTexture(Gl.DepthSlot, Gl.Depth16);
        // There is no colour attachment here, so colour drawing and reading are turned off. The
        // framebuffer itself remembers this, so once is enough.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public static void UseWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)Display.Size.X, (int)Display.Size.Y);
    }

    /// <summary>The picture given, or else the window.</summary>
    public static void Use(RenderTarget? picture)
    {
        if (picture is null) UseWindow();
        else picture.Use();
    }

    public void Use()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Bind(TextureUnit unit) => texture!.Bind(unit);

    public uint TextureName => texture!.Name;

    public void CopyTo(RenderTarget other)
    {
        // Use binds the other target for both reading and drawing, so the read binding must be set
        // after it. The other target stays the one drawn into afterwards.
        other.Use();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        // Copying from a multisampled target also resolves its samples into one colour per pixel.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        texture?.Dispose();
        foreach (var buffer in buffers)
            Gl.Delete(Gl.DeleteRenderbuffers, buffer);
    }

    RenderTarget WithTexture(int slot, int format)
    {
        texture = new GpuTexture(Width, Height, format);
        Gl.FramebufferTexture2D(Gl.Framebuffer, slot, Gl.Texture2D, texture.Name, 0);
        return this;
    }

    RenderTarget WithBuffer(int slot, int format, int samples)
    {
        buffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[^1]);
        // A sample count of 0 gives ordinary storage, which lets Scene pair its depth buffer with
        // a plain texture.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, slot, Gl.Renderbuffer, buffers[^1]);
        return this;
    }
}
