using Raylib_cs;

namespace Vexmarch.Desktop;

/// <summary>Reports the keyboard, the mouse and the first gamepad to the platform's input.</summary>
sealed class DeviceReader
{
    const int Pad = 0;
    const float StickDeadZone = 0.18f;

    /// <summary>Capturing the cursor moves it, and that jump must not turn the view.</summary>
    const int SettlingPolls = 2;

    readonly HashSet<KeyboardKey> keysDown = [];
    readonly HashSet<Key> buttonsDown = [];
    bool focused = true;
    bool captured;

    /// <summary>The cursor left the window while it was to be held there, so the system did not grant the hold.</summary>
    bool escaped;
    int settling;
    Vector2 cursor;
    (Vector2 Left, Vector2 Right) sticks;

    public event Action? FullScreenAsked;

    public void Poll()
    {
        var (leftClicked, rightClicked) = BriefClicks.Peek();
        Raylib.PollInputEvents();
        // A minimised window may keep the keyboard on some systems, but nobody is playing it.
        if (focused != (Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized())) Devices.SetFocus(focused = !focused);
        ReadKeyboard();
        ReadCursor();
        foreach (var (code, key) in KeyTable.Mouse)
        {
            if (code == MouseButton.Left ? leftClicked : rightClicked)
            {
                Report(key, false);
                Report(key, true);
            }
            Report(key, Raylib.IsMouseButtonDown(code));
        }
        if (Raylib.GetMouseWheelMove() is var notches and not 0) Devices.Scroll(notches);
        ReadPad();
    }

    static Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(Pad, x), Raylib.GetGamepadAxisMovement(Pad, y));
        return tilt.Normalized * Maths.InverseLerp(StickDeadZone, 1, tilt.Length());
    }

    void ReadKeyboard()
    {
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Devices.Type(char.ConvertFromUtf32(character));

        // Presses come from the queue, which keeps a tap shorter than a frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.Enter && (keysDown.Contains(KeyboardKey.LeftAlt) || keysDown.Contains(KeyboardKey.RightAlt)))
                FullScreenAsked?.Invoke();
            else
                Press(pressed);
        }
        foreach (var (code, key) in KeyTable.Keyboard)
        {
            if (!Raylib.IsKeyDown(code) && keysDown.Remove(code)) Devices.Release(key);
            else if (key is Key.Backspace or Key.Delete or Key.Left or Key.Right && Raylib.IsKeyPressedRepeat(code)) Press(code);
        }
    }

    void Press(KeyboardKey pressed)
    {
        foreach (var (code, key) in KeyTable.Keyboard)
        {
            if (code != pressed) continue;
            if (!keysDown.Add(code)) Devices.Release(key);
            Devices.Press(key);
        }
    }

    void ReadCursor()
    {
        // Some systems refuse to hold a cursor that is outside the window when asked, and then the game hears nothing of the
        // mouse; it asks again once the cursor is back over the window, as it is for any click there.
        var overWindow = Raylib.IsCursorOnScreen();
        escaped = captured && (escaped || !overWindow);
        if (escaped && overWindow)
        {
            (escaped, settling) = (false, SettlingPolls);
            Raylib.EnableCursor();
            Raylib.DisableCursor();
        }
        if (captured != (Input.CursorCaptured && focused))
        {
            (captured, settling) = (!captured, SettlingPolls);
            if (captured) Raylib.DisableCursor();
            else Raylib.EnableCursor();
        }

        // The window library puts a freed cursor back where it was before it was held, and then in the middle, and it reports the
        // first of the two moves but not the second: without this, a button far from the pointer would light up until it moved.
        if (!captured && settling > 0) Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
        var position = Raylib.GetMousePosition();
        var motion = position - cursor;
        cursor = position;
        if (settling > 0) settling--;
        else if (captured && motion != Vector2.Zero) Devices.MoveMouse(motion with { Y = -motion.Y });

        var pixelsPerPoint = Display.Size.X / Math.Max(Raylib.GetScreenWidth(), 1);
        if (!captured && (motion != Vector2.Zero || settling > 0)) Devices.PointAt(Screen.FromPixels(position * pixelsPerPoint));
    }

    void ReadPad()
    {
        var present = focused && Raylib.IsGamepadAvailable(Pad);
        foreach (var (code, key) in KeyTable.Pad)
            Report(key, present && Raylib.IsGamepadButtonDown(Pad, code));

        var tilt = present ? (Stick(GamepadAxis.LeftX, GamepadAxis.LeftY), Stick(GamepadAxis.RightX, GamepadAxis.RightY)) : default;
        if (tilt == sticks) return;
        sticks = tilt;
        Devices.TiltSticks(sticks.Left, sticks.Right);
    }

    void Report(Key button, bool down)
    {
        if (down && buttonsDown.Add(button)) Devices.Press(button);
        else if (!down && buttonsDown.Remove(button)) Devices.Release(button);
    }
}
