using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>
/// The game's way into rooms. Single-player runs the same code in offline mode, in a room of one that needs no socket.
/// Events reach every <see cref="NetworkComponent"/> of the scene, between frames.
/// </summary>
public static partial class RoomClient
{
    /// <summary>The preference that holds the player's region token, or the empty text for the best region.</summary>
    public const string ManualRegionKey = "ManualRegion";

    /// <summary>The preference in which the client notes the region that answered fastest.</summary>
    public const string BestRegionKey = "BestRegion";

    const string OfflineRoomName = "oflineRoom";

    static RoomConnection? connection;
    static RoomServer? ownServer;
    static Task? closing;
    static Dictionary<string, ServerAddress>? candidates;
    static bool seeksBestRegion;

    public static ClientState State { get; private set; }

    /// <summary>In the lobby, in an online room or in offline mode.</summary>
    public static bool IsConnected => State > ClientState.Connecting;

    /// <summary>Switching it on drops any connection, and switching it off leaves the offline room. Neither raises an event.</summary>
    public static bool Offline
    {
        get => State == ClientState.Offline;
        set
        {
            if (value != Offline) HangUp(value ? ClientState.Offline : ClientState.Disconnected);
        }
    }

    /// <summary>Shown in the server's log. It is no identity.</summary>
    public static string UserId { get; set; } = "";

    /// <summary>The token of the region last connected to.</summary>
    public static string Region { get; private set; } = "";

    /// <summary>Seconds on a clock that the room shares. It stands still within a frame and never runs backwards.</summary>
    public static double NetworkTime { get; private set; }

    /// <summary>Milliseconds; 0 without a connection.</summary>
    public static int RoundTrip => connection?.RoundTrip ?? 0;

    public static int RoundTripVariance => connection?.RoundTripVariance ?? 0;

    public static int Resends => connection?.Resends ?? 0;

    public static long BytesReceived => connection?.BytesReceived ?? 0;

    /// <summary>Where requests go; null without a connection.</summary>
    internal static WireWriter? Outbox => connection?.Outbox;

    /// <summary>Starts connecting, and enters the lobby when through. Does nothing while connecting or online.</summary>
    /// <param name="gameVersion">Only clients of one version see each other's rooms.</param>
    /// <param name="region">A token of <see cref="Regions"/>. Without one, or if it has no server, the best region is taken.</param>
    public static void Connect(string gameVersion, string region = "")
    {
        if (connection is not null) return;

        HangUp(ClientState.Connecting);
        candidates = Regions.Configured(out var unusable) ?? HostHere();
        seeksBestRegion = !candidates.TryGetValue(region, out var chosen);
        if (chosen is not null) candidates = new() { [region] = chosen };

        connection = new RoomConnection(candidates.Values, noServer: unusable);
        connection.Outbox.Hello(gameVersion, UserId);
        connection.Outbox.SetNickname(LocalPlayer.Nickname);
    }

    /// <summary>Ends the connection, or offline mode. The event is raised at once, so it cannot undo a connect that follows.</summary>
    public static void Disconnect()
    {
        if (State == ClientState.Disconnected) return;

        HangUp(ClientState.Disconnected);
        Raise(static component => component.OnDisconnectedFromServer());
    }

    /// <summary>Switches to offline mode and makes its room, unless the client is in that already.</summary>
    public static void EnterOfflineRoom()
    {
        Offline = true;
        if (InRoom) return;

        var listing = new RoomListing(OfflineRoomName, IsOpen: true, PlayerCount: 1, MaxPlayers: 0, new Dictionary<string, WireValue>());
        Seat(new RoomEntry(listing, IsVisible: false, Actor: 0, Master: 0, []));
    }

    /// <summary>Leaves without a word to the game, which is on its way out.</summary>
    internal static void Shutdown()
    {
        HangUp(ClientState.Disconnected);
        closing?.Wait();
        ownServer?.Dispose();
        ownServer = null;
    }

    /// <summary>A taken port means that a server, or another copy of the game, is already there.</summary>
    static Dictionary<string, ServerAddress> HostHere()
    {
        ownServer ??= RoomServer.TryStart(new ServerOptions());
        return Regions.Tokens.ToDictionary(token => token, _ => ServerAddress.ThisMachine);
    }

    static void EnterLobby()
    {
        State = ClientState.Lobby;
        NetworkTime = connection!.ServerTime;
        Region = candidates!.First(candidate => candidate.Value == connection.Server).Key;
        if (seeksBestRegion) RememberBestRegion();
        Raise(static component => component.OnConnectedToServer());
        if (State == ClientState.Lobby) Raise(static component => component.OnJoinedLobby());
    }

    static void RememberBestRegion()
    {
        Preferences.SetString(BestRegionKey, Region);
        Preferences.Save();
    }

    static void Fail(string reason)
    {
        HangUp(ClientState.Disconnected);
        Raise(component => component.OnConnectionFailed(reason));
        if (State == ClientState.Disconnected) Raise(static component => component.OnDisconnectedFromServer());
    }

    static void HangUp(ClientState next)
    {
        closing = connection?.Close() ?? closing;
        connection = null;
        Unseat();
        (State, RoomList) = (next, null);
    }

    static void Raise(Action<NetworkComponent> callback) => Scenes.NotifyAll(callback);
}
