namespace Vexmarch.Game;

public sealed partial class PlayerController
{
    const float WalkShare = 0.75f;
    const float SteerRate = 5;
    const float joystickDeadzone = 0.25f;
    const float SprintLookShare = 0.5f;
    const float LowestLookGain = 0.01f;

    /// <summary>A stick pushed past this, and within <see cref="SprintCone"/> degrees of straight ahead, asks for a sprint.</summary>
    const float SprintPush = 2;
    const float SprintCone = 45;

    /// <summary>Slopes that would leave more than this share of the speed cost nothing.</summary>
    const float GentleSlope = 0.93f;

    /// <summary>Units a second over the ground.</summary>
    public float linearMovingSpeed;

    MovingMetricsHelper movingMetricsHelper = null!;
    bool sprintControlIntention;
    bool sprint;
    bool useGamepad;
    float controlMovingSpeed;
    float effectSpeedCoeff = 1;
    float zoomSpeedCoeff = 1;
    float weaponSpeedCoeff = 1;

    /// <summary>The eased stick, in the frame of the look.</summary>
    Vector3 direction;

    /// <summary>The same in the world, at most 1 long.</summary>
    Vector3 speed;

    Vector3 oneFrameAgo;

    /// <summary>The sprinting speed with no gun's weight and no frost.</summary>
    public float MaxSpeed { get; private set; }

    public void UpdatePlayerSpeed()
    {
        controlMovingSpeed = MaxSpeed * weaponSpeedCoeff * effectSpeedCoeff * (sprint ? 1 : zoomSpeedCoeff * WalkShare);
        (resultRotationSpeedX, resultRotationSpeedY) = (LookGain(rotationSpeedX), LookGain(rotationSpeedY));

        float LookGain(float gain) => sprint ? gain * SprintLookShare : MathF.Max(gain * zoomRotationSpeedCoeff, LowestLookGain);
    }

    public void SetSpeedEffect(float effectPower)
    {
        effectSpeedCoeff = effectPower;
        UpdatePlayerSpeed();
    }

    public void SetSpeedWeaponEffect(float effectPower)
    {
        weaponSpeedCoeff = effectPower;
        UpdatePlayerSpeed();
    }

    /// <summary>Only writes the position: the navigation agent then keeps it on the ground and out of walls.</summary>
    public void Moving()
    {
        var stick = ReadStick();
        sprintControlIntention = stick.Length() > SprintPush && Maths.Angle(stick, Vector2.UnitY) < SprintCone;
        stick = stick.ClampLength(1);
        direction = Maths.Lerp(direction, new Vector3(stick.X, 0, stick.Y), Time.Delta * SteerRate);
        speed = (Quaternion.Euler(0, LookControlHorizontal.EulerAngles.Y, 0) * direction).ClampLength(1);

        var slope = 1 + movingMetricsHelper.gravitySpeedFactor;
        var resultMovingSpeed = (slope > GentleSlope ? 1 : slope) * controlMovingSpeed;
        var position = Transform.Position += speed * (resultMovingSpeed * Time.Delta);
        if (Time.Delta > 0) linearMovingSpeed = Vector3.Distance(oneFrameAgo, position) / Time.Delta;
        oneFrameAgo = position;
        CheckSprintMode();
    }

    public void CheckSprintMode()
    {
        if (shootingIntentionManual || ActionRunning || zoomed) sprintControlIntention = false;
        if (sprint == sprintControlIntention) return;

        ApplyRemoteSprintMode(sprintControlIntention);
        UpdatePlayerSpeed();
        networkAgent.Sprint = sprint;
    }

    public void ApplyRemoteSprintMode(bool _sprint)
    {
        if (sprint != _sprint) animationControl.SetSprint(sprint = _sprint, true);
    }

    Vector2 ReadStick()
    {
        const float Deliberate = 0.1f;
        var stick = new Vector2(VirtualAxes.Read(VirtualAxes.Horizontal), VirtualAxes.Read(VirtualAxes.Vertical));
        if (stick != Vector2.Zero) return stick;

        stick = new(Gamepad.Axis(VirtualAxes.Horizontal), -Gamepad.SmoothedAxis(VirtualAxes.Vertical));
        stick = stick.Length() < joystickDeadzone ? Vector2.Zero : stick.Normalized;
        useGamepad |= MathF.Abs(stick.X + stick.Y) > Deliberate;
        return stick;
    }
}
