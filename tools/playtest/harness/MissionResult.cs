namespace Vexmarch.Playtest;

/// <summary>How one try at a mission went. Crystals and experience are what it earned.</summary>
public sealed record MissionResult(
    string Mode, string Map, string Outcome, int GameSeconds, int Kills, int Deaths, int Crystals, int Experience, int StuckBots)
{
    public bool IsWon => Outcome == "won";

    /// <summary>Game seconds in which two live characters stood inside each other.</summary>
    public float OverlapSeconds { get; init; }

    public void WriteTo(JsonObject report)
    {
        (report["mode"], report["map"], report["outcome"], report["gameSeconds"]) = (Mode, Map, Outcome, GameSeconds);
        (report["kills"], report["deaths"], report["crystals"], report["experience"]) = (Kills, Deaths, Crystals, Experience);
        report["stuckBots"] = StuckBots;
        report["overlapSeconds"] = MathF.Round(OverlapSeconds, 1);
    }

    public void RequireNoneStuck() => Verdict.Require(StuckBots == 0, $"{StuckBots} bots were stuck in {Map}");
}
