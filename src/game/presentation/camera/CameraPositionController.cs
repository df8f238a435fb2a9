namespace Vexmarch.Game;

/// <summary>Moves a player's camera point within its base: forward for the zoom and for obstructions, and to the eye for a scope.</summary>
public sealed class CameraPositionController : Component
{
    public const int NormalView = 0;
    public const int CloseView = 1;
    public const int ScopeView = 2;

    /// <summary>Seconds that a glide lasts. It closes in faster and faster, so most of the way is covered in the first third.</summary>
    const float zoomMaxTime = 1;

    static readonly Vector3 cameraBaseFpsModePos = Vector3.Zero;
    static readonly Vector3 ScopePosition = new(0, 0.15f, 0.2f);

    /// <summary>Its first child is the point that stays under the crosshair through a change of zoom.</summary>
    public Transform lookTarget = null!;

    Transform baseTransform = null!;
    PlayerController playerController = null!;
    Vector3 initialPositiion;
    Vector3 cameraBaseTpsModePos;

    /// <summary>Where the point rests when the zoom is off; an obstruction moves it.</summary>
    Vector3 defaultPosition;

    float targetPositionOffset;
    int lastZoomVal;
    float lastAutoZoomVal;
    Routine? zoomCor;
    Routine? defaultPosCor;

    public bool ConrolZoomed => lastZoomVal > NormalView;

    public bool AutoZoomed => lastAutoZoomVal != 0;

    Vector3 TargetPosition => lastZoomVal == ScopeView ? ScopePosition : ConrolZoomed ? new(0, 0, targetPositionOffset) : defaultPosition;

    public void SetControlZoom(int _zoomValue)
    {
        if (_zoomValue == lastZoomVal) return;

        var aim = lookTarget.Children[0].Position;
        var jump = _zoomValue == ScopeView || lastZoomVal == ScopeView;
        (lastZoomVal, targetPositionOffset) = (_zoomValue, 1);
        if (_zoomValue == ScopeView)
        {
            baseTransform.LocalPosition = cameraBaseFpsModePos;
            playerController.LookAtPosition(aim - ScopePosition, Vector3.Zero);
        }
        else
        {
            baseTransform.LocalPosition = cameraBaseTpsModePos;
            playerController.LookAtPosition(aim, baseTransform.Position);
        }

        StopRoutine(zoomCor);
        if (jump)
            Transform.LocalPosition = TargetPosition;
        else
            zoomCor = StartRoutine(ZoomCor());
    }

    /// <summary>1 while something is close behind the camera, 0 when it is free.</summary>
    public void SetAutoZoom(float _autoZoomValue)
    {
        if (_autoZoomValue == lastAutoZoomVal) return;

        lastAutoZoomVal = _autoZoomValue;
        if (AutoZoomed) targetPositionOffset = _autoZoomValue;
        StopRoutine(defaultPosCor);
        defaultPosCor = StartRoutine(DefaultPosCor(AutoZoomed ? new(0, 0, _autoZoomValue) : initialPositiion));
    }

    public void StopCamPosController()
    {
        Transform.LocalPosition = defaultPosition = initialPositiion;
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        baseTransform = Transform.Parent!;
        playerController = GetInParents<PlayerController>()!;
        initialPositiion = defaultPosition = Transform.LocalPosition;
        cameraBaseTpsModePos = baseTransform.LocalPosition;
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> ZoomCor()
    {
        for (var time = 0f; time < zoomMaxTime;)
        {
            time += Time.Delta;
            Transform.LocalPosition = Maths.Slerp(Transform.LocalPosition, TargetPosition, time / zoomMaxTime);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> DefaultPosCor(Vector3 targetDefaultPosition)
    {
        for (var time = 0f; time < zoomMaxTime;)
        {
            time += Time.Delta;
            defaultPosition = Maths.Slerp(defaultPosition, targetDefaultPosition, time / zoomMaxTime);
            if (!ConrolZoomed) Transform.LocalPosition = defaultPosition;
            yield return Wait.Frame;
        }
    }
}
