/*
 * Builds the online additions to the HUD: score bars at the top, the message feed, the quick chat
 * menu and a box with the ping plate and chat button. Build is the way in and runs its steps in a
 * fixed order, because the chat menu's tiles send through the feed and the feed in turn holds the
 * menu and the button that opens it. The components created here receive their labels and sliders
 * as fields and fill them in later. The feed and the chat menu hang from the canvas, the rest from
 * the HUD.
 */
using static Vexmarch.Game.ChatMessage;

namespace Vexmarch.Content;

/// <summary>The part of the HUD that is about the others: the score race, the feed, quick chat and the state of the line.</summary>
public static class OnlineHud
{
    const float Edge = 36;

    public static void Build(Widget hud, Widget canvas)
    {
        canvas.SceneObject.Add(AddScoreBars(hud));
        var feed = MessageFeed.Build(canvas);
        // The menu's tiles call the feed, so the feed has to exist first. Handing the menu back
        // afterwards lets the feed open it.
        feed.chatWindowPanel = AddChatMenu(canvas, feed);

        var online = hud.AddBox("Online");
        // Ping plate and chat button are both children of this box, so one switch covers them when
        // the room client is offline.
        online.WhenShown(() => online.SceneObject.Active = !RoomClient.Offline);
        AddPing(online);
        var chat = feed.chatButton = online.AddIconButton("Chat", Icons.Chat, ButtonStyle.Glass, () => feed.ShowChatPanel(true));
        chat.At(Anchor.Left, Edge, 60, 64, 64).AddKeyCap("T").At(Anchor.Bottom, 0, -14, 29, 26);
        // The key presses the button instead of calling the feed itself, so key and click take the
        // same path.
        hud.Require<DesktopControls>().Bind(Key.T, chat.Press);
    }

    static NetworkScoreManager AddScoreBars(Widget hud)
    {
        // The four plates share this row and start hidden. The two team bars need 330 + 8 + 330 =
        // 668 of the 700 units, while all four would need 1564, so they cannot be shown together
        // at these widths.
        var row = hud.AddRow(8, justify: 0.5f).Named("ScoreBars").At(Anchor.Top, 0, Edge, 700, 64);
        var bars = new NetworkScoreManager();
        (bars.redTeamScoreSlider, bars.redTeamScoreText) = AddScoreBar(row, OnlineTexts.RedTeam, Theme.RedTeam, 330);
        (bars.blueTeamScoreSlider, bars.blueTeamScoreText) = AddScoreBar(row, OnlineTexts.BlueTeam, Theme.BlueTeam, 330);
        (bars.individualScoreSlider, bars.individualScoreText) = AddScoreBar(row, OnlineTexts.Kills, Theme.Accent, 440);
        (bars.trainingScoreSlider, bars.trainingScoreText) = AddScoreBar(row, CommonTexts.Score, Theme.Accent, 440);
        // The red bar stands before the blue one and fills from its right end, so the two grow
        // outwards from the middle.
        bars.redTeamScoreSlider.RightToLeft = true;
        return bars;
    }

    static (Slider Bar, Label Text) AddScoreBar(StackLayout row, Phrase caption, Colour colour, float width)
    {
        var plate = row.AddPlate(Theme.Glass).Named("ScoreBar").Width(width).Hidden();
        plate.AddText(caption, TextStyle.Caption.In(Colour.Lerp(colour, Theme.Text, 0.3f))).Inset(22, 8, 130, 26);
        var text = plate.AddLabel("Tally", TextStyle.Figure with { Size = 28 }, Anchor.Right).Inset(130, 4, 22, 22);
        // The outer image is the faint track and the inner one the part that grows. Only the inner
        // widget goes to the slider.
        var fill = plate.AddImage(colour.WithAlpha(0.25f)).AlongBottom(9, 12, 22).AddImage(colour);
        return (plate.SceneObject.Add(new Slider { fill = fill.Widget }), text);
    }

    static void AddPing(Widget parent)
    {
        var style = TextStyle.Strong with { Size = 19, Colour = Theme.Text.WithAlpha(0.85f) };
        // The inset leaves 220 units for the row. Its six items take 186 and the five gaps of 6
        // take 30, 216 in all, so a wider label needs a wider plate.
        var plate = parent.AddPlate(Theme.Glass).Named("Ping").At(Anchor.TopRight, Edge + 76, Edge + 72, 236, 34);
        var row = plate.AddRow(6).Inset(16, 0, 0, 0);
        row.AddIcon(Icons.Signal, Theme.Good).AlongLeft(18, 0, 8);
        var ping = row.AddLabel("RoundTrip", style, Anchor.Right).Width(38);
        row.AddLabel("Unit", style.In(Theme.Muted), text: "ms ±").Width(44);
        var variance = row.AddLabel("Variance", style.In(Theme.Muted)).Width(28);
        row.AddIcon(Icons.Refresh, Theme.Muted).AlongLeft(16, 0, 9);
        var resends = row.AddLabel("Resends", style.In(Theme.Muted)).Width(42);
        row.SceneObject.Add(new NetworkPingChecker
        {
            roundTripTimeText = ping,
            roundTripTimeVarianceText = variance,
            rsentReliableCommandsText = resends,
        });
    }

    /// <summary>It stays at the side and has no veil, since the fight goes on.</summary>
    static UISingleScreenBase AddChatMenu(Widget canvas, NetworkMsgVisualizer feed)
    {
        const float Tile = 56;
        var panel = canvas.AddPanel("ChatMenu").At(Anchor.Left, Edge, -90, 520, 420).Fading().Hidden();
        var menu = panel.SceneObject.Add(new UISingleScreenBase { activateAnimTime = 0.1f, deactivateAnimTime = 0.1f });
        var column = panel.AddColumn(8).Inset(24, 18, 24, 0);
        column.AddSection(OnlineTexts.ToTeam, Icons.People);
        // Orders go two to a row, and an odd count leaves a single tile in the last one. Two tiles
        // of 232 and the gap of 8 fill the 472 units inside the panel's insets.
        foreach (var pair in OnlineTexts.Orders.Chunk(2))
        {
            var row = column.AddRow(8).Height(Tile);
            foreach (var (type, words) in pair)
            {
                var tile = AddMessageTile(row, feed, type, 232);
                // Each order needs a picture under the same type in OnlineIcons.Chat, or this
                // lookup throws and the HUD is not built.
                tile.AddIcon(OnlineIcons.Chat[type]).At(Anchor.Left, 12, 0, 36, 36);
                tile.AddText(words, TextStyle.Strong with { Size = 22 }).Inset(58, 0, 8, 0);
            }
        }

        column.AddBox().Height(4);
        column.AddSection(OnlineTexts.ToAll, Icons.Globe);
        var faces = column.AddRow(8).Height(72);
        // Whatever has a picture but no order wording lands here, so a type added only to the
        // pictures becomes a message to all. Four tiles of 112 with three gaps of 8 fill the same
        // 472 units.
        foreach (var type in OnlineIcons.Chat.Keys.Except(OnlineTexts.Orders.Keys))
            AddMessageTile(faces, feed, type, 112).AddIcon(OnlineIcons.Chat[type]).Inset(11);

        panel.AddIconButton("ChatMenuClose", Icons.Close, ButtonStyle.Quiet, menu.DeactivateScreen).At(Anchor.TopRight, 18, 12, 44, 44);
        return menu;
    }

    /// <summary>
    /// The tile's name comes from the enum member, as in "SayYes", while the feed is sent its
    /// number.
    /// </summary>
    static Button AddMessageTile(StackLayout row, NetworkMsgVisualizer feed, ChatMessageType type, float width) =>
        row.AddTile($"Say{type}", onClick: () => feed.SendChatMessage((int)type)).Width(width);
}
