/*
 * Pairs window library codes with platform keys for DeviceReader, which walks all three tables on
 * each poll. A code without a row here is never reported to the game.
 */
using Raylib_cs;

namespace Vexmarch.Desktop;

/// <summary>What the window library calls each of the platform's keys.</summary>
static class KeyTable
{
    /// <summary>
    /// Letters are paired by offset, 0 for A up to 25 for Z, which needs both enums to keep them in
    /// unbroken order. Several codes may share one key, as both Shifts do; DeviceReader tracks held
    /// keys by code.
    /// </summary>
    public static readonly (KeyboardKey Code, Key Key)[] Keyboard =
    [
        .. Enumerable.Range(0, 26).Select(letter => (KeyboardKey.A + letter, Key.A + letter)),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    ];

    /// <summary>
    /// DeviceReader gives brief clicks of any code but Left to the right button, so a further row
    /// needs a change there.
    /// </summary>
    public static readonly (MouseButton Code, Key Key)[] Mouse = [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight)];

    /// <summary>
    /// Without focus or a pad, each row is reported as up, which releases held buttons. Stick tilt
    /// is read separately, as axes.
    /// </summary>
    public static readonly (GamepadButton Code, Key Key)[] Pad =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder), (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.LeftThumb, Key.PadLeftStick), (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.MiddleLeft, Key.PadSelect), (GamepadButton.MiddleRight, Key.PadStart),
    ];
}
