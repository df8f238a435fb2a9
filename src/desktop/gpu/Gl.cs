/*
 * Wraps the raw entry points in small helpers and names the numbers they take. The helpers change
 * the context's global state and do not restore it, so a caller must bind what it needs. Draws are
 * tallied through Count, which also paces a software renderer.
 */
namespace Vexmarch.Desktop;

/// <summary>The part of OpenGL 3.3 that the renderer uses.</summary>
static unsafe partial class Gl
{
    public const int Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901, LessOrEqual = 0x203;
    public const int SignedByte = 0x1400, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blending = 0xBE2, PolygonOffsetFill = 0x8037;
    public const int One = 1, OneMinusSourceAlpha = 0x303, OneMinusSecondAlpha = 0x88FB, ColourBit = 0x4000, DepthBit = 0x100;
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const int Texture2D = 0xDE1, FirstTextureUnit = 0x84C0, Anisotropy = 0x84FE;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, CompareMode = 0x884C, Compare = 0x884E;
    public const int Nearest = 0x2600, Linear = 0x2601, NearestMip = 0x2701, BlendedMips = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41, ColourSlot = 0x8CE0, DepthSlot = 0x8D00;
    public const int CommandsComplete = 0x9117;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, RendererName = 0x1F01;

    /// <summary>
    /// Null until first asked, then kept, since Count asks at every draw. The fragment "oftware"
    /// matches the word with a capital or a small first letter.
    /// </summary>
    static bool? isSoftware;

    /// <summary>Counted up by every draw; the window resets it each frame.</summary>
    public static int DrawCalls { get; set; }

    /// <summary>
    /// Also decides in Count when a flush is due.
    /// </summary>
    public static int TrianglesDrawn { get; set; }

    /// <summary>The processor does the drawing, so every sample of every pixel is dear.</summary>
    public static bool IsSoftware =>
        isSoftware ??= new string(GetString(RendererName)) is var name && (name.Contains("llvmpipe") || name.Contains("oftware"));

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The caller's own copy of the name is not cleared, and must not be used afterwards.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    public static void WriteDepth(bool on) => DepthMask(on ? (byte)1 : (byte)0);

    public static void WriteColour(bool on) => ColorMask(on ? (byte)1 : (byte)0, on ? (byte)1 : (byte)0, on ? (byte)1 : (byte)0, on ? (byte)1 : (byte)0);

    /// <summary>
    /// Replaces the buffer's whole contents and leaves it bound to the target. Three Vector4 make
    /// 48 bytes; an empty span leaves a buffer of no size.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data) BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// Needs the vertex array and its ArrayBuffer bound beforehand. Unsigned bytes are scaled, so
    /// 255 reaches the shader as 1; other types keep their value.
    /// </summary>
    public static void Attribute(int index, int size, int type, int stride, int offset)
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, size, type, type == UnsignedByte ? (byte)1 : (byte)0, stride, offset);
    }

    /// <summary>
    /// Counts after drawing, so that a flush takes this draw with it.
    /// </summary>
    public static void DrawTriangles(int firstVertex, int vertexCount)
    {
        DrawArrays(Triangles, firstVertex, vertexCount);
        Count(vertexCount / 3);
    }

    /// <summary>
    /// Notes a draw. A software renderer shapes triangles on this thread and fills them on its others, which idle until a flush.
    /// </summary>
    public static void Count(int triangles)
    {
        const int TrianglesBetweenFlushes = 12000;
        DrawCalls++;
        // Flushes when the total crosses a multiple of 12000: 11500 drawn and 700 more make 12200,
        // which flushes, and the next count goes on from 200.
        if (IsSoftware && TrianglesDrawn % TrianglesBetweenFlushes + triangles >= TrianglesBetweenFlushes) Flush();
        TrianglesDrawn += triangles;
    }

    /// <summary>Four bytes in the order red, green, blue, alpha.</summary>
    public static uint Pack(Vector4 colour)
    {
        // The added half turns truncation into rounding: 0.5 gives 128, and 1 gives 255.5, which
        // still fits as 255.
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        // Red takes the lowest bits, which come first in memory on a little-endian machine; opaque
        // red is 0xFF0000FF.
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
