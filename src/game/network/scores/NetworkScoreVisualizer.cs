/*
 * Redraws the scoreboard's panels from the live score records at a steady pace. OnEnable starts
 * KeepRefreshing, which reads the team mode, shows the matching panels and then calls
 * VisualizeScores until OnDisable stops it. Each pass adds the records up into a Totals and
 * compares it with the last one drawn. On a difference the records are copied, sorted and handed
 * to the panels, which pick out their own entries.
 */
namespace Vexmarch.Game;

/// <summary>The scoreboard of an online match: one table, or one for each team. It is redrawn only when the totals have changed.</summary>
public sealed class NetworkScoreVisualizer : Component
{
    public NetworkScoreVisualizerPanel scoreVisualizerPanelDefault = null!;
    public NetworkScoreVisualizerPanel scoreVisualizerPanelRed = null!;
    public NetworkScoreVisualizerPanel scoreVisualizerPanelBlue = null!;

    /// <summary>Real seconds between refreshes, which go on in a pause.</summary>
    public float updateWaitTime = 0.15f;

    readonly List<ScoreCounterSortable> ScoreCountersSortable = [];
    bool teamBasedMode;
    Totals shown;

    public void VisualizeScores()
    {
        var totals = AddUp();
        // Totals is a record struct, so this compares it field by field. A change in the records
        // reaches the table when it moves at least one of those sums.
        if (totals == shown) return;

        shown = totals;
        ScoreCountersSortable.Clear();
        // Sorting copies leaves the shared list of records in its own order.
        ScoreCountersSortable.AddRange(NetworkScoreCounter.NetworkScoreCounters.Select(ScoreCounterSortable.Of));
        // With scores 10 and 30, CompareTo on the 10 yields 1, so it goes after the 30. Sort is
        // not stable, so equal scores may come out in either order.
        ScoreCountersSortable.Sort(static (a, b) => a.CompareTo(b));
        if (teamBasedMode)
        {
            scoreVisualizerPanelRed.VisualizeScores(ScoreCountersSortable);
            scoreVisualizerPanelBlue.VisualizeScores(ScoreCountersSortable);
        }
        else
        {
            scoreVisualizerPanelDefault.VisualizeScores(ScoreCountersSortable);
        }
    }

    protected override void OnEnable()
    {
        if (RoomClient.Offline)
            SceneObject.Active = false;
        else
            StartRoutine(KeepRefreshing());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> KeepRefreshing()
    {
        yield return Wait.Frame;

        teamBasedMode = PlayerSpawner.TeamBasedGameMode;
        scoreVisualizerPanelDefault.SceneObject.Active = !teamBasedMode;
        scoreVisualizerPanelRed.SceneObject.Active = scoreVisualizerPanelBlue.SceneObject.Active = teamBasedMode;
        while (true)
        {
            VisualizeScores();
            yield return Wait.RealSeconds(updateWaitTime);
        }
    }

    Totals AddUp()
    {
        var totals = new Totals { playersCount = NetworkScoreCounter.NetworkScoreCounters.Count };
        foreach (var record in NetworkScoreCounter.NetworkScoreCounters)
        {
            totals.totalScore += record.score;
            totals.totalKills += record.kills;
            totals.totalRank += record.playerRank;
        }
        if (!teamBasedMode) return totals;

        // Counting by team catches a switch that leaves the other sums alone: 3 and 3 become 2 and
        // 4 while the player count stays 6.
        totals.playersCountTeamRed = NetworkScoreCounter.CountScoreCounters(PlayerSpawner.RedTeam);
        totals.playersCountTeamBlue = NetworkScoreCounter.CountScoreCounters(PlayerSpawner.BlueTeam);

        // The master's count of a kill can arrive after the killer's own.
        if (ObjectFinder.GetDirector() is { } director) totals.teamScores = director.TeamRedScore + director.TeamBlueScore;
        return totals;
    }

    record struct Totals(
        int playersCount, int totalScore, int totalKills, int totalRank, int playersCountTeamRed, int playersCountTeamBlue, int teamScores);
}
