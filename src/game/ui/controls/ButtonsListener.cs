/*
 * Decouples input from the player: on-screen controls and DesktopControls call the instance
 * methods, which raise static events or pass the call on to the game's services. An event without
 * listeners is simply dropped. Choosing a weapon by slot number bypasses the events and goes
 * straight to the owner's PlayerController. The remaining methods restart the match, toggle
 * navigation, and forward sign-in, cloud and experience requests.
 */
namespace Vexmarch.Game;

/// <summary>The input hub: on-screen controls and keys call it, and the local player listens to its events.</summary>
public sealed class ButtonsListener : Component
{
    const int SlotButtons = 5;
    const int DebugExperienceGrant = 1500;

    static ButtonsListener? _instance;

    /// <summary>
    /// Keeps the last valid slot for requests with other numbers; until one is chosen it has the
    /// enum's zero value, the same as slot 1.
    /// </summary>
    WeaponManager.WeaponType weaponSlot;

    public delegate void playerModelChangeEvent(int modelNum);
    public delegate void playerModelChooseEvent();
    public delegate void playerWeaponSwapAction(bool right);
    public delegate void playerWeaponChangeAction(WeaponManager.WeaponType weaponType);
    public delegate void playerWeaponFireAction(WeaponManager.WeaponType weaponType);
    public delegate void playerWeaponFireAutoAction(bool fire);
    public delegate void playerWeaponRelaodAction();
    public delegate void playerGrenadeThrowAction();
    public delegate void playerZoomAction();
    public delegate void playerSprintAction();
    public delegate void playerWeaponSpecialFireAction(int weaponSpecialNum);

    /// <summary>The action, whether it may interrupt another, and its two times, where 0 means the action's own.</summary>
    public delegate void playerAction(ActionsController.ActionType _actionType, bool _interrupt, float _time, float _fireTime);

#pragma warning disable CS0067 // The spawner listens for a model change that no control offers.
    public static event playerModelChangeEvent? PlayerModelChangeEvent;
#pragma warning restore CS0067
    /// <summary>
    /// These events are static and keep their listeners alive across scenes, so a listener has to
    /// unsubscribe when it goes away.
    /// </summary>
    public static event playerModelChooseEvent? PlayerModelChooseEvent;
    public static event playerWeaponSwapAction? OnPlayerWeaponSwap;
    public static event playerWeaponChangeAction? OnPlayerWeaponChange;
    public static event playerWeaponFireAction? OnPlayerWeaponFire;
    public static event playerWeaponFireAutoAction? OnPlayerWeaponFireAuto;
    public static event playerWeaponRelaodAction? OnPlayerReload;
    public static event playerGrenadeThrowAction? OnPlayerGrenadeThrow;
    public static event playerAction? OnPlayerAction;
    public static event playerZoomAction? OnPlayerZoom;
    public static event playerSprintAction? OnPlayerSprint;
    public static event playerWeaponSpecialFireAction? OnPlayerWeaponSpecialFireAction;

    /// <summary>
    /// Can be null, so callers have to check it.
    /// </summary>
    public static ButtonsListener? instance => Singleton.InScene(ref _instance);

    public void PlayerModelChoose() => PlayerModelChooseEvent?.Invoke();

    public void PlayerReload() => OnPlayerReload?.Invoke();

    public void PlayerGrenadeThrow() => OnPlayerGrenadeThrow?.Invoke();

    public void PlayerZoom() => OnPlayerZoom?.Invoke();

    public void SetSprint() => OnPlayerSprint?.Invoke();

    /// <summary>
    /// True means right; DesktopControls passes true for a negative wheel value.
    /// </summary>
    public void PlayerWeaponSwap(bool swapRight) => OnPlayerWeaponSwap?.Invoke(swapRight);

    public void PlayerWeaponChange(WeaponManager.WeaponType weaponType) => OnPlayerWeaponChange?.Invoke(weaponType);

    public void PlayerWeaponFire(WeaponManager.WeaponType weaponType) => OnPlayerWeaponFire?.Invoke(weaponType);

    /// <summary>
    /// DesktopControls repeats true every frame while the trigger is held and sends false once on
    /// release, so listeners must cope with repeats.
    /// </summary>
    public void PlayerWeaponFireAuto(bool fire) => OnPlayerWeaponFireAuto?.Invoke(fire);

    public void PlayerWeaponSpecialFire(int weaponSpecialNum) => OnPlayerWeaponSpecialFireAction?.Invoke(weaponSpecialNum);

    /// <summary>
    /// The cast checks nothing: a number without a named action still reaches the listeners.
    /// </summary>
    public void PlayerAction(int _actionId) => PlayerAction((ActionsController.ActionType)_actionId);

    /// <summary>
    /// Actions from controls may interrupt another one and use their own times.
    /// </summary>
    public void PlayerAction(ActionsController.ActionType _actionType) => OnPlayerAction?.Invoke(_actionType, true, 0, 0);

    /// <summary>Slots count from 1; any other number asks for the last one again. It reaches the character, never a vehicle.</summary>
    public void PlayerWeaponChange(int weaponSlotId)
    {
        // Slot 3 becomes the weapon type with value 2, while 0 or 6 leaves the remembered slot
        // alone.
        if (weaponSlotId is >= 1 and <= SlotButtons) weaponSlot = (WeaponManager.WeaponType)(weaponSlotId - 1);
        // Without a live controller nothing is switched, but the slot stays remembered for the
        // next call.
        FindPlayerController()?.WeaponChange(weaponSlot);
    }

    /// <summary>
    /// Null while there is no spawner or its controller is not live.
    /// </summary>
    public PlayerController? FindPlayerController() => ObjectFinder.GetPlayerSpawner()?.OwnerPlayerController.Live();

    public void RestartGame()
    {
        // Only the room's master may restart, and only while a director exists; for others the
        // call does nothing.
        if (!ObjectFinder.GetDirector().Exists() || !RoomClient.IsMaster) return;
        // Static counters outlive the scene, so reloading it would not reset the match's limits on
        // rewarded skips.
        StaticManager.ultimateCount = 0;
        StaticManager.dropCount = 0;
        RoomClient.LoadScene(Scenes.ActiveName);
    }

    public void GiveAvayMastership() => ObjectFinder.GetPlayerSpawner()?.GiveAwayLC();

    public void SwitchPlayerNavmeshAgent()
    {
        // Each call flips the agent's state, so a second one undoes the first; without a live
        // player or an agent nothing happens.
        if (PlayerSpawner.myActivePlayer.Live()?.Get<NavigationAgent>() is { } agent) agent.Enabled = !agent.Enabled;
    }

    /// <summary>
    /// With true, the login screen is closed as well.
    /// </summary>
    public void GPsignIn(bool fromButton) => GameServicesHelper.GPsignIn(fromButton);

    public void GPsignOut() => GameServicesHelper.GPsignOut();

    public void SaveGame() => GameServicesHelper.CloudSave();

    public void LoadGame() => GameServicesHelper.CloudLoad();

    public void Synchronise() => GameServicesHelper.CloudSynchronise();

    public void AddWxp() => CurrencyExpManager.ChangeExperienceCount(DebugExperienceGrant);
}
