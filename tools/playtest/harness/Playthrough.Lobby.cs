using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest;

// The way into an online match.
public sealed partial class Playthrough
{
    /// <summary>Seconds. Players are let into a match one at a time, and a busy machine loads slowly.</summary>
    const float LobbyPatience = 90;

    /// <summary>From the main menu to the lobby's front page, under a name.</summary>
    public void EnterLobby(string name)
    {
        Open(UIScreenType.MenuMultiplayerUI);
        Until(() => RoomClient.State == ClientState.Lobby, "the lobby");
        TypeInto("PlayerName", name);
    }

    public void TypeInto(string field, string text)
    {
        Click(field);
        Devices.Type(text);
        Step();
        Devices.Tap(Key.Enter);
        Wait(SettleTime);
    }

    /// <summary>From the front page through the form, short of its last button.</summary>
    public void FillRoomForm(PlayerSpawner.GameMode mode, int seats, int map = 0, string password = "")
    {
        Click("NewRoom");
        if (password.Length > 0) TypeInto("RoomPassword", password);
        Choose("RoomMap", map);
        Choose("RoomMode", MultiplayerUIServerCreate.AvailableGameModes.ToList().IndexOf(mode));

        var slider = Scenes.Find<MultiplayerUIServerCreate>()!.playerCountSlider;
        var track = slider.Require<Widget>().ScreenArea;
        var share = Maths.Clamp(Maths.InverseLerp(slider.Min, slider.Max, seats), 0.01f, 0.99f);
        Devices.Click(track.Centre + new Vector2(track.Size.X * (share - 0.5f), 0));
        Wait(SettleTime);
    }

    public void CreateRoom()
    {
        Click("CreateRoom");
        UntilInMatch();
    }

    /// <summary>From the front page to the browser, with its first room selected.</summary>
    public void SelectFirstRoom()
    {
        Click("FindRoom");
        Until(() => Scenes.Find<ServerListElementUI>() is not null, "a room", LobbyPatience);
        Click(control => control.Get<ServerListElementUI>() is not null, "a room's row");
    }

    public void JoinSelectedRoom(string password = "")
    {
        Click("JoinRoom");
        if (password.Length > 0)
        {
            TypeInto("EnteredPassword", password);
            Click("ConfirmPassword");
        }
        UntilInMatch();
    }

    public void UntilInMatch() => UntilShowing(UIScreenType.GameRespawnUI, LobbyPatience);

    /// <summary>From the fight, by way of the pause screen, and back.</summary>
    public void SwitchTeam()
    {
        Devices.Tap(Key.Escape);
        foreach (var name in (string[])["PauseSwitchTeam", "Resume"])
        {
            // A death or the end of the match may take the screen away.
            if (TryUntil(() => FindPressable(name) is not null, 1)) Devices.Click(MiddleOf(FindPressable(name)!));
            Wait(SettleTime);
        }
    }

    void Choose(string dropDown, int option)
    {
        Click(dropDown);
        Click($"{dropDown}Option{option}");
    }
}
