/*
 * Plays the campaign from its first mission on, shopping before each attempt, and reports how far
 * one profile gets. A mission gets up to three tries, and one that stays unwon ends the run. Each
 * attempt adds a result to one list, from which the loop decides how to go on and the report is
 * summed up.
 */
namespace Vexmarch.Playtest;

sealed class CampaignScenario : Scenario
{
    const int TriesEach = 3;
    const float MinutesEach = 20;

    readonly PicturesOption pictures = new("crowds, and of characters inside each other");

    public CampaignScenario()
        : base(
            "campaign",
            "Win every mission in order on one profile, shopping between them, with no bot stuck. overlapSeconds adds up that of each "
            + "mission, and is reported only.")
        => Add(pictures.Option);

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        using var game = pictures.Open(arguments, settings);
        game.TakePicture = pictures.AlbumFor(arguments, game, report) is { } album ? album.Take : null;
        game.EnterMenu();
        var results = new List<MissionResult>();
        foreach (var mission in Missions.Campaign)
        {
            // On a first attempt the last result is that of the mission before, or there is none
            // yet, so it is not looked at. A mission lost twice and then won adds three results.
            for (var attempt = 0; attempt < TriesEach && (attempt == 0 || !results[^1].IsWon); attempt++)
            {
                if (game.Shop() is [_, ..] bought) Say($"   bought {string.Join(", ", bought)}");
                results.Add(game.PlayMission(mission.id, MinutesEach));
                results[^1].RequireNoneStuck();
                Say($"{mission.id,2} {results[^1]}, level {ExperienceVisualizer.GetLevel() + 1}");
            }
            // The missions are played in order, so a lost one bars the rest.
            if (!results[^1].IsWon) break;
        }

        (report["won"], report["tries"]) = (results.Count(result => result.IsWon), results.Count);
        (report["level"], report["gameMinutes"]) = (ExperienceVisualizer.GetLevel() + 1, results.Sum(result => result.GameSeconds) / 60);
        report["stuckBots"] = results.Sum(result => result.StuckBots);
        report["overlapSeconds"] = MathF.Round(results.Sum(result => result.OverlapSeconds), 1);
        // Thrown after the report is filled in, so a failed run still has its figures.
        if (!results[^1].IsWon) throw new PlaytestException($"a mission was not won in {TriesEach} tries.");
    }
}
