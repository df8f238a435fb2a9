/*
 * Builds the dialog that follows a won mission, reached from the Continue button of
 * GameOverScreen. Build lays out two plates, one for the bonus and one for the next mission, and a
 * button that leaves the match. The bonus label is handed to the rules object and not written
 * here, while the mission plate is filled by a callback each time it is shown.
 */
namespace Vexmarch.Content;

/// <summary>After a won mission: the bonus that it paid, and what comes next.</summary>
public static class DebriefScreen
{
    public static void Build(Widget canvas, GameManager manager)
    {
        var rules = new UIScreenMissionComplete { screenType = UIScreen.UIScreenType.GameMissionCompleteUI };
        var screen = canvas.AddScreen("DebriefScreen", rules);
        var dialog = Dialog.Add(screen, "DebriefWindow", MatchTexts.MissionComplete, 860, 620, Icons.Flag);
        dialog.Root.SceneObject.Active = true;

        var column = dialog.Body.AddColumn();
        var bonus = column.AddPlate(Theme.Sunken).Height(110);
        bonus.AddText(MatchTexts.MissionBonus, TextStyle.Heading.In(Theme.Muted)).Inset(Theme.Padding, 0, 300, 0);
        bonus.AddIcon(Icons.Crystal).At(Anchor.Right, 28, 0, 56, 56);
        // No text is set here: the label belongs to the rules from now on.
        rules.unlockBonusText = bonus.AddLabel("Bonus", TextStyle.Figure with { Size = 56, Colour = Theme.Crystal }, Anchor.Right)
            .AlongRight(200, 96);

        var next = column.AddPlate(Theme.Sunken).Height(250);
        var picture = next.AddImage(Colour.White).AlongLeft(340, 14, 14);
        picture.Fit = PictureFit.Cover;
        var text = next.AddColumn(4).Inset(380, 20, 24, 14);
        var caption = text.AddLabel("Caption", TextStyle.Caption.In(Theme.Accent)).Height(28);
        var title = text.AddLabel("Name", TextStyle.Heading).Height(42);
        var briefing = text.AddLabel("Briefing", TextStyle.Note, Anchor.TopLeft).Wrapping().Height(136);
        // Looked up on showing and not on building, since the current mission is read at that
        // moment.
        next.WhenShown(() =>
        {
            var won = MissionDataContainer.GetMissionData();
            // The next mission is the first in the campaign that names the won one as its
            // condition. After the last there is none, and each line below falls back to the
            // picture and texts of a finished campaign.
            var mission = MissionDataContainer.Campaign.FirstOrDefault(mission => mission.availableAfterMission == won);
            picture.Picture = mission?.sceneData.sceneSprite ?? Frontier.Picture;
            caption.Text = (mission is null ? MenuTexts.Campaign : MatchTexts.UpNext).Text;
            title.Text = mission?.Title ?? MatchTexts.Victory.Text;
            briefing.Text = mission?.Briefing ?? MenuTexts.CampaignDone.Text;
        });

        dialog.Actions.AddButton("LeaveMatch", MatchTexts.ToBase, ButtonStyle.Primary, manager.exit, Icons.Exit).Width(380);
    }
}
