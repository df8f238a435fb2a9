/*
 * Builds the screen where the player orders supplies: a dialog with the crystal balance at the top
 * and one card for each entry in Orders. Each card carries an OrbitalSupply component that holds
 * its cargo and price, while AddPrice draws the price tag. To add an order, add a row to Orders;
 * the dialog grows with it.
 */
using static Vexmarch.Game.OrbitalSupply;
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>What the ship in orbit can send down.</summary>
public static class OrbitalScreen
{
    const float CardWidth = 320;

    /// <summary>
    /// A price of 0 marks an order as free. Figures inside the texts, such as 300 rounds, are only
    /// words: nothing here ties them to what is delivered.
    /// </summary>
    static readonly (Cargo Cargo, int Price, Texture Icon, Phrase Name, Phrase Effect)[] Orders =
    [
        (Cargo.Repair, 40, Icons.Health, ("FIELD REPAIR", "战地修复"), ("Restores all your health, or your vehicle's.", "完全恢复你或载具的生命值。")),
        (Cargo.AmmunitionPack, 25, Icons.Crate, ("SUPPLY DROP", "补给空投"), ("Ammunition for all three weapons.", "为三把武器补充弹药。")),
        (Cargo.PrimaryRefill, 0, Icons.Ammunition, ("RESUPPLY", "弹药补充"), ("300 rounds for your primary weapon.", "为主武器补充 300 发子弹。")),
    ];

    public static void Build(Widget canvas)
    {
        var screen = canvas.AddScreen("OrbitalScreen", new UIScreenSimple
        {
            screenType = UIScreenType.GameOrbitalSupportUI,
            forcedTimeScale = 0,
        });
        // There is one gap fewer than there are cards, hence the subtraction: three cards need
        // 960, two gaps and the padding on both sides.
        var width = Orders.Length * (CardWidth + Theme.Gap) - Theme.Gap + 2 * Theme.Padding;
        var dialog = Dialog.Add(screen, "Orbital", MatchTexts.OrbitalSupport, width, 560, Icons.Satellite);
        // The dialog's root is kept active, as the surrounding screen does the showing and hiding.
        dialog.Root.SceneObject.Active = true;
        dialog.AddClose().Opens(UIScreenType.GameMainUI);

        dialog.Window.AddIcon(Icons.Crystal).At(Anchor.TopRight, 96, 27, 34, 34);
        var purse = dialog.Window.AddLabel("Purse", TextStyle.Figure.In(Theme.Crystal), Anchor.Right).At(Anchor.TopRight, 136, 20, 200, 48);
        purse.WhenShown(() => purse.Text = $"{CurrencyExpManager.GetCurrencyCount()}");

        var row = dialog.Body.AddRow();
        foreach (var (cargo, price, icon, name, effect) in Orders)
        {
            var card = row.AddTile($"Order{cargo}").Width(CardWidth);
            card.AddImage(Theme.Crystal.WithAlpha(0.22f), Plates.Glow).At(Anchor.Top, 0, -20, 250, 250);
            card.AddIcon(icon, Theme.Text).At(Anchor.Top, 0, 50, 110, 110).HoverColour = Theme.Accent;
            card.AddText(name, TextStyle.Heading, Anchor.Centre).AlongTop(42, 190, 16);
            card.AddText(effect, TextStyle.Note, Anchor.Top).Wrapping().AlongTop(70, 238, 28);
            AddPrice(card.AddPlate(Theme.Sunken).AlongBottom(60, 20, 20), price);
            // Takes the price from the same row as the tag, so the two cannot drift apart.
            card.SceneObject.Add(new OrbitalSupply { cargo = cargo, price = price });
        }
    }

    static void AddPrice(Image tag, int price)
    {
        // For example, 40 gives "40" in the crystal colour beside a crystal, and 0 gives the Free
        // text in the accent colour beside a video icon.
        var (style, text) = (TextStyle.Figure.In(price > 0 ? Theme.Crystal : Theme.Accent), price > 0 ? $"{price}" : MatchTexts.Free.Text);
        var row = tag.AddRow(10, justify: 0.5f);
        row.AddIcon(price > 0 ? Icons.Crystal : Icons.Video, price > 0 ? null : Theme.Accent).At(Anchor.Left, 0, 0, 32, 32);
        // The label is only as wide as its text, so that the row centres icon and text as a pair.
        row.AddLabel("Price", style, text: text).Width(style.WidthOf(text));
    }
}
