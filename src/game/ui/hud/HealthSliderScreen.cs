/*
 * Draws health in two ways on each SetValue call: a fill colour blended from three colours, and a
 * whole number in a label. FindComponents looks up the fill image only when changeColors is set,
 * so without it the colour step has no image and is skipped.
 */
namespace Vexmarch.Game;

/// <summary>A bar fixed on the HUD, for the player or a base.</summary>
public sealed class HealthSliderScreen : HealthSlider
{
    public bool changeColors;
    public Colour MaxHealthColor = new(0, 1, 0, 0.5f);
    public Colour MiddleHealthColor = new(1, 1, 0, 0.5f);
    public Colour MinHealthColor = new(1, 0, 0);

    /// <summary>Shows the health in figures.</summary>
    public Label? healthText;

    Image? healthSliderUiFillImage;
    int shownHealth = -1;

    public override void FindComponents()
    {
        base.FindComponents();
        if (changeColors) healthSliderUiFillImage = Transform.Descendant("HealthSliderFill")?.Get<Image>();
    }

    public override void SetValue(bool show, float health, float maxHealth)
    {
        base.SetValue(show, health, maxHealth);
        // Full health gives 2 and half gives 1: 75 of 100 gives 1.5, midway between middle and
        // max; 25 of 100 gives 0.5, midway between min and middle.
        var halves = 2 * health / maxHealth;
        healthSliderUiFillImage.Live()?.Colour = halves > 1
            ? Colour.Lerp(MiddleHealthColor, MaxHealthColor, halves - 1)
            : Colour.Lerp(MinHealthColor, MiddleHealthColor, halves);

        // Rounds up, so 0.2 still shows 1. Since the figure is at least 0, the initial -1 makes
        // the first call write the text.
        var figure = Math.Max(0, Maths.CeilingToInt(health));
        if (figure != shownHealth) healthText.Live()?.Text = figure.ToString();
        shownHealth = figure;
    }
}
