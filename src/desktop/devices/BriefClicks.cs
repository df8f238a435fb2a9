using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>
/// The window library keeps only the latest state of a mouse button, so a touchpad's tap, down and up between two polls, would be lost.
/// Under X11 the presses can be seen in the event queue before it is polled; elsewhere a tap lasts long enough.
/// </summary>
static unsafe class BriefClicks
{
    const int ButtonPress = 4;
    const int EventLongs = 24;

    /// <summary>Where a button event holds its button's number, in ints.</summary>
    const int ButtonField = 21;

    /// <summary>Whether a press of each button is waiting.</summary>
    public static (bool Left, bool Right) Peek()
    {
        var pressed = 0;
        var unused = stackalloc long[EventLongs];
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0)
            _ = XCheckIfEvent(display, unused, &Note, &pressed);
        return ((pressed & 1 << 1) != 0, (pressed & 1 << 3) != 0);
    }

    /// <summary>Never matches, so that every event stays in the queue.</summary>
    [UnmanagedCallersOnly]
    static int Note(nint display, int* happening, int* pressed)
    {
        if (*happening == ButtonPress) *pressed |= 1 << happening[ButtonField];
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(nint display, long* found, delegate* unmanaged<nint, int*, int*, int> matches, int* argument);
}
