/*
 * Runs two frame-by-frame timers as routines: one fills a slider and then unlocks the respawn
 * button, the other counts whole seconds on a panel. Disabling the component stops both, and
 * enabling it hides the restart panel.
 */
namespace Vexmarch.Game;

/// <summary>The wait before a respawn and the countdown to an online match's restart. Its object is always active.</summary>
public sealed class UIGameTimers : Component
{
    public Slider cooldownSlider = null!;
    public Button respawnButton = null!;
    public SceneObject gameRestartCountDownPanel = null!;
    public Label gameRestartCountDownTimer = null!;

    Routine? respawnWait;

    public void StartRespawnCooldown(float cd)
    {
        // Ends the earlier wait first, or two routines would write to the same slider and the
        // older one would unlock the button too soon.
        StopRoutine(respawnWait);
        respawnWait = StartRoutine(RespawnUiCooldown(cd));
    }

    public void StartRestartCooldown(float cd)
    {
        if (cd > 0) StartRoutine(RestartUiCooldown(cd));
    }

    protected override void OnEnable() => gameRestartCountDownPanel.Active = false;

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> RespawnUiCooldown(float maxCooldownTime)
    {
        respawnButton.Interactable = false;
        cooldownSlider.Enabled = true;
        // A wait of zero or less skips the loop, so nothing is divided by zero and the button
        // unlocks at once.
        for (var time = 0f; time < maxCooldownTime; time += Time.Delta)
        {
            cooldownSlider.Value = time / maxCooldownTime;
            yield return Wait.Frame;
        }
        cooldownSlider.Value = 1;
        cooldownSlider.Enabled = false;
        respawnButton.Interactable = true;
    }

    IEnumerator<Wait> RestartUiCooldown(float maxCooldownTime)
    {
        Log.Info($"IEnumerator RestartUiCooldown(float maxCooldownTime) {maxCooldownTime}");
        LocalisationManager.Initialise(gameRestartCountDownPanel);
        gameRestartCountDownPanel.Active = true;
        var shown = -1;
        for (var restartCoolDownTime = maxCooldownTime; restartCoolDownTime > 0;)
        {
            restartCoolDownTime -= Time.Delta;
            // The text is written only when the whole second changes. Time is deducted first, so a
            // count from 5 begins by showing 4; a last step just below zero truncates to 0.
            if ((int)restartCoolDownTime != shown) gameRestartCountDownTimer.Text = (shown = (int)restartCoolDownTime).ToString();
            yield return Wait.Frame;
        }
    }
}
