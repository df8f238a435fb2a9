namespace Vexmarch.Game;

/// <summary>The age-rating panel, which no native ad may cover.</summary>
public sealed class AgeInfo : Component
{
    public void JingCai() => PubCallSDK.GameCallSDK(PublisherCodes.MoreGames);

    public void About() => PubCallSDK.GameCallSDK(PublisherCodes.About);

    protected override void OnEnable() => MyPubAdsManager.Instance.CloseNativeAd();
}
