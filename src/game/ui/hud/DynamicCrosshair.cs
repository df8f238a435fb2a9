namespace Vexmarch.Game;

/// <summary>The crosshair, which opens with speed and recoil, and the ring that fills while a weapon locks on.</summary>
public sealed class DynamicCrosshair : Component
{
    const float changeSizeMaxTime = 1;
    const float changeSizeTempMaxTime = 0.2f;

    /// <summary>Walking stays below this, and leaves the crosshair at rest.</summary>
    const float SmallestSpread = 1.6f;

    public Widget aimIndicator = null!;

    /// <summary>The out-of-range marker, which the player controller switches.</summary>
    public Image errorImage = null!;
    public Colour aimIndicatorReadyColor = Colour.Red;
    public Colour aimIndicatorDefaultColor = Colour.White;

    Widget crossHair = null!;
    Vector2 initialSize, targetSize, currentSizeTemp;
    float changeSizeTime = changeSizeMaxTime;
    float changeSizeTempTime = changeSizeTempMaxTime;
    float lastMultiplayer;

    public void ChangeSizeConstant(float multiplier)
    {
        if (multiplier == lastMultiplayer) return;
        lastMultiplayer = multiplier;
        targetSize = initialSize * (multiplier < SmallestSpread ? 1 : multiplier);
        changeSizeTime = 0;
    }

    public void ChangeSizeTemp(float multiplier)
    {
        currentSizeTemp = crossHair.Size * (multiplier + 1);
        changeSizeTempTime = 0;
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
        if (changeSizeTime < changeSizeMaxTime)
        {
            changeSizeTime += Time.Delta;
            crossHair.Size = Maths.Lerp(crossHair.Size, targetSize, changeSizeTime / changeSizeMaxTime);
        }
        if (changeSizeTempTime < changeSizeTempMaxTime)
        {
            changeSizeTempTime += Time.Delta;
            crossHair.Size = Maths.Lerp(currentSizeTemp, targetSize, changeSizeTempTime / changeSizeTempMaxTime);
        }
    }
}
