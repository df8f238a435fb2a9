/*
 * Fills one table from the sorted entries it is given: it filters them by team, matches the number
 * of rows to them and writes the texts. Rows stay in scoreRowsScripts and are reused, so one row
 * may show different players from one redraw to the next. A team's table also shows the director's
 * score for that team.
 */
namespace Vexmarch.Game;

/// <summary>One table of the scoreboard.</summary>
public sealed class NetworkScoreVisualizerPanel : Component
{
    /// <summary>The <see cref="panelTeamId"/> of the table that lists everyone.</summary>
    public const int AllPlayers = -1;

    public int panelTeamId = Ids.Neutral;

    /// <summary>The rows' parent.</summary>
    public Transform scorePanel = null!;

    public Template scoreRowPrefab = null!;
    public Label? teamScoreText;

    readonly List<ScoreRow> scoreRowsScripts = [];

    /// <summary>Shows those of the sorted entries that belong here.</summary>
    public void VisualizeScores(List<ScoreCounterSortable> newScoreCountersSortable)
    {
        // FindAll keeps the sorted order, so places count within this table: from red, blue, red,
        // the red table numbers its rows 1 and 2.
        var entries = newScoreCountersSortable.FindAll(entry => panelTeamId == AllPlayers || entry.teamId == panelTeamId);
        // Has to come before the loop, which looks rows up by the entry's index.
        FitRows(entries.Count);
        foreach (var (index, entry) in entries.Index())
        {
            var isMine = entry.playerId == PlayerSpawner.PlayerId;
            scoreRowsScripts[index].UpdateScoreRow(
                isMine, $"{index + 1}", entry.playerName, $"{entry.score}", $"{entry.kills}", $"{entry.deaths}", entry.playerRank);
        }

        var isTeam = panelTeamId is PlayerSpawner.RedTeam or PlayerSpawner.BlueTeam;
        if (isTeam && teamScoreText.Exists() && ObjectFinder.GetDirector() is { } director)
            teamScoreText.Text = $"{(panelTeamId == PlayerSpawner.RedTeam ? director.TeamRedScore : director.TeamBlueScore)}";
    }

    void FitRows(int count)
    {
        while (scoreRowsScripts.Count < count)
            scoreRowsScripts.Add(scoreRowPrefab.Instantiate(scorePanel).Require<ScoreRow>());
        while (scoreRowsScripts.Count > count)
        {
            scoreRowsScripts[^1].SceneObject.Destroy();
            scoreRowsScripts.RemoveAt(scoreRowsScripts.Count - 1);
        }
    }
}
