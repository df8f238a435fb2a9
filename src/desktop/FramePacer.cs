using System.Diagnostics;

namespace Vexmarch.Desktop;

/// <summary>Holds the target frame rate on any display, since fire rates and several eases count whole frames.</summary>
public sealed class FramePacer
{
    /// <summary>The system may oversleep by this many seconds, so the last stretch is waited out awake.</summary>
    const double SleepMargin = 0.0015;

    /// <summary>A late frame may be made up for by shorter ones, but only by this many seconds.</summary>
    const double LongestDebt = 0.1;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double simulated;

    /// <summary>The next frame is already due.</summary>
    public bool IsBehind => clock.Elapsed.TotalSeconds - simulated >= 1.0 / Time.TargetFrameRate;

    /// <summary>Waits until a frame is due, and gives the real seconds that it stands for.</summary>
    public float NextFrame()
    {
        var period = 1.0 / Time.TargetFrameRate;
        for (double early; (early = simulated + period - clock.Elapsed.TotalSeconds) > 0;)
            Thread.Sleep(early > SleepMargin ? 1 : 0);

        // Frames that keep up are all exactly one period long, which the rules' timers like best.
        var elapsed = clock.Elapsed.TotalSeconds - simulated;
        var length = elapsed < period + LongestDebt ? period : elapsed - LongestDebt;
        simulated += length;
        return (float)length;
    }
}
