namespace Vexmarch.Game;

/// <summary>Moves the publisher's banner to the bottom while its screen needs the top.</summary>
public sealed class PubBanner : Component
{
    protected override void OnEnable() => Move(BannerType.Bottom);

    protected override void OnDisable() => Move(BannerType.Top);

    static void Move(BannerType place)
    {
        MyPubAdsManager.Instance.CloseBanner();
        MyPubAdsManager.Instance.ShowBanner(place);
    }
}
