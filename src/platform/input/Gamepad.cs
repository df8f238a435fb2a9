namespace Vexmarch.Platform;

/// <summary>The gamepad's sticks, and its axes and buttons by name. A pad reports up as negative.</summary>
public static class Gamepad
{
    /// <summary>Full deflections a second that the smoothed stick can travel.</summary>
    const float SmoothingSpeed = 12;

    static Vector2 smoothedStick;

    public static Vector2 LeftStick { get; internal set; }

    public static Vector2 RightStick { get; internal set; }

    /// <summary>"Horizontal" or "Vertical" of the left stick.</summary>
    public static float Axis(string name) => Pick(LeftStick, name);

    public static float SmoothedAxis(string name) => Pick(smoothedStick, name);

    /// <summary>Whether "Fire1", "Fire2" or "Fire3" went down in this frame.</summary>
    public static bool Pressed(string name) => name switch
    {
        "Fire1" => Input.Pressed(Key.PadSouth),
        "Fire2" => Input.Pressed(Key.PadEast),
        "Fire3" => Input.Pressed(Key.PadWest),
        _ => false,
    };

    internal static void Smooth()
    {
        var reach = new Vector2(SmoothingSpeed * Time.RealDelta);
        smoothedStick += Vector2.Clamp(LeftStick - smoothedStick, -reach, reach);
    }

    static float Pick(Vector2 stick, string name) => name switch
    {
        "Horizontal" => stick.X,
        "Vertical" => stick.Y,
        _ => 0,
    };
}
