namespace Vexmarch.Game;

// Look angles are (pitch, yaw, 0) in degrees.
public sealed partial class PlayerController
{
    const float MaxPitch = 45;
    const float MaxPitchWithRecoil = 60;
    const float RecoilRecoveryRate = 3;
    const float AimDegreesPerSecond = 2000;
    const float SprintDegreesPerSecond = 200;
    const float AssistDegreesPerSecond = 10;
    const float AssistDeadZone = 0.02f;

    /// <summary>Seconds for which the assist keeps out of the way of a moving mouse.</summary>
    const float AssistPause = 0.35f;

    public Transform LookControlHorizontal = null!;
    public Transform LookControlVertical = null!;
    public float rotationSpeedX = 1;
    public float rotationSpeedY = 1;

    /// <summary>The share of the way to the wanted look that each frame covers.</summary>
    public float rotationSmoothCoef = 0.4f;

    Transform cameraPosTransform = null!;
    Transform weaponPlatformBase = null!;
    Transform weaponPlatformHorizontal = null!;
    Transform? weaponPlatformVertical;
    Transform controlLookAt = null!;
    Transform factLookAt = null!;
    Transform? targetTransformFrameAgo;
    bool aimAssistSetting = true;
    bool touchPadTouched;
    float zoomRotationSpeedCoeff = 1;
    double assistResumes;
    float resultRotationSpeedX = 1, resultRotationSpeedY = 1;
    float lastLookX, lastLookY;
    Vector3 directionToTarget;
    Vector3 controlDirectionV3;
    Vector3 autoAimDirectionV3;

    /// <summary>Where the player looks, without recoil.</summary>
    Vector3 correctedControlDirectionV3;

    Vector3 recoilAngle;

    /// <summary>Takes the player's setting, and reads whether the assist acts right now.</summary>
    public bool AimAssistSetting
    {
        get => aimAssistFact;
        set => aimAssistSetting = value;
    }

    /// <summary>Set during a timed action, when the aim also looks through actors.</summary>
    public bool TempDisableAimAssist { get; set; }

    public bool WeaponDisableAimAssist { get; set; }

    public float LookAtDistance => Vector3.Distance(controlLookAt.Position, weaponPlatformHorizontal.Position);

    /// <summary>The look axes add up degrees, so only their change counts.</summary>
    static (float X, float Y) LookAxes => (VirtualAxes.Read(VirtualAxes.HorizontalLook), VirtualAxes.Read(VirtualAxes.VerticalLook));

    bool aimAssistFact => aimAssistSetting && !TempDisableAimAssist && !WeaponDisableAimAssist;

    /// <summary>Brings pitch and yaw one turn nearer to -180..180, and drops the roll.</summary>
    public static Vector3 NormVector(Vector3 source)
    {
        return new(Wrap(source.X), Wrap(source.Y), 0);

        static float Wrap(float angle) => angle < -180 ? angle + 360 : angle > 180 ? angle - 360 : angle;
    }

    public void Turning()
    {
        var (lookX, lookY) = LookAxes;
        controlDirectionV3 = new((lastLookY - lookY) * resultRotationSpeedY, (lookX - lastLookX) * resultRotationSpeedX, 0);
        (lastLookX, lastLookY) = (lookX, lookY);
        touchPadTouched = MyTouchPad.touched;
        if (controlDirectionV3 != Vector3.Zero && !touchPadTouched && !useGamepad) assistResumes = Time.Clock + AssistPause;
        AssistAim();
        recoilAngle = Maths.Lerp(recoilAngle, Vector3.Zero, Time.Delta * RecoilRecoveryRate);
        SteerFrom(correctedControlDirectionV3);
        TurnLookControls(rotationSmoothCoef);
        TurnPlatforms();
    }

    /// <summary>Looks at a world point at once, as seen from a base; a base of zero is the weapon's own pivot.</summary>
    public void LookAtPosition(Vector3 _target, Vector3 _base)
    {
        if (_base.IsNearZero) _base = (weaponPlatformVertical.Live() ?? weaponPlatformHorizontal).Position;
        SteerFrom(AnglesOf(_target - _base));
        TurnLookControls(1);
    }

    static Vector3 AnglesOf(Vector3 direction) => NormVector(Quaternion.Look(direction).EulerAngles);

    void AssistAim()
    {
        if (!targetTransform.Exists() || targetTransform != targetTransformFrameAgo || !aimAssistFact || sprint)
        {
            (directionToTarget, autoAimDirectionV3) = (weaponPlatformHorizontal.Forward, Vector3.Zero);
            targetTransformFrameAgo = targetTransform;
            return;
        }

        directionToTarget = targetTransform.Position - cameraPosTransform.Position;
        var error = NormVector(correctedControlDirectionV3 - AnglesOf(directionToTarget));

        // Never past the target, or the view would tremble on it.
        var step = -error.ClampLength(AssistDegreesPerSecond * Time.Delta);
        autoAimDirectionV3 = step.Length() < AssistDeadZone || Time.Clock < assistResumes ? Vector3.Zero : step;
    }

    void SteerFrom(Vector3 angles)
    {
        correctedControlDirectionV3 = NormVector(angles + controlDirectionV3 + autoAimDirectionV3);
        correctedControlDirectionV3.X = Maths.Clamp(correctedControlDirectionV3.X, -MaxPitch, MaxPitch);
    }

    void TurnLookControls(float fraction)
    {
        var angles = correctedControlDirectionV3 + recoilAngle;
        var pitch = Quaternion.Euler(Maths.Clamp(angles.X, -MaxPitchWithRecoil, MaxPitchWithRecoil), 0, 0);
        LookControlVertical.LocalRotation = Maths.Slerp(LookControlVertical.LocalRotation, pitch, fraction);
        LookControlHorizontal.Rotation = Maths.Slerp(LookControlHorizontal.Rotation, Quaternion.Euler(0, angles.Y, 0), fraction);
    }

    void TurnPlatforms()
    {
        if (!sprint)
        {
            TurnPlatformsAlong(controlLookAt.Position - Transform.Position, AimDegreesPerSecond * Time.Delta);
            return;
        }

        // A sprinter faces where he runs.
        if (!speed.IsNearZero)
        {
            weaponPlatformHorizontal.Rotation =
                Maths.RotateTowards(weaponPlatformHorizontal.Rotation, Quaternion.Look(speed), SprintDegreesPerSecond * Time.Delta);
        }
        weaponPlatformVertical.Live()?.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Splits a line of aim into yaw and pitch about the platforms' base, which may be leaning.</summary>
    void TurnPlatformsAlong(Vector3 line, float maxDegrees)
    {
        var up = weaponPlatformBase.Up;
        var height = Vector3.Dot(up, line);
        var level = line - up * height;
        weaponPlatformHorizontal.Rotation = Maths.RotateTowards(weaponPlatformHorizontal.Rotation, Quaternion.Look(level, up), maxDegrees);
        if (!weaponPlatformVertical.Exists()) return;

        var pitch = Quaternion.Look(new(0, height, level.Length()));
        weaponPlatformVertical.LocalRotation = Maths.RotateTowards(weaponPlatformVertical.LocalRotation, pitch, maxDegrees);
    }
}
