namespace Vexmarch.Game;

public sealed partial class Ai
{
    const float IdleLookDistance = 50;

    /// <summary>Seconds by which a mortar leads, at any distance.</summary>
    const float MortarLead = 1.5f;

    Transform? factLookAt;
    bool shooting;
    bool armorySubscribed;
    int activeVeaponNum;
    float shellSpeed;
    NetworkAgent? aimingAgent;

    /// <summary>To the target's near side rather than its middle, or nobody would come within reach of a base.</summary>
    float targetDistanceAim;

    Vector3 targetSpeed, targetOneFrameAgoPosition;
    Vector3 myMovingDirection, myOneFrameAgoPosition;

    /// <summary>Where the actor expects to meet its target.</summary>
    Vector3 targetPositionCorrectedWalk;

    /// <summary>Where the actor aims, with lead and scatter.</summary>
    public Vector3 TargetPositionCorrected { get; private set; }

    /// <summary>The last step was engaged, so the target's measured speed is good to lead by.</summary>
    public bool CalculateDirection { get; private set; }

    /// <summary>Brings a pitch and a yaw that are less than a turn outside ±180 degrees back inside, and drops the roll.</summary>
    public static Vector3 NormVector(Vector3 source)
    {
        return new(Wrapped(source.X), Wrapped(source.Y), 0);

        static float Wrapped(float degrees) => MathF.Abs(degrees) > 180 ? degrees - MathF.CopySign(360, degrees) : degrees;
    }

    public void WeaponChange(int weaponNum)
    {
        weaponManager.WeaponChange(weaponNum);
        activeVeaponNum = weaponManager.ActiveWeaponNum;
        shellSpeed = weaponManager.ShellSpeed;
    }

    /// <summary>Two frames after it starts, the weapon platform faces ahead; from the next frame on, it aims or replays every frame.</summary>
    Wait? AimCooldown()
    {
        if (aimingFrames < 3)
        {
            if (++aimingFrames == 3) weaponPlatformHorizontal.Rotation = Transform.Rotation;
            return Wait.Frame;
        }

        if (isFlyer) Float();
        weaponManager.CheckFactFireStatus();
        if (localControl)
            Aim(aimingAgent);
        else if (aimingAgent.Exists())
            Replay(aimingAgent);
        return Wait.Frame;
    }

    void Aim(NetworkAgent? agent)
    {
        GetFuturePosition();
        CalculateDirection = targetTransform.Exists() && targetDistanceAim <= shootRadius && canSeeTarget;
        if (CalculateDirection)
            Engage(agent, targetTransform!.Position);
        else
            StandDown(agent);

        if (!agent.Exists()) return;
        agent.WeaponPlatformVerticalRotation = Barrel.LocalEulerAngles.X;
        agent.WeaponPlatformHorizontallRotation = weaponPlatformHorizontal.LocalEulerAngles.Y;
    }

    void GetFuturePosition()
    {
        var position = Transform.Position;
        (myMovingDirection, myOneFrameAgoPosition) = (position - myOneFrameAgoPosition, position);
        if (!targetTransform.Exists() || !targetSearchabelCharacter.Exists()) return;

        var (target, lastDistance) = (targetTransform.Position, targetDistanceAim);
        if (Time.Delta > 0) targetSpeed = (target - targetOneFrameAgoPosition) / Time.Delta;
        targetOneFrameAgoPosition = target;
        targetDistanceAim = Vector3.Distance(target, position) - targetBounds.Size.Z / 2;
        PlaceLookAt(targetDistanceAim);

        TargetPositionCorrected = targetSearchabelCharacter.aimAtTransform.Position;
        if (CalculateDirection) TargetPositionCorrected += targetSpeed * LeadTime(lastDistance) + accuracyCoefficient * targetDistanceAim;
        var walkTimeToTarget = myMaxSpeed > 0 ? targetDistanceAim / myMaxSpeed : 0;
        targetPositionCorrectedWalk = target + targetSpeed.Flat * walkTimeToTarget / 2;
    }

    /// <summary>Longer for a target that draws away and shorter for one that closes in.</summary>
    float LeadTime(float lastDistance)
    {
        if (isMortar) return MortarLead;
        if (shellSpeed == 0 || lastDistance == 0) return 0;

        var growth = targetDistanceAim / lastDistance;
        return targetDistanceAim * growth * growth * growth / shellSpeed;
    }

    void Engage(NetworkAgent? agent, Vector3 target)
    {
        if (autoWeaponChange) AutoWeaponChange(agent);
        var angleToTarget = RotateWpToTargetPos(TargetPositionCorrected, speedCoeff: 1);
        StartFire(angleToTarget < angelToShoot);

        var virtualLookAt = Barrel.Position + Barrel.Forward * Vector3.Distance(Barrel.Position, target);
        SetTargetId(agent, lookAtActorId);
        agent.Live()?.LookAtTargetIdCompensationV3 = target - virtualLookAt;
    }

    void StandDown(NetworkAgent? agent)
    {
        StartFire(false);
        ResetTargetId(agent);
        PlaceLookAt(IdleLookDistance);
        LookAhead();
    }

    void SetTargetId(NetworkAgent? agent, int targetId) => agent.Live()?.LookAtTargetId = lookAtActorId = targetId;

    void ResetTargetId(NetworkAgent? agent)
    {
        if (!agent.Exists() || agent.LookAtTargetId == NoActor) return;

        SetTargetId(agent, NoActor);
        agent.LookAtTargetIdCompensationV3 = Vector3.Zero;
    }

    /// <summary>Only the autopilot's brain listens, and every bot passes here when it goes: each removal builds a delegate.</summary>
    void SubscribeArmoryEvent(bool subScribe)
    {
        if (subScribe == armorySubscribed) return;

        armorySubscribed = subScribe;
        if (subScribe)
            ArmoryManager.OnSelectWeaponEvent += WeaponChange;
        else
            ArmoryManager.OnSelectWeaponEvent -= WeaponChange;
    }

    void AutoWeaponChange(NetworkAgent? agent)
    {
        var near = targetDistanceAim < shootRadius / 3;
        var wanted = near ? weaponManager.secondaryWeaponNum : weaponManager.primaryWeaponNum;
        rotationSpeedCorrect = near ? rotationSpeedClose : rotationSpeedFar;
        if (activeVeaponNum != wanted) WeaponChange(wanted);
        activeVeaponNum = agent.Live()?.ActiveVeaponNum ?? wanted;
    }

    void StartFire(bool fire)
    {
        if (shooting == fire) return;

        shooting = fire;
        weaponManager.StartFire(fire);
    }

    void PlaceLookAt(float distance) => factLookAt.Live()?.LocalPosition = new(0, 0, distance);
}
