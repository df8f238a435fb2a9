/*
 * Builds the service record, with the rank on the left and a column of figures on the right. The
 * two halves are kept up to date differently. The rank icon and level label are lent to the
 * ExperienceVisualizer, so TopBar.Build must have made it first. Each line instead holds a
 * delegate that reads its figure when the line is shown.
 */
namespace Vexmarch.Content;

/// <summary>The player's service record.</summary>
public static class StatisticsDialog
{
    public static void Build(Widget popUps, MenuManager manager, ExperienceVisualizer experience)
    {
        var dialog = Dialog.Add(popUps, "Record", MenuTexts.ServiceRecord, 1000, 520, Icons.Chart);
        manager.playerStatsScreen = dialog.AsPopUp(new UISingleScreenBase());

        var rank = dialog.Body.AddPlate(Theme.Sunken).AlongLeft(320);
        rank.AddImage(Theme.Accent.WithAlpha(0.25f), Plates.Glow).At(Anchor.Top, 0, -20, 300, 300);
        rank.AddText(CommonTexts.Level, TextStyle.Caption, Anchor.Centre).AlongBottom(28, 96);
        experience.rankImage2 = rank.AddIcon(null).At(Anchor.Top, 0, 36, 190, 190);
        experience.levelText2 = rank.AddLabel("Level", TextStyle.Display with { Size = 60, Tracking = 0 }, Anchor.Centre)
            .AlongBottom(76, 20);

        var lines = dialog.Body.AddColumn(0).Inset(320 + Theme.Padding, 0, 0, 0);
        var missions = MissionDataContainer.Campaign;
        // "Player" is the name displayed when none is stored under this key.
        AddLine(lines, Icons.Person, MenuTexts.CallSign, () => Preferences.GetString("PlayerName", "Player"));
        AddLine(lines, Icons.Experience, CommonTexts.Experience, () => $"{CurrencyExpManager.GetExperienceCount():N0}");
        AddLine(lines, Icons.Crystal, CommonTexts.Crystals, () => $"{CurrencyExpManager.GetCurrencyCount():N0}");
        // A mission counts as won once it has earned a star: 3, 0 and 1 stars over three missions
        // give "2 / 3".
        AddLine(
            lines, Icons.Flag, MenuTexts.MissionsWon,
            () => $"{missions.Count(mission => StarRow.Earned(mission) > 0)} / {missions.Length}");
        // With the same three missions and three stars offered in each, this reads "4 / 9".
        AddLine(lines, Icons.Star, MenuTexts.Stars, () => $"{missions.Sum(StarRow.Earned)} / {missions.Sum(StarRow.Offered)}");
    }

    static void AddLine(StackLayout lines, Texture icon, Phrase caption, Func<string> value)
    {
        var line = lines.AddBox("Line").Height(75);
        line.AddIcon(icon, icon == Icons.Crystal ? null : Theme.Accent).At(Anchor.Left, 0, 0, 32, 32);
        line.AddText(caption, TextStyle.Caption with { Size = 22 }).Inset(52, 0, 260, 0);
        line.AddImage(Theme.Line).AlongBottom(1.5f);
        var figure = line.AddLabel("Value", TextStyle.Figure, Anchor.Right).AlongRight(280);
        // Reading the value here and not while building keeps the figure current at each opening,
        // since experience and crystals change in between.
        figure.WhenShown(() => figure.Text = value());
    }
}
