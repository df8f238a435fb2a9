using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Game;

/// <summary>The HUD's race to the score limit: red against blue, or the player's own kills. It also tells the director who leads.</summary>
public sealed class NetworkScoreManager : Component
{
    /// <summary>Real seconds between refreshes.</summary>
    public float updateWaitTime = 0.15f;

    public Slider redTeamScoreSlider = null!, blueTeamScoreSlider = null!, individualScoreSlider = null!;
    public Label redTeamScoreText = null!, blueTeamScoreText = null!, individualScoreText = null!;

    /// <summary>Driven by the training director.</summary>
    public Slider trainingScoreSlider = null!;

    /// <inheritdoc cref="trainingScoreSlider"/>
    public Label trainingScoreText = null!;

    int gameMaxScore;
    int lastMyTeamId;
    int? lastTotalScoreRed, lastTotalScoreBlue, lastMyScore;

    /// <summary>How many players the enemies are scaled for.</summary>
    public static int PlayersCount => Math.Max(NetworkScoreCounter.NetworkScoreCounters.Count, 1);

    protected override void OnCreate() =>
        redTeamScoreSlider.SceneObject.Active = blueTeamScoreSlider.SceneObject.Active = individualScoreSlider.SceneObject.Active = false;

    protected override void OnEnable()
    {
        if (!RoomClient.Offline) StartRoutine(KeepRefreshing());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> KeepRefreshing()
    {
        // A follower gets its director with the room's buffer.
        Director? director;
        do
            yield return Wait.RealSeconds(updateWaitTime);
        while (!(director = ObjectFinder.GetDirector()).Exists());

        // An assault is decided by its bases, whose bars take this place.
        var teamBasedMode = TeamBasedGameMode && MyGameMode is not (GameMode.CoopAssault or GameMode.TeamAssault);
        if (!teamBasedMode && !IndividulaBasedGameMode) yield break;

        gameMaxScore = director.GetMaxScore();
        foreach (var bar in teamBasedMode ? [redTeamScoreSlider, blueTeamScoreSlider] : new[] { individualScoreSlider })
            (bar.Max, bar.SceneObject.Active) = (gameMaxScore, true);

        while (director.Exists())
        {
            if (teamBasedMode)
                RefreshTeams(director);
            else
                RefreshIndividual(director);
            yield return Wait.RealSeconds(updateWaitTime);
        }
    }

    void RefreshTeams(Director director)
    {
        Show(redTeamScoreSlider, redTeamScoreText, director.TeamRedScore, ref lastTotalScoreRed);
        Show(blueTeamScoreSlider, blueTeamScoreText, director.TeamBlueScore, ref lastTotalScoreBlue);
        if (TeamId == lastMyTeamId) return;

        // The player's own team stands on the left, and both bars grow from the middle.
        lastMyTeamId = TeamId;
        var (mine, theirs) = TeamId == RedTeam ? (redTeamScoreSlider, blueTeamScoreSlider) : (blueTeamScoreSlider, redTeamScoreSlider);
        mine.Transform.SiblingIndex = 0;
        (mine.RightToLeft, theirs.RightToLeft) = (true, false);
    }

    void RefreshIndividual(Director director)
    {
        var (myScore, leaderTeamId, maxScore) = (0, 0, 0);
        foreach (var record in NetworkScoreCounter.NetworkScoreCounters)
        {
            if (record.playerId == TeamId) myScore = record.kills;
            if (record.kills > maxScore) (leaderTeamId, maxScore) = (record.playerId, record.kills);
        }
        Show(individualScoreSlider, individualScoreText, myScore, ref lastMyScore);

        // Every time, since the winning kill may fall between one master and the next.
        director.UpdateLeaderStats(leaderTeamId, maxScore);
    }

    void Show(Slider bar, Label text, int score, ref int? shown)
    {
        if (score == shown) return;

        (shown, bar.Value, text.Text) = (score, score, $"{score}/{gameMaxScore}");
    }
}
