/*
 * Builds the screen that ends a match, with one panel for a win and one for a loss, a scoreboard
 * and a row of buttons. Both panels start hidden and are handed to the rules object, along with
 * the reward labels and the buttons that it controls. What depends on the match, such as card
 * positions, stars and the Continue button, is set in WhenShown callbacks, because the build runs
 * before the result is known. A win offline leads on to DebriefScreen.
 */
namespace Vexmarch.Content;

/// <summary>Victory or defeat, and what it paid.</summary>
public static class GameOverScreen
{
    /// <summary>
    /// Shared by the card layout and the scoreboard's offset, so a change here moves both.
    /// </summary>
    const float CardWidth = 600;
    const float CardPadding = 44;

    public static void Build(Widget canvas, GameManager manager)
    {
        var rules = new UIScreenGameOver { screenType = UIScreen.UIScreenType.GameOverUI };
        var screen = canvas.AddScreen("GameOverScreen", rules);
        screen.AddImage(Theme.Ink.WithAlpha(0.6f));
        screen.AddImage(Theme.Ink.WithAlpha(0.8f), Plates.Vignette);

        var (won, lost) = (screen.AddBox("Won"), screen.AddBox("Lost"));
        (rules.winnerPanel, rules.looserPanel) = (won.Hidden().SceneObject, lost.Hidden().SceneObject);
        AddBanner(won, MatchTexts.Victory, Theme.Accent, Sounds.Victory);
        AddBanner(lost, MatchTexts.Defeat, Theme.Danger, Sounds.Defeat);
        // Kept together because the callback below shifts both cards, whichever panel is shown.
        Widget[] cards = [AddReward(won, rules), AddConsolation(lost)];
        // With the card beside it, the pair is centred as one block: this moves right by half of
        // the card and gap, and the card moves left by half of the board and gap. The 1100 here
        // must match the 1100 in the callback below.
        Scoreboard.Build(screen.AddBox("Standing").At(Anchor.Centre, (CardWidth + Theme.Gap) / 2, -50, 1100, 540));

        var row = screen.AddRow(justify: 0.5f).AlongBottom(80, 72);
        row.AddButton("LeaveMatch", MatchTexts.Leave, onClick: manager.exit, icon: Icons.Exit).Width(340);
        rules.restartButton = row.AddButton("Replay", MatchTexts.Replay, onClick: manager.ReloadScene, icon: Icons.Refresh)
            .Width(340).SceneObject;
        var debrief = row.AddButton("Debrief", CommonTexts.Continue, ButtonStyle.Primary, icon: Icons.Play).Width(340);
        // Stored on the manager at the click, for the debrief to pay out. Without a current
        // mission the bonus is 0.
        debrief.Clicked += () => manager.unlockBonus = MissionDataContainer.GetMissionData()?.currencyReward ?? 0;
        debrief.Opens(UIScreen.UIScreenType.GameMissionCompleteUI);

        screen.WhenShown(() =>
        {
            // Only a mission won offline has a debrief, so the button is gone after a defeat or an
            // online match.
            debrief.SceneObject.Active = manager.Win && RoomClient.Offline;
            foreach (var card in cards)
                card.Offset = card.Offset with { X = RoomClient.Offline ? 0 : -(1100 + Theme.Gap) / 2 };
        });
    }

    /// <summary>
    /// The glow reaches 130 above and below the frame through its negative insets. The name given
    /// to AddPop must match the box that holds the word.
    /// </summary>
    static void AddBanner(Widget panel, Phrase text, Colour colour, SoundClip fanfare)
    {
        var frame = panel.AddBox().At(Anchor.Top, 0, 120, 1500, 160);
        frame.AddImage(colour.WithAlpha(0.3f), Plates.Glow).Inset(0, -130, 0, -130);
        frame.AddImage(Theme.Ink.WithAlpha(0.75f), Plates.Band);
        frame.AddImage(colour, Plates.Band).AlongTop(3);
        frame.AddImage(colour, Plates.Band).AlongBottom(3);
        frame.AddBox("Word").AddText(text, TextStyle.Display with { Colour = colour, Tracking = 0.2f }, Anchor.Centre);
        frame.AddPop("PopUp", "Word", 0.5f);
        // Tied to the banner being shown, so the hidden panel's fanfare stays silent.
        frame.WhenShown(frame.SceneObject.AddInterfaceSound(fanfare).Play);
    }

    /// <summary>
    /// Builds the winner's card and gives the rules the labels and the doubling box to work with.
    /// Its height of 540 is only a start, as the callback at the end fits it to the rows in use.
    /// </summary>
    static Widget AddReward(Widget panel, UIScreenGameOver rules)
    {
        var card = panel.AddPanel("Reward").At(Anchor.Centre, 0, -50, CardWidth, 540);
        var column = card.AddColumn(0, justify: 0.5f).Inset(CardPadding);
        var rating = column.AddBox("Rating").Height(160);
        var stars = StarRow.Add(rating, Anchor.Top, 0, 0, 88);
        rating.AddText(MatchTexts.BestRating, TextStyle.Caption, Anchor.Centre).AlongBottom(30, 30);
        // Stars belong to missions, so the row is inactive online and then adds nothing to the
        // card's height.
        rating.WhenShown(() =>
        {
            rating.SceneObject.Active = RoomClient.Offline;
            if (MissionDataContainer.GetMissionData() is { } mission) stars.Show(mission);
        });

        // The rules write these two figures; the losing card fills in its own score instead.
        rules.starText = AddFigure(column, CommonTexts.Score, Icons.Trophy, Theme.Text);
        rules.infoText = AddFigure(column, CommonTexts.Crystals, Icons.Crystal, Theme.Crystal);

        // The gap goes with the button, and the card shrinks to what is left: the rating is for missions, the doubling is once.
        var doubling = column.AddBox("Doubling").Height(Theme.Gap + Theme.ButtonHeight);
        doubling.AddButton("DoubleReward", MatchTexts.DoubleReward, onClick: rules.ClickDouble, icon: Icons.Video)
            .AlongBottom(Theme.ButtonHeight);
        // The whole box and not just the button, so that hiding it takes the gap away too.
        rules.Double = doubling.SceneObject;
        // The padding counts twice, for top and bottom. With rating and doubling both hidden, two
        // figures of 88 make 176, and the card is 264 high.
        return card.WhenShown(() => card.Widget.Size = card.Widget.Size with { Y = HeightOf(column) + 2 * CardPadding }, period: 0).Widget;
    }

    /// <summary>
    /// Adds up the active children and leaves the hidden ones out. Spacing between rows is not
    /// counted, which is right only while the column is built with a spacing of 0. Every active
    /// child needs a Widget.
    /// </summary>
    static float HeightOf(StackLayout column)
    {
        var height = 0f;
        foreach (var child in column.Transform.Children)
        {
            if (child.SceneObject.Active) height += child.SceneObject.Require<Widget>().Size.Y;
        }
        return height;
    }

    /// <summary>
    /// The defeat card has fixed content, so its height stays at 420. The score is read from
    /// ScoreManager on showing, when it is final, and not through the rules.
    /// </summary>
    static Widget AddConsolation(Widget panel)
    {
        var card = panel.AddPanel("Advice").At(Anchor.Centre, 0, -50, CardWidth, 420);
        var column = card.AddColumn(Theme.Gap, justify: 0.5f).Inset(44);
        column.AddIcon(Icons.Skull, Theme.Danger).Height(96);
        var score = AddFigure(column, CommonTexts.Score, Icons.Trophy, Theme.Text);
        column.AddText(MatchTexts.DefeatAdvice, TextStyle.Body.In(Theme.Muted), Anchor.Centre).Wrapping().Height(100);
        return card.WhenShown(() => score.Text = $"{ScoreManager.GetScore()}").Widget;
    }

    /// <summary>
    /// One row with a rule above, an icon, a caption and a value at the right. The label is
    /// returned empty for the caller to fill. Crystals get no tint, unlike the other icons.
    /// </summary>
    static Label AddFigure(StackLayout column, Phrase caption, Texture icon, Colour colour)
    {
        var row = column.AddBox("Figure").Height(88);
        row.AddImage(Theme.Line).AlongTop(1.5f);
        row.AddIcon(icon, icon == Icons.Crystal ? null : Theme.Accent).At(Anchor.Left, 0, 0, 40, 40);
        row.AddText(caption, TextStyle.Heading.In(Theme.Muted)).Inset(60, 0, 220, 0);
        return row.AddLabel("Value", TextStyle.Figure with { Size = 48, Colour = colour }, Anchor.Right).AlongRight(240);
    }
}
