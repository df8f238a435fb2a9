/*
 * Builds a button with its caption on the left and a crystal price tag on the right, and returns
 * the price label too, because the caller has to fill it in.
 */
namespace Vexmarch.Content;

/// <summary>The button that spends crystals.</summary>
static class PriceButtons
{
    /// <summary>Fills its parent.</summary>
    public static (Button Button, Label Price) AddPriceButton(this SceneEntity parent, string name, Phrase caption, Action? onClick = null)
    {
        var button = parent.AddTile(name, ButtonStyle.Primary, onClick);
        // The right inset of 160 keeps the caption off the tag, which reaches 157 in from the
        // edge.
        button.AddText(caption, TextStyle.Heading.In(Theme.Ink) with { Size = 27 }).Inset(24, 0, 160, 0);
        var tag = button.AddPlate(Theme.Ink.WithAlpha(0.9f)).AlongRight(150, 7, 7);
        tag.AddIcon(Icons.Crystal).At(Anchor.Left, 12, 0, 30, 30);
        return (button, tag.AddLabel("Price", TextStyle.Figure.In(Theme.Crystal) with { Size = 28 }, Anchor.Centre).Inset(42, 0, 10, 0));
    }
}
