namespace Vexmarch.Playtest;

sealed class MissionScenario : Scenario
{
    readonly Argument<int> id = new("id") { Description = "The mission's number, from 0." };
    readonly Option<float> minutes = new("--minutes") { Description = "Game minutes before it gives up.", DefaultValueFactory = _ => 15 };
    readonly PicturesOption pictures = new("crowds, and of characters inside each other");

    public MissionScenario()
        : base(
            "mission",
            "Play one mission to its end, unlocking it first, with no bot stuck. overlapSeconds is the game time in which two live "
            + $"characters stood inside each other by more than {OverlapWatch.HandsWidth} units, and is reported only.")
    {
        id.AcceptOnlyFromAmong([.. Missions.Campaign.Select(mission => mission.id.ToString())]);
        Add(id);
        Add(minutes);
        Add(pictures.Option);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        using var game = pictures.Open(arguments, settings);
        game.TakePicture = pictures.AlbumFor(arguments, game, report) is { } album ? album.Take : null;
        Playthrough.Unlock(arguments.GetValue(id));
        game.EnterMenu();
        var (mission, limit) = (arguments.GetValue(id), arguments.GetValue(minutes));
        var result = game.PlayMission(mission, limit);
        result.WriteTo(report);
        Verdict.Require(result.Outcome != "timeout", $"mission {mission} did not end in {limit} minutes");
        result.RequireNoneStuck();
    }
}
