/*
 * Measures the start, the map load and the frame times of a windowed fight, and writes them into
 * the report. Run lets the armies meet, moves the camera among them, warms up and then times 600
 * frames with Play. TimePasses afterwards splits further frames into drawing passes and the
 * remainder. The reference scene is drawn last, in the same window, to give a measure of the
 * machine.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Vexmarch.Playtest;

/// <summary>Times whole frames, stepped and drawn, of a steady fight seen from among the fighters.</summary>
static class WindowBench
{
    const int FramesToMeet = 25 * 60, WarmUpFrames = 120, Frames = 600, TimedPassFrames = 240;

    public static void Run(PlaySettings settings, GraphicsQuality quality, int actors, JsonObject report)
    {
        using var process = Process.GetCurrentProcess();
        using var game = new Playthrough(settings);
        Preferences.SetInt("graphicsQuality", (int)quality);
        game.Until(() => Scenes.ActiveIndex == 0, "the title screen");
        // Process.StartTime is in local time, so it is compared with Now and not with UtcNow.
        report["startSeconds"] = Math.Round((DateTime.Now - process.StartTime).TotalSeconds, 2);

        // From the start of the load until the map has been drawn once, behind the loading screen.
        var loading = new Stopwatch();
        void TimeLoad()
        {
            // Runs on each step, which is harmless because starting a running stopwatch or
            // stopping a stopped one does nothing.
            if (Scenes.IsLoading && Scenes.ActiveName == SceneLoader.MenuScene) loading.Start();
            else if (Scenes.ActiveName != SceneLoader.MenuScene) loading.Stop();
        }
        // The map is loaded while SteadyFight is constructed, so the handler has to be in place
        // before that.
        game.Stepped += TimeLoad;
        var fight = new SteadyFight(game, actors);
        game.Stepped -= TimeLoad;
        report["loadSeconds"] = Math.Round(loading.Elapsed.TotalSeconds, 2);

        game.ShowsEveryFrame = false;
        Play(game, fight, FramesToMeet);
        // The viewpoint is worked out from where the actors stand now, so it has to wait until the
        // armies have met.
        Viewpoints.JoinTheFight();
        game.ShowsEveryFrame = true;
        Play(game, fight, WarmUpFrames);
        var frames = Play(game, fight, Frames);

        // Sorted for the percentiles: of 600 times, the median is at index 300 and the 99th
        // percentile at 594, with five slower frames above it.
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        (report["frameMsP50"], report["frameMsP99"]) = (Math.Round(times[Frames / 2], 1), Math.Round(times[Frames * 99 / 100], 1));
        (report["drawCalls"], report["triangles"]) = (frames.Max(frame => frame.DrawCalls), frames.Max(frame => frame.Triangles));
        report["megabytes"] = Environment.WorkingSet >> 20;
        // Done after the frames above, so that the pass clock is not running while those are
        // timed.
        report["passMs"] = TimePasses(game, fight);
        report["referenceMs"] = Math.Round(ReferenceFrame.Milliseconds(), 1);
    }

    /// <summary>The median of each pass, and of the rest of the frame: stepping the game.</summary>
    static JsonObject TimePasses(Playthrough game, SteadyFight fight)
    {
        var passes = Enum.GetValues<FramePass>();
        // One row of times for each pass, and a last one for the remainder.
        var laps = passes.Select(_ => new double[TimedPassFrames]).Append(new double[TimedPassFrames]).ToArray();
        PassClock.Running = true;
        for (var frame = 0; frame < TimedPassFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            fight.Reinforce();
            game.Step();
            var total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // LastFrame is read by position, so its order has to be that of the enum's values.
            for (var pass = 0; pass < passes.Length; pass++)
                laps[pass][frame] = PassClock.LastFrame[pass];
            // What the passes do not explain is stepping: a frame of 12 ms with passes of 9 ms in
            // sum leaves 3.
            laps[^1][frame] = total - laps[..^1].Sum(lap => lap[frame]);
        }
        PassClock.Running = false;

        var names = passes.Select(pass => JsonNamingPolicy.CamelCase.ConvertName($"{pass}")).Append("stepping");
        // Names and rows are paired by position, so the remainder must come last in both. Medians
        // are taken row by row and need not add up to the median frame.
        return new(names.Zip(laps, (name, times) => KeyValuePair.Create(name, (JsonNode?)Math.Round(Median(times), 2))));
    }

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    /// <summary>
    /// The spread fills the array at once, so the frames are played even where the caller drops the
    /// result. A window must be open, as its counters are read after each step.
    /// </summary>
    static (double Milliseconds, int DrawCalls, int Triangles)[] Play(Playthrough game, SteadyFight fight, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            fight.Reinforce();
            game.Step();
            return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, game.Window!.DrawCalls, game.Window.Triangles);
        }),
    ];
}
