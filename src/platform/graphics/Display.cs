namespace Vexmarch.Platform;

/// <summary>The surface that the game is shown on. Without a window it keeps the size it is given.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    public static float Aspect => Size.X / Size.Y;

    public static GraphicsQuality Quality { get; set; } = GraphicsQuality.High;
}
