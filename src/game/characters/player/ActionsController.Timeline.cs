/*
 * Plays one action as a coroutine that calls a hook at each point of its timeline. The closing
 * part of actionTime is fireTime, and the hooks come at its start, halfway and two thirds through.
 * InterruptAction raises interruptions, which ends the run without its remaining hooks, so that
 * method does its own tidying.
 */
namespace Vexmarch.Game;

public sealed partial class ActionsController
{
    IEnumerator<Wait> ActionCoroutine(ActionType type, float actionTime, float fireTime)
    {
        var serial = interruptions;
        SendActionRPC(type, actionTime, fireTime);
        OnStartPrepareAction(type);
        runningAction = type;

        var elapsed = 0f;
        var (started, fired, recovering) = (false, false, false);
        while (elapsed < actionTime)
        {
            elapsed += Time.Delta;
            // With an actionTime of 3 and a fireTime of 1.2, the three points are 1.8, 2.4 and 2.6
            // seconds. A long frame may pass several at once, and they still run in this order.
            if (Passes(ref started, actionTime - fireTime)) OnStartAction(type, fireTime);
            if (Passes(ref fired, actionTime - fireTime / 2)) OnMiddleFireAction(type);
            if (Passes(ref recovering, actionTime - fireTime / 3)) OnPreEndAction();
            yield return Wait.Frame;
            if (serial != interruptions) yield break;
        }
        runningAction = ActionType.None;
        OnEndAction(type);

        // The serial is compared here too, since a hook may interrupt the action and the later
        // ones must not follow in the same frame.
        bool Passes(ref bool passed, float point) => !passed && serial == interruptions && (passed = elapsed > point);
    }

    void SendActionRPC(ActionType type, float actionTime, float fireTime) => networkAgent.SendActionRPC(type, actionTime, fireTime);

    void OnStartPrepareAction(ActionType type)
    {
        HoldController(true);
        abilitiesManager.StartAction(type);
    }

    void OnStartAction(ActionType type, float time)
    {
        // An ultimate borrows the animation of whatever it is: a thrown beacon plays the grenade's.
        var ultimate = abilitiesManager.AbilitySpecial;
        var realAction = type == ActionType.Ultimate && ultimate.Exists() ? ultimate.actionType : type;
        playerAnimationControl.MakeAction(realAction, time, true);
        abilitiesManager.DisableAimEffect(type);
        if (type == ActionType.Reload) weaponManager.StartReloadActiveWeaponSlot();
        if (type == ActionType.WeaponChange) weaponManager.EndWeaponChange();
        // They stay off until OnPreEndAction or InterruptAction brings them back.
        if (type == ActionType.Melee) weaponManager.EnableRangedWeapons(false);
    }

    void OnMiddleFireAction(ActionType type)
    {
        // Copies on other clients play the timeline but leave the firing to the owner.
        if (localControl) abilitiesManager.Fire(type);
    }

    /// <summary>The armory keeps the melee weapon in hand for as long as it is on show.</summary>
    void OnPreEndAction()
    {
        if (!demoMode) DisableMeleeMode();
    }

    void OnEndAction(ActionType type)
    {
        HoldController(false);
        // An interrupted reload does not get here; InterruptAction cancels it instead.
        if (localControl && type == ActionType.Reload) weaponManager.EndReloadActiveWeaponSlot();
    }

    void HoldController(bool held)
    {
        if (localControl) playerController.TempDisableAimAssist = playerController.ActionRunning = held;
    }
}
