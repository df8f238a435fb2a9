/*
 * Builds the main menu: the wordmark and tagline, a column with three large choices and three
 * smaller buttons, and links in the corner. AddChoice makes a large tile and returns the label of
 * its second line, which the caller fills in. For the campaign that line comes from NextMission at
 * each showing; the other two are set once. The large tiles open screens by type, while
 * Statistics, Quit and the links call the MenuManager.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>The main menu: a column of choices down the left, which leaves the skirmish behind it in view.</summary>
public static class MainMenuScreen
{
    const float Left = 96, Width = 560, TileHeight = 112;

    public static void Build(Widget canvas, MenuManager manager)
    {
        var screen = canvas.AddScreen("MainMenu", new UIScreenSimple
        {
            screenType = UIScreenType.MenuMainUI,
            defaultAfterActivation = true,
        });
        screen.AddImage(Theme.Ink.WithAlpha(0.88f), Plates.FromLeft).AlongLeft(1150);
        screen.AddImage(Theme.Ink.WithAlpha(0.45f), Plates.Vignette);
        // Reaches 4 beyond the column on both sides, from 92 to 660 where the column runs from 96
        // to 656.
        screen.AddIcon(Brand.Wordmark).At(Anchor.Left, Left - 4, 330, Width + 8, 72);
        screen.AddText(MenuTexts.Tagline, TextStyle.Caption with { Tracking = 0.42f, Size = 21 }).At(Anchor.Left, Left, 268, Width, 32);

        var column = screen.AddColumn().At(Anchor.Left, Left, -70, Width, 560);
        var progress = AddChoice(column, "Campaign", MenuTexts.Campaign, Icons.Flag, ButtonStyle.Primary, UIScreenType.MenuLevelSelectUI);
        // Read again at each showing, since the player may come back from a mission with new
        // stars.
        progress.WhenShown(() => progress.Text = NextMission());
        AddChoice(column, "Multiplayer", MenuTexts.Multiplayer, Icons.Globe, ButtonStyle.Secondary, UIScreenType.MenuMultiplayerUI)
            .Text = MenuTexts.MultiplayerHint.Text;
        AddChoice(column, "Armory", ArmoryTexts.Title, Icons.Rifle, ButtonStyle.Secondary, UIScreenType.MenuArmoryUI)
            .Text = MenuTexts.ArmoryHint.Text;

        var pair = column.AddRow().Height(Theme.ButtonHeight);
        // Two halves and the gap between them add up to the full column width.
        var half = (Width - Theme.Gap) / 2;
        pair.AddButton("Statistics", MenuTexts.Record, ButtonStyle.Glass, manager.ShowPlayerStatsScreen, Icons.Chart).Width(half);
        pair.AddButton("Settings", CommonTexts.Settings, ButtonStyle.Glass, icon: Icons.Gear)
            .Width(half).Opens(UIScreenType.MenuSettingsUI);
        // Half as wide as the column, which lines it up under the Statistics button. It leaves
        // through GoBack and has no quit logic of its own.
        column.AddButton("Quit", MenuTexts.Quit, ButtonStyle.Glass, manager.GoBack, Icons.Power)
            .At(Anchor.TopLeft, 0, 0, half, Theme.ButtonHeight);

        AddLinks(screen, manager);
    }

    /// <summary>Gives the line under the caption.</summary>
    static Label AddChoice(StackLayout column, string name, Phrase caption, Texture icon, ButtonStyle style, UIScreenType opens)
    {
        var tile = column.AddTile(name, style).Height(TileHeight).Opens(opens);
        // The primary style also makes a tile the default choice, so give it to one tile only, as
        // the campaign has it now.
        if (style == ButtonStyle.Primary) tile.AsDefault();
        var emphasis = style == ButtonStyle.Primary ? Theme.Ink : Theme.Accent;
        tile.AddIcon(icon, emphasis).At(Anchor.Left, 30, 0, 54, 54);
        // In a tile 112 high the caption runs from 14 to 66 and the hint below from 64 to 96; both
        // share the side insets of 110 and 64.
        tile.AddText(caption, TextStyle.Title with { Size = 38, Colour = style.Ink }).Inset(110, 14, 64, 46);
        tile.AddIcon(Icons.Next, style.Ink.WithAlpha(0.5f)).At(Anchor.Right, 22, 0, 30, 30).HoverColour = emphasis;
        return tile.AddLabel("Hint", TextStyle.Note.In(style.Ink.WithAlpha(0.72f))).Inset(110, 64, 64, 16);
    }

    /// <summary>
    /// Picks the first mission in campaign order without a star, even if later ones have some. When
    /// each has at least one, the search gives null and the text for a finished campaign is used.
    /// The id counts from 0, so mission 0 is announced as 1.
    /// </summary>
    static string NextMission() => MissionDataContainer.Campaign.FirstOrDefault(mission => StarRow.Earned(mission) == 0) is { } next
        ? MenuTexts.NextMission.With(next.id + 1, next.Title)
        : MenuTexts.CampaignDone.Text;

    // A link shows only where the installation gives it somewhere to go.
    static void AddLinks(Widget screen, MenuManager manager)
    {
        var links = screen.AddRow(justify: 1).At(Anchor.BottomRight, Theme.Margin, 32, 900, 52);
        // Decided once, while the menu is built. An unset address has to arrive as an empty
        // string, because its length is read directly.
        links.AddButton("Rate", MenuTexts.Rate, ButtonStyle.Glass, manager.Rate, Icons.Star).Width(220)
            .SceneObject.Active = Configuration.GetString("addresses.storePage").Length > 0;
        links.AddButton("MoreGames", MenuTexts.MoreGames, ButtonStyle.Glass, manager.MoreGames).Width(260)
            .SceneObject.Active = Configuration.GetString("addresses.developerPage").Length > 0;
        screen.AddLabel("Version", TextStyle.Note).At(Anchor.BottomLeft, Left, 32, 200, 32).SceneObject.Add<VersionVisualizer>();
    }
}
