/*
 * Stages an online match with other players in it, then drives a windowed game from the menu
 * through the lobby into that match, handing it to the caller's callback under a name at each
 * sight. Take has to start the match first, because its address goes into the settings of the
 * game. TakeInMatch then lets an autopilot play until something worth showing turns up. Both the
 * match and the game are disposed when Take ends, the game first.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest;

/// <summary>Walks through the lobby into a match with other game processes, and stops at everything that is worth a picture.</summary>
public static class OnlinePictures
{
    const int OtherPlayers = 3;

    /// <summary>Starts a run of its own, so no other may be under way.</summary>
    /// <param name="settings">For that run.</param>
    /// <param name="take">Saves a picture of the run under a name.</param>
    public static void Take(PlaySettings settings, Action<Playthrough, string> take)
    {
        using var match = new OnlineMatch(latency: 0, loss: 0, settings.Seed);
        match.Admit(1, "--create", nameof(PlayerSpawner.GameMode.TeamDeathmatch), "--seats", "8");
        // The call above brought in one player to create the room, so 3 - 1 = 2 are left to join.
        match.Admit(OtherPlayers - 1);

        settings = settings with { Window = true, RealTime = true, Server = match.Address };
        using var game = new Playthrough(settings) { ShowsEveryFrame = false };
        game.EnterMenu();
        game.EnterLobby("Vesper");
        take(game, "lobby");
        game.FillRoomForm(PlayerSpawner.GameMode.Defence, seats: 4);
        take(game, "lobby-create");
        game.Click("CancelRoom");
        game.SelectFirstRoom();
        take(game, "lobby-browser");
        game.Click("JoinRoom");
        game.TypeInto("EnteredPassword", OnlineMatch.Password);
        take(game, "lobby-password");
        game.Click("ConfirmPassword");
        game.UntilInMatch();
        TakeInMatch(game, settings.Seed, take);
    }

    static void TakeInMatch(Playthrough game, int seed, Action<Playthrough, string> take)
    {
        const float Patience = 90;
        var autopilot = new Autopilot(seed);
        // The autopilot is driven from inside the condition, so the player keeps fighting while
        // the wait goes on. The wait's outcome is not looked at: when the patience runs out, the
        // picture is taken of whatever is there.
        void PlayUntil(Func<bool> condition) => game.TryUntil(() =>
        {
            autopilot.Drive();
            return Playthrough.Showing == UIScreenType.GameMainUI && PlayerSpawner.myActivePlayer.Exists() && condition();
        }, Patience);

        PlayUntil(IsAnotherPlayerInView);
        take(game, "online-fight");
        PlayUntil(() => Scenes.Find<KillMessage>() is not null);
        NetworkMsgVisualizer.instance!.SendChatMessage((int)ChatMessage.ChatMessageType.Attack);
        NetworkMsgVisualizer.instance.ShowChatPanel(true);
        game.Wait(0.2f);
        take(game, "online-chat");
        NetworkMsgVisualizer.HideChatMenu();

        // PlayUntil would not do here, since it demands the main screen and this wait ends on the
        // respawn screen. The check comes before Drive, so the autopilot does nothing once that
        // screen is up.
        game.TryUntil(() =>
        {
            if (Playthrough.Showing == UIScreenType.GameRespawnUI) return true;

            autopilot.Drive();
            return false;
        }, Patience);
        autopilot.LetGo();
        game.Wait(0.5f);
        take(game, "online-scoreboard");
    }

    static bool IsAnotherPlayerInView()
    {
        const float Near = 16, Ahead = 25;
        var eye = ObjectFinder.GetCamera()!.Transform;
        // The pattern "is var line" matches whatever the offset is and just names it. With the eye
        // looking straight along, a player 10 ahead and 3 aside is about 17 degrees off and
        // passes, while 5 aside is about 27 and fails. The ray comes last, so it is cast only for
        // those who pass the rest.
        return CharacterStats.searhableCharacters.Exists(actor =>
            actor.scIsPlayer && actor.scPlayerId != PlayerSpawner.PlayerId && actor.Transform.Position - eye.Position is var line
            && line.Length() < Near && Maths.Angle(eye.Forward, line) < Ahead
            && !Physics.CastRay(eye.Position, line, line.Length(), Layers.WorldMask));
    }
}
