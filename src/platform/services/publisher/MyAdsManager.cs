namespace Vexmarch.Platform;

/// <summary>
/// Stands in for the publisher's advertising and contacts nobody. Banners, interstitials and native ads are accepted and show nothing;
/// a rewarded video is a wait of "publisher.videos.SLOT" seconds, or "off".
/// </summary>
public class MyAdsManager : PublisherService<MyAdsManager>
{
    /// <summary>The experience offer is worth four levels to a newcomer, so it is the one video that takes time.</summary>
    const float ExperienceVideoSeconds = 30;

    static MyAdsManager? instance;

    Action? pendingReward;
    int videoTimer;
    double videoEnd;

    public static MyAdsManager Instance => InstanceOf<MyAdsManager>();

    /// <summary>Seconds that the running video lasts, or 0 when none runs.</summary>
    public float VideoLength { get; private set; }

    public float VideoSecondsLeft => VideoLength > 0 ? (float)Math.Max(0, videoEnd - Time.RealClock) : 0;

    public BannerType? Banner { get; private set; }

    /// <summary>The slot's state, whose first text is "0" when it is off.</summary>
    public static List<string> GetAdState(string slot) => [.. Configuration.GetString($"publisher.adStates.{slot}", "1").Split('|')];

    /// <summary>Requests made while a video runs are dropped, so that hammering a button earns one reward.</summary>
    public virtual void ShowAVideo(MyAdID slot, Action reward)
    {
        if (pendingReward is not null) return;
        var setting = $"publisher.videos.{(int)slot}";
        if (Configuration.GetString(setting) == "off")
        {
            DialogMgr.ShowDialog(Localisation.Find("VideoUnavailableText") ?? "No video is available.");
            return;
        }
        var length = Configuration.GetFloat(setting, slot == MyAdID.Video_50 ? ExperienceVideoSeconds : 0);
        VideoLength = length > 0 ? length : 0;
        videoEnd = Time.RealClock + VideoLength;
        pendingReward = reward;
        videoTimer = TimerScheduler.AddTimer((int)(VideoLength * 1000), 0, () => EndVideo()?.Invoke());
    }

    public void CancelVideo() => EndVideo();

    public virtual void ShowInsertAd(MyAdID slot, float delay, Action? onClose = null)
    {
        Log.Info($"Interstitial {(int)slot} after {delay} s");
        if (onClose is not null) TimerScheduler.AddTimer((int)(delay * 1000), 0, onClose);
    }

    public virtual void ShowBanner(BannerType type) => Banner = type;

    public virtual void CloseBanner() => Banner = null;

    public virtual void CloseNativeAd() => Log.Info("Native ad closed");

    /// <summary>Starts the cycle of an interstitial every fifty seconds.</summary>
    public virtual void StartFiftyAdShow() => PubCallSDK.Instance.RestartFiftyCycle();

    /// <summary>No channel stands behind the stand-in, so it has no logo or age rating to deliver.</summary>
    public virtual void InitAPPConfig(string appId, string channelId, int logoHeight, int logoWidth, Action<Texture?> onLogo, Action? onAge)
    {
        Log.Info($"Publisher configuration {appId}/{channelId}");
        onLogo(null);
    }

    protected static MyAdsManager InstanceOf<TKind>()
        where TKind : MyAdsManager, new() => FindOrCreate<TKind>(ref instance, "MyAdsManager");

    Action? EndVideo()
    {
        var reward = pendingReward;
        pendingReward = null;
        VideoLength = 0;
        TimerScheduler.RemoveTimer(videoTimer);
        return reward;
    }
}
