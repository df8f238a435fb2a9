/*
 * Turns a video's callbacks into static events for the rest of the game. ShowVideoAds raises the
 * finished event directly, while a network's video goes through onRewardedVideoFinished, which
 * only sets a flag, and onRewardedVideoClosed, which starts Report. Report waits, raises the
 * finished event if the flag is set, and clears it, so the two callbacks may come in either order.
 */
namespace Vexmarch.Game;

/// <summary>The menu's own rewarded video, which needs no ad network, and the calls by which one would report on its videos.</summary>
public sealed class AdManager : Component
{
    /// <summary>Real seconds in which a network's late word of a reward still counts.</summary>
    const float ReportDelay = 0.5f;

    Routine? report;
    bool adIsFinished;

    public static event Action? onVideoAdShowFinished;

    public static event Action? onVideoAdShowSkipped;

    public static event Action<bool>? onVideoAdLoaded;

    public static AdManager? instance { get; private set; }

    /// <summary>The ad network's application key.</summary>
    public static string appKey => Configuration.GetString("publisher.adNetworkKey");

    public GDPRmanager.ConsentStatus consentStatus { get; private set; }

    public static void ReInitialize() => instance.Live()?.Initialize();

    public void Initialize() => consentStatus = GDPRmanager.GetAdConcentStatus();

    public void ShowVideoAds() => onVideoAdShowFinished?.Invoke();

    public void writeExternalStorageResponse(int result) => LogPermission("WRITE_EXTERNAL_STORAGE", result);

    public void accessCoarseLocationResponse(int result) => LogPermission("ACCESS_COARSE_LOCATION", result);

    public void onRewardedVideoFailedToLoad() => Log.Info("Rewarded Video failed");

    public void onRewardedVideoShown() => Log.Info("Rewarded Video opened");

    public void onRewardedVideoLoaded(bool precache) => onVideoAdLoaded?.Invoke(true);

    public void onRewardedVideoFinished(double amount, string name)
    {
        Log.Info($"Rewarded Video Reward: {amount} {name}");
        adIsFinished = true;
    }

    public void onRewardedVideoClosed(bool finished)
    {
        Log.Info("Rewarded Video closed");
        // A close without a finish raises the skipped event at once, yet the wait still starts; a
        // reward reported within it raises the finished event as well.
        if (!finished) onVideoAdShowSkipped?.Invoke();
        VideoAdSuccess();
    }

    public void VideoAdSuccess()
    {
        // A call during a running wait neither restarts nor extends it, so one wait raises the
        // finished event at most once.
        if (report is not { IsRunning: true }) report = StartRoutine(Report());
    }

    protected override void OnCreate() => instance = this;

    static void LogPermission(string permission, int result) =>
        Log.Info($"{permission} permission {(result == 0 ? "granted" : "grant refused")}");

    IEnumerator<Wait> Report()
    {
        for (var end = Time.RealClock + ReportDelay; Time.RealClock <= end;)
            yield return Wait.Frame;
        if (adIsFinished) onVideoAdShowFinished?.Invoke();
        // Clearing the flag keeps this reward from counting for the next video.
        adIsFinished = false;
    }
}
