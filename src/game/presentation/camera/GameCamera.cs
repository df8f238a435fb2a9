/*
 * Places the view each late frame by a fixed priority: a running death routine, then the follow
 * target, then the pose, then the point to look at. The static methods pass their call to the
 * scene's camera and do nothing when there is none. The target setters only store what OnLateFrame
 * reads later, so a pose set while the camera rides on an actor takes effect once that actor is
 * gone. Zoom is separate and changes the field of view at once.
 */
namespace Vexmarch.Game;

/// <summary>A scene's one camera. It rides on the player, or else glides to a pose, or else turns to a point.</summary>
public sealed partial class GameCamera : Component
{
    const float NormalFieldOfView = 60;
    const float ScopeFieldOfView = 20;
    const float GlideRate = 10;
    const float GlideTurnRate = 5;
    const float LookRate = 50;

    /// <summary>Beyond this, small effects are not worth showing.</summary>
    const float EffectRange = 40;

    /// <summary>The share of the screen beyond its edges that still counts as seen.</summary>
    const float ScreenMargin = 0.1f;

    static GameCamera? _instance;

    Camera myCamera = null!;
    CameraStaticPosition[] cameraStaticPositions = [];
    CameraPositionController? cameraPosController;
    Transform? followTarget;
    Transform? positionTarget;
    Transform? lookAtTarget;

    public static GameCamera? instance => Singleton.InScene(ref _instance);

    /// <summary>The player whose actor the camera rides on.</summary>
    public int myOwnerId { get; private set; }

    public static void SetPosition(Transform target) => instance.Live()?.SetPositionInstance(target);

    public static void SetPosition(CameraStaticPosition.CameraPosType kind) => instance.Live()?.SetPositionInstance(kind);

    public static void SetLookAt(Transform target) => instance.Live()?.SetLookAtInstance(target);

    public static void SetFollowTarget(Transform target, int ownerId) => instance.Live()?.SetFollowTargetInstance(target, ownerId);

    public static void ShowDeathEffect(Vector3 lastPos) => instance.Live()?.ShowDeathEffectInstance(lastPos);

    public static bool PointIsVisible(Vector3 point) => instance.Live()?.PointIsVisibleInstance(point) == true;

    /// <summary>Never searches the scene, since players call it while their scene unloads.</summary>
    public static void SetZoomValue(WeaponMod.SightType sight) => _instance.Live()?.SetZoomValueInstance(sight);

    public void FindComponents()
    {
        myCamera = Require<Camera>();
        cameraStaticPositions = Scenes.FindByName("CameraPositions")?.GetAllInChildren<CameraStaticPosition>() ?? [];
        // Needs the poses gathered just above, since the kind is looked up among them.
        SetPositionInstance(CameraStaticPosition.CameraPosType.DefaultCenter);
        if (ObjectFinder.MusicManager.Live() is not { } music) return;

        // The listener is on the camera, and music must not fade with distance.
        music.Transform.SetParent(Transform);
        music.Transform.LocalPosition = Vector3.Zero;
    }

    public void SetPositionInstance(Transform target) => positionTarget = target;

    /// <summary>
    /// Takes the first pose of that kind. If the scene has none, the previous target stays in
    /// force.
    /// </summary>
    public void SetPositionInstance(CameraStaticPosition.CameraPosType kind) =>
        positionTarget = Array.Find(cameraStaticPositions, pose => pose.cameraPosType == kind)?.Transform ?? positionTarget;

    public void SetLookAtInstance(Transform target) => lookAtTarget = target;

    /// <summary>
    /// Stopping the death routine lets OnLateFrame move the camera again, now onto the new target.
    /// </summary>
    public void SetFollowTargetInstance(Transform target, int ownerId)
    {
        myOwnerId = ownerId;
        SetCameraTarget(target);
        StopRoutine(deathEffectCor);
    }

    /// <summary>
    /// Follows the transform of the target's CameraPositionController if it has one, and the target
    /// itself otherwise. The old controller must be stopped before the field is overwritten, as the
    /// reference to it is lost there.
    /// </summary>
    public void SetCameraTarget(Transform targetPlayerTransform)
    {
        cameraPosController.Live()?.StopCamPosController();
        cameraPosController = targetPlayerTransform.Get<ComponentFinder>()?.CameraPositionController();
        followTarget = cameraPosController.Live()?.Transform ?? targetPlayerTransform;
    }

    /// <summary>
    /// Tests range and direction before projecting, since a point behind the camera can also
    /// project into the screen. The margin lets X = 1.05 pass and rejects 1.2. Walls in between are
    /// not considered.
    /// </summary>
    public bool PointIsVisibleInstance(Vector3 point)
    {
        var line = point - Transform.Position;
        if (line.Length() > EffectRange || Vector3.Dot(Transform.Forward, line) < 0) return false;

        return myCamera.WorldToViewport(point) is { X: > -ScreenMargin and < 1 + ScreenMargin, Y: > -ScreenMargin and < 1 + ScreenMargin };
    }

    /// <summary>
    /// Any sight but Sniper5x restores the normal view, so this also serves to end a zoom.
    /// </summary>
    public void SetZoomValueInstance(WeaponMod.SightType sight) =>
        myCamera.FieldOfView = sight == WeaponMod.SightType.Sniper5x ? ScopeFieldOfView : NormalFieldOfView;

    protected override void OnCreate() => FindComponents();

    protected override void OnEnable()
    {
        // A shake cut short by disabling can leave its last offset behind.
        offsetShake = Vector3.Zero;
        SubscribeEvents(true);
    }

    /// <summary>
    /// No late frame follows to restore a thinned rider, so it is made whole here. The shake events
    /// are static and would keep calling a disabled camera if it stayed subscribed.
    /// </summary>
    protected override void OnDisable()
    {
        ShowRider(1);
        StopAllRoutines();
        SubscribeEvents(false);
    }

    protected override void OnLateFrame()
    {
        var riding = deathEffectCor?.IsRunning != true && followTarget.Exists();
        // Comes before the return below, or a rider thinned at the moment of death would stay so
        // during the death effect.
        if (!riding) ShowRider(1);
        if (deathEffectCor?.IsRunning == true) return;

        if (riding)
            Ride(followTarget!);
        else if (positionTarget.Exists())
            GlideTo(positionTarget);
        else if (lookAtTarget.Exists())
            TurnTo(lookAtTarget.Position);
    }

    /// <summary>
    /// The fade comes last because it measures from the camera's new position, shake included.
    /// </summary>
    void Ride(Transform point)
    {
        point.GetInParents<CameraBoom>()?.KeepClear(point);
        var room = MathF.Max(CameraBoom.ShakeClearance, myCamera.NearReach);
        Transform.SetPose(CameraBoom.Reach(point.Position, offsetShake, room), point.Rotation);
        FadeRider(point);
    }

    /// <summary>
    /// Covers a share of what is left each frame, so it slows towards the pose: at 0.02 seconds a
    /// frame, 0.2 of the distance and 0.1 of the turn.
    /// </summary>
    void GlideTo(Transform pose) => Transform.SetPose(
        Maths.Slerp(Transform.Position, pose.Position, Time.Delta * GlideRate),
        Maths.Slerp(Transform.Rotation, pose.Rotation, Time.Delta * GlideTurnRate));

    /// <summary>
    /// Close to instant: at 0.02 seconds a frame the share is already 1, and at 0.01 it is half.
    /// </summary>
    void TurnTo(Vector3 point) =>
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Look(point - Transform.Position), Time.Delta * LookRate);
}
