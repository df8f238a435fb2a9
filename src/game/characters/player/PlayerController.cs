/*
 * Connects the actor's components and runs its frame. OnCreate finds the components, and OnStart
 * takes the controls: it clears the state of the last ride, reads the settings, then asks the
 * network agent whether this client is in control. From then on OnFrame either moves, turns,
 * shoots and publishes, or replays what was published. OnDisable stops the routines, the events
 * and the fire, and clears the flag that makes the next frame take the controls again.
 */
namespace Vexmarch.Game;

/// <summary>
/// Drives a character or a vehicle from the player's input. On other clients the same component replays the aim, the weapon
/// and the sprint that the controlling one publishes.
/// </summary>
public sealed partial class PlayerController : CharacterController
{
    ComponentFinder finder = null!;
    NetworkAgent networkAgent = null!;
    NavigationAgent nma = null!;
    WeaponManager weaponManager = null!;
    PlayerAnimationControl animationControl = null!;
    CameraPositionController? cameraPositionController;
    DynamicCrosshair? dynamicCrossHair;
    /// <summary>
    /// Read from the agent each time the controls are taken, and it decides between input and
    /// replay in OnFrame.
    /// </summary>
    bool localControl;

    /// <summary>The controls have been taken since the component was last enabled.</summary>
    bool atTheControls;

    bool IsActivePlayer => PlayerSpawner.myActivePlayer == SceneObject;

    public void FindComponents()
    {
        finder = Require<ComponentFinder>();
        networkAgent = Require<NetworkAgent>();
        nma = Require<NavigationAgent>();
        weaponManager = Require<WeaponManager>();
        movingMetricsHelper = Require<MovingMetricsHelper>();
        // The agent's own speed is the base that UpdatePlayerSpeed scales by weapon, effect and
        // zoom.
        MaxSpeed = nma.Speed;

        animationControl = finder._PlayerAnimationControl()!;
        weaponPlatformHorizontal = finder.weaponPlatformHorizontal!;
        // May be null: such an actor has one platform that both turns and tilts.
        weaponPlatformVertical = finder.weaponPlatformVertical;
        weaponPlatformBase = weaponPlatformHorizontal.Parent!;
        factLookAt = finder.FactLookAt()!;
        controlLookAt = finder.ControlLookAt().Live() ?? animationControl.LookObj!;
        cameraPositionController = finder.CameraPositionController();
        cameraPosTransform = finder.CameraPosition() ?? LookControlVertical;
        collisionChecker = finder.CollisionChecker().Live()?.Get<CollisionChecker>();
        dynamicCrossHair = ObjectFinder.GetDynamiccCrosshair();

        weaponPlatformHorizontal.Rotation = Transform.Rotation;
        LookControlHorizontal.LocalRotation = Quaternion.Identity;
        correctedControlDirectionV3 = NormVector(Transform.EulerAngles);
    }

    public void FindNetworkAgent()
    {
        localControl = networkAgent.LocalControl;
        if (localControl)
            SubscribeEvents();
        else
            nma.Enabled = false;
        weaponManager.InitializePlayerWeaponManager(true, false);
        if (!localControl) return;

        dynamicCrossHair.Live()?.ChangeAimIndicator(0);
        // OnDisable stops this routine, so taking the controls again has to start a new one.
        StartRoutine(CheckDistance());
        animationControl.SetCollMode(false);
    }

    /// <summary>
    /// These events are static and outlive the actor, so each line needs its partner in
    /// UnSubscribeEvents. Subscribing twice would run the handlers twice: one press of zoom would
    /// switch it on and straight off again.
    /// </summary>
    public void SubscribeEvents()
    {
        GameManager.OnRecieveBonus += RecieveAmmoPack;
        GameManager.OnRepair += Repair;
        ButtonsListener.OnPlayerWeaponSwap += WeaponSwap;
        ButtonsListener.OnPlayerWeaponChange += WeaponChange;
        ButtonsListener.OnPlayerWeaponFire += WeaponFireManual;
        ButtonsListener.OnPlayerWeaponFireAuto += WeaponFireAuto;
        ButtonsListener.OnPlayerZoom += SwitchZoom;
        SettingsManager.OnAutoAimSettingsChange += SetAtoAimSetting;
        SettingsManager.OnAutoFireSettingsChange += SetAtoFireSetting;
        SettingsManager.OnLookSensSettingsChange += SetLookSensSetting;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so OnDisable can call this for a
    /// replayed actor as well.
    /// </summary>
    public void UnSubscribeEvents()
    {
        GameManager.OnRecieveBonus -= RecieveAmmoPack;
        GameManager.OnRepair -= Repair;
        ButtonsListener.OnPlayerWeaponSwap -= WeaponSwap;
        ButtonsListener.OnPlayerWeaponChange -= WeaponChange;
        ButtonsListener.OnPlayerWeaponFire -= WeaponFireManual;
        ButtonsListener.OnPlayerWeaponFireAuto -= WeaponFireAuto;
        ButtonsListener.OnPlayerZoom -= SwitchZoom;
        SettingsManager.OnAutoAimSettingsChange -= SetAtoAimSetting;
        SettingsManager.OnAutoFireSettingsChange -= SetAtoFireSetting;
        SettingsManager.OnLookSensSettingsChange -= SetLookSensSetting;
    }

    public void SetAtoAimSetting(bool _anbled) => AimAssistSetting = _anbled;

    public void SetAtoFireSetting(bool _anbled) => AutoFireSetting = _anbled;

    public void SetLookSensSetting(float _sense)
    {
        // A setting of 0 still turns at 0.25, and 1 gives 0.75. UpdatePlayerSpeed then derives the
        // gains in use from these.
        rotationSpeedX = rotationSpeedY = 0.5f * _sense + 0.25f;
        UpdatePlayerSpeed();
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnStart() => TakeControls();

    protected override void OnFrame()
    {
        // A vehicle's second ride: by now the spawner has made it the active player.
        if (!atTheControls) TakeControls();

        weaponManager.CheckFactFireStatus();
        if (!localControl)
        {
            Replay();
            return;
        }
        Moving();
        Turning();
        Shooting();
        // Comes last so that the other clients get the angles as they stand after this frame's
        // Turning.
        PublishPlatformAngles();
    }

    protected override void OnDisable()
    {
        atTheControls = false;
        StopAllRoutines();
        UnSubscribeEvents();

        // The brain that takes over believes the trigger is up.
        StartFire(false);
        // The camera zoom and its overlay are shared, so an actor that isn't the active one must
        // leave them alone.
        if (IsActivePlayer) ShowSight(WeaponMod.SightType.None);
    }

    void TakeControls()
    {
        atTheControls = true;
        if (IsActivePlayer)
        {
            ObjectFinder.TouchPadLook.Live()?.CreateVirtualAxes();
            ShowSight(WeaponMod.SightType.None);
        }
        ForgetLastRide();
        // The change events report only later changes, and none reach a disabled controller, so
        // the current values are read here.
        SetAtoAimSetting(SettingsManager.enableAutoAim);
        SetAtoFireSetting(SettingsManager.enableAutoFire);
        SetLookSensSetting(SettingsManager.lookSensitivity);
        // Stays last: it subscribes to input and starts the search, which should find the old
        // intentions and target angles already cleared.
        FindNetworkAgent();
    }

    void ForgetLastRide()
    {
        (lastLookX, lastLookY) = LookAxes;
        // A leftover eased stick would keep pushing the actor with no input.
        recoilAngle = direction = Vector3.Zero;
        // Otherwise the first speed would span the whole way travelled meanwhile: 30 units in a
        // frame of 0.02 seconds would read as 1500.
        oneFrameAgo = Transform.Position;
        shootingIntentionManual = shootingIntentionAuto = zoomed = false;

        // The brain has been turning the guns meanwhile.
        correctedControlDirectionV3 = NormVector(new(0, weaponPlatformHorizontal.EulerAngles.Y, 0));
        TurnLookControls(1);
    }
}
