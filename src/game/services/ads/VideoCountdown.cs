namespace Vexmarch.Game;

/// <summary>What stands in for a rewarded video on screen: a countdown that can be cancelled.</summary>
public sealed class VideoCountdown : Component
{
    public SceneObject panel = null!;
    public Label secondsText = null!;
    public Image ring = null!;

    int shownSeconds;

    public void Cancel() => MyPubAdsManager.Instance.CancelVideo();

    protected override void OnFrame()
    {
        var ads = MyPubAdsManager.Instance;
        panel.Active = ads.VideoLength > 0;
        if (!panel.Active) return;

        ring.Fill = ads.VideoSecondsLeft / ads.VideoLength;
        var seconds = Maths.CeilingToInt(ads.VideoSecondsLeft);
        if (seconds != shownSeconds) secondsText.Text = $"{shownSeconds = seconds}";
    }
}
