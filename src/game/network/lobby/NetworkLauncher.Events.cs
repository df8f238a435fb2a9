/*
 * Reacts to what the room server reports, from connecting through joining to disconnecting, by
 * updating the feedback line, the status panel and the password form. The first player in a room
 * loads its map, and a client that becomes master does so too. Failure text is kept between two
 * callbacks, so that the disconnect notice can give the reason.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Game;

public sealed partial class NetworkLauncher
{
    const string Green = "#7be08a";
    const string Red = "#ff6b5e";

    /// <summary>
    /// Set by OnConnectionFailed, then appended to the disconnect notice and cleared, so that a
    /// later disconnect doesn't repeat an old reason.
    /// </summary>
    string failure = "";

    public override void OnConnectedToServer()
    {
        Log.Info($"Region:{RoomClient.Region}");
        // Unless Connect or EnsureConnected has set the flag, the connection is logged but the
        // panel and feedback stay as they are.
        if (!isConnecting) return;

        LogFeedback(LocalisationManager.Translate("Connected"));
        connectingStatusPanel.Active = false;
    }

    public override void OnJoinedLobby() => connectingStatusPanel.Active = false;

    public override void OnRoomListUpdated() => Get<ServerListUI>()?.PopulateServerList();

    public override void OnJoinRefused(JoinRefusal refusal)
    {
        Log.Info($"Join refused: {refusal}");
        // A wrong password leaves the form open for another try; any other refusal closes it and
        // is shown in the feedback line.
        if (refusal == JoinRefusal.WrongPassword)
        {
            multiplayerUIPasswordCheck.ShowWrongPassword();
            return;
        }
        multiplayerUIPasswordCheck.DeactivateScreen();
        LogFeedback(Tinted(Red, $"JoinRefused{refusal}"));
    }

    public override void OnJoinedRoom()
    {
        var count = RoomClient.Room!.PlayerCount;
        LogFeedback(Tinted(Green, "JoinedRoomText") + string.Format(LocalisationManager.Translate("JoinedWithText"), count));
        multiplayerUIPasswordCheck.DeactivateScreen();
        connectingStatusPanel.Active = true;
        if (count == 1) LoadRoomScene();
    }

    /// <summary>The creator left before it had loaded anything.</summary>
    public override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        if (newMaster.IsLocal) LoadRoomScene();
    }

    public override void OnConnectionFailed(string reason)
    {
        Log.Error($"Connection failed: {reason}");
        failure = $" ({reason})";
    }

    public override void OnDisconnectedFromServer()
    {
        Log.Error("Disconnected");
        LogFeedback(Tinted(Red, "DisconnectedText") + failure);
        (connectingStatusPanel.Active, isConnecting, failure) = (false, false, "");
    }

    static string Tinted(string colour, string key) => $"<color={colour}>{LocalisationManager.Translate(key)}</color>";

    static void LoadRoomScene()
    {
        // A map property that matches no known scene loads nothing.
        if (SceneLoader.GetSceneData(RoomClient.Room!.Property(RoomKeys.Map)) is { } map) RoomClient.LoadScene(map.sceneName);
    }
}
