using Vexmarch.Rooms;

namespace Vexmarch.Platform;

public static partial class RoomClient
{
    static readonly List<RoomPlayer> players = [];
    static RoomPlayer? localPlayer;
    static int masterActor;

    /// <summary>The lobby's latest list; null outside the lobby.</summary>
    public static IReadOnlyList<RoomListing>? RoomList { get; private set; }

    public static JoinedRoom? Room { get; private set; }

    public static bool InRoom => Room is not null;

    public static RoomPlayer LocalPlayer => localPlayer ??= new();

    /// <summary>The room's players, this one included, by ascending actor number.</summary>
    public static IReadOnlyList<RoomPlayer> Players => players;

    /// <summary>Whether this client runs the scene. In no room it does, unless the scene is what is left of an online match.</summary>
    public static bool IsMaster => InRoom ? masterActor == LocalPlayer.ActorNumber : !isStranded;

    public static RoomPlayer? FindPlayer(int actorNumber)
    {
        foreach (var player in players)
        {
            if (player.ActorNumber == actorNumber) return player;
        }
        return null;
    }

    /// <summary>Asks for a new, listed room. The password itself never leaves this machine; the empty one leaves the room open.</summary>
    public static void CreateRoom(int maxPlayers, IReadOnlyDictionary<string, WireValue> properties, string password = "")
    {
        if (State == ClientState.Lobby) Outbox!.CreateRoom(maxPlayers, properties, Passwords.Key(password, connection!.Welcome!));
    }

    public static void JoinRoom(string name, string password = "")
    {
        if (State == ClientState.Lobby) Outbox!.JoinRoom(name, Passwords.Proof(password, connection!.Welcome!));
    }

    /// <summary>Asks for any listed room with space, no password and these properties.</summary>
    public static void JoinRandomRoom(IReadOnlyDictionary<string, WireValue> filter)
    {
        if (State == ClientState.Lobby) Outbox!.JoinRandomRoom(filter);
    }

    public static void LeaveRoom()
    {
        if (State == ClientState.OnlineRoom)
        {
            Outbox!.LeaveRoom();
            State = ClientState.Lobby;
        }
        Unseat();
    }

    /// <summary>
    /// Hands the master's role over. This client steps down at once, behind the last state of the room's objects, so that it sends
    /// nothing that the server would no longer take from it. If the other player cannot take over, the role comes back.
    /// </summary>
    public static void SetMaster(RoomPlayer player)
    {
        if (State != ClientState.OnlineRoom || !IsMaster || player.IsLocal || !players.Contains(player)) return;

        WriteStreams();
        Outbox!.SetMaster(player.ActorNumber);
        ChangeMaster(player.ActorNumber);
    }

    static void Seat(RoomEntry entry)
    {
        Room = new JoinedRoom(entry.Room, entry.IsVisible);
        (masterActor, RoomList) = (entry.Master, null);
        LocalPlayer.Reseat(entry.Actor);
        players.AddRange(entry.Players.Where(player => player.Actor != entry.Actor).Select(RoomPlayer.From));
        SeatPlayer(LocalPlayer);
    }

    /// <summary>A server numbers seats round again once it has given the last, so a newcomer need not have the highest number.</summary>
    static void SeatPlayer(RoomPlayer player)
    {
        var place = players.FindIndex(other => other.ActorNumber > player.ActorNumber);
        players.Insert(place < 0 ? players.Count : place, player);
    }

    static void Unseat()
    {
        Room = null;
        players.Clear();
        LocalPlayer.Reseat(0);
        ForgetLoads();
    }

    static void ChangeMaster(int actor)
    {
        if (actor == masterActor || FindPlayer(actor) is not { } master) return;

        masterActor = actor;
        foreach (var view in views.Values)
        {
            if (view.IsShared && view.BelongsToRoom) view.IsMine = IsMaster;
        }
        Raise(component => component.OnMasterClientSwitched(master));
    }

    static void RemovePlayer(int actor)
    {
        if (FindPlayer(actor) is not { IsLocal: false } player) return;

        players.Remove(player);
        DestroyViews(view => view.Owner == player);
    }
}
