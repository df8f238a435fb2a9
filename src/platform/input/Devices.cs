namespace Vexmarch.Platform;

/// <summary>
/// Where the window, a test or the autopilot reports what the player does. Reports queue up and reach <see cref="Input"/>
/// at the start of the next frame, in order, and spill into later frames rather than overwrite one another.
/// </summary>
public static class Devices
{
    internal static readonly Queue<DeviceReport> Reports = new();

    public static void Press(Key key) => Reports.Enqueue(new(DeviceReport.Kinds.Press, key));

    public static void Release(Key key) => Reports.Enqueue(new(DeviceReport.Kinds.Release, key));

    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Puts the free cursor at a point in <see cref="Screen"/> units.</summary>
    public static void PointAt(Vector2 position) => Reports.Enqueue(new(DeviceReport.Kinds.Pointer, Value: position));

    public static void Click(Vector2 position)
    {
        PointAt(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Motion of the mouse itself, in counts, with y away from the player.</summary>
    public static void MoveMouse(Vector2 motion) => Reports.Enqueue(new(DeviceReport.Kinds.Motion, Value: motion));

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public static void Scroll(float notches) => Reports.Enqueue(new(DeviceReport.Kinds.Wheel, Value: new(0, notches)));

    public static void Type(string text) => Reports.Enqueue(new(DeviceReport.Kinds.Text, Text: text));

    /// <summary>Both gamepad sticks as the pad reports them, with up negative.</summary>
    public static void TiltSticks(Vector2 left, Vector2 right)
    {
        Reports.Enqueue(new(DeviceReport.Kinds.LeftStick, Value: left));
        Reports.Enqueue(new(DeviceReport.Kinds.RightStick, Value: right));
    }

    public static void SetFocus(bool focused) => Reports.Enqueue(new(focused ? DeviceReport.Kinds.Focus : DeviceReport.Kinds.Blur));
}
