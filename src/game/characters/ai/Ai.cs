namespace Vexmarch.Game;

/// <summary>
/// The brain of every computer-controlled actor. Where the actor is controlled it picks targets, walks, aims and fires;
/// on every other client it replays the published aim.
/// </summary>
public sealed partial class Ai : CharacterController
{
    const float StartSampleRadius = 500;
    const float HandOverSampleRadius = 200;

    /// <summary>Weighted distances from which a target is worth fewer thoughts.</summary>
    const float MiddleDistance = 30, FarDistance = 40;

    /// <summary>The body floats above its navigation agent, which is then on a child.</summary>
    public bool isFlyer;

    /// <summary>Leads by a fixed time and tilts its barrel with the distance.</summary>
    public bool isMortar;

    /// <summary>Targets wounded friends instead of enemies.</summary>
    public bool healer;

    /// <summary>Prefers a target that it can see.</summary>
    public bool advancedAi;

    /// <summary>Circles its target instead of halting.</summary>
    public bool alwaysMove;

    public bool rotateOnlyHorizontal;

    /// <summary>Draws its secondary weapon inside a third of its range.</summary>
    public bool autoWeaponChange;

    /// <summary>Scales the angles by which it weaves and backs off.</summary>
    public float fireAvoidCoeff = 1;

    public float scanRadius;
    public float shootRadius;

    /// <summary>It halts inside four fifths of this; 0 means <see cref="shootRadius"/>.</summary>
    public float stopRadius;

    /// <summary>It backs away from anything nearer; 0 means never.</summary>
    public float minRadius;

    /// <summary>Degrees a second for split platforms; an easing rate for a single one.</summary>
    public float rotationSpeed;

    /// <summary>1 is exact; each hundredth less scatters the aim by a hundredth of the distance.</summary>
    public float accuracy = 1;

    public float flyerMaxHeightOffset = 3;

    /// <summary>Half a think cycle with a target near, in seconds.</summary>
    public float thinkCooldownTime = 0.3f;

    /// <summary>Degrees off the aim within which it fires.</summary>
    public float angelToShoot = 15;

    /// <summary>A drone that keeps formation with its owner.</summary>
    public bool protector;

    bool localControl = true;
    NetworkAgent? networkAgent;
    WeaponManager weaponManager = null!;

    // The brain's routines, made with it so that a renewed actor thinks without garbage; each keeps how far it has gone.
    readonly Steps settling, thinking, aiming;
    int settlingFrames, aimingFrames, thinkingStage;
    Wait thinkingPause;

    public Ai() => (settling, thinking, aiming) = (new(this, Settle), new(this, Think), new(this, AimCooldown));

    public bool Protector
    {
        get => protector;
        set => protector = value;
    }

    /// <summary>Takes up or gives up thinking after the master client has changed.</summary>
    public void CheckLocalControl()
    {
        if (!networkAgent.Exists() || localControl == networkAgent.LocalControl) return;

        localControl = networkAgent.LocalControl;
        if (localControl)
        {
            BindToSurface(HandOverSampleRadius);
            if (!thinking.IsRunning) StartThinking();
            SetDroneMode(DroneModeControl.DefenceMode);
        }
        else
        {
            thinking.Stop();
            LeaveMovementToStream();
            targetTransform = protectableObjectTransform = null;
            lookAtActorIdFrameAgo = NoActor;
            StartFire(false);
        }
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnEnable()
    {
        myMaxSpeed = regularMovingSpeed = originalMovingSpeed;
        rotationSpeedCorrect = rotationSpeedFar;
        canSeeTarget = false;
        targetTransform = null;
        if (stopRadius == 0) stopRadius = shootRadius;
        if (weaponPlatformVertical.Exists()) qWPVerticalStart = weaponPlatformVertical.LocalRotation;
        settlingFrames = 0;
        settling.Start();
    }

    protected override void OnDisable()
    {
        targetTransform = protectableObjectTransform = null;
        StopAllRoutines();
        SubscribeArmoryEvent(false);
        StartFire(false);
        networkAgent.Live()?.Shooting = false;
        navMeshAgent.Live()?.Stopped = true;
        myMaxSpeed = regularMovingSpeed = originalMovingSpeed;
        PlaceLookAt(IdleLookDistance);
    }

    void FindComponents()
    {
        var cf = Require<ComponentFinder>();
        weaponManager = Require<WeaponManager>();
        weaponPlatformHorizontal = cf.weaponPlatformHorizontal!;
        weaponPlatformVertical = cf.weaponPlatformVertical;
        weaponPlatformMortar = cf.weaponPlatformMortar;
        factLookAt = cf.FactLookAt();
        eyePoint = cf.EyePoint().Live() ?? Transform;
        navMeshAgent = GetInChildren<NavigationAgent>();
        originalMovingSpeed = navMeshAgent.Live()?.Speed ?? 0;
    }

    /// <summary>Finds the network agent two frames after the start, by when the agent has settled who controls the actor.</summary>
    Wait? Settle()
    {
        if (settlingFrames++ < 2) return Wait.Frame;

        // An actor that no agent streams is nobody else's, so it is this client's to steer.
        networkAgent = Get<NetworkAgent>();
        localControl = networkAgent.Live()?.LocalControl ?? true;
        if (localControl)
        {
            BindToSurface(StartSampleRadius);
            StartThinking();
            if (protector) SetDroneMode(DroneModeControl.DefenceMode);
        }
        else
        {
            LeaveMovementToStream();
        }
        (aimingAgent, aimingFrames) = (networkAgent, 0);
        aiming.Start();

        var autopilot = Get<PlayerController>() is { IsRunning: false };
        weaponManager.InitializePlayerWeaponManager(false, autopilot);
        shellSpeed = weaponManager.ShellSpeed;
        if (autopilot) SubscribeArmoryEvent(true);
        return null;
    }

    void StartThinking()
    {
        thinkingStage = 0;
        thinking.Start();
    }

    /// <summary>A frame's pause, then a look at the target, a pause, a search for a new one, a pause again, and over.</summary>
    Wait? Think()
    {
        switch (thinkingStage++)
        {
            case 0:
                return Wait.Frame;
            case 1:
                if (targetTransform.Exists() && targetSearchabelCharacter.Exists()) canSeeTarget = CanSeeTarget(targetSearchabelCharacter);
                thinkingPause = Wait.Seconds(thinkCooldownTime * Leisure());
                if (!alwaysMove) SetTargetPosition();
                return thinkingPause;
            case 2:
                LookForNewTarget();
                SetTargetPosition();
                return thinkingPause;
            default:
                targetHeightOffset = Rng.Range(0, flyerMaxHeightOffset);
                thinkingStage = 1;
                return Wait.Frame;
        }
    }

    /// <summary>How much longer than usual a thought may take. Idle brains draw theirs, so that a wave does not think in step.</summary>
    float Leisure() => !targetTransform.Exists() ? Rng.Range(1.5f, 2.5f) : targetDistanceScan switch
    {
        > FarDistance => 2,
        >= MiddleDistance => 1.5f,
        _ => 1,
    };
}
