/*
 * Runs a step a given number of times, at least one, and reports its median and 99th percentile
 * times and the mean bytes allocated on the calling thread.
 */
using System.Diagnostics;

namespace Vexmarch.Playtest;

/// <summary>Reports what a frame costs in time and memory.</summary>
static class StepTimer
{
    public static void Measure(int frames, Action step, JsonObject report)
    {
        var times = new double[frames];
        // Read after the array of times is allocated, so that array is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        // Sorted so that an index is a percentile: of 200 frames, P50 is times[100] and P99 is
        // times[198].
        Array.Sort(times);
        (report["stepMsP50"], report["stepMsP99"]) = (Math.Round(times[frames / 2], 3), Math.Round(times[frames * 99 / 100], 3));
    }
}
