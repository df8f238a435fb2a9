using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexmarch.Desktop;

/// <summary>Opens the window, or ends the process with one sentence that says why it cannot.</summary>
static unsafe class WindowOpener
{
    /// <summary>The codes say that the interface, its version or a pixel format for it is unavailable.</summary>
    static readonly string[] SignsOfNoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Open(int width, int height, string title, ConfigFlags flags)
    {
        // The window library crashes on its way back from a failure, so its warning is the last chance to speak.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HearWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void HearWarning(int level, sbyte* format, sbyte* values)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)values);
        if (warning.Contains("Failed to initialize GLFW"))
            Refuse("Vexmarch needs a display to open its window on, and found none.");
        if (Array.Exists(SignsOfNoOpenGl, warning.Contains))
            Refuse("Vexmarch needs OpenGL 3.3, which this display's graphics driver does not offer.");
    }

    static void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
