namespace Vexmarch.Game;

public sealed partial class ArmoryManager
{
    /// <summary>The root of the 3D preview.</summary>
    public Transform? demotransform;

    ArmoryItemVisualiser[] armoryItemVisualisers = [];

    public delegate void SelectWeaponEvent(int weaponId);

    /// <summary>For bots that should carry the player's choice of gun. The armory does not raise it by itself.</summary>
#pragma warning disable CS0067
    public static event SelectWeaponEvent? OnSelectWeaponEvent;
#pragma warning restore CS0067

    public void LoadSavedItemMods(ItemType itemType)
    {
        foreach (var preview in armoryItemVisualisers)
            preview.LoadSavedItemMods(itemType);
    }

    public void ActivateWeaponMod(ItemUnlocksData.ModType modType, int modId)
    {
        foreach (var preview in armoryItemVisualisers)
            preview.ChangeActiveWeaponMod(modType, modId);
    }

    /// <summary>Takes back whatever was only being looked at. The soldier keeps the kind of gun that was browsed last.</summary>
    void ShowEquipment()
    {
        foreach (var itemType in (ReadOnlySpan<ItemType>)[ItemType.SuppotDrone, ItemType.PlayerModel, ItemType.Vehicle])
        {
            VisualizeItem(itemType, GetActItemIdByType(itemType));
            LoadSavedItemMods(itemType);
        }
        if (IsWeaponType(ActiveItemType)) VisualizeItem(ActiveItemType, GetActItemIdByType(ActiveItemType));
        LoadSavedWeaponMods();
    }

    void VisualizeItem(ItemType itemType, int id)
    {
        foreach (var preview in armoryItemVisualisers)
            preview.ActivateItem(itemType, id);
    }

    void LoadSavedWeaponMods()
    {
        foreach (var preview in armoryItemVisualisers)
            preview.LoadSavedWeaponMods();
    }

    void DisableMeleeMode()
    {
        foreach (var preview in armoryItemVisualisers)
            preview.DisableMeleeMode();
    }
}
