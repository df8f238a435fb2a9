/*
 * Lays the panel out once and then rewrites the same widgets whenever the MissionsManager raises
 * Selected. The handler captures the picture, labels and stars as locals, so nothing is rebuilt
 * when the choice changes. Before the first selection the panel shows a default picture and a
 * request to choose, with the start button hidden. AddFact makes a captioned row, and AddValue
 * puts a right-aligned text in it for the handler to fill.
 */
namespace Vexmarch.Content;

/// <summary>The panel beside the mission map that describes the selected mission and starts it.</summary>
public static class MissionBriefing
{
    public const float Width = 540;

    const float PictureHeight = 250;

    public static void Build(Widget screen, MissionsManager manager)
    {
        var panel = screen.AddPanel("Briefing", Theme.Panel).At(Anchor.Right, Theme.Margin, -28, Width, 900);
        var picture = panel.AddImage(Colour.White, Frontier.Picture).AlongTop(PictureHeight, 14, 14);
        picture.Fit = PictureFit.Cover;
        picture.AddImage(Theme.Panel.WithAlpha(0.95f), Plates.FromBottom).AlongBottom(130);
        var place = picture.AddLabel("Place", TextStyle.Caption.In(Theme.Text)).AlongBottom(32, 6, 18);

        // The picture ends at 14 + 250 = 264 and the column starts at 250 + 26 = 276, which leaves
        // 12 between them.
        var column = panel.AddColumn(6).Inset(Theme.Padding, PictureHeight + 26, Theme.Padding, Theme.Padding);
        var number = column.AddLabel("Number", TextStyle.Caption.In(Theme.Accent)).Height(28);
        var title = column.AddLabel("Name", TextStyle.Title with { Size = 40 }, text: MenuTexts.ChooseMission.Text).Height(54);
        var briefing = column.AddLabel("Briefing", TextStyle.Body with { Size = 23, Colour = Theme.Muted }, Anchor.TopLeft)
            .Wrapping().Height(130);
        var goal = AddValue(AddFact(column, MatchTexts.Objective));
        var difficulty = AddValue(AddFact(column, CommonTexts.Difficulty));
        var reward = AddFact(column, MatchTexts.MissionBonus);
        reward.AddIcon(Icons.Crystal).At(Anchor.Right, 0, 0, 30, 30);
        var crystals = reward.AddLabel("Value", TextStyle.Strong.In(Theme.Crystal), Anchor.Right).Inset(200, 0, 36, 0);
        var stars = StarRow.Add(AddFact(column, MatchTexts.BestRating), Anchor.Right, 0, 0, 32);
        // No mission is chosen yet, so there is no rating to light.
        stars.Lit.Fill = 0;

        var deploy = panel.AddButton("StartMission", MenuTexts.Deploy, ButtonStyle.Primary, manager.LeadLevel, Icons.Play);
        // The button starts hidden, and the manager receives its scene object; the handler below
        // asks for it once a mission is selected.
        manager.startMissionButton = deploy.AsDefault().AlongBottom(80, Theme.Padding, Theme.Padding).Hidden().SceneObject;

        manager.Selected += mission =>
        {
            // A mission without a sprite gets the default picture, so the image is not left empty.
            picture.Picture = mission.sceneData.sceneSprite ?? Frontier.Picture;
            place.Text = LocalisationManager.Translate(mission.sceneData.sceneTitle).ToUpperInvariant();
            number.Text = mission.Caption;
            title.Text = mission.Title;
            briefing.Text = mission.Briefing;
            goal.Text = MatchTexts.GoalOf(mission.gameMode, mission);
            // The enum's number is the index, so Difficulties needs one entry per value in the
            // enum's order; a value past its end throws.
            difficulty.Text = MenuTexts.Difficulties[(int)mission.difficulty].Text;
            crystals.Text = $"{mission.currencyReward}";
            stars.Show(mission);
            manager.ShowStartMissionButton(true);
        };
    }

    static Widget AddFact(StackLayout column, Phrase caption)
    {
        var row = column.AddBox("Fact").Height(56);
        row.AddImage(Theme.Line).AlongTop(1.5f);
        row.AddText(caption, TextStyle.Caption).AlongLeft(220);
        return row;
    }

    static Label AddValue(Widget row) => row.AddLabel("Value", TextStyle.Strong with { Size = 22 }, Anchor.Right).Inset(150, 0, 0, 0);
}
