/*
 * Gives callers one way to drive a character's abilities by action type, whichever activator fills
 * the slot. OnStart readies the stock slots on all copies of the character; only the local
 * player's copy goes on to equip the ultimate and melee items, send their ids through the agent
 * and bind the buttons. Other copies get those two items through the Spawn methods and their shots
 * through RecieveShootRPC. The localPlayer flag, set in OnStart, decides which of these paths are
 * open.
 */
using ActionType = Vexmarch.Game.ActionsController.ActionType;

namespace Vexmarch.Game;

/// <summary>
/// Holds a character's six ability slots and routes timed actions to them. The ultimate and the melee weapon are equipped items.
/// </summary>
public sealed class AbilitiesManager : Component
{
    public AbilityActivator? abilityGranade;
    public AbilityActivator? abilityDrone;
    public AbilityActivator? abilityClass;
    public AbilityActivator? abilityHealing;

    AbilityActivator? abilityMelee;
    /// <summary>
    /// The ids now equipped, or -1 before the first item. They let a repeated id leave the present
    /// instance alone.
    /// </summary>
    int lastSpawnedSpecialAbilityId = -1;
    int lastSpawnedMeleeAbilityId = -1;
    bool localPlayer;

    public AbilityActivator? AbilitySpecial { get; private set; }

    static bool DemoMode => ObjectFinder.GetDemoMode();

    /// <summary>The slots whose charges and cooldowns outlast a ride in a vehicle.</summary>
    AbilityActivator?[] CarriedOver => localPlayer ? [abilityGranade, abilityDrone, AbilitySpecial] : [];

    /// <summary>
    /// Gives null for an empty slot, a destroyed activator or a type without a slot, so the
    /// forwarding methods below then do nothing or answer false or 0.
    /// </summary>
    public AbilityActivator? GetAbilityActivator(ActionType type) => (type switch
    {
        ActionType.GrenadeThrow => abilityGranade,
        ActionType.Melee => abilityMelee,
        ActionType.Drone => abilityDrone,
        ActionType.Ultimate => AbilitySpecial,
        ActionType.ClassAbility => abilityClass,
        ActionType.Healing => abilityHealing,
        _ => null,
    }).Live();

    public bool ReadyToFire(ActionType type) => GetAbilityActivator(type)?.ReadyToFire ?? false;

    public float GetActivationTime(ActionType type) => GetAbilityActivator(type)?.activationTime ?? 0;

    public float GetFireTime(ActionType type) => GetAbilityActivator(type)?.fireTime ?? 0;

    public void StartAction(ActionType type) => GetAbilityActivator(type)?.StartAction();

    public void Fire(ActionType type) => GetAbilityActivator(type)?.Fire();

    public void CancelAction(ActionType type) => GetAbilityActivator(type)?.CancelAction();

    public void DisableAimEffect(ActionType type) => GetAbilityActivator(type)?.DisableAimEffect();

    public void RecieveSpecialBonusAmmo(ActionType type, bool withEffect)
    {
        // Ammo is counted only for the local player. The flash does not depend on the slot being
        // filled.
        if (!localPlayer) return;

        GetAbilityActivator(type)?.RecieveBonusAmmo();
        if (withEffect) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }

    /// <summary>Replays another player's melee or ultimate shot.</summary>
    public void RecieveShootRPC(int _weaponIndex, Quaternion _rot, Vector3 _pos)
    {
        // The local player has already fired this shot through Fire, so replaying it would show it
        // twice.
        if (localPlayer) return;

        // The index packs slot and shooter together. With n shooters to a slot, indices from n * t
        // to n * t + n - 1 all divide down to type t, and the slot receives the index undivided.
        var type = (ActionType)(_weaponIndex / AbilityActivator.ShootersInSlot);
        var slot = abilityMelee.Live()?.actionType == type ? abilityMelee : AbilitySpecial;
        // The type is checked again because AbilitySpecial is also the fallback: an index that
        // belongs to a grenade or drone slot matches neither item and is dropped.
        if (slot.Exists() && slot.actionType == type) slot.ShootRemote(_weaponIndex, _rot, _pos);
    }

    public void InitializeAbilitiesLocal()
    {
        var specialId = ArmoryManager.GetActItemIdByType(ArmoryManager.ItemType.SpecialAbility);
        var meleeId = ArmoryManager.GetActItemIdByType(ArmoryManager.ItemType.Melee);
        SpawnSpecialAbility(specialId);
        SpawnMeleeAbility(meleeId);
        // Only ids are sent, so the other clients must look them up in the same item tables.
        Get<NetworkAgent>()?.SendAbilityDataRPC(specialId, meleeId);
    }

    /// <summary>
    /// Swaps the ultimate for the item with this id. An id already equipped, outside the table or
    /// without a prefab changes nothing, so the old item stays in use.
    /// </summary>
    public void SpawnSpecialAbility(int _specialAbilityId)
    {
        if (_specialAbilityId == lastSpawnedSpecialAbilityId) return;
        if (TemplateOf(ItemsStatsContainer.instance.specialAbilitiesStatsModels, _specialAbilityId) is not { } item) return;

        // Remembered only once a template is found, so an id that failed does not block a later
        // attempt.
        lastSpawnedSpecialAbilityId = _specialAbilityId;
        AbilitySpecial.Live()?.SceneObject.Destroy();
        // Read from the prototype, since the parent platform must be known before the item is
        // instantiated. A directional ability goes on the vertical platform, any other on the
        // horizontal one.
        var pitches = item.Prototype.Require<AbilityActivator>().aimingType == AbilityActivator.AimingType.Directional;
        AbilitySpecial = Equip(item, pitches, ActionType.Ultimate);
    }

    /// <summary>
    /// Works as SpawnSpecialAbility does, except that a melee weapon goes on the vertical platform
    /// whatever its aiming type.
    /// </summary>
    public void SpawnMeleeAbility(int _meleeWeaponId)
    {
        if (_meleeWeaponId == lastSpawnedMeleeAbilityId) return;
        if (TemplateOf(ItemsStatsContainer.instance.meleeStatsModels, _meleeWeaponId) is not { } item) return;

        lastSpawnedMeleeAbilityId = _meleeWeaponId;
        abilityMelee.Live()?.SceneObject.Destroy();
        abilityMelee = Equip(item, pitches: true, ActionType.Melee);
    }

    public void InitializeStockAbilities()
    {
        ReadOnlySpan<ActionType> stock = [ActionType.GrenadeThrow, ActionType.Drone, ActionType.ClassAbility, ActionType.Healing];
        foreach (var type in stock)
            GetAbilityActivator(type)?.Initialize(type, DemoMode);
    }

    /// <summary>
    /// Call it once the slots are filled: a button whose slot is empty is passed over and keeps its
    /// state.
    /// </summary>
    public void AssignButtons()
    {
        if (!localPlayer || DemoMode) return;

        foreach (var button in ObjectFinder.WeaponSpecialButtonHelpers())
        {
            if (GetAbilityActivator(button.actionType) is not { } slot) continue;

            slot.AssignButton(button);
            button.EnableButton(true);
        }
    }

    public void SaveData()
    {
        foreach (var slot in CarriedOver)
            slot.Live()?.SaveData();
    }

    /// <summary>
    /// Has an effect only after OnStart has set localPlayer; before that CarriedOver is empty and
    /// nothing is restored.
    /// </summary>
    public void LoadData()
    {
        foreach (var slot in CarriedOver)
            slot.Live()?.LoadData();
    }

    protected override void OnStart()
    {
        InitializeStockAbilities();
        // Both tests are needed: the copy must have a PlayerController and also be the active
        // player's own object.
        localPlayer = Get<PlayerController>() is not null && PlayerSpawner.myActivePlayer == SceneObject;
        if (!localPlayer) return;

        InitializeAbilitiesLocal();
        AssignButtons();
    }

    /// <summary>Ids arrive from other clients, so one outside the table is no item.</summary>
    static Template? TemplateOf(ItemStatsModel[] table, int id) => id >= 0 && id < table.Length ? table[id].prefab : null;

    AbilityActivator Equip(Template item, bool pitches, ActionType type)
    {
        var finder = Require<ComponentFinder>();
        var instance = item.Instantiate(pitches ? finder.weaponPlatformVertical : finder.weaponPlatformHorizontal);
        instance.Transform.LocalPosition = Vector3.Zero;
        var slot = instance.Require<AbilityActivator>();
        // Sets the slot up with its action type before anyone can reach it, as RecieveShootRPC
        // picks the slot by that type.
        slot.Initialize(type, DemoMode);
        return slot;
    }
}
