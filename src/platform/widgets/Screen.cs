namespace Vexmarch.Platform;

/// <summary>
/// The window as the game sees it: in logical units, y up from the bottom left. It always holds the reference size and
/// grows along one side when the window has another shape, so sizes that the game caches stay right after a resize.
/// </summary>
public static class Screen
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    public static Vector2 PixelSize => Display.Size;

    /// <summary>Pixels to one logical unit.</summary>
    public static float Scale => MathF.Min(PixelSize.X / ReferenceWidth, PixelSize.Y / ReferenceHeight);

    public static Vector2 Size => PixelSize / Scale;

    public static void Resize(int pixelWidth, int pixelHeight) => Display.Size = new(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    /// <summary>Converts from window pixels, which count down from the top left.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => new Vector2(pixel.X, PixelSize.Y - pixel.Y) / Scale;

    public static Vector2 ToPixels(Vector2 point) => new(point.X * Scale, PixelSize.Y - point.Y * Scale);
}
