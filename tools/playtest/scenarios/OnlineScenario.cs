namespace Vexmarch.Playtest;

/// <summary>Plays one online match between real game processes, and checks at each turn of events that they agree.</summary>
sealed class OnlineScenario : Scenario
{
    /// <summary>Seconds of play before a late join, and again before the master is killed.</summary>
    const int Interlude = 8;

    readonly Argument<PlayerSpawner.GameMode> mode = new("mode") { Description = "One of the five online modes." };
    readonly Option<int> clients = new("--clients") { Description = "Players, and seats in the room.", DefaultValueFactory = _ => 2 };
    readonly Option<int> latency = new("--latency") { Description = "Milliseconds added to each round trip." };
    readonly Option<double> loss = new("--loss") { Description = "Percent of datagrams dropped each way." };
    readonly Option<bool> lateJoin = new("--late-join") { Description = "The last player comes in once the fight is on." };
    readonly Option<bool> killMaster = new("--kill-master") { Description = "End the master's process in mid-match." };
    readonly Option<bool> restart = new("--restart") { Description = "Stay for the next round." };
    readonly Option<double> minutes = new("--minutes") { Description = "The longest it plays.", DefaultValueFactory = _ => 15 };
    readonly Option<int> map = new("--map") { Description = "The map's place in the form's list." };

    public OnlineScenario()
        : base(
            "online", "Plays a match to its end between game processes, through a server and the lobby, and checks that they agree.",
            plays: false)
    {
        Add(mode);
        foreach (var option in (Option[])[clients, latency, loss, lateJoin, killMaster, restart, minutes, map])
            Add(option);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var (played, seats, late) = (arguments.GetValue(mode), arguments.GetValue(clients), arguments.GetValue(lateJoin) ? 1 : 0);
        var rules = SceneLoader.GetGameModeData(played);
        if (!MultiplayerUIServerCreate.AvailableGameModes.Contains(played) || seats < 2 || seats > rules.maxPlayers)
            throw new PlaytestException($"the lobby offers no {played} for {seats}.");

        report["finished"] = false;
        using var match = new OnlineMatch(arguments.GetValue(latency), arguments.GetValue(loss), settings.Seed);
        match.Admit(1, "--create", $"{played}", "--seats", $"{seats}", "--map", $"{arguments.GetValue(map)}");
        match.Admit(seats - 1 - late);
        match.Audit("At the start");

        var downstream = 0;
        if (late > 0) Disturb("After the late join", () => match.Admit(late));
        if (arguments.GetValue(killMaster)) Disturb("Under a new master", match.KillMaster);
        report["downBytesPerSecond"] = Math.Max(downstream, match.Play(arguments.GetValue(minutes) * 60));
        match.Audit("At the end");

        var finished = match.IsOver;
        (report["finished"], report["kills"]) = (finished, match.Views.First().Records.Sum(record => record.Kills));
        report["winners"] = match.Views.Count(view => view.Won == true);
        if (finished && arguments.GetValue(restart)) report["balanced"] = PlayIntoNextRound(match, rules);
        (report["agree"], report["ghosts"]) = (match.Agree, match.Ghosts);
        Verdict.Require(finished, $"the match did not finish in {arguments.GetValue(minutes)} minutes");
        Verdict.Require(match.Agree, "the clients did not hold the same match");
        Verdict.Require(match.Ghosts == 0, $"{match.Ghosts} ghosts were left behind");

        void Disturb(string moment, Action happening)
        {
            downstream = Math.Max(downstream, match.Play(Interlude));
            happening();
            match.Audit(moment);
        }
    }

    static bool PlayIntoNextRound(OnlineMatch match, GameModeData rules)
    {
        var loads = match.Views.Select(view => view.Loads + 1).ToList();
        match.Until(() => match.Views.Zip(loads, (view, load) => view.Loads >= load && view.Actor > 0).All(isIn => isIn), "the restart");
        match.Play(Interlude);
        match.Audit("In the next round");
        if (!match.Views.Select(view => view.Loads).SequenceEqual(loads)) Faults.Add("A client loaded the next round more than once.");

        var reds = match.Views.Count(view => view.Team == PlayerSpawner.RedTeam);
        var balanced = !rules.teamBasedGameMode || Math.Abs(2 * reds - loads.Count) <= 1;
        Verdict.Require(balanced, $"{reds} of {loads.Count} players came out red");
        return balanced;
    }
}
