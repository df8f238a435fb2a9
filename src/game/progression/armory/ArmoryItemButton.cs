/*
 * Fills an armory tile from the item's statistics and keeps its lock, badge and level colour in
 * step with the player's progress. The owning ArmoryItemList calls SetButtonValues once and
 * RefreshStatus whenever ownership, equipment or level may have changed. A press goes up to the
 * ArmoryManager, which selects the item and refreshes the tiles in turn.
 */
namespace Vexmarch.Game;

/// <summary>An item's tile: its picture, price and level, and whether it is locked, owned or equipped.</summary>
public sealed class ArmoryItemButton : Component
{
    const int PressesBetweenAds = 5;

    public int itemId;
    public ArmoryManager.ItemType itemType;
    public Image itemImage = null!;
    public Label itemNameText = null!;
    public Image? statusImage, requiredLevelImage;
    public Label? requiredLevelText, priceText;

    /// <summary>Hidden once the item is owned.</summary>
    public SceneObject pricePanel = null!;
    public Texture? lockedSprite, activeSprite;
    public Colour lockedColor = Colour.Black, unlockedColor = Colour.White;

    /// <summary>For the required level while the player is below it, and from then on.</summary>
    public Colour levelAheadColor = Colour.White, levelReachedColor = Colour.White;

    ItemStatsModel Stats => ItemsStatsContainer.GetItemStats(itemType, itemId);

    public Texture? GetItemSprite() => itemImage.Picture;

    public bool GetUnlockedStatus() => ArmoryManager.CheckIsUnlocked(itemType, itemId);

    public int GetPrice() => Stats.price;

    public void Activate()
    {
        // The count is static, so presses on different tiles add up: the press that takes it from
        // 4 to 5 asks for an ad, and the next to do so takes it to 10.
        if (++StaticManager.weaponCount % PressesBetweenAds == 0) MyPubAdsManager.Instance.ShowInsertAd(MyAdID.Insert_171, 1);
        GetInParents<ArmoryManager>()?.SelectItem(itemType, itemId);
        ObjectFinder.GetUIManager().Live()?.clickPlay();
    }

    public void SetButtonValues(ItemStatsModel stats)
    {
        priceText.Live()?.Text = $"{stats.price}";
        requiredLevelText.Live()?.Text = $"{stats.levelRequirement}";
        requiredLevelImage.Live()?.Picture = ExperienceVisualizer.GetLevelSprite(stats.levelRequirement);
        itemNameText.Text = ArmoryNames.OfItem(stats.name);
        // An item without an image keeps the picture the tile already has.
        itemImage.Picture = stats.image ?? GetItemSprite();
    }

    public void RefreshStatus()
    {
        // The level is raised by one before comparing: at GetLevel() 4 a requirement of 5 is
        // reached, while 6 is still ahead.
        var ahead = ExperienceVisualizer.GetLevel() + 1 < Stats.levelRequirement;
        requiredLevelText.Live()?.Colour = ahead ? levelAheadColor : levelReachedColor;
        VisualiseStatus(ArmoryManager.CheckIsEquiped(itemType, itemId), GetUnlockedStatus());
    }

    public void VisualiseStatus(bool equipped, bool unlocked)
    {
        pricePanel.Active = !unlocked;
        if (!statusImage.Exists()) return;

        // An owned item that is not equipped shows no badge; a locked one shows the lock.
        statusImage.Enabled = !unlocked || equipped;
        (statusImage.Picture, statusImage.Colour) = unlocked ? (activeSprite, unlockedColor) : (lockedSprite, lockedColor);
    }

    /// <summary>Takes the list's selection frame.</summary>
    public void SetActiveSprite(Widget frame) => frame.StretchBehind(Transform, new(-3, 7), new(3, 3));
}
