using Vexmarch.Rooms;

namespace Vexmarch.Game;

/// <summary>The multiplayer menu's line to the room server: it connects, creates and joins, and starts a new room's map.</summary>
public sealed partial class NetworkLauncher : NetworkComponent
{
    /// <summary>The server shows a client only the rooms of its own.</summary>
    public const string GameVersion = "1";

    public MultiplayerUIPasswordCheck multiplayerUIPasswordCheck = null!;
    public UISingleScreenBase serverIsNewerInfoPanel = null!, serverIsOlderInfoPanel = null!;
    public SceneObject connectingStatusPanel = null!;
    public Label? feedbackText;

    string? selectedRoomVersion;
    bool selectedRoomIsProtected;
    bool isConnecting;

    public string GameName { get; set; } = "vexmarch";

    /// <summary>Rooms of another version are listed, but cannot be joined.</summary>
    public string NetworkVersion { get; set; } = "22";

    /// <summary>The server's name for the room that is selected in the browser.</summary>
    public string? SelectedRoomName { get; private set; }

    public void Connect()
    {
        RoomClient.UserId = $"{Rng.Range(1000000, 9999999)}";
        Log.Info($"Connect! {RoomClient.IsConnected}");
        (isConnecting, NetworkVersion) = (true, "0");
        LocalisationManager.Initialise(connectingStatusPanel);
        if (RoomClient.IsConnected)
        {
            LogFeedback(LocalisationManager.Translate("Connected"));
            connectingStatusPanel.Active = false;
            return;
        }
        var region = Preferences.GetString(RoomClient.ManualRegionKey);
        Log.Info(region.Length == 0 ? "Connect to Automatically chosen region" : $"Connect to Manually chosen region: {region}");
        BeginConnecting(region);
    }

    /// <summary>The scene, the mode and the difficulty are decimal texts. Without a connection it only starts one.</summary>
    public void CreateRoom(int maxPlayers, string serverPassword, string serverName, string sceneName, string mode, string diff)
    {
        if (!EnsureConnected()) return;

        Log.Info($"Create new room. Settings:  game: {GameName} version: {NetworkVersion} name: {serverName} scene name: {sceneName}"
            + $" mode: {mode} diff: {diff}");
        var properties = Signature();
        (properties[RoomKeys.Name], properties[RoomKeys.Map]) = (serverName, sceneName);
        (properties[RoomKeys.Mode], properties[RoomKeys.Difficulty]) = (mode, diff);
        RoomClient.CreateRoom(maxPlayers, properties, serverPassword);
    }

    /// <summary>The lobby never learns a password: all that a room's "pass" tells is whether it is empty.</summary>
    public void SelectRoom(string roomVersion, string roomName, string roomPassword) =>
        (selectedRoomVersion, SelectedRoomName, selectedRoomIsProtected) = (roomVersion, roomName, roomPassword.Length > 0);

    public void ResetRoomSelection() => (selectedRoomVersion, SelectedRoomName, selectedRoomIsProtected) = (null, null, false);

    /// <summary>Joins the selected room, unless its version or its password stands in the way.</summary>
    public void JoinRoom()
    {
        if (SelectedRoomName is null || !int.TryParse(selectedRoomVersion, out var theirs) || !int.TryParse(NetworkVersion, out var ours))
            return;

        if (theirs != ours)
            Open(theirs > ours ? serverIsNewerInfoPanel : serverIsOlderInfoPanel);
        else if (selectedRoomIsProtected)
            Open(multiplayerUIPasswordCheck);
        else
            JoinRoom(SelectedRoomName);
    }

    public void JoinRoom(string roomName) => RoomClient.JoinRoom(roomName);

    /// <summary>Joins the selected room if the server accepts the password.</summary>
    public void JoinRoomWithPassword(string password)
    {
        if (SelectedRoomName is not null) RoomClient.JoinRoom(SelectedRoomName, password);
    }

    public void JoinRandom()
    {
        if (EnsureConnected()) RoomClient.JoinRandomRoom(Signature());
    }

    public void LogFeedback(string message) => feedbackText.Live()?.Text = message;

    protected override void OnCreate()
    {
        multiplayerUIPasswordCheck.SceneObject.Active = connectingStatusPanel.Active = false;
        serverIsNewerInfoPanel.SceneObject.Active = serverIsOlderInfoPanel.SceneObject.Active = false;
    }

    static void Open(UISingleScreenBase panel)
    {
        panel.Localize();
        panel.ActivateScreen();
    }

    /// <summary>What every open room of this game and version has in common.</summary>
    Dictionary<string, WireValue> Signature() =>
        new() { [RoomKeys.Game] = GameName, [RoomKeys.Version] = NetworkVersion, [RoomKeys.Pass] = "" };

    bool EnsureConnected()
    {
        isConnecting = true;
        if (!RoomClient.IsConnected) BeginConnecting(region: "");
        return RoomClient.IsConnected;
    }

    void BeginConnecting(string region)
    {
        LogFeedback(LocalisationManager.Translate("Connecting..."));
        connectingStatusPanel.Active = true;
        RoomClient.Connect(GameVersion, region);
    }
}
