/*
 * Times a fight whose armies are kept at strength, so that the load stays steady from frame to
 * frame. With a window it hands over to WindowBench, which times drawn frames; without one,
 * TimeSteps warms up and then measures the steps of the game alone. The quality option has an
 * effect in the windowed case only.
 */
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
        : base("bench", "Time the frames of a steady fight, and in a window each pass of them. It stages the fight: no director, two "
            + "armies kept at strength, and the player kept whole and out of sight.")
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

        // Read after the warm-up, so the differences below cover the measured frames alone.
        var (collections, spawned) = (GC.CollectionCount(2), fight.Spawned);
        StepTimer.Measure(Frames, Step, report);
        report["gen2Collections"] = GC.CollectionCount(2) - collections;
        // Fighters are spawned to replace the fallen, so the spawns stand for deaths: from 100 to
        // 140 means 40.
        report["deaths"] = fight.Spawned - spawned;

        void Step()
        {
            fight.Reinforce();
            // Steps the host directly, unlike the warm-up, which leaves anything that Playthrough
            // adds around a step out of the measurement.
            game.Host.Step();
        }
    }
}
