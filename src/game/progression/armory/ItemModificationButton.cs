using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>The tab of one kind of modification, showing the one that is active.</summary>
public sealed class ItemModificationButton : Component
{
    public ItemModificationPanel itemModificationPanel = null!;
    public ModType modType;
    public ItemType itemType;
    public Label modTypeText = null!, itemNameText = null!;
    public Image itemImage = null!;

    /// <summary>By modification id. Heads, and all materials but the vehicles', are filled in from the item's own table.</summary>
    public List<WeaponModPanelElement> panelElements = [];

    public void Activate() => itemModificationPanel.SetModType(modType);

    /// <summary>Shows the tab if the item offers a choice of this kind, and tells whether it does.</summary>
    public bool CheckActive(ItemType kind, int itemId)
    {
        var record = GetData(kind, itemId);
        SceneObject.Active = kind == itemType && record.StatesOf(modType).Count(state => state != ItemDataModel.Withheld) >= 2;
        if (!SceneObject.Active) return false;

        FillPanelElements(itemId);
        RefreshButton(record.Selected(modType));
        return true;
    }

    public void RefreshButton(int activeModId)
    {
        if (panelElements.Find(element => element.modId == activeModId) is { } active) Show(active);
    }

    /// <summary>Shows an element whether or not it is the active one.</summary>
    public void SetPanel(WeaponModPanelElement element)
    {
        Show(element);
        Log.Info($"itemNameText.text>>>>>>>>>>>>>>>>>>{itemNameText.Text}");
    }

    /// <summary>Takes the panel's selection frame.</summary>
    public void SetActiveSprite(Widget frame) => frame.StretchBehind(Transform, new(-3), new(3));

    void Show(WeaponModPanelElement element) => (itemNameText.Text, itemImage.Picture) = (element.ShownName, element.elementSprite);

    void FillPanelElements(int itemId)
    {
        if (modType is not (ModType.WeaponMaterial or ModType.CharacterMaterial or ModType.CharacterHead or ModType.DroneMaterial)) return;

        var table = ItemsStatsContainer.GetModsStatsPack(itemId, modType);
        panelElements = [.. table.Select((mod, id) => new WeaponModPanelElement(mod.name, mod.sprite, id))];
    }
}
