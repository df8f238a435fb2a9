/*
 * Passes clicks to the buttons listener as actionType, while callers push in the charges and the
 * cooldown. The isReady flag remembers the last state shown, so the cover is switched and the
 * ready flash played on a change of state and not on every cooldown update.
 */
namespace Vexmarch.Game;

/// <summary>An ability's button: it asks for the action and shows the ability's charges and cooldown.</summary>
public sealed class WeaponSpecialButtonHelper : Component
{
    const int EndlessCharges = -999;
    const float FlashTime = 0.5f;

    public ActionsController.ActionType actionType;
    public Colour readyColor = Colour.White;
    public Colour notReadyColor = Colour.Red;
    public Label? ammoText;
    public Image itemImage = null!;
    public Image cooldownImage = null!;
    public Image flashImage = null!;
    public Image? ammoProportionImage;

    /// <summary>Tells the player that the cooldown can be skipped.</summary>
    public SceneObject? adsIcon;

    bool isReady;
    Routine? flash;

    public void EnableButton(bool _enable) => SceneObject.Active = _enable;

    public void OnClick() => ButtonsListener.instance.Live()?.PlayerAction(actionType);

    public void SetText(int _ammo, int _maxAmmo)
    {
        // The cast keeps the fraction: 3 of 4 charges fills 0.75, where integer division would
        // give 0.
        ammoProportionImage.Live()?.Fill = (float)_ammo / _maxAmmo;
        ammoText.Live()?.Text = _ammo switch
        {
            EndlessCharges => "∞",
            0 => "-",
            _ => _ammo.ToString(),
        };
    }

    /// <summary>
    /// A null picture leaves the current one in place.
    /// </summary>
    public void SetItemImage(Texture? _sprite) => itemImage.Picture = _sprite ?? itemImage.Picture;

    /// <summary>Takes the share of the cooldown that is left.</summary>
    public void VisualiseCooldown(float cdPercent)
    {
        // If the button is ready and 0.6 arrives, the cover is shown at fill 0; the next call,
        // with 0.58, skips this branch and fills 0.58. A value of 1 or more starts the cover
        // afresh even during a cooldown.
        if (cdPercent >= 1 || (cdPercent > 0 && isReady))
        {
            // A cooldown that is found already under way starts its cover from empty.
            cooldownImage.Fill = cdPercent >= 1 ? 1 : 0;
            ShowCooling(true);
            isReady = false;
            return;
        }
        // Runs once at the end of a cooldown, because ResetCooldown sets isReady; further calls
        // with 0 do not flash again.
        if (cdPercent <= 0 && !isReady) ResetCooldown();
        cooldownImage.Fill = cdPercent;
    }

    public void VisualiseReady()
    {
        isReady = true;
        Flash(readyColor);
    }

    public void VisualiseError() => Flash(notReadyColor);

    public void ResetCooldown()
    {
        ShowCooling(false);
        VisualiseReady();
    }

    public void RefullCooldown() => VisualiseCooldown(1);

    protected override void OnCreate() => Require<Button>().Clicked += OnClick;

    protected override void OnEnable() => flashImage.SceneObject.Active = false;

    void ShowCooling(bool cooling)
    {
        adsIcon.Live()?.Active = cooling;
        cooldownImage.Enabled = cooling;
    }

    void Flash(Colour colour)
    {
        flashImage.Colour = colour;
        // Stopping the earlier flash keeps two routines from driving the same image.
        StopRoutine(flash);
        flash = StartRoutine(Fades.Flash(flashImage, FlashTime));
    }
}
