/*
 * Sets the cover from videoIsLoaded on enabling and again whenever AdManager reports a video
 * finished, skipped or loaded. AdManager's events are static, so each subscription made in
 * OnEnable needs its removal in OnDisable.
 */
namespace Vexmarch.Game;

/// <summary>Covers a video button for as long as no video is ready.</summary>
public sealed class AdLoadingPanel : Component
{
    public SceneObject loadingPanel = null!;
    public bool videoIsLoaded = true;

    public void EnableLoadingPanel(bool enable) => loadingPanel.Active = enable;

    protected override void OnEnable()
    {
        // Events raised while this was disabled went unheard, so the cover is brought up to date
        // here.
        CheckIfLoaded();
        AdManager.onVideoAdShowFinished += CheckIfLoaded;
        AdManager.onVideoAdShowSkipped += CheckIfLoaded;
        AdManager.onVideoAdLoaded += VideoAdLoaded;
    }

    protected override void OnDisable()
    {
        AdManager.onVideoAdShowFinished -= CheckIfLoaded;
        AdManager.onVideoAdShowSkipped -= CheckIfLoaded;
        AdManager.onVideoAdLoaded -= VideoAdLoaded;
    }

    void CheckIfLoaded() => EnableLoadingPanel(!videoIsLoaded);

    void VideoAdLoaded(bool loaded)
    {
        videoIsLoaded = true;
        CheckIfLoaded();
    }
}
