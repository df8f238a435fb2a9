namespace Vexmarch.Game;

/// <summary>A score record as it stood at one refresh of the scoreboard.</summary>
public sealed record ScoreCounterSortable(int playerRank, int playerId, int teamId, string playerName, int score, int kills, int deaths)
{
    public static ScoreCounterSortable Of(NetworkScoreCounter record) =>
        new(record.playerRank, record.playerId, record.teamId, record.playerName, record.score, record.kills, record.deaths);

    /// <summary>The highest score comes first.</summary>
    public int CompareTo(ScoreCounterSortable? other) => other?.score.CompareTo(score) ?? 1;
}
