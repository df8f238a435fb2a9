/*
 * Switches the armory to this tab's category when pressed, and can put the equipped item's picture
 * and name on the tab.
 */
namespace Vexmarch.Game;

/// <summary>A category's tab, which may show what is equipped there.</summary>
public sealed class ArmoryTypeButton : Component
{
    public ArmoryManager.ItemType itemType;
    public Image? bgImage;
    public Label? itemNameText;

    public void ChangeMode()
    {
        GetInParents<ArmoryManager>()?.ChangeMode(itemType);
        // Only a category that names an ad slot brings up an ad, after the mode has changed.
        if (ArmoryCategory.Of(itemType)?.Interstitial is { } slot) MyPubAdsManager.Instance.ShowInsertAd(slot, 1);
        ObjectFinder.GetUIManager().Live()?.clickPlay();
    }

    public void SetImage(Texture? sprite) => bgImage.Live()?.Picture = sprite;

    public void ShowEquipped()
    {
        SetImage(ArmoryManager.GetActiveSpriteByType(itemType));
        itemNameText.Live()?.Text = ArmoryManager.Equipped(itemType).name;
    }
}
