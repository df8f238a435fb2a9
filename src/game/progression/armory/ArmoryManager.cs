/*
 * Moves the armory between its views and keeps the selection, the stored equipment and the 3D
 * preview in agreement. ChangeMode is the gate to every view: it shows the matching list, then
 * opens a category, the modification view or the main view. Opening a category selects its
 * equipped item, and SelectItem equips an owned item or offers a locked one. The view on screen is
 * lastActivatedItemType, while ActiveItemType and ActiveItemId hold the selection that EquipItem,
 * CloseShop and ReselectItem rely on. Ownership and equipped ids are read through ArmoryCategory,
 * so tiles have to be refreshed after either changes.
 */
namespace Vexmarch.Game;

/// <summary>
/// The armory's flow: from the main view into a category, where items are selected and bought, and on to their
/// modifications.
/// </summary>
public sealed partial class ArmoryManager : Component
{
    public const string primaryWeaponPrefsKey = "ActivePrimaryWeaponId";
    public const string secondaryWeaponPrefsKey = "ActiveSecondaryWeaponId";
    public const string specialWeaponPrefsKey = "ActiveSpecialWeaponId";
    public const string supportPrefsKey = "ActiveSupportId";
    public const string characterPrefsKey = "ActiveCharacterId";
    public const string vehiclePrefsKey = "ActiveVehicleId";
    public const string specialAbilityPrefsKey = "ActiveAbilityId";
    public const string grenadePrefsKey = "ActiveGrenadeId";
    public const string meleePrefsKey = "ActiveMeleeId";

    ArmoryTypeButton[] armoryTypeButtons = [];
    ArmoryItemList[] armoryItemLists = [];
    ArmoryItemList? activeArmoryItemList;
    /// <summary>
    /// The view on screen. It differs from ActiveItemType in the modification view, where CloseShop
    /// needs both to find its way back.
    /// </summary>
    ItemType lastActivatedItemType = ItemType.Armory;

    /// <summary>
    /// The first nine values index ArmoryCategory.All, so their order must match that list.
    /// Placeholder, at 9, and those after it fall outside and give no category.
    /// </summary>
    public enum ItemType
    {
        Primary,
        Secondary,
        Special,
        PlayerModel,
        SuppotDrone,
        Vehicle,
        SpecialAbility,
        Grenade,
        Melee,
        Placeholder,

        /// <summary>The modification view of the selected item.</summary>
        ItemMod,

        /// <summary>The main view, with the category tabs.</summary>
        Armory,
    }

    /// <summary>The category that is open, also while its modification view shows.</summary>
    public ItemType ActiveItemType { get; private set; }

    public int ActiveItemId { get; private set; }

    /// <summary>
    /// Taken from the selected tile by SelectItem, and charged by EquipItem.
    /// </summary>
    public int ActiveItemPrice { get; private set; }

    /// <summary>
    /// Set by OpenCategory before it selects anything, because SelectItem and the info panel look
    /// up statistics by it.
    /// </summary>
    public ItemUnlocksData.ItemType UnlockItemType { get; private set; }

    public static bool IsWeaponType(ItemType itemType) => itemType is ItemType.Primary or ItemType.Secondary or ItemType.Special;

    /// <summary>
    /// A view that is not a category reads as Primary here, whereas SetActItemIdByType ignores it.
    /// </summary>
    public static int GetActItemIdByType(ItemType itemType) => CategoryOrPrimary(itemType).EquippedId;

    public static ItemStatsModel Equipped(ItemType itemType) => ItemsStatsContainer.GetItemStats(itemType, GetActItemIdByType(itemType));

    public static void SetActItemIdByType(ItemType itemType, int id) => ArmoryCategory.Of(itemType)?.EquippedId = id;

    /// <summary>Stores every slot, those that still hold their default too.</summary>
    public static void SaveAllActiveIds()
    {
        // Reading gives the default for a missing or invalid id, and writing it back makes that
        // default the stored value.
        foreach (var category in ArmoryCategory.All)
            SetActItemIdByType(category.Tab, category.EquippedId);
    }

    /// <summary>The picture of the equipped item; none for the views that are not categories.</summary>
    public static Texture? GetActiveSpriteByType(ItemType itemType) =>
        ArmoryCategory.Of(itemType) is null ? null : Equipped(itemType).image;

    public static bool CheckIsUnlocked(ItemType itemType, int id) => CategoryOrPrimary(itemType).Owns(id);

    public static bool CheckIsEquiped(ItemType itemType, int id) => id == GetActItemIdByType(itemType);

    public void ChangeMode(ItemType itemType)
    {
        // Has to come before the field is overwritten, as the old value tells whether a melee
        // weapon is being put away.
        if (lastActivatedItemType == ItemType.Melee) DisableMeleeMode();
        lastActivatedItemType = itemType;
        foreach (var list in armoryItemLists)
        {
            list.SceneObject.Active = list.itemType == itemType;
            // A view without a list leaves the previous one as the active list, though hidden.
            if (list.itemType == itemType) activeArmoryItemList = list;
        }

        SetCameraMode(itemType);
        // Comes before the view opens, since OpenCategory ends by showing the button that suits
        // its item.
        HideButtons();
        if (ArmoryCategory.Of(itemType) is { } category)
            OpenCategory(category);
        else if (itemType == ItemType.ItemMod)
            UpdateInfoPannel(true);
        else if (itemType == ItemType.Armory)
            OpenMainView();
    }

    /// <summary>Shows an item of the open category. An owned one is equipped on the spot.</summary>
    public void SelectItem(ItemType itemType, int id)
    {
        (ActiveItemType, ActiveItemId) = (itemType, id);
        activeArmoryItemList.Live()?.VisualiseButtonSelection(id);
        // An id without a tile leaves the old tile selected, so the ids are compared; otherwise
        // the price and lock of another item would be used. Such an id is still previewed below,
        // but neither equipped nor offered.
        if (activeArmoryItemList.Live()?.GetActiveArmItemButton() is { } tile && tile.itemId == id)
        {
            var stats = ItemsStatsContainer.GetItemStats(UnlockItemType, id);
            ActiveItemPrice = tile.GetPrice();
            UpdateInfoPannel(true);
            if (tile.GetUnlockedStatus())
                Equip();
            else
                Offer(stats);
        }
        // The model comes first, then its saved modifications, which are applied to whatever the
        // stand is showing by then.
        VisualizeItem(itemType, id);
        LoadSavedWeaponMods();
        LoadSavedItemMods(itemType);
    }

    /// <summary>For when the level has changed under an open category.</summary>
    public void ReselectItem()
    {
        // Experience can be granted while the armory is closed, or in its main or modification
        // view, where there is no open category to refresh.
        if (!SceneObject.ActiveInHierarchy || ArmoryCategory.Of(lastActivatedItemType) is null) return;

        activeArmoryItemList.Live()?.RefreshButtons();
        SelectItem(ActiveItemType, ActiveItemId);
    }

    /// <summary>Buys the selected item or, when it is owned, takes it back to the main view.</summary>
    public void EquipItem()
    {
        // Does nothing in the main and modification views.
        if (ArmoryCategory.Of(lastActivatedItemType) is not { } category) return;

        if (category.Owns(ActiveItemId))
        {
            Equip();
            ChangeMode(ItemType.Armory);
        }
        else if (CurrencyExpManager.GetCurrencyCount() < ActiveItemPrice)
        {
            ObjectFinder.GetMenuManager().Live()?.ShowGetCrystalsScreen();
        }
        else
        {
            // Ownership is stored before Equip, which refreshes the tiles; in the other order the
            // new item's tile would still look locked.
            SaveUnlock(ActiveItemId);
            CurrencyExpManager.ChangeCurrencyCount(-ActiveItemPrice);
            Equip();
            PlayPurchaseSound();
        }
    }

    /// <summary>One step back.</summary>
    public void CloseShop() => ChangeMode(lastActivatedItemType == ItemType.ItemMod ? ActiveItemType : ItemType.Armory);

    public void UpdateInfoPannel(bool reload) => activeArmoryItemList.Live()?.UpdateInfoPanel(UnlockItemType, ActiveItemId, reload);

    protected override void OnCreate()
    {
        // Inactive children are included because only the list of the current view is active.
        armoryTypeButtons = GetAllInChildren<ArmoryTypeButton>(includeInactive: true);
        armoryItemLists = GetAllInChildren<ArmoryItemList>(includeInactive: true);
        armoryItemVisualisers = demotransform.Live()?.GetAllInChildren<ArmoryItemVisualiser>(includeInactive: true) ?? [];
        LocalisationManager.Initialise(SceneObject);
    }

    protected override void OnEnable()
    {
        foreach (var preview in armoryItemVisualisers)
            preview.SceneObject.Active = true;
        (ActiveItemType, ActiveItemId) = (ItemType.Primary, GetActItemIdByType(ItemType.Primary));
        // The selection above is set to Primary first, so that the main view opens with the
        // soldier holding the equipped primary gun.
        ChangeMode(ItemType.Armory);
    }

    static ArmoryCategory CategoryOrPrimary(ItemType itemType) => ArmoryCategory.Of(itemType) ?? ArmoryCategory.All[0];

    /// <summary>The modification view keeps the pose of its category.</summary>
    static void SetCameraMode(ItemType itemType)
    {
        // ItemMod matches neither branch, so the camera stays where the category put it.
        if (itemType == ItemType.Armory)
            GameCamera.SetPosition(CameraStaticPosition.CameraPosType.DefaultArmoryMain);
        else if (ArmoryCategory.Of(itemType) is { } category)
            GameCamera.SetPosition(category.Pose);
    }

    void SaveUnlock(int id) => ItemUnlocksData.UnlockItem(UnlockItemType, id);

    void OpenCategory(ArmoryCategory category)
    {
        // Drops what was previewed in the last view before the new category's item is shown.
        ShowEquipment();
        UnlockItemType = category.ItemKind;
        SelectItem(category.Tab, category.EquippedId);
    }

    void OpenMainView()
    {
        foreach (var tab in armoryTypeButtons)
            tab.ShowEquipped();
        // Must run before ActiveItemType is reset, since it reads that to choose the gun: coming
        // back from Secondary, the soldier holds the equipped secondary one.
        ShowEquipment();
        ActiveItemType = ItemType.Armory;
    }

    void Equip()
    {
        // Stored before the refresh, because the tiles read the equipped id back from the
        // preferences.
        SetActItemIdByType(ActiveItemType, ActiveItemId);
        activeArmoryItemList.Live()?.RefreshButtons();
        SetButtonMode(CategoryOrPrimary(ActiveItemType).HasMods ? ArmoryButtonMode.Customize : ArmoryButtonMode.None);
    }
}
