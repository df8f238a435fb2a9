/*
 * Runs the chosen trials one after another in a single game and fails at the end if any item had
 * no effect. A trial yields the seconds it took, or null for no effect, and is played either alone
 * or through an online room.
 */
namespace Vexmarch.Playtest;

sealed class ArsenalScenario : Scenario
{
    readonly Option<string> only = new("--only") { Description = "Try only the items whose name contains this." };
    readonly Option<bool> online = new("--online") { Description = "Judge each item by what it does on another client." };

    public ArsenalScenario()
        : base("arsenal", "Equip each item in turn, in a match of its own, and use it on the enemy until it has done what it is for.")
    {
        Add(only);
        Add(online);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var filter = arguments.GetValue(only) ?? "";
        // Trials.All builds its trials anew on each enumeration, so the list fixes one set for
        // both the count and the loop.
        var trials = Trials.All.Where(trial => trial.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        // The report holds this same array, so names added during the loop appear in it.
        var ineffective = new JsonArray();
        (report["items"], report["ineffective"]) = (trials.Count, ineffective);

        // Declared before the game, which needs its address, and therefore disposed after it.
        using var room = arguments.GetValue(online) ? new OnlineTrials() : null;
        using var game = new Playthrough(settings with { Server = room?.Address.ToString() });
        game.EnterMenu();
        foreach (var trial in trials)
        {
            var seconds = room is null ? trial.Run(game) : room.Run(trial, game);
            Say(seconds is null ? $"{trial.Name} did nothing" : $"{trial.Name} worked after {seconds:0} s");
            if (seconds is null) ineffective.Add(trial.Name);
        }
        Verdict.Require(ineffective.Count == 0, $"{ineffective.Count} items did nothing: {string.Join(", ", ineffective)}");
    }
}
