namespace Vexmarch.Game;

/// <summary>
/// Names an actor's parts once, on its root, so that nothing else has to search the model. An actor has only those it needs.
/// </summary>
public sealed class ComponentFinder : Component
{
    /// <summary>The part that leans to the ground.</summary>
    public Transform? body;

    public Transform? bonusField;
    public Transform? healthField;
    public Transform? weaponPlatformHorizontal;
    public Transform? weaponPlatformVertical;
    public Transform? weaponPlatformMortar;

    /// <summary>The hull, which turns to where the actor is going.</summary>
    public Transform? battlePlatform;

    public Transform? collisionChecker;
    public Transform? eyePoint;
    public Transform? forceField;
    public Transform? healthBarPos;
    public Transform? gunSocket;

    /// <summary>The point under the crosshair.</summary>
    public Transform? controlLookAt;

    /// <summary>The point that the weapon platforms have turned to so far.</summary>
    public Transform? factLookAt;

    public Transform? lookControlHorizontal;

    /// <summary>Where the driver of a vehicle gets out.</summary>
    public Transform? vehicleExit;

    public CameraPositionController? cameraPositionController;
    public DroneFormationHelper? droneFormationHelper;
    public Animator? bodyAnimator;
    public MeshRenderer? weaponShadowMeshFilter;

    bool searchCompleted;
    PlayerAnimationControl? playerAnimationControl;
    AbilitiesManager? abilitiesManager;

    public AbilitiesManager? AbilitiesManager => Searched().abilitiesManager;

    public Transform? LookControlHorizontal => lookControlHorizontal;

    public Animator? BodyAnimator => bodyAnimator;

    public void FindComponents()
    {
        abilitiesManager = Get<AbilitiesManager>();
        playerAnimationControl = GetInChildren<PlayerAnimationControl>();
        searchCompleted = true;
    }

    public PlayerAnimationControl? _PlayerAnimationControl() => Searched().playerAnimationControl;

    public Transform? BattlePlatform() => battlePlatform;

    public Transform? HealthField() => healthField;

    public Transform? ForceField() => forceField;

    public Transform? HealthBarPosition() => healthBarPos;

    public Transform? FactLookAt() => factLookAt;

    public Transform? ControlLookAt() => controlLookAt;

    public CameraPositionController? CameraPositionController() => cameraPositionController;

    public Transform? CameraPosition() => cameraPositionController.Live()?.Transform;

    public Transform? BonusField() => bonusField;

    public Transform? CollisionChecker() => collisionChecker;

    public Transform? EyePoint() => eyePoint;

    public Transform? GunSocket() => gunSocket;

    public DroneFormationHelper? DroneFormationHelper() => droneFormationHelper;

    ComponentFinder Searched()
    {
        if (!searchCompleted) FindComponents();
        return this;
    }
}
