/*
 * Passes ammunition and reload requests on to the weapon slots or, for an actor without slots, to
 * its active guns. Calls about the weapon in hand go through PlayerSlot, which is null unless this
 * is the local player with a live slot, while pickups look their slot up by kind. The player's
 * automatic reload is requested as an action; any other actor plays the animation, reloads its
 * guns and sends the action over the network.
 */
namespace Vexmarch.Game;

// Only the local player has slots, so for every other actor the slot operations here find nothing to act on.
public sealed partial class WeaponManager
{
    public float ActiveWeaponReloadTime => activeWeaponSlot.Live()?.reloadMaxTime ?? 0;

    WeaponSlot? PlayerSlot => localControlPlayer ? activeWeaponSlot.Live() : null;

    public void UpdateAmmo(float value) => PlayerSlot.Live()?.ChangeAmmo(value, false);

    public void RecieveAmmoPack()
    {
        RecieveAmmo(WeaponType.Primary, false);
        RecieveAmmo(WeaponType.Secondary, false);
        // Only this last call asks for the flash, so one pack requests it once and not three
        // times.
        RecieveAmmo(WeaponType.Special, true);
    }

    public void RecieveAmmo(WeaponType _weaponType, bool _withEffect)
    {
        if (!localControlPlayer) return;

        SlotOf(_weaponType)?.RecieveAmmo();
        if (_withEffect) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }

    /// <summary>Tells whether the slot took any. It flashes the screen by itself, whatever the flag.</summary>
    public bool RecieveAmmo(WeaponType _weaponType, float damageInAmmo, bool _withEffect) =>
        localControlPlayer && (SlotOf(_weaponType)?.RecieveAmmo(damageInAmmo) ?? false);

    public void SaveAmmoState()
    {
        if (!localControlPlayer) return;

        foreach (var slot in weaponSlots)
            slot.SaveAmmoState();
        // Saved once, after every slot has written its state.
        Preferences.Save();
    }

    public void LoadAmmoState()
    {
        foreach (var slot in weaponSlots)
            slot.LoadAmmoState();
    }

    /// <summary>
    /// An actor without slots is always ready, but a local player whose active slot is missing is
    /// not.
    /// </summary>
    public bool ReadyToReload() => !localControlPlayer || (PlayerSlot.Live()?.CheckReadyToReload() ?? false);

    public void InitiateAutomaticReload()
    {
        if (localControlPlayer) actionsController.Live()?.PerfromAction(ActionsController.ActionType.Reload, true, 0, 0);
    }

    public void StartReloadActiveWeaponSlot() => PlayerSlot.Live()?.StartReloadWeaponSlot();

    public void EndReloadActiveWeaponSlot() => PlayerSlot.Live()?.EndReloadingWeaponSlot();

    public void CancelActiveWEaponSlotReload() => PlayerSlot.Live()?.CancelReloading();

    public void ReloadShootersNonPlayer()
    {
        // The first gun speaks for the whole weapon: its time drives the animation and the
        // message, though every active gun is then reloaded. With no active gun, or with 0 as the
        // first gun's time, nothing happens, even if a second gun has a time of 2.
        if (localControlPlayer || ActiveShooters is not [{ reloadTime: not 0 and var time }, ..]) return;

        playerAnimationControl.Live()?.MakeAction(ActionsController.ActionType.Reload, time, false);
        ReloadActiveShooters();
        networkAgent.Live()?.SendActionRPC(ActionsController.ActionType.Reload, time, time);
    }

    public void ReloadActiveShooters()
    {
        foreach (var shooter in ActiveShooters)
            shooter.ReloadWeapon();
    }

    public void ResetReloadAnimation()
    {
        playerAnimationControl.Live()?.CanselActions();
        networkAgent.Live()?.SendActionRPC(ActionsController.ActionType.None, 0, 0);
    }
}
