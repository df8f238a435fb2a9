/*
 * Counts down a 60-second cooldown frame by frame, then marks the button ready with a flash. A
 * call before that only flashes the error image, and one after it asks the game manager for the
 * screen. Opening the screen does not restart the countdown; ResetCooldown has to be called for
 * that.
 */
namespace Vexmarch.Game;

/// <summary>Opens the orbital-support screen, once its own cooldown has run.</summary>
public sealed class OrbitalSupportButtonHelper : Component
{
    const float cooldownTime = 60;
    const float FlashTime = 0.5f;

    Image cooldownImage = null!;
    Image flashImage = null!;
    Image errorImage = null!;
    float timeLeft = cooldownTime;

    public bool IsReady { get; private set; }

    public void CallOrbitalSupport()
    {
        if (IsReady) ObjectFinder.GetGameManager()?.ChangeMode(UIScreen.UIScreenType.GameOrbitalSupportUI);
        else VisualiseError();
    }

    public void VisualiseError() => StartRoutine(Fades.Flash(errorImage, FlashTime));

    public void SetReady()
    {
        IsReady = true;
        timeLeft = 0;
        cooldownImage.Fill = 1;
        StartRoutine(Fades.Flash(flashImage, FlashTime));
    }

    public void ResetCooldown()
    {
        IsReady = false;
        timeLeft = cooldownTime;
    }

    protected override void OnCreate()
    {
        cooldownImage = FindImage("CooldownImage");
        flashImage = FindImage("FlashImage");
        errorImage = FindImage("ErrorImage");
    }

    protected override void OnEnable() => flashImage.SceneObject.Active = errorImage.SceneObject.Active = false;

    protected override void OnFrame()
    {
        if (IsReady) return;
        timeLeft -= Time.Delta;
        // With 45 seconds left the fill is 1 - 45 / 60 = 0.25. The last step may overshoot 1, and
        // SetReady then sets it to exactly 1.
        cooldownImage.Fill = 1 - timeLeft / cooldownTime;
        if (timeLeft <= 0) SetReady();
    }

    Image FindImage(string name) => Transform.Descendant(name)!.Require<Image>();
}
