namespace Vexmarch.Playtest;

sealed class ArsenalScenario : Scenario
{
    readonly Option<string> only = new("--only") { Description = "Try only the items whose name contains this." };

    public ArsenalScenario()
        : base("arsenal", "Equip each item in turn, in a match of its own, and use it on the enemy.") => Add(only);

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var filter = arguments.GetValue(only) ?? "";
        var trials = Trials.All.Where(trial => trial.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        var ineffective = new JsonArray();
        (report["items"], report["ineffective"]) = (trials.Count, ineffective);

        using var game = new Playthrough(settings);
        game.EnterMenu();
        foreach (var trial in trials)
        {
            var seconds = trial.Run(game);
            Say(seconds is null ? $"{trial.Name} did nothing" : $"{trial.Name} worked after {seconds:0} s");
            if (seconds is null) ineffective.Add(trial.Name);
        }
    }
}
