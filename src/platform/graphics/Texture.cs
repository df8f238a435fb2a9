namespace Vexmarch.Platform;

/// <summary>A picture in sRGB with straight alpha, four bytes a pixel, top row first. It is painted when first looked at.</summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    readonly Lazy<byte[]> pixels = new(paint);

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels.Value;
    public string Name { get; init; } = "";

    /// <summary>Tiles beyond 0..1 rather than repeating its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints each pixel from its place: (0, 0) is the top left corner and (1, 1) the bottom right.</summary>
    public static Texture Shade(int width, int height, Func<Vector2, Colour> shade, bool repeats = false) =>
        new(width, height, () => ShadePixels(width, height, shade)) { Repeats = repeats };

    static byte[] ShadePixels(int width, int height, Func<Vector2, Colour> shade)
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var colour = shade(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            bytes[i * 4] = ToByte(colour.R);
            bytes[i * 4 + 1] = ToByte(colour.G);
            bytes[i * 4 + 2] = ToByte(colour.B);
            bytes[i * 4 + 3] = ToByte(colour.A);
        }
        return bytes;
    }

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
