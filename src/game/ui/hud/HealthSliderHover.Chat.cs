/*
 * Shows a chat picture with the bar for three seconds and fades it at the end. A new message
 * restarts the time, and stopping the bar hides the picture.
 */
namespace Vexmarch.Game;

public sealed partial class HealthSliderHover
{
    const float ChatIconTime = 3;
    const float ChatIconFadeTime = 0.2f;

    public Image? chatIconImage;

    Routine? chatIcon;

    public override void ShowChatMessageIcon(Texture? _sprite)
    {
        // A message that comes while the bar is paused is dropped, not kept for later.
        if (sliderPaused || !chatIconImage.Exists()) return;
        chatIconImage.Picture = _sprite;
        StopRoutine(chatIcon);
        chatIcon = StartRoutine(ShowChatIcon(chatIconImage));
    }

    static IEnumerator<Wait> ShowChatIcon(Image icon)
    {
        icon.Enabled = true;
        for (var time = 0f; time < ChatIconTime; time += Time.Delta)
        {
            // At 2.9 seconds the alpha is 0.1 / 0.2 = 0.5; up to 2.8 the clamp holds it at 1.
            icon.Colour = icon.Colour.WithAlpha(Maths.Clamp01((ChatIconTime - time) / ChatIconFadeTime));
            yield return Wait.Frame;
        }
        icon.Enabled = false;
    }

    void HideChatIcon() => chatIconImage.Live()?.Enabled = false;
}
