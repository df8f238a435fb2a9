/*
 * Runs the armory's modification carousel: it picks the tabs an item offers, steps through one
 * kind's entries, and fits or sells the one in the middle. Activate must come first, since it
 * finds the ArmoryManager and opens a tab through SetModType, which fills the list that the other
 * methods index. Swipe and UnlockMod then change the position or the stored state and end in
 * SetPanel, which reads the record again and redraws everything. What is owned or selected lives
 * in ItemUnlocksData; this class keeps only the open tab, the position and the price.
 */
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>
/// The carousel of an item's modifications. Stopping on an owned one fits it; a locked one is tried on until it is
/// bought.
/// </summary>
public sealed class ItemModificationPanel : Component
{
    /// <summary>Tabs and fillers together.</summary>
    const int RowLength = 5;

    /// <summary>How far a picture reaches past its frame: swatches fill theirs, and objects keep a margin.</summary>
    const float SwatchBleed = 30, ObjectBleed = -5;

    public Label modTypeText = null!, itemNameText = null!, modPriceText = null!;
    public Label? descriptionText;
    public Image itemImage = null!, itemImageLeft = null!, itemImageRight = null!;
    public Image lockedImage = null!, lockedImageLeft = null!, lockedImageRight = null!;
    public Button purchaseButton = null!;
    public SceneObject activatedText = null!;

    /// <summary>The selection frame of the tabs.</summary>
    public Widget activeTransform = null!;
    public ItemModificationButton[] itemModButtons = [];
    public SceneObject[] placeholders = [];

    ArmoryManager armoryManager = null!;
    ItemModificationButton tab = null!;
    List<WeaponModPanelElement> availableMods = [];
    /// <summary>
    /// A position in availableMods, not a modification id. With id 1 withheld, the list may hold
    /// ids 0, 2 and 3, and position 1 then means id 2.
    /// </summary>
    int activePanelId;
    int modPrice;

    /// <summary>The modification in the middle of the carousel.</summary>
    public int ShownModId => availableMods[activePanelId].modId;

    ItemDataModel Record => GetData(tab.itemType, armoryManager.ActiveItemId);

    /// <summary>Opens the first kind that the armory's selected item offers.</summary>
    public void Activate()
    {
        armoryManager = GetInParents<ArmoryManager>()!;
        var shown = Array.FindAll(itemModButtons, button => button.CheckActive(armoryManager.UnlockItemType, armoryManager.ActiveItemId));
        // Three tabs leave 5 - 3 = 2 fillers active, so the row keeps its length.
        foreach (var (index, filler) in placeholders.Index())
            filler.Active = index < RowLength - shown.Length;
        SceneObject.Active = shown.Length > 0;
        if (shown.Length > 0) SetModType(shown[0].modType);
    }

    public void SetModType(ModType modType)
    {
        // A kind whose tab is hidden is ignored, and the open tab stays as it is.
        if (Array.Find(itemModButtons, button => button.modType == modType && button.SceneObject.Active) is not { } opened) return;

        tab = opened;
        tab.SetActiveSprite(activeTransform);
        availableMods = tab.panelElements.FindAll(element => StateOf(element) != ItemDataModel.Withheld);
        // FindIndex gives -1 when the selected id is not in the list, and Max turns that into the
        // first entry.
        activePanelId = Math.Max(availableMods.FindIndex(element => element.modId == Record.Selected(modType)), 0);
        armoryManager.LoadSavedItemMods(armoryManager.ActiveItemType);
        SetPanel();
    }

    public void Swipe(bool swipeRight)
    {
        activePanelId = Neighbour(swipeRight);
        // The position has to move first, because Store writes whatever ShownModId points at.
        if (StateOf(availableMods[activePanelId]) == ItemDataModel.Owned) ActivateMod();
        SetPanel();
    }

    public void UnlockMod()
    {
        if (StateOf(availableMods[activePanelId]) != ItemDataModel.ForSale) return;
        // A balance equal to the price is enough. The price is the one SetPanel last worked out
        // for the entry shown.
        if (CurrencyExpManager.GetCurrencyCount() < modPrice)
        {
            ObjectFinder.GetMenuManager().Live()?.ShowGetCrystalsScreen();
            return;
        }
        CurrencyExpManager.ChangeCurrencyCount(-modPrice);
        Store(Bought);
        SetPanel();
        armoryManager.PlayPurchaseSound();
    }

    void ActivateMod() => Store(ItemDataModel.Owned);

    void Store(int status) => ItemUnlocksData.UnlockMod(tab.itemType, tab.modType, armoryManager.ActiveItemId, ShownModId, status);

    int StateOf(WeaponModPanelElement element) => Record.StatesOf(tab.modType).ElementAtOrDefault(element.modId);

    /// <summary>
    /// Wraps at both ends without a negative operand. With 3 entries, left of 0 is (0 + 2) % 3 = 2,
    /// and right of 2 is 3 % 3 = 0.
    /// </summary>
    int Neighbour(bool right) => (activePanelId + (right ? 1 : availableMods.Count - 1)) % availableMods.Count;

    WeaponModPanelElement GetNextElement(bool right) => availableMods[Neighbour(right)];

    void SetButtonPrice()
    {
        // The price is a share of the item's own: 0.25 of an item at 1000 makes 250. Without a
        // statistics row it is 0.
        var proportion = ItemsStatsContainer.GetModsStats(tab.modType, ShownModId)?.priceProportion ?? 0;
        modPrice = Maths.RoundToInt(proportion * armoryManager.ActiveItemPrice);
        modPriceText.Text = $"{modPrice}";
    }

    void SetPanel()
    {
        var element = availableMods[activePanelId];
        var fitted = element.modId == Record.Selected(tab.modType);
        modTypeText.Text = tab.modTypeText.Text;
        itemNameText.Text = element.ShownName;
        descriptionText.Live()?.Text =
            ItemsStatsContainer.GetModsStats(armoryManager.ActiveItemId, tab.modType, element.modId)?.description ?? "";
        SetButtonPrice();
        activatedText.Active = fitted;
        purchaseButton.SceneObject.Active = !fitted && StateOf(element) == ItemDataModel.ForSale;
        // A locked entry being tried on must not appear on the tab, which shows the selected one.
        if (fitted) tab.RefreshButton(element.modId);

        Show(GetNextElement(false), itemImageLeft, lockedImageLeft);
        Show(element, itemImage, lockedImage);
        Show(GetNextElement(true), itemImageRight, lockedImageRight);

        // Runs for locked entries too, which is how they are tried on; nothing is stored here.
        ItemsStatsContainer.ChangeModsStats(tab.modType, element.modId);
        armoryManager.ActivateWeaponMod(tab.modType, element.modId);
        armoryManager.UpdateInfoPannel(false);
    }

    void Show(WeaponModPanelElement element, Image picture, Image lockMark)
    {
        var bleed = tab.modType is ModType.WeaponMaterial or ModType.CharacterMaterial or ModType.DroneMaterial ? SwatchBleed : ObjectBleed;
        picture.Picture = element.elementSprite;
        // Swatches reach 30 past each edge; the negative bleed pulls objects 5 inside it.
        picture.Widget.Stretch(new(-bleed), new(bleed));
        lockMark.SceneObject.Active = StateOf(element) == ItemDataModel.ForSale;
    }
}
