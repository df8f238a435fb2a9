/*
 * Describes the floating bar as a template, whose builder makes the widgets and hands them to one
 * HealthSliderHover, which also holds the colours for ally, team and enemy.
 */
namespace Vexmarch.Content;

/// <summary>The bar that floats over an actor.</summary>
public static class HealthBars
{
    public static readonly Template Overhead = new("OverheadHealthBar", root =>
    {
        var widget = root.Add<Widget>().Centred(92, 11).Fading();
        widget.AddImage(Theme.Ink.WithAlpha(0.75f));
        // The inset of 2 leaves a dark rim. The fill's own Image is passed on below, apart from
        // the bar.
        var bar = widget.AddBar(Theme.Danger, Theme.Line).Inset(2);
        root.Add(new HealthSliderHover
        {
            healthSlider = bar,
            sliderImage = bar.fill!.Require<Image>(),
            actorLifetimeSlider = widget.AddBar(Theme.Crystal).AlongBottom(4, -5, 2),
            nameText = widget.AddLabel("Name", TextStyle.Strong with { Size = 19 }, Anchor.Centre).Shadowed().Centred(260, 28),
            chatIconImage = widget.AddIcon(null).At(Anchor.Top, 0, -84, 48, 48),
            baseHealthBarOffset = 0.4f,
            baseNameOffset = 0.8f,
            allyColor = Theme.Good,
            teamColor = Theme.Crystal,
            enemyColor = Theme.Danger,
        });
    });
}
