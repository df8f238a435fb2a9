/*
 * Keeps the mode in the static DefenceMode, which Show sets together with the button's picture. A
 * click runs SwitchDroneMode: Show flips the mode first, then SetDroneMode passes the new value to
 * the drones, and the flash restarts. Creation sets the mode back to defence without telling any
 * drone.
 */
namespace Vexmarch.Game;

/// <summary>The HUD button that switches the local player's drones between guarding and hunting.</summary>
public sealed class DroneModeControl : Component
{
    const float FlashTime = 0.5f;

    /// <summary>Flashed after each switch; it carries a widget group.</summary>
    public Image? flashImage;

    public Texture? defenciveSprite, offensiveSprite;

    Image buttonImage = null!;
    Routine? buttonFlashCor;

    public static bool DefenceMode { get; private set; } = true;

    public void SwitchDroneMode()
    {
        Show(!DefenceMode);
        SetDroneMode(DefenceMode);
        // Two flashes at once would both write the alpha, and the older one would hide the image
        // too early.
        StopRoutine(buttonFlashCor);
        if (flashImage.Exists()) buttonFlashCor = StartRoutine(ShowFlashEffect(flashImage.Require<WidgetGroup>()));
    }

    protected override void OnCreate()
    {
        buttonImage = Require<Image>();
        Require<Button>().Clicked += SwitchDroneMode;
        Show(defensive: true);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A stopped flash does not reach its own last line, so the image is hidden here.
        flashImage.Live()?.SceneObject.Active = false;
    }

    static void SetDroneMode(bool mode)
    {
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!record.Exists() || record.scPlayerId != PlayerSpawner.PlayerId || record.scPower == 0) continue;
            // Only a running Ai is told; one that starts later gets nothing from this call.
            if (record.Get<Ai>() is { IsRunning: true } brain) brain.SetDroneMode(mode);
        }
    }

    static IEnumerator<Wait> ShowFlashEffect(WidgetGroup flash)
    {
        flash.SceneObject.Active = true;
        for (var elapsed = 0f; elapsed < FlashTime; elapsed += Time.Delta)
        {
            flash.Alpha = 1 - elapsed / FlashTime;
            yield return Wait.Frame;
        }
        flash.SceneObject.Active = false;
    }

    void Show(bool defensive)
    {
        DefenceMode = defensive;
        buttonImage.Picture = defensive ? defenciveSprite : offensiveSprite;
    }
}
