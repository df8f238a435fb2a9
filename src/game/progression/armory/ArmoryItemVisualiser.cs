/*
 * Shows one kind of item in 3D by switching on the model whose index equals the item's id.
 * ArmoryManager sends each selection and modification to every visualiser, and each one acts only
 * on what concerns its own armoryItemType. The character stand also answers for guns and melee
 * weapons, since its soldier holds them. It remembers the last model and gun, so that changing the
 * soldier keeps the gun in hand.
 */
using static Vexmarch.Game.ArmoryManager;
using ModType = Vexmarch.Game.ItemUnlocksData.ModType;

namespace Vexmarch.Game;

/// <summary>One stand of the armory's 3D preview: the soldier with the selected gun, the drone, or the vehicle.</summary>
public sealed class ArmoryItemVisualiser : Component
{
    public ItemType armoryItemType;

    /// <summary>The models, by item id.</summary>
    public WeaponManager?[] weaponManagers = [];

    /// <summary>
    /// Index of the model shown last, which later calls without an id act upon.
    /// </summary>
    int lastModel;
    int activeWeaponId;

    bool ShowsCharacters => armoryItemType == ItemType.PlayerModel;

    /// <summary>
    /// Empty on a drone or vehicle stand, so loops over it do nothing there. Guns without a
    /// WeaponCustomizer are left out.
    /// </summary>
    IEnumerable<WeaponCustomizer> HeldGuns => ShowsCharacters && Model() is { } model
        ? model.ActiveShooters.Select(gun => gun.Get<WeaponCustomizer>()).OfType<WeaponCustomizer>()
        : [];

    /// <summary>
    /// A stand's own kind changes its model. Guns and melee weapons reach only the character stand,
    /// and any other combination is ignored.
    /// </summary>
    public void ActivateItem(ItemType itemType, int id)
    {
        if (itemType == armoryItemType)
            ChangeActiveModel(id);
        else if (ShowsCharacters && IsWeaponType(itemType))
            ChangeActiveWeapon(id);
        else if (ShowsCharacters && itemType == ItemType.Melee)
            ChangeActiveMeleeWeapon(id);
    }

    public void DisableMeleeMode()
    {
        if (ShowsCharacters) Model()?.Get<ActionsController>()?.DisableMeleeMode();
    }

    /// <summary>
    /// Puts the saved look back on the model, which undoes a modification that was only previewed.
    /// </summary>
    public void LoadSavedItemMods(ItemType itemType)
    {
        if (itemType == armoryItemType) Customizer()?.SetCharacterMods();
    }

    public void LoadSavedWeaponMods()
    {
        foreach (var gun in HeldGuns)
            gun.SetShooter();
    }

    /// <summary>
    /// An id outside the array, or an empty place in it, is ignored.
    /// </summary>
    public void ChangeActiveMaterial(int id, int materialId) =>
        weaponManagers.ElementAtOrDefault(id).Live()?.Get<CharacterCustomizer>()?.SetDefaultBodyMaterial(materialId);

    public void ChangeActiveWeaponMod(ModType modType, int modId)
    {
        switch (modType, armoryItemType)
        {
            case (ModType.CharacterHead, ItemType.PlayerModel):
                Customizer()?.SetHead(modId);
                break;
            case (ModType.CharacterMaterial, ItemType.PlayerModel):
            case (ModType.DroneMaterial, ItemType.SuppotDrone):
            case (ModType.VehicleMaterial, ItemType.Vehicle):
                ChangeActiveMaterial(lastModel, modId);
                break;
            // Weapon modifications land here. So does a head or body material meant for another
            // stand, which is harmless: there are no held guns on a drone or vehicle stand, and
            // Show has no case for those types.
            default:
                foreach (var gun in HeldGuns)
                    Show(gun, modType, modId);
                break;
        }
    }

    static void Show(WeaponCustomizer gun, ModType modType, int modId)
    {
        switch (modType)
        {
            case ModType.WeaponBarrelAttachment: gun.ApplyBarrelAttachment(modId, true); break;
            case ModType.WeaponLaserSight: gun.ApplyLaserSight(modId, true); break;
            case ModType.WeaponTargetingSystem: gun.ApplyTargetingSystem(modId, true); break;
            case ModType.WeaponMaterial: gun.ApplyMaterial(modId); break;
        }
    }

    WeaponManager? Model() => weaponManagers.ElementAtOrDefault(lastModel).Live();

    CharacterCustomizer? Customizer() => Model()?.Get<CharacterCustomizer>();

    void ChangeActiveWeapon(int weaponId)
    {
        // Stored even when no model is there to take it, so that ChangeActiveModel can hand it
        // over later.
        activeWeaponId = weaponId;
        Model()?.WeaponChange(weaponId);
    }

    void ChangeActiveModel(int id)
    {
        lastModel = id;
        // With id 2, the model at index 2 is switched on and the others off; an id without a model
        // leaves the stand empty.
        foreach (var (index, model) in weaponManagers.Index())
            model.Live()?.SceneObject.Active = index == id;
        // Each soldier has a WeaponManager of its own, so the one just shown must be told which
        // gun was being viewed.
        Model()?.WeaponChange(activeWeaponId);
    }

    void ChangeActiveMeleeWeapon(int id)
    {
        // The melee weapon is spawned only on a soldier that is active in the scene, parents
        // included.
        if (Model()?.Get<AbilitiesManager>() is not { SceneObject.ActiveInHierarchy: true } abilities) return;

        abilities.SpawnMeleeAbility(id);

        // It has to interrupt the last weapon's swing, or a quick choice would leave the hands empty.
        abilities.Require<ActionsController>().PerfromAction(ActionsController.ActionType.Melee, true, 0, 0);
    }
}
