/*
 * Builds the pause screen, with the menu on the left and the match standing above the key legend
 * on the right. Layout is fixed at build time, but whatever can change between two pauses is read
 * in WhenShown callbacks: Build's own picks the buttons to show, and the one in AddMissionCard
 * fills in the mission. The menu's buttons act through the game manager, open another screen or
 * switch the team.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>The pause: what to do next, how the match stands and the keys.</summary>
public static class PauseScreen
{
    /// <summary>
    /// KeysHeight is used twice, as the height of the legend and as the space left free under the
    /// standing, so the two areas stay clear of each other.
    /// </summary>
    const float MenuWidth = 420, KeysHeight = 290;

    public static void Build(Widget canvas, GameManager manager, TutorialUIManager tutorial)
    {
        var screen = canvas.AddScreen("PauseScreen", new UIScreenPause { screenType = UIScreenType.GamePauseUI, forcedTimeScale = 0 });
        screen.AddImage(Theme.Ink.WithAlpha(0.62f));
        screen.AddImage(Theme.Ink.WithAlpha(0.8f), Plates.FromLeft).AlongLeft(1000);
        screen.SceneObject.Add<PubBanner>();
        var area = screen.AddBox().Centred(1728, 940);

        var menu = area.AddColumn().AlongLeft(MenuWidth);
        menu.AddText(MatchTexts.Paused, TextStyle.Display with { Size = 84 }).Height(130);
        menu.AddButton("Resume", MatchTexts.Resume, ButtonStyle.Primary, icon: Icons.Play)
            .Height(80).Opens(UIScreenType.GameMainUI).AsDefault();
        menu.AddButton("PauseSettings", CommonTexts.Settings, onClick: () => manager.ShowSettingsScreen(true), icon: Icons.Gear);
        var lessons = menu.AddButton("Tutorial", TutorialTexts.Title, icon: Icons.Book).Opens(UIScreenType.GameTutorialUI);
        var restart = menu.AddButton("Restart", MatchTexts.Restart, onClick: manager.ReloadScene, icon: Icons.Refresh);
        var switchTeam = menu.AddButton("PauseSwitchTeam", MatchTexts.SwitchTeam, icon: Icons.People);
        // The component is added once, here, and lives on the button; a click only calls its
        // TeamSwitch.
        switchTeam.Clicked += switchTeam.SceneObject.Add<TeamSwitchButton>().TeamSwitch;
        menu.AddButton("LeaveMatch", MatchTexts.Leave, ButtonStyle.Danger, manager.exit, Icons.Exit);

        var side = area.AddBox().Inset(MenuWidth + 64, 0, 0, 0);
        var standing = side.AddBox("Standing").Inset(0, 0, 0, KeysHeight + Theme.Gap);
        Scoreboard.Build(standing);
        // Fills the same box as the scoreboard and is added after it, so it covers the scoreboard
        // whenever it is active.
        var card = AddMissionCard(standing);
        var keys = side.AddPanel("Keys").AlongBottom(KeysHeight);
        KeyLegend.Build(keys.AddBox().Inset(Theme.Padding, 25, 8, 0), 4, 40);

        screen.WhenShown(() =>
        {
            // Asked again at each showing, so the button goes once the last lesson has been shown.
            lessons.SceneObject.Active = !tutorial.AllTutorialsShown();
            // Offline, the restart button and the mission card appear; online both go, which
            // uncovers the scoreboard.
            restart.SceneObject.Active = card.SceneObject.Active = RoomClient.Offline;
        });
    }

    static Image AddMissionCard(Widget area)
    {
        var card = area.AddPanel("Mission");
        card.SceneObject.Add<DisableOnStart>();
        var picture = card.AddImage(Colour.White).Inset(14);
        picture.Fit = PictureFit.Cover;
        // The two shades are children of the picture and so darken it, while the text column,
        // added to the card later, stays in front of them.
        picture.AddImage(Theme.Panel.WithAlpha(0.6f), Plates.FromLeft);
        picture.AddImage(Theme.Panel, Plates.FromBottom);

        var text = card.AddColumn(4, justify: 1).Inset(44);
        var number = text.AddLabel("Number", TextStyle.Caption with { Size = 22, Colour = Theme.Accent }).Height(32);
        var title = text.AddLabel("Name", TextStyle.Title with { Size = 56 }).Height(72);
        var briefing = text.AddLabel("Briefing", TextStyle.Body, Anchor.TopLeft).Wrapping().Height(68);
        var goal = text.AddLabel("Goal", TextStyle.Strong.In(Theme.Accent)).Height(36);
        return card.WhenShown(() =>
        {
            // Without mission data the card keeps whatever it showed before.
            if (MissionDataContainer.GetMissionData() is not { } mission) return;
            // Only a missing sprite falls back to the standard picture; sceneData itself has to be
            // present.
            picture.Picture = mission.sceneData.sceneSprite ?? Frontier.Picture;
            number.Text = mission.Caption;
            (title.Text, briefing.Text, goal.Text) = (mission.Title, mission.Briefing, MatchTexts.CurrentGoal);
        });
    }
}
