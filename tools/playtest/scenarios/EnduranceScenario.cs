namespace Vexmarch.Playtest;

sealed class EnduranceScenario : Scenario
{
    /// <summary>The missions of one round. Every round is the same, so whatever grows from one to the next is a leak.</summary>
    const int RoundLength = 10;

    const float MinutesEach = 1;

    readonly Option<int> rounds = new("--rounds") { Description = $"Rounds of {RoundLength} matches.", DefaultValueFactory = _ => 5 };

    public EnduranceScenario()
        : base("endurance", "Play match after match in one run, and take stock in the menu after each round.") => Add(rounds);

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var (megabytes, objects) = (new JsonArray(), new JsonArray());
        (report["matches"], report["megabytes"], report["objects"]) = (arguments.GetValue(rounds) * RoundLength, megabytes, objects);

        using var game = new Playthrough(settings);
        Playthrough.Unlock(Missions.Campaign.Length - 1);
        game.EnterMenu();
        for (var round = 0; round < arguments.GetValue(rounds); round++)
        {
            for (var match = 0; match < RoundLength; match++)
                game.PlayMission(match * Missions.Campaign.Length / RoundLength, MinutesEach);

            megabytes.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
            objects.Add(Scenes.Roots.ToArray().Sum(root => root.Subtree(includeInactive: true).Count));
            Say($"Round {round + 1}: {megabytes[^1]} MB, {objects[^1]} objects");
        }
    }
}
