namespace Vexmarch.Game;

/// <summary>A category's tab in the main view, showing what is equipped there.</summary>
public sealed class ArmoryTypeButton : Component
{
    public ArmoryManager.ItemType itemType;
    public Image? bgImage;

    public void ChangeMode()
    {
        GetInParents<ArmoryManager>()?.ChangeMode(itemType);
        if (ArmoryCategory.Of(itemType)?.Interstitial is { } slot) MyPubAdsManager.Instance.ShowInsertAd(slot, 1);
        ObjectFinder.GetUIManager().Live()?.clickPlay();
    }

    public void SetImage(Texture? sprite) => bgImage.Live()?.Picture = sprite;
}
