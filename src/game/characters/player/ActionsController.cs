namespace Vexmarch.Game;

/// <summary>Runs a character's timed actions, one at a time. The other clients play the same timeline on their copies.</summary>
public sealed partial class ActionsController : Component
{
    const float WeaponChangeTime = 1;

    PlayerAnimationControl playerAnimationControl = null!;
    WeaponManager weaponManager = null!;
    AbilitiesManager abilitiesManager = null!;
    PlayerController playerController = null!;
    NetworkAgent networkAgent = null!;
    bool localControl;
    bool demoMode;

    /// <summary>Goes up at each interruption. A handle would not do: an action can be interrupted from inside its own first step.</summary>
    int interruptions;

    public enum ActionType
    {
        None,
        Reload,
        WeaponChange,
        GrenadeThrow,
        Melee,
        Drone,
        Ultimate,
        ClassAbility,
        Healing,
    }

    public ActionType runningAction { get; private set; }

    /// <summary>
    /// Starts an action unless it is running or not ready. Only one that comes from the player interrupts another, and
    /// <see cref="ActionType.None"/> does nothing else. A time of 0 means the action's own.
    /// </summary>
    public void PerfromAction(ActionType _actionType, bool _fromUi, float _actionTime, float _fireTime)
    {
        var busy = runningAction != ActionType.None;
        if (_actionType == runningAction && !demoMode) return;
        if (localControl && busy && !_fromUi) return;
        if (!CheckReadyToAction(_actionType)) return;

        if (_actionTime == 0) _actionTime = GetActionTime(_actionType);
        if (_fireTime == 0) _fireTime = GetFireTime(_actionType);
        if (busy) InterruptAction(runningAction);
        StartRoutine(ActionCoroutine(_actionType, _actionTime, _fireTime));
    }

    public bool CheckReadyToAction(ActionType type) => type switch
    {
        ActionType.None or ActionType.WeaponChange => true,
        ActionType.Reload => weaponManager.ReadyToReload(),
        _ => abilitiesManager.ReadyToFire(type),
    };

    /// <summary>Seconds from the press to the end.</summary>
    public float GetActionTime(ActionType type) => type switch
    {
        ActionType.None => 0,
        ActionType.Reload => weaponManager.ActiveWeaponReloadTime,
        ActionType.WeaponChange => WeaponChangeTime,
        _ => abilitiesManager.GetActivationTime(type),
    };

    /// <summary>The closing seconds of the action time, in which the deed is done; those before are for aiming.</summary>
    public float GetFireTime(ActionType type) => IsAbility(type) ? abilitiesManager.GetFireTime(type) : GetActionTime(type);

    public void InterruptAction(ActionType _actionType)
    {
        interruptions++;
        runningAction = ActionType.None;
        playerAnimationControl.CanselActions();
        HoldController(false);
        if (_actionType == ActionType.Reload) weaponManager.CancelActiveWEaponSlotReload();
        if (IsAbility(_actionType)) abilitiesManager.CancelAction(_actionType);
        weaponManager.EnableRangedWeapons(true);
    }

    public void DisableMeleeMode()
    {
        weaponManager.EnableRangedWeapons(true);
        playerAnimationControl.SetAimMode(true, true);
    }

    protected override void OnCreate()
    {
        playerAnimationControl = Require<ComponentFinder>()._PlayerAnimationControl()!;
        weaponManager = Require<WeaponManager>();
        abilitiesManager = Require<AbilitiesManager>();
        playerController = Require<PlayerController>();
        networkAgent = Require<NetworkAgent>();
        demoMode = ObjectFinder.GetDemoMode();
    }

    protected override void OnStart()
    {
        localControl = Require<NetworkView>().IsMine;
        if (localControl) ButtonsListener.OnPlayerAction += PerfromAction;
    }

    protected override void OnDisable() => ButtonsListener.OnPlayerAction -= PerfromAction;

    static bool IsAbility(ActionType type) => type >= ActionType.GrenadeThrow;
}
