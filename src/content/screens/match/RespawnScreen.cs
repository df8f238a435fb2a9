/*
 * Builds the screen shown between lives: a heading, the standings and a row of buttons. Two
 * outside objects drive it, the UIScreenRespawn rules and the shared timers, and Build gives both
 * of them references to its widgets. The rules are passed to AddScreen first and receive their
 * widgets at the end, once the row exists. The skip button takes its state from the respawn
 * button.
 */
namespace Vexmarch.Content;

/// <summary>The wait between lives, and the way into an online match.</summary>
public static class RespawnScreen
{
    /// <summary>The standings start below the first row of notices, which would otherwise cover their heading.</summary>
    const float StandingTop = 280, StandingHeight = 600;

    public static void Build(Widget canvas, GameManager manager, UIGameTimers timers)
    {
        var rules = new UIScreenRespawn
        {
            screenType = UIScreen.UIScreenType.GameRespawnUI,
            respawnButtonColorDefault = Theme.Accent,
            respawnButtonColorRed = Theme.RedTeam,
            respawnButtonColorBlue = Theme.BlueTeam,
        };
        var screen = canvas.AddScreen("RespawnScreen", rules);
        screen.AddImage(Theme.Ink.WithAlpha(0.7f), Plates.Vignette);
        screen.AddImage(Theme.Ink.WithAlpha(0.95f), Plates.FromBottom).AlongBottom(420);
        AddHeading(screen);
        Scoreboard.Build(screen.AddBox("Standing").At(Anchor.Top, 0, StandingTop, 1240, StandingHeight));

        var row = screen.AddRow(justify: 0.5f).AlongBottom(84, 72);
        row.AddButton("LeaveMatch", MatchTexts.Leave, ButtonStyle.Danger, manager.exit, Icons.Exit).Width(320);
        var respawn = row.AddButton("Respawn", MatchTexts.Deploy, ButtonStyle.Primary, manager.RespawnPlayer, Icons.Play).Width(440);
        var skip = row.AddButton("RespawnNow", MatchTexts.SkipWait, onClick: manager.RespawnPlayerPVP, icon: Icons.Video).Width(320);
        var switchTeam = row.AddButton("SwitchTeam", MatchTexts.SwitchTeam, icon: Icons.People).Width(320);
        // The spawner is looked up at each click, and a click does nothing while there is none.
        switchTeam.Clicked += () => ObjectFinder.GetPlayerSpawner()?.TeamSwitch();
        // Skipping is offered only while the respawn button is shown but cannot be pressed yet.
        // The check hangs on the screen, so that it can also bring back a hidden skip button.
        screen.WhenShown(() => skip.SceneObject.Active = respawn.SceneObject.Active && !respawn.Interactable);
        // The reverse of the respawn button: while that one waits this one can be pressed, and
        // once the wait is over it goes dead.
        skip.WhenShown(() => skip.Interactable = !respawn.Interactable, period: 0);

        rules.respawnButtonGo = respawn.SceneObject;
        rules.respawnButtonImage = respawn.Require<Image>();
        rules.respawnsLeftCount = respawn.AddLabel("Lives", TextStyle.Figure.In(Theme.Ink), Anchor.Right).AlongRight(80, 26);
        rules.switchTeamButton = switchTeam.SceneObject;
        // Has the width of the respawn button, 440, and stands in the same row.
        rules.gameRestartingTextGo = row.AddText(MatchTexts.RoundOver, TextStyle.Heading, Anchor.Centre).Width(440).SceneObject;

        timers.respawnButton = respawn.AsDefault();
        // The button row ends 156 above the bottom edge (72 + 84), so the bar floats 16 above it,
        // as wide as the respawn button.
        timers.cooldownSlider = screen.AddBar(Theme.Accent, Theme.Line).At(Anchor.Bottom, 0, 172, 440, 6);
    }

    static void AddHeading(Widget screen)
    {
        var banner = screen.AddImage(Theme.Ink.WithAlpha(0.8f), Plates.Band).At(Anchor.Top, 0, 50, 1200, 130);
        var title = banner.AddLabel("Title", TextStyle.Display with { Size = 60 }, Anchor.Centre).AlongTop(78, 6);
        var goal = banner.AddLabel("Goal", TextStyle.Body.In(Theme.Accent), Anchor.Centre).AlongBottom(36, 12);
        banner.WhenShown(() =>
        {
            // Offline the player has fallen in a mission; online the heading names the game mode
            // instead.
            title.Text = (RoomClient.Offline ? MatchTexts.Fallen : MatchTexts.NameOf(PlayerSpawner.MyGameMode)).Text;
            goal.Text = MatchTexts.CurrentGoal;
        });
    }
}
