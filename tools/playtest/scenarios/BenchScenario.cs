using System.Diagnostics;

namespace Vexmarch.Playtest;

sealed class BenchScenario : Scenario
{
    /// <summary>Long enough for the armies to meet, the pools to fill and the code to be optimised.</summary>
    const int WarmUpFrames = 90 * 60;

    const int Frames = 120 * 60;

    readonly Option<int> actors = new("--actors") { Description = "How many bots fight.", DefaultValueFactory = _ => 60 };

    readonly Option<GraphicsQuality> quality = new("--quality")
    {
        Description = "With --window.", DefaultValueFactory = _ => GraphicsQuality.High,
    };

    public BenchScenario()
        : base("bench", "Time the frames of a steady fight.")
    {
        Add(actors);
        Add(quality);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        if (settings.Window) WindowBench.Run(settings, arguments.GetValue(quality), arguments.GetValue(actors), report);
        else TimeSteps(settings, arguments.GetValue(actors), report);
    }

    static void TimeSteps(PlaySettings settings, int actors, JsonObject report)
    {
        using var game = new Playthrough(settings);
        var fight = new SteadyFight(game, actors);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            fight.Reinforce();
            game.Step();
        }

        var times = new double[Frames];
        var (allocated, collections, spawned) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), fight.Spawned);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            fight.Reinforce();
            game.Host.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        report["gen2Collections"] = GC.CollectionCount(2) - collections;
        report["deaths"] = fight.Spawned - spawned;
        Array.Sort(times);
        (report["stepMsP50"], report["stepMsP99"]) = (Math.Round(times[Frames / 2], 3), Math.Round(times[Frames * 99 / 100], 3));
    }
}
