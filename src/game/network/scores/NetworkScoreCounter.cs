/*
 * Keeps one player's identity, team and counts in step between clients. The owner sends identity
 * and team as buffered calls, while rank, score, kills and deaths travel through OnSerializeView.
 * Enabled records sit in the static NetworkScoreCounters list, which the HUD and the scoreboard
 * read and add up.
 */
namespace Vexmarch.Game;

/// <summary>One player's line in the match's books. Only its owner changes it; every client holds a copy.</summary>
public sealed class NetworkScoreCounter : NetworkComponent
{
    /// <summary>Every live record, oldest first.</summary>
    public static readonly List<NetworkScoreCounter> NetworkScoreCounters = [];

    public string playerName = "";

    /// <summary>The level index that the player came in with.</summary>
    public int playerRank;

    public int playerId;
    public int teamId;
    public int score;
    public int kills;
    public int deaths;

    public static int CountScoreCounters(int countByTeamId)
    {
        var count = 0;
        foreach (var record in NetworkScoreCounters)
        {
            if (record.teamId == countByTeamId) count++;
        }
        return count;
    }

    /// <summary>
    /// The fields are set on whichever client calls this, but the call goes out from the owner
    /// alone. It leaves out the rank, since OnSerializeView carries that.
    /// </summary>
    public void SetScoreCounter(int _playerRank, int _playerId, int _teamId, string _playerName)
    {
        (playerRank, playerId, teamId, playerName) = (_playerRank, _playerId, _teamId, _playerName);
        if (View.IsMine) View.Call(nameof(SetScoreCounterRPC), CallTarget.OthersBuffered, playerId, teamId, playerName);
    }

    public void SetTeam(int newTeamId)
    {
        if (!View.IsMine) return;

        teamId = newTeamId;
        // The call goes to the others, so the owner has to set its own field first.
        View.Call(nameof(SetTeamRPC), CallTarget.OthersBuffered, teamId);
    }

    public void AddScore(int val) => Add(ref score, val);

    public void AddKills(int val) => Add(ref kills, val);

    public void AddKDeaths(int val) => Add(ref deaths, val);

    [Procedure]
    public void SetScoreCounterRPC(int newPlayerId, int newTeamId, string newPlayername) =>
        (playerId, teamId, playerName) = (newPlayerId, newTeamId, newPlayername);

    [Procedure]
    public void SetTeamRPC(int newTeamId) => teamId = newTeamId;

    public override void OnSerializeView(StateStream stream)
    {
        // A negative rank is raised to 0, because the scoreboard uses it as a level index: -1
        // becomes 0.
        playerRank = Math.Max(stream.Exchange(playerRank), 0);
        stream.Sync(ref score);
        stream.Sync(ref kills);
        stream.Sync(ref deaths);
    }

    protected override void OnEnable() => NetworkScoreCounters.Add(this);

    protected override void OnDisable() => NetworkScoreCounters.Remove(this);

    /// <summary>
    /// Does nothing on a client that does not own the record; its copy gets the new count through
    /// OnSerializeView.
    /// </summary>
    void Add(ref int count, int amount)
    {
        if (View.IsMine) count += amount;
    }
}
