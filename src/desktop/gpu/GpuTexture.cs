/*
 * Owns one OpenGL texture from construction to Dispose. The constructor reserves storage and sets
 * the filters, From builds on it to upload a premultiplied Texture, and Write replaces a rectangle
 * later. OpenGL changes whichever texture is bound, so the constructor and Write first bind this
 * one to the Picture unit, displacing what was there.
 */
namespace Vexmarch.Desktop;

/// <summary>A picture on the graphics card. Colours are stored multiplied by their alpha, so that edges filter cleanly.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, int format = Gl.Rgba8, ReadOnlySpan<byte> pixels = default)
    {
        Bind(TextureUnit.Picture);
        var isDepth = format == Gl.Depth16;
        // An empty span is pinned as a null pointer, for which OpenGL reserves the storage without
        // filling it. RenderTarget makes its textures this way.
        fixed (byte* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, format, width, height, 0, isDepth ? Gl.Depth : Gl.Rgba, Gl.UnsignedByte, first);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        if (isDepth) Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.Compare);
        Wrap(Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>
    /// Set only by From; a texture made directly through the constructor reports false whatever its
    /// pixels.
    /// </summary>
    public bool IsOpaque { get; private init; }

    public static GpuTexture From(Texture texture, bool withMips)
    {
        var pixels = Premultiplied(texture.Pixels, out var isOpaque);
        var result = new GpuTexture(texture.Width, texture.Height, Gl.Rgba8, pixels) { IsOpaque = isOpaque };
        // The constructor left the new texture bound, so this and the calls below act on it.
        if (texture.Repeats) Wrap(Gl.Repeat);
        if (!withMips) return result;

        Gl.GenerateMipmap(Gl.Texture2D);
        // The constructor's linear filter never reads the smaller copies, so a mip filter must
        // replace it.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.IsSoftware ? Gl.NearestMip : Gl.BlendedMips);
        if (!Gl.IsSoftware) Gl.TexParameteri(Gl.Texture2D, Gl.Anisotropy, 8);
        return result;
    }

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + (int)unit);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind(TextureUnit.Picture);
        fixed (byte* first = pixels) Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, first);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    static void Wrap(int mode)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, mode);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, mode);
    }

    /// <summary>The pixels themselves where they are opaque throughout.</summary>
    public static byte[] Premultiplied(byte[] straight, out bool isOpaque)
    {
        isOpaque = true;
        var pixels = straight;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha == byte.MaxValue) continue;
            // The first texel that is not opaque causes the one copy, so the caller's array is
            // never written to.
            if (isOpaque) (pixels, isOpaque) = ((byte[])straight.Clone(), false);
            // Adding 127 rounds to the nearest: 100 at alpha 130 gives 13127 / 255 = 51, where
            // plain division would give 50.
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
        return pixels;
    }
}
