namespace Vexmarch.Game;

/// <summary>What the game does about the replies of the publisher's plug-in.</summary>
public sealed partial class MyPubCallSDK : PubCallSDK
{
    /// <summary>The time scale from before the platform covered the game; none while it does not.</summary>
    float? coveredTimeScale;

    public static new PubCallSDK Instance => InstanceOf<MyPubCallSDK>();

    public override void InitSucced()
    {
        base.InitSucced();
        Log.Info("--------------------初始化成功");
        var ads = MyPubAdsManager.Instance;
        ads.ShowBanner(BannerType.Top);
        ads.StartFiftyAdShow();
        ads.ShowInsertAd(MyAdID.Insert_120, 1);
    }

    public override void SDKCallGame(string reply)
    {
        base.SDKCallGame(reply);
        if (reply.Split('|')[0] == RatedReply && PubHaoping._Instance.Live() is { isHaoPing: true } prompt) prompt.CallBack();
    }

    public override void SDKCallGameNew(string reply)
    {
        base.SDKCallGameNew(reply);
        switch (reply.Split('_'))
        {
            case ["106", "203", "1", ..]:
                coveredTimeScale ??= Time.Scale;
                Time.Scale = 0;
                break;
            case ["106", "203", "2" or "3", ..]:
                Time.Scale = coveredTimeScale ?? Time.Scale;
                coveredTimeScale = null;
                RestartFiftyCycle();
                break;
        }
    }
}
