namespace Vexmarch.Game;

/// <summary>The crosshair, which opens with speed and recoil, and the ring that fills while a weapon locks on.</summary>
public sealed class DynamicCrosshair : Component
{
    const float SettleTime = 1;
    const float KickTime = 0.2f;

    /// <summary>Walking stays below this, and leaves the crosshair at rest.</summary>
    const float SmallestSpread = 1.6f;

    public Widget aimIndicator = null!;

    /// <summary>The out-of-range marker, which the player controller switches.</summary>
    public Image errorImage = null!;
    public Colour aimIndicatorReadyColor = Colour.Red;
    public Colour aimIndicatorDefaultColor = Colour.White;

    Widget crossHair = null!;
    Vector2 initialSize, targetSize, kickedSize;
    float settleTime = SettleTime;
    float kickTime = KickTime;
    float lastMultiplayer;

    public void ChangeSizeConstant(float multiplier)
    {
        if (multiplier == lastMultiplayer) return;
        lastMultiplayer = multiplier;
        targetSize = initialSize * (multiplier < SmallestSpread ? 1 : multiplier);
        settleTime = 0;
    }

    public void ChangeSizeTemp(float multiplier)
    {
        kickedSize = crossHair.Size * (multiplier + 1);
        kickTime = 0;
    }

    /// <summary>Takes the lock's progress; 0 hides the ring.</summary>
    public void ChangeAimIndicator(float coeff)
    {
        var ring = aimIndicator.Require<Image>();
        ring.Enabled = coeff != 0;
        ring.Fill = coeff;
        ring.Colour = coeff >= 1 ? aimIndicatorReadyColor : aimIndicatorDefaultColor;
    }

    protected override void OnCreate()
    {
        crossHair = Require<Widget>();
        initialSize = targetSize = crossHair.Size;
        errorImage.Enabled = false;
        ChangeAimIndicator(0);
    }

    protected override void OnFrame()
    {
        if (settleTime < SettleTime)
        {
            settleTime += Time.Delta;
            crossHair.Size = Maths.Lerp(crossHair.Size, targetSize, settleTime / SettleTime);
        }
        if (kickTime < KickTime)
        {
            kickTime += Time.Delta;
            crossHair.Size = Maths.Lerp(kickedSize, targetSize, kickTime / KickTime);
        }
    }
}
