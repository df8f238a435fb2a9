namespace Vexmarch.Playtest;

/// <summary>How an online match looks from one client.</summary>
/// <param name="Actor">The client's own number; 0 outside a match.</param>
/// <param name="Team">Its own side.</param>
/// <param name="IsMaster">Whether it runs the match.</param>
/// <param name="Loads">How often it has loaded the room's scene.</param>
/// <param name="Won">Null while the match runs.</param>
/// <param name="SecondsHeld">For how long its game has stood still on request.</param>
/// <param name="BytesReceived">Since it connected.</param>
/// <param name="Faults">Its own, so far.</param>
/// <param name="Players">Everyone's numbers.</param>
/// <param name="Objects">The networked objects.</param>
/// <param name="Records">The score records.</param>
/// <param name="TeamScores">Red and blue.</param>
public sealed record MatchView(
    int Actor, int Team, bool IsMaster, int Loads, bool? Won, float SecondsHeld, long BytesReceived, int Faults,
    int[] Players, MatchView.Thing[] Objects, MatchView.Record[] Records, string TeamScores)
{
    public static MatchView Take(int loads, float secondsHeld)
    {
        var (manager, director) = (ObjectFinder.GetGameManager(), ObjectFinder.GetDirector());
        var inMatch = RoomClient.State == ClientState.OnlineRoom && manager.Exists() && director.Exists();
        return new(
            inMatch ? PlayerSpawner.PlayerId : 0, PlayerSpawner.TeamId, RoomClient.IsMaster, loads,
            manager is { GameIsOver: true } ? manager.Win : null, secondsHeld, RoomClient.BytesReceived, Playtest.Faults.Count,
            [.. RoomClient.Players.Select(player => player.ActorNumber)],
            [.. RoomClient.Views.Where(view => view.IsShared).OrderBy(view => view.Id).Select(Thing.Of)],
            [.. NetworkScoreCounter.NetworkScoreCounters.OrderBy(record => record.playerId).Select(Record.Of)],
            $"{director.Live()?.TeamRedScore}:{director.Live()?.TeamBlueScore}");
    }

    /// <summary>Everything that has to be the same on every client, a line for each.</summary>
    public HashSet<string> Shared() =>
        [$"players {string.Join(' ', Players)}", $"score {TeamScores}", $"over {Won is not null}",
            .. Objects.Concat<object>(Records).Select(item => $"{item}")];

    /// <summary>How the match stands: kills and deaths, and the health of any bases.</summary>
    public string Summary() => string.Join(", ", [
        .. Records.Select(record => $"{record.Name} {record.Kills}/{record.Deaths}"),
        .. Objects.Where(thing => thing.IsBase).Select(thing => $"{thing.Name} {thing.Health}"),
    ]);

    /// <summary>An owner of 0 is the room. Side and health are an actor's.</summary>
    public sealed record Thing(int Id, string Name, int Owner, int? Team, int? Health, bool IsBase)
    {
        public static Thing Of(NetworkView view) => new(
            view.Id, view.SceneObject.Name, view.Owner?.ActorNumber ?? 0,
            view.Get<NetworkAgent>()?.TeamId, (int?)view.Get<CharacterStats>()?.currentHealth,
            view.Get<SearchableCharacter>() is { scIsBase: true });
    }

    public sealed record Record(int Player, string Name, int Team, int Score, int Kills, int Deaths)
    {
        public static Record Of(NetworkScoreCounter record) =>
            new(record.playerId, record.playerName, record.teamId, record.score, record.kills, record.deaths);
    }
}
