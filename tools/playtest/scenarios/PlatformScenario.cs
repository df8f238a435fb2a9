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

        StepTimer.Measure(Frames, () => host.Step(), report);
    }
}
