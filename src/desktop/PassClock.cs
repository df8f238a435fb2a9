using System.Diagnostics;

namespace Vexmarch.Desktop;

/// <summary>
/// Splits the window's frames between their passes. Each pass waits for the graphics card to finish before the next begins,
/// which loses the overlap between them, so the clock runs only when asked and its sum exceeds an untimed frame a little.
/// </summary>
public static unsafe class PassClock
{
    static readonly double[] Laps = new double[Enum.GetValues<FramePass>().Length];
    static long lapStart;

    public static bool Running { get; set; }

    /// <summary>Milliseconds that each pass of the last frame took, indexed by <see cref="FramePass"/>.</summary>
    public static ReadOnlySpan<double> LastFrame => Laps;

    internal static void Start()
    {
        if (!Running) return;
        Array.Clear(Laps);
        Gl.Finish();
        lapStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the pass that was under way. A pass drawn in parts adds them up.</summary>
    internal static void Lap(FramePass pass)
    {
        if (!Running) return;
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        Laps[(int)pass] += Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds;
        lapStart = now;
    }
}
