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
    Vector2 initialSize, currentSize, currentSizeTemp, targetSize;
    float changeSizeTime, changeSizeTempTime;
    float lastMultiplayer;
    Routine? settle;

    /// <summary>Made with the crosshair, which every shot kicks open.</summary>
    readonly Steps recoil;

    public DynamicCrosshair() => recoil = new(this, Recoil);

    public void ChangeSizeConstant(float multiplier)
    {
        if (multiplier == lastMultiplayer) return;
        lastMultiplayer = multiplier;
        targetSize = initialSize * (multiplier < SmallestSpread ? 1 : multiplier);
        if (settle is { IsRunning: true })
            changeSizeTime = 0;
        else
            settle = StartRoutine(Settle());
    }

    /// <summary>Kicks the crosshair open at once, by the multiplier, and lets it close again.</summary>
    public void ChangeSizeTemp(float multiplier)
    {
        currentSizeTemp = currentSize * (multiplier + 1);
        changeSizeTempTime = 0;
        if (!recoil.IsRunning) recoil.Start();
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
        initialSize = currentSize = targetSize = crossHair.Size;
        errorImage.Enabled = false;
        ChangeAimIndicator(0);
    }

    // Each frame eases on from the size that the last one reached. The timers count on before each wait, so that a restart from
    // outside shows its first step.
    IEnumerator<Wait> Settle()
    {
        changeSizeTime = 0;
        while (changeSizeTime < changeSizeMaxTime)
        {
            Show(Maths.Lerp(currentSize, targetSize, changeSizeTime / changeSizeMaxTime));
            changeSizeTime += Time.Delta;
            yield return Wait.Frame;
        }
    }

    Wait? Recoil()
    {
        if (changeSizeTempTime < changeSizeTempMaxTime)
        {
            Show(Maths.Lerp(currentSizeTemp, targetSize, changeSizeTempTime / changeSizeTempMaxTime));
            changeSizeTempTime += Time.Delta;
            return Wait.Frame;
        }

        // The blend stops a frame short of its end, which would leave the crosshair open by a twelfth of the kick.
        Show(targetSize);
        return null;
    }

    void Show(Vector2 size) => crossHair.Size = currentSize = size;
}
