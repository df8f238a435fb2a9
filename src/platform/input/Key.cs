namespace Vexmarch.Platform;

/// <summary>Anything that can be held down. Keyboard keys are named by their place on a US layout, whatever they type.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3,
    Escape, Enter, Tab, Space, Shift, Alt,
    Backspace, Delete, Left, Right, Home, End,

    MouseLeft, MouseRight,

    PadSouth, PadEast, PadWest, PadNorth,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    PadLeftStick, PadRightStick,
    PadUp, PadDown, PadLeft, PadRight,
    PadSelect, PadStart,
}
