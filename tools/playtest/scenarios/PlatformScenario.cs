using System.Diagnostics;

namespace Vexmarch.Playtest;

sealed class PlatformScenario() : Scenario("platform", "Time a steady frame of the platform alone.", plays: false)
{
    const int Frames = 3000;

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        using var host = new Host(new() { Seed = settings.Seed });
        Faults.Listen();
        SteadyFrame.Build();
        host.Run(60);

        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        Array.Sort(times);
        (report["stepMsP50"], report["stepMsP99"]) = (Math.Round(times[Frames / 2], 3), Math.Round(times[Frames * 99 / 100], 3));
    }
}
