/*
 * Builds the shop's dialog with one card for each entry of the offers table, and gives the
 * MenuManager both the panel and its root object. AddOffer does two things at once: it draws a
 * card in the row and returns the ExpBonusButton that describes it to UISingleScreenExpShop. A
 * price of 0 marks the offer that is paid for by watching a video.
 */
namespace Vexmarch.Content;

/// <summary>The pop-up that sells experience.</summary>
public static class ExperienceShop
{
    /// <summary>Dearer than a mission's own pay, so that it is a short cut and never the road.</summary>
    static readonly (int Tier, int Experience, int Price)[] offers =
        [(0, 2500, 400), (1, 10000, 1400), (3, 40000, 5000), (UISingleScreenExpShop.VideoTier, UISingleScreenExpShop.VideoExperience, 0)];

    public static void Build(SceneEntity parent, MenuManager manager)
    {
        var dialog = Dialog.Add(parent, "ExperienceShop", OfferTexts.ExperienceTitle, 1320, 620, Icons.Experience);
        dialog.Body.AddText(OfferTexts.ExperienceMessage, TextStyle.Body.In(Theme.Muted)).AlongTop(36);
        var row = dialog.Body.AddRow(justify: 0.5f).Inset(0, 56, 0, 0);
        // The spread runs the query once, here, so cards appear in table order; enumerating it a
        // second time would add them all again.
        manager.getExpPanel =
            dialog.AsPopUp(new UISingleScreenExpShop { expBonusButtons = [.. offers.Select((_, index) => AddOffer(row, index))] });
        manager.ExpPanel = dialog.Root.SceneObject;
    }

    static ExpBonusButton AddOffer(StackLayout row, int index)
    {
        var (tier, experience, price) = offers[index];
        // The name uses the tier and not the index, so the third card is "ExperienceOffer3".
        var card = row.AddTile($"ExperienceOffer{tier}").Width(302);
        var emblem = card.AddImage(Theme.Accent.WithAlpha(0.22f), Plates.Glow).At(Anchor.Top, 0, -10, 280, 230);
        // Paid cards show one mark more at each step, 1, 2 and 3, while the video card has a
        // single one.
        var marks = price == 0 ? 1 : index + 1;
        // Marks are centred as a group: three stand at -76, 0 and 76, each 92 - 18 = 74 wide.
        for (var mark = 0; mark < marks; mark++)
            emblem.AddIcon(price == 0 ? Icons.Video : Icons.Experience, Theme.Accent)
                .At(Anchor.Centre, (mark - (marks - 1) / 2f) * 76, 0, 92 - marks * 6, 92);
        card.AddLabel("Amount", TextStyle.Title, Anchor.Centre, $"+{experience:N0}").AlongTop(60, 178);
        card.AddText(CommonTexts.Experience, TextStyle.Caption, Anchor.Centre).AlongTop(28, 238);

        var offer = new ExpBonusButton { tier = tier, level = experience, price = price, bonusButton = card.SceneObject };
        offer.bonusCountText = card.AddLabel("Grant", TextStyle.Note with { Size = 18 }, Anchor.Centre).AlongTop(28, 272);
        var tag = card.AddPlate(Theme.Sunken).AlongBottom(Theme.ButtonHeight, 18, 18);
        // The video card returns early, so its priceText is not assigned here.
        if (price == 0)
        {
            tag.AddText(OfferTexts.Watch, TextStyle.Heading.In(Theme.Accent), Anchor.Centre);
            return offer;
        }
        tag.AddIcon(Icons.Crystal).At(Anchor.Centre, -62, 0, 36, 36);
        offer.priceText = tag.AddLabel("Price", TextStyle.Figure.In(Theme.Crystal), Anchor.Centre).Inset(40, 0, 0, 0);
        return offer;
    }
}
