/*
 * Puts messages from DialogMgr on the plate at once, replacing the current one, and fetches
 * profile problems by polling each frame.
 */
namespace Vexmarch.Game;

/// <summary>Shows the publisher's toasts, and word of trouble with the profile, over whatever screen is up.</summary>
public sealed class Toast : Component
{
    const float ShowTime = 2.5f, ProblemShowTime = 8, FadeTime = 0.3f;

    public WidgetGroup plate = null!;
    public Label text = null!;

    float timeLeft;

    protected override void OnEnable() => DialogMgr.Shown += Show;

    protected override void OnDisable() => DialogMgr.Shown -= Show;

    protected override void OnFrame()
    {
        // A problem is taken only once the previous message has run out, so it does not cut that
        // message short.
        if (timeLeft <= 0 && Profile.TryTakeProblem(out var problem))
            (text.Text, timeLeft) = (LocalisationManager.Translate($"Profile{problem}Text"), ProblemShowTime);
        timeLeft -= Time.RealDelta;
        // With 0.15 seconds left the alpha is 0.5; until the last 0.3 seconds the quotient is
        // above 1.
        plate.Alpha = timeLeft / FadeTime;
        plate.SceneObject.Active = timeLeft > 0;
    }

    void Show(string message) => (text.Text, timeLeft) = (message, ShowTime);
}
