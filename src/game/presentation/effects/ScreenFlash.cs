/*
 * Shows a coloured overlay that fades out over two seconds. VisualiseFlash finds the scene's
 * instance, which picks the colour and resets the clock; a single routine reads both each frame
 * and hides the image at the end.
 */
namespace Vexmarch.Game;

/// <summary>Tints the whole screen for a moment when the player is hurt, healed or given something.</summary>
public sealed class ScreenFlash : Component
{
    const float flasMaxShowTime = 2;

    static readonly Colour flashColorDamage = new(1, 0, 0, 0.2f);
    static readonly Colour flashColorBonus = new(0, 1, 0, 0.2f);
    static readonly Colour flashColorBonusLight = new(0, 1, 0, 0.1f);

    static ScreenFlash? _instance;

    Image flashImage = null!;
    Colour flashColor;
    bool visCorRunning;
    float flasShowTime;

    public enum ScreenFlashType
    {
        DamageForward,
        DamageBackward,
        DamageLeft,
        DamageRight,
        Heal,
        BonusGreen,
        BonusBlue,
    }

    /// <summary>
    /// Searches the scene again only when the remembered instance is gone.
    /// </summary>
    public static ScreenFlash? instance => _instance = _instance.Live() ?? Scenes.Find<ScreenFlash>();

    public static void VisualiseFlash(ScreenFlashType _screenFlashType) => instance.Live()?.VisualiseFlashInstance(_screenFlashType);

    public void VisualiseFlashInstance(ScreenFlashType _screenFlashType)
    {
        flashColor = _screenFlashType switch
        {
            ScreenFlashType.Heal or ScreenFlashType.BonusGreen => flashColorBonus,
            ScreenFlashType.BonusBlue => flashColorBonusLight,
            _ => flashColorDamage,
        };
        // A flash that arrives during another takes over the running routine, with its own colour
        // and the full two seconds. visCorRunning keeps a second routine from advancing the same
        // clock.
        flasShowTime = 0;
        if (!visCorRunning) StartRoutine(FlashVisCor());
    }

    protected override void OnCreate()
    {
        flashImage = Require<Image>();
        Hide();
    }

    /// <summary>
    /// A stopped routine never reaches its own Hide. Without this one visCorRunning would stay
    /// true, and no later flash would start.
    /// </summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        Hide();
    }

    IEnumerator<Wait> FlashVisCor()
    {
        visCorRunning = flashImage.Enabled = true;
        while (flasShowTime < flasMaxShowTime)
        {
            // A damage flash starts at an opacity of 0.2 and is down to 0.1 after one second.
            flashImage.Colour = Colour.Lerp(flashColor, Colour.Clear, flasShowTime / flasMaxShowTime);
            flasShowTime += Time.Delta;
            yield return Wait.Frame;
        }
        Hide();
    }

    void Hide()
    {
        visCorRunning = flashImage.Enabled = false;
        flashImage.Colour = flashColorBonusLight;
    }
}
