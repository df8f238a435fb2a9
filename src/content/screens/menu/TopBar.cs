/*
 * Builds the strip along the top and returns the ExperienceVisualizer that holds the level's
 * widgets. The back button goes to the MenuManager, and the two chips at the right open the
 * manager's shops for experience and crystals. AddLevel creates the visualizer and Build attaches
 * it to the bar. The caller then passes it to StatisticsDialog, which fills in its second rank
 * image and level text.
 */
namespace Vexmarch.Content;

/// <summary>The strip over every menu screen: the way back, the player's level and their crystals.</summary>
public static class TopBar
{
    const float ChipHeight = 64;

    public static ExperienceVisualizer Build(Widget canvas, MenuManager manager)
    {
        var bar = canvas.AddBox("TopBar").AlongTop(Theme.TopBarHeight);
        // The shade is 60 taller than the bar and so reaches down over the top of the screen
        // below.
        bar.AddImage(Theme.Ink.WithAlpha(0.85f), Plates.FromTop).AlongTop(Theme.TopBarHeight + 60);

        var back = bar.AddIconButton("Back", Icons.Back, onClick: manager.GoBack).At(Anchor.Left, Theme.Margin, 0, ChipHeight, ChipHeight);
        manager.backButton = back.Hidden().SceneObject;

        var chips = bar.AddRow(justify: 1).At(Anchor.Right, Theme.Margin, 0, 800, ChipHeight);
        var experience = AddLevel(chips, manager);
        AddCrystals(chips, manager);
        // The visualizer is attached only now, when AddLevel has already set its fields, so it
        // does not start without its widgets.
        return bar.SceneObject.Add(experience);
    }

    static ExperienceVisualizer AddLevel(StackLayout chips, MenuManager manager)
    {
        var chip = chips.AddTile("ExperienceShop", ButtonStyle.Solid, manager.ShowGetExpScreen).Width(440);
        chip.AddText(CommonTexts.Level, TextStyle.Caption).At(Anchor.TopLeft, 76, 8, 80, 30);
        AddPlus(chip);

        // An offset of -44 with a height of 40 puts the gain wholly under the chip, with 4 between
        // them.
        var gain = chip.AddBox("Gain").At(Anchor.BottomRight, 64, -44, 200, 40);
        var gainText = gain.AddLabel("Amount", TextStyle.Figure.In(Theme.Accent), Anchor.Right).Shadowed();
        gain.AddPop("PopUpSh", "Amount");
        return new ExperienceVisualizer
        {
            rankSprites = RankBadges.All,
            rankImage1 = chip.AddIcon(null).At(Anchor.Left, 14, 0, 52, 52),
            levelText1 = chip.AddLabel("Level", TextStyle.Figure with { Size = 28 }).At(Anchor.TopLeft, 154, 4, 60, 36),
            xpText = chip.AddLabel("Experience", TextStyle.Note with { Size = 19 }, Anchor.Right).At(Anchor.TopRight, 64, 8, 160, 30),
            expSlider = chip.AddBar(Theme.Accent, Theme.Line).At(Anchor.BottomLeft, 76, 13, 300, 7),
            expBonusText = gainText,
        };
    }

    static void AddCrystals(StackLayout chips, MenuManager manager)
    {
        var chip = chips.AddTile("CrystalShop", ButtonStyle.Solid, manager.ShowGetCrystalsScreen).Width(240);
        chip.AddIcon(Icons.Crystal).At(Anchor.Left, 14, 0, 40, 40);
        // No reference to this label is kept here, so its name, spelling included, is the only
        // handle by which other code could find it.
        chip.AddLabel("CrystalCoutText", TextStyle.Figure.In(Theme.Crystal)).Inset(60, 0, 60, 0);
        AddPlus(chip);
    }

    static void AddPlus(Button chip) => chip.AddIcon(Icons.Plus, Theme.Accent).At(Anchor.Right, 20, 0, 26, 26);
}
