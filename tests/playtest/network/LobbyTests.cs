/*
 * Tests the room browser, the room form and the names and passwords used on joining, against a
 * real server on which bare peers host the other rooms. Publish makes such a room and returns once
 * the server has answered, so the game can look for it straight away. The base class links the two
 * loops: waiting on Net also steps the game, and stepping the game also pumps Net.
 */
using Vexmarch.Rooms;
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest.Tests;

public sealed class LobbyTests : OnlineTest
{
    [Fact]
    public void TheBrowserSkipsUnfitRoomsAndNamesAVersionThatDiffers()
    {
        // Each of these rooms has one bad property: a map that is not known, a negative mode, or a
        // difficulty that is no number. None may be listed, whereas a differing version is listed
        // and refused on joining.
        foreach (var (key, value) in ((string, string)[])[("map", "99"), ("mode", "-1"), ("diff", "hard")])
            Publish("Broken", change: (key, value));
        Publish("Future", change: ("version", "7"));

        Game.SelectFirstRoom();
        Assert.Equal(["Future"], Scenes.FindAll<ServerListElementUI>().Select(row => row.customRoomNameText.Text));
        Game.Click("JoinRoom");
        Assert.True(Scenes.Find<NetworkLauncher>()!.serverIsNewerInfoPanel.ScreenActivated);
        Assert.False(RoomClient.InRoom);
    }

    [Fact]
    public void APlayerWithoutANameIsNumberedByTheRoomAndNotByTheMenu()
    {
        Preferences.SetString(PlayerNameHandler.playerNamePrefKey, "");
        Host(PlayerSpawner.GameMode.Deathmatch);
        Game.LeaveMatch();
        Game.Open(UIScreenType.MenuMultiplayerUI);
        // A new room can be created from the lobby, and leaving the match does not bring the
        // client back there at once.
        Game.Until(() => RoomClient.State == ClientState.Lobby, "the lobby");

        Host(PlayerSpawner.GameMode.Deathmatch);
        Assert.Equal("Player 1", PlayerSpawner.myScoreCounter!.playerName);
    }

    [Fact]
    public void AWrongPasswordFlashesAndTheRightOneGetsIn()
    {
        Publish("Private", password: "sesame");
        Game.Click("QuickMatch");
        // The one room on the server has a password, so a quick match finds nothing that it may
        // enter.
        Game.Until(() => Shown().Exists(text => text.Contains("No open room")), "the refusal");

        Game.SelectFirstRoom();
        Game.Click("JoinRoom");
        Game.TypeInto("EnteredPassword", "barley");
        Scenes.Find<MultiplayerUIPasswordCheck>()!.CheckPassword();
        // A red value above 1 is outside the normal colour range, so the field's ordinary colour
        // cannot pass for the flash.
        Game.Until(() => Scenes.Find<MultiplayerUIPasswordCheck>()!.passwordInputField.Require<Image>().Colour.R > 1, "the flash");

        Game.Click("CancelPassword");
        Game.JoinSelectedRoom("sesame");
        // The peer that published the room is player 1, which makes the game's player number 2.
        Assert.Equal(
            (2, "Ada", Maps.Battlefields[0].Name), (PlayerSpawner.PlayerId, PlayerSpawner.myScoreCounter!.playerName, Scenes.ActiveName));
    }

    [Fact]
    public void AnUnnamedPlayerIsCalledByTheirNumberInTheRoom()
    {
        // The player is number 1 in a room of their own first, then joins a peer's room as the
        // second. "Player 2" shows that the earlier number was not kept as a name.
        Scenes.Find<PlayerNameHandler>()!.SetPlayerName("");
        Host(PlayerSpawner.GameMode.Deathmatch);
        Game.LeaveMatch();
        Publish("Open");
        Game.Open(UIScreenType.MenuMultiplayerUI);
        Game.Click("QuickMatch");
        Game.UntilInMatch();
        Assert.Equal("Player 2", PlayerSpawner.myScoreCounter!.playerName);
    }

    [Fact]
    public void TheFormPublishesItsChoicesAndALostServerEndsInTheMenuWithTheNotice()
    {
        Game.FillRoomForm(PlayerSpawner.GameMode.Deathmatch, seats: 6, password: "sesame");
        Game.CreateRoom();
        // A separate connection reads the room as the server lists it, independently of what the
        // form shows.
        var browser = Net.Connect();
        var room = Assert.Single(browser.Rooms!);
        // The property "pass" carries a marker that there is a password, and not "sesame" itself.
        Assert.Equal(
            (6, "1", "3", "0", Protocol.PasswordMarker),
            (room.MaxPlayers, room.Property("mode"), room.Property("diff"), room.Property("version"), room.Property("pass")));
        Assert.Equal(12, Director.GetMaxScore());

        // The score gives the match something to pay, so crystals must have grown even though the
        // server vanished and the match had no regular end.
        ScoreManager.ChangeScore(30_000);
        var crystals = CurrencyExpManager.GetCurrencyCount();
        Net.Server.Dispose();
        Game.Until(() => Preferences.GetInt("DisconnectedMsg") == 1, "the notice");
        Game.UntilShowing(UIScreenType.MenuMainUI);
        Assert.True(RoomClient.Offline && CurrencyExpManager.GetCurrencyCount() > crystals);
    }

    /// <summary>
    /// Starts from properties that the browser accepts; a change replaces or adds one of them, so a
    /// test states just what is unusual about its room.
    /// </summary>
    void Publish(string name, string password = "", (string Key, string Value)? change = null)
    {
        var map = Maps.Battlefields[0];
        Dictionary<string, WireValue> properties = new()
        {
            ["game"] = "vexmarch",
            ["version"] = "0",
            ["name"] = name,
            ["map"] = SceneLoader.GetSceneId(map.Data),
            ["mode"] = "1",
            ["diff"] = "3",
        };
        // The pattern does not match null, so without a change the defaults stay as they are.
        if (change is var (key, value)) properties[key] = value;

        var host = Net.Connect();
        host.Send.CreateRoom(4, properties, Passwords.Key(password, host.Line.Welcome!));
        host.Send.LoadScene(1, map.Name);
        // The load number sent above comes back to the host, which shows that the server has
        // handled both the room and its scene.
        Net.Until(() => host.Load == 1);
    }
}
