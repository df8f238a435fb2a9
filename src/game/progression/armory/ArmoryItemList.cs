namespace Vexmarch.Game;

/// <summary>One view of the armory: a category's tiles, with the statistics of the selected item.</summary>
public sealed class ArmoryItemList : Component
{
    public ArmoryManager.ItemType itemType;

    /// <summary>The selection frame, which moves from tile to tile.</summary>
    public Widget? activeTransform;
    public ItemInfoPanel? infoPanelDamage, infoPanelFireRate, infoPanelRecoil, infoPanelDistance;
    public ItemInfoPanel? infoPanelWeight, infoPanelArmor, infoPanelSpeed, infoPanelDescription;
    public Label? itemTitleText;

    /// <summary>For the kinds that the 3D preview cannot show.</summary>
    public Image? itemPicture;

    /// <summary>Only in the modification view's list.</summary>
    public ItemModificationPanel? itemModificationPanel;

    ArmoryItemButton[] armoryItemButtons = [];
    ArmoryItemButton? activeItemButton;

    public ArmoryItemButton? GetActiveArmItemButton() => activeItemButton.Live();

    public void RefreshButtons()
    {
        foreach (var tile in armoryItemButtons)
            tile.RefreshStatus();
    }

    /// <summary>Frames the item's tile. An id without one leaves the selection as it is.</summary>
    public void VisualiseButtonSelection(int id)
    {
        if (Array.Find(armoryItemButtons, tile => tile.itemId == id) is not { } selected) return;

        activeItemButton = selected;
        if (activeTransform.Exists()) selected.SetActiveSprite(activeTransform);
    }

    /// <summary>With a reload the bonuses are those of the saved modifications, and without, those being previewed.</summary>
    public void UpdateInfoPanel(ItemUnlocksData.ItemType kind, int itemId, bool reload)
    {
        var item = ItemsStatsContainer.GetItemStats(kind, itemId);
        var mods = ItemsStatsContainer.GetTotalModsStats(kind, itemId, reload);
        item.LocalizeDescription();
        itemTitleText.Live()?.Text = item.name;
        itemPicture.Live()?.Picture = item.image;
        infoPanelDamage.Live()?.Initialize(item.damage, mods.damageBonus);
        infoPanelFireRate.Live()?.Initialize(item.fireRate, mods.fireRateBonus);
        infoPanelRecoil.Live()?.Initialize(item.recoil, mods.recoilBonus);
        infoPanelDistance.Live()?.Initialize(item.distance, mods.distanceBonus);
        infoPanelArmor.Live()?.Initialize(item.armor, mods.armorBonus);
        infoPanelWeight.Live()?.Initialize(item.weight, mods.weightBonus);
        infoPanelSpeed.Live()?.Initialize(item.speed, mods.speedBonus);
        infoPanelDescription.Live()?.Initialize(item.description);
        if (reload) itemModificationPanel.Live()?.Activate();
    }

    protected override void OnCreate()
    {
        armoryItemButtons = GetAllInChildren<ArmoryItemButton>(includeInactive: true);
        foreach (var tile in armoryItemButtons)
            tile.SetButtonValues(ItemsStatsContainer.GetItemStats(itemType, tile.itemId));
    }

    protected override void OnEnable() => RefreshButtons();
}
