namespace Vexmarch.Platform;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    // One bit for each key.
    static ulong down, pressed, released, consumed;

    /// <summary>The cursor in <see cref="Screen"/> units.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Mouse counts in this frame, with y away from the player.</summary>
    public static Vector2 MouseMotion { get; private set; }

    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool HasFocus { get; private set; } = true;

    /// <summary>While set, the window hides and holds the cursor, and widgets take no pointer.</summary>
    public static bool CursorCaptured { get; set; }

    public static bool BackHeld => Held(Key.Escape) || Held(Key.PadStart);

    public static bool BackPressed => Pressed(Key.Escape) || Pressed(Key.PadStart);

    /// <summary>A tap shorter than a frame counts as held for that frame.</summary>
    public static bool Held(Key key) => ((down | pressed) & ~consumed & Bit(key)) != 0;

    public static bool Pressed(Key key) => (pressed & ~consumed & Bit(key)) != 0;

    public static bool Released(Key key) => (released & Bit(key)) != 0;

    /// <summary>Hides the current stroke of a key from every later reader.</summary>
    public static void Consume(Key key) => consumed |= (down | pressed) & Bit(key);

    internal static void BeginFrame()
    {
        consumed &= down;
        pressed = released = 0;
        MouseMotion = Vector2.Zero;
        Wheel = 0;
        TypedText = "";
        while (Devices.Reports.TryPeek(out var report) && !NeedsOwnFrame(report))
        {
            Apply(Devices.Reports.Dequeue());
        }
        Gamepad.Smooth();
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    static bool NeedsOwnFrame(in DeviceReport report) => report.Kind switch
    {
        // A click may end a text's edit, which has to see the keys before it first.
        DeviceReport.Kinds.Press when report.Key == Key.MouseLeft && !CursorCaptured && pressed != 0 => true,
        DeviceReport.Kinds.Press => (released & Bit(report.Key)) != 0 || TypedText.Length > 0,
        DeviceReport.Kinds.Pointer => ((pressed | released) & Bit(Key.MouseLeft)) != 0 || Wheel != 0,
        _ => false,
    };

    static void Apply(in DeviceReport report)
    {
        switch (report.Kind)
        {
            case DeviceReport.Kinds.Press:
                pressed |= Bit(report.Key) & ~down;
                down |= Bit(report.Key);
                break;
            case DeviceReport.Kinds.Release:
                released |= Bit(report.Key) & down;
                down &= ~Bit(report.Key);
                break;
            case DeviceReport.Kinds.Pointer:
                PointerPosition = report.Value;
                break;
            case DeviceReport.Kinds.Motion:
                MouseMotion += report.Value;
                break;
            case DeviceReport.Kinds.Wheel:
                Wheel += report.Value.Y;
                break;
            case DeviceReport.Kinds.Text:
                TypedText += report.Text;
                break;
            case DeviceReport.Kinds.LeftStick:
                Gamepad.LeftStick = report.Value;
                break;
            case DeviceReport.Kinds.RightStick:
                Gamepad.RightStick = report.Value;
                break;
            case DeviceReport.Kinds.Focus:
                HasFocus = true;
                break;
            case DeviceReport.Kinds.Blur:
                HasFocus = false;
                released |= down;
                down = 0;
                Gamepad.LeftStick = Gamepad.RightStick = Vector2.Zero;
                break;
        }
    }
}
