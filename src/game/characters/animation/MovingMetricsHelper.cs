namespace Vexmarch.Game;

/// <summary>Turns an actor's motion into what animation and aiming need: speed, direction, turn rate and the lean of the ground.</summary>
public sealed partial class MovingMetricsHelper : Component
{
    const float movingTimeCheckCooldown = 0.1f;
    const float StandingSpeed = 0.05f;
    const float DirectionRate = 15;

    /// <summary>The turn rate is counted in this many degrees a second.</summary>
    const float TurnUnit = 15;

    /// <summary>The speed that doubles the crosshair.</summary>
    const float CrosshairSpeed = 3;

    public float animatorSpeedCoeff = 1;

    /// <summary>Measures how fast the weapon platform turns, for stepping on the spot.</summary>
    public bool calculateWpRotSpeed;

    /// <summary>The speed goes into the parameter "Speed" rather than the playback speed.</summary>
    public bool animMultipleStates;

    /// <summary>Measures the direction of movement against the weapon's, for strafing. Always on for humanoids.</summary>
    public bool calculateWpRotAngle;

    public Animator? animator;

    readonly Steps settling, measuring;
    int settlingFrames, measuringFrames;
    ComponentFinder finder = null!;
    NetworkAgent networkAgent = null!;
    NetworkTransformAgent? networkTransformAgent;
    TankTrackControl? tankTrackKontrol;
    DynamicCrosshair? dynamicCrosshair;
    bool localControl;
    Vector3 posOneFrameAgo;
    Vector3 lookDirV3;
    float linearMovingSpeed;
    float movingTimeCheckTime;
    float rotLocalFrameAgo;

    /// <summary>The way covered between the last two samples.</summary>
    public MovingMetricsHelper() => (settling, measuring) = (new(this, Settle), new(this, Measure));

    public Vector3 MovingVector { get; private set; }

    Transform WeaponPlatform => finder.weaponPlatformHorizontal.Live() ?? Transform;

    public void FindElements()
    {
        finder = Require<ComponentFinder>();
        networkAgent = Require<NetworkAgent>();
        networkTransformAgent = Get<NetworkTransformAgent>();
        tankTrackKontrol = Get<TankTrackControl>();
        dynamicCrosshair = ObjectFinder.GetDynamiccCrosshair();
        animator = animator.Live() ?? finder.BodyAnimator.Live() ?? Get<Animator>();
        if (ObjectFinder.GetDemoMode()) calculateWpRotSpeed = false;
        if (finder._PlayerAnimationControl() is HumanoidAnimationControl) calculateWpRotAngle = true;
        if (calculateReliefSpeedFactor) calculateReliefBending = true;

        ShowSpeed();
        finder.BattlePlatform().Live()?.LocalEulerAngles = new(0, Transform.EulerAngles.Y, 0);
        settlingFrames = 0;
        settling.Start();
    }

    public void CheckLocalControl() => localControl = networkAgent.LocalControl;

    public void PlayAttackAnimation() => animator.Live()?.Trigger("Attack");

    protected override void OnCreate() => FindElements();

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Two frames after its creation, by when the agent knows who controls the actor, it starts measuring.</summary>
    Wait? Settle()
    {
        if (settlingFrames++ < 2) return Wait.Frame;

        CheckLocalControl();
        measuringFrames = 0;
        measuring.Start();
        return null;
    }

    /// <summary>From the frame after its start, every frame.</summary>
    Wait? Measure()
    {
        if (measuringFrames < 2)
        {
            if (measuringFrames++ == 0) return Wait.Frame;

            posOneFrameAgo = Transform.Position;
        }

        movingTimeCheckTime += Time.Delta;
        if (localControl)
            MeasureOwnMotion();
        else
            FollowRemoteMotion();
        if (calculateWpRotAngle) MeasureDirection();
        if (calculateWpRotSpeed && Time.Delta > 0) MeasureTurnRate();
        ShowSpeed();
        return Wait.Frame;
    }

    void MeasureOwnMotion()
    {
        if (movingTimeCheckTime > movingTimeCheckCooldown)
        {
            SampleSpeed();
            if (networkAgent.IsPlayer)
                dynamicCrosshair.Live()?.ChangeSizeConstant(MathF.Round(10 * (linearMovingSpeed / CrosshairSpeed + 1)) / 10);
            if (linearMovingSpeed == 0) MovingVector = Vector3.Zero;
        }
        if (calculateReliefBending) FeelGround();
        LeanAndTurn();
    }

    void FollowRemoteMotion()
    {
        ReplayLeanAndTurn();
        if (networkTransformAgent.Exists()) linearMovingSpeed = networkTransformAgent.LinearMovingSpeed;
        if (movingTimeCheckTime > movingTimeCheckCooldown) SampleSpeed();
    }

    void SampleSpeed()
    {
        MovingVector = Transform.Position - posOneFrameAgo;
        posOneFrameAgo = Transform.Position;
        linearMovingSpeed = MovingVector.Flat.Length() / movingTimeCheckTime;
        if (linearMovingSpeed < StandingSpeed) linearMovingSpeed = 0;
        movingTimeCheckTime = 0;
    }

    void MeasureDirection()
    {
        const float StraightEnough = 0.01f;
        var aim = WeaponPlatform.Forward.Flat;
        var angle = Maths.Angle(MovingVector, aim) * (Vector3.Cross(MovingVector, aim).Y > StraightEnough ? -1 : 1);
        lookDirV3 = Maths.Lerp(lookDirV3, Quaternion.Euler(0, angle, 0) * Vector3.Forward, Time.Delta * DirectionRate);
        networkAgent.DirectionV3 = lookDirV3.Normalized;
    }

    void MeasureTurnRate()
    {
        var rotLocal = WeaponPlatform.EulerAngles.Y;
        networkAgent.WpRotSpeed = MathF.Abs(rotLocal - rotLocalFrameAgo) / (Time.Delta * TurnUnit);
        rotLocalFrameAgo = rotLocal;
    }

    void ShowSpeed()
    {
        if (animMultipleStates)
            animator.Live()?.Set(HumanoidParameters.Speed, linearMovingSpeed * animatorSpeedCoeff);
        else
            animator.Live()?.Speed = linearMovingSpeed * animatorSpeedCoeff;
        tankTrackKontrol.Live()?.Speed = linearMovingSpeed;
    }
}
