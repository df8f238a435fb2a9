/*
 * Builds the panel that shows an item's figures, and leaves the created widgets in the fields of
 * an ArmoryItemList. AddStatistics works out the scale of each bar, and AddStatistic lays two bars
 * over each other, one for the base value and one for the bonus. ActionSlot marks out the foot of
 * the same panel, so it depends on the same size constants.
 */
namespace Vexmarch.Content;

public static partial class ArmoryScreen
{
    const float PanelWidth = 470, PanelHeight = 572, PanelPadding = 26;

    /// <summary>Room on a bar, beyond the best item's value, for modifications.</summary>
    const float BarHeadroom = 1.2f;

    /// <summary>
    /// Its lower edge lies PanelPadding above that of a panel of the default PanelHeight; passing
    /// another height to AddStatistics does not move it.
    /// </summary>
    static Widget ActionSlot(SceneEntity parent) => parent.AddBox("Action").At(
        Anchor.TopRight, Theme.Margin + PanelPadding, Top + PanelHeight - PanelPadding - Theme.ButtonHeight,
        PanelWidth - 2 * PanelPadding, Theme.ButtonHeight);

    /// <summary>The bars are scaled to the items that the list can show.</summary>
    static void AddStatistics(ArmoryItemList list, ItemStatsModel[] items, bool withPicture = false, float height = PanelHeight)
    {
        var panel = list.AddPanel("Statistics", Theme.Panel).At(Anchor.TopRight, Theme.Margin, Top, PanelWidth, height);
        list.itemTitleText = panel.AddLabel("Title", TextStyle.Title with { Size = 36 }).AlongTop(52, 16, PanelPadding);
        panel.AddImage(Theme.Accent).At(Anchor.TopLeft, PanelPadding, 72, 72, 3);

        var rows = panel.AddColumn(6).Inset(PanelPadding, 88, PanelPadding, 0);
        var description = rows.AddLabel("Description", TextStyle.Note, Anchor.TopLeft).Wrapping().Height(88);
        list.infoPanelDescription = description.SceneObject.Add(new ItemInfoPanel { infoText = description });
        if (withPicture) list.itemPicture = rows.AddIcon(null).Height(160);

        list.infoPanelDamage = AddStatistic(rows, ArmoryTexts.Damage, Best(item => item.damage));
        list.infoPanelFireRate = AddStatistic(rows, ArmoryTexts.FireRate, Best(item => item.fireRate));
        // The best is fixed at 100 here, so this bar ends at 120 whatever the items hold.
        list.infoPanelRecoil = AddStatistic(rows, ArmoryTexts.Stability, 100);
        list.infoPanelDistance = AddStatistic(rows, ArmoryTexts.Range, Best(item => item.distance));
        list.infoPanelArmor = AddStatistic(rows, ArmoryTexts.Armour, Best(item => item.armor));
        list.infoPanelWeight = AddStatistic(rows, ArmoryTexts.Weight, Best(item => item.weight));
        list.infoPanelSpeed = AddStatistic(rows, ArmoryTexts.Speed, Best(item => item.speed));

        // DefaultIfEmpty supplies a single 0 for an empty list, where Max alone would throw.
        float Best(Func<ItemStatsModel, float> value) => items.Select(value).DefaultIfEmpty().Max();
    }

    static ItemInfoPanel AddStatistic(StackLayout rows, Phrase caption, float best)
    {
        const int Notches = 10;
        var row = rows.AddBox("Statistic").Height(50);
        row.AddText(caption, TextStyle.Caption).AlongTop(32);
        var value = row.AddLabel("Value", TextStyle.Strong, Anchor.Right).AlongTop(32);
        value.RichText = true;

        // The bonus goes in first and the base bar over it with a clear track, so the bonus shows
        // where it reaches further.
        var bonus = row.AddBar(Theme.Good, Theme.Line).AlongBottom(9, 6);
        var bar = row.AddBar(Theme.Text, Colour.Clear).AlongBottom(9, 6);
        // One shared maximum keeps a unit equally long on both bars: a best of 50 gives 60.
        bonus.Max = bar.Max = best * BarHeadroom;
        // Nine marks in the panel's colour cut the bar into tenths, and the negative inset makes
        // each 3 wide. The counter is a float because integer division would put them all at 0.
        for (var notch = 1f; notch < Notches; notch++)
            bar.AddImage(Theme.Panel).Across(notch / Notches, notch / Notches, -1.5f);

        return row.SceneObject.Add(new ItemInfoPanel
        {
            infoText = value,
            statsSliderBase = bar,
            statsSliderBonus = bonus,
            statsSliderBonusImage = bonus.fill!.Require<Image>(),

            // The defaults are too dark for these panels.
            colorStringGood = "<color=#63e08c>",
            colorStringBad = "<color=#ff5546>",
            colorBonusPlus = Theme.Good,
            colorBonusMinus = Theme.Danger,
        });
    }
}
