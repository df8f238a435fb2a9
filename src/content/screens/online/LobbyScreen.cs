/*
 * Builds the multiplayer screen around two objects, a NetworkLauncher for connecting and a
 * MultiplayerUIManager for switching pages. Both are created unattached, so the builders can bind
 * buttons to their methods and fill their fields with pages, dialogs and the status label. They
 * join the screen's object only at the end, when those fields are set. The front page, room
 * browser and room form share one box, with the status line below it and the dialogs on a canvas
 * above.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>The multiplayer menu: its front page, the browser and the form take turns above one status line.</summary>
public static class LobbyScreen
{
    const float StatusHeight = 60;
    const float ChoiceWidth = 600;

    public static void Build(Widget canvas)
    {
        var rules = new UIScreenMultiplayer { screenType = UIScreenType.MenuMultiplayerUI };
        var screen = canvas.AddScreen("Lobby", rules, MenuTexts.Multiplayer);
        screen.AddImage(Theme.Ink.WithAlpha(0.6f));
        screen.AddImage(Theme.Ink.WithAlpha(0.7f), Plates.Vignette);

        // The frame is moved down by half the bar's height less 10, which roughly centres it in
        // the space under the bar.
        var frame = screen.AddBox().At(Anchor.Centre, 0, -Theme.TopBarHeight / 2 + 10, 1640, 860);
        // The bottom inset reserves the status line's 60 and a gap, so no page can cover it.
        var pages = frame.AddBox("Pages").Inset(0, 0, 0, StatusHeight + Theme.Gap);
        var (launcher, manager) = (new NetworkLauncher(), new MultiplayerUIManager());
        manager.multiplayerUiPanelMain = AddFrontPage(pages, launcher, manager);
        (manager.multiplayerUiPanelServerBrowser, manager.serverListUi) = RoomBrowser.Build(pages, launcher, manager);
        manager.multiplayerUiPanelServerCreate = RoomForm.Build(pages, manager);
        launcher.feedbackText = AddStatusLine(frame);

        var overlay = screen.AddBox("LobbyDialogs");
        overlay.SceneObject.Add(new Canvas { Floats = true });
        LobbyDialogs.Build(overlay, launcher);
        // The veil is added to the box after the three pages, so it is drawn over whichever is
        // open.
        launcher.connectingStatusPanel = AddConnecting(pages);

        // The room list was created by RoomBrowser but is attached here with the other two, so all
        // three live on the screen's object and not on a page that gets switched off.
        screen.SceneObject.Add(launcher);
        screen.SceneObject.Add(manager.serverListUi);
        screen.SceneObject.Add(manager);
    }

    static SceneObject AddFrontPage(Widget pages, NetworkLauncher launcher, MultiplayerUIManager manager)
    {
        var page = pages.AddBox("FrontPage");
        var column = page.AddColumn().AlongLeft(ChoiceWidth);

        var card = column.AddPanel("Callsign").Height(184);
        card.AddSection(OnlineTexts.Callsign, Icons.Person).AlongTop(44, 24, Theme.Padding);
        var field = card.AddTextField("PlayerName", OnlineTexts.CallsignHint).AlongBottom(64, Theme.Padding, Theme.Padding);
        field.MaxLength = 16;
        // The name is passed on when editing ends, not at each key.
        field.EditEnded += field.SceneObject.Add<PlayerNameHandler>().SetPlayerName;

        var primary = ButtonStyle.Primary;
        // Quick match goes straight to the launcher, while the next two only open another page
        // through the manager.
        AddChoice(column, "QuickMatch", OnlineTexts.QuickMatch, OnlineTexts.QuickMatchHint, Icons.Bolt, launcher.JoinRandom, primary);
        AddChoice(column, "FindRoom", OnlineTexts.FindRoom, OnlineTexts.FindRoomHint, Icons.Globe, manager.ActivateServerBrowserScreen);
        AddChoice(column, "NewRoom", OnlineTexts.CreateRoom, OnlineTexts.CreateRoomHint, Icons.Plus, manager.ActivateServerCreateScreen);

        var modes = page.AddPanel("Modes").Inset(ChoiceWidth + Theme.Gap, 0, 0, 0).AddColumn(0).Inset(Theme.Padding, 24, Theme.Padding, 0);
        modes.AddSection(OnlineTexts.Modes, Icons.Flag);
        // The rows follow the list that the room form offers, so a mode added there appears here
        // as well.
        foreach (var mode in MultiplayerUIServerCreate.AvailableGameModes)
            AddMode(modes, mode);
        return page.SceneObject;
    }

    static void AddChoice(
        StackLayout column, string name, Phrase caption, Phrase hint, Texture icon, Action onClick, ButtonStyle? style = null)
    {
        // A style object cannot be a default argument, so null stands for Secondary; after this
        // line the style is never null.
        style ??= ButtonStyle.Secondary;
        var tile = column.AddTile(name, style, onClick).Height(184);
        var emphasis = style == ButtonStyle.Primary ? Theme.Ink : Theme.Accent;
        tile.AddIcon(icon, emphasis).At(Anchor.Left, 36, 0, 68, 68);
        // In a tile 184 high these insets leave 184 - 46 - 82 = 56 for the caption, and those of
        // the hint leave 184 - 100 - 50 = 34. A new tile height needs new insets.
        tile.AddText(caption, TextStyle.Title with { Size = 40, Colour = style.Ink }).Inset(136, 46, 64, 82);
        tile.AddText(hint, TextStyle.Note.In(style.Ink.WithAlpha(0.72f))).Inset(136, 100, 64, 50);
        tile.AddIcon(Icons.Next, style.Ink.WithAlpha(0.5f)).At(Anchor.Right, 22, 0, 30, 30).HoverColour = emphasis;
    }

    static void AddMode(StackLayout column, PlayerSpawner.GameMode mode)
    {
        var data = SceneLoader.GetGameModeData(mode);
        // The colour tells the kinds apart: accent for modes where players fight each other, the
        // "good" colour for the rest.
        var tint = data.pvpGameMode ? Theme.Accent : Theme.Good;
        var row = column.AddBox("Mode").Height(140);
        row.AddImage(tint.WithAlpha(0.14f), Plates.Hexagon).At(Anchor.Left, 0, 0, 100, 100).AddIcon(OnlineIcons.Of(mode), tint).Inset(25);
        row.AddText(OnlineTexts.TitleOf(mode), TextStyle.Heading).Inset(124, 30, 150, 68);
        row.AddText(OnlineTexts.Describe(mode), TextStyle.Note).Inset(124, 72, 0, 34);
        row.AddIcon(Icons.People, Theme.Muted).At(Anchor.TopRight, 64, 38, 28, 28);
        // The lower bound is fixed text; with a maxPlayers of 8 the label reads "2-8".
        row.AddLabel("Seats", TextStyle.Strong.In(Theme.Muted), Anchor.Right, $"2-{data.maxPlayers}").At(Anchor.TopRight, 0, 34, 56, 36);
        // Every row but the last gets a dividing line. The index from the end would throw on an
        // empty list, but this method runs only for modes taken from that list.
        if (mode != MultiplayerUIServerCreate.AvailableGameModes[^1]) row.AddImage(Theme.Line.WithAlpha(0.1f)).AlongBottom(1.5f);
    }

    /// <summary>The plain name comes after the field, so that it starts last and an unnamed player is "Player".</summary>
    static Label AddStatusLine(Widget frame)
    {
        var line = frame.AddPanel("Status").AlongBottom(StatusHeight);
        line.AddIcon(Icons.Signal, Theme.Accent).At(Anchor.Left, 24, 0, 26, 26);
        // The caption and name take 290 + 180 = 470 on the right, so the feedback stops at 480, 10
        // short of them.
        var feedback = line.AddLabel("Feedback", TextStyle.Body).Inset(68, 0, 480, 0);
        feedback.RichText = true;
        line.AddText(OnlineTexts.PlayingAs, TextStyle.Caption, Anchor.Right).AlongRight(180, 290);
        var name = line.AddLabel("Nickname", TextStyle.Strong).AlongRight(250, 24).SceneObject.Add<PlayerNameHandler>();

        // The menu's skirmish has since made an unnamed player "Player 0", which every such player would then be called.
        name.WhenShown(name.UpdateName);
        return feedback;
    }

    /// <summary>It covers the pages only, so the way back stays open.</summary>
    static SceneObject AddConnecting(Widget pages)
    {
        var veil = pages.AddPanel("Connecting", Theme.Panel);
        var dial = veil.AddBox().At(Anchor.Centre, 0, 50, 132, 132);
        dial.AddImage(Theme.Line, Plates.Ring);
        dial.AddIcon(Icons.Globe, Theme.Text).Inset(34);
        // A radial fill of 0.3 draws an arc of 108 degrees over the full ring. The animator is on
        // the arc alone, so the globe and the ring beneath are left as they are.
        var arc = dial.AddImage(Theme.Accent, Plates.Ring);
        (arc.FillShape, arc.Fill) = (FillShape.Radial, 0.3f);
        arc.SceneObject.Add<LoadingAnimator>();
        veil.AddText(OnlineTexts.Connecting, TextStyle.Heading with { Tracking = 0.2f }, Anchor.Centre).At(Anchor.Centre, 0, -70, 600, 44);
        return veil.SceneObject;
    }
}
