/*
 * Turns a press and drag into values on two virtual axes. A press fixes m_Center, each accepted
 * drag writes the offset from it, and release zeroes the axes and returns the stick to rest. In
 * static mode the stick stays visible at its set place; otherwise it appears where the press lands
 * and hides on release.
 */
namespace Vexmarch.Game;

/// <summary>The on-screen movement stick. Its output is in ring radii and is not clamped: past 2 the player sprints.</summary>
public sealed class JoystickAdvanced : Component, IPointerTarget
{
    public Widget joystickImageTransform = null!;
    public Widget joystickBorderTransform = null!;
    public Widget staticJoystickPositionTr = null!;
    public string horizontalAxisName = "h";
    public string verticalAxisName = "v";

    bool staticJoystick;
    bool correctJoystickStart;
    Vector2 m_Center;

    /// <summary>
    /// Both the unit of the axis values and the limit of the knob's travel.
    /// </summary>
    float joystickMoveRadius => joystickBorderTransform.ScreenArea.Size.X / 2;

    public void SetStaticJoystick(bool _static)
    {
        staticJoystick = _static;
        Rest();
    }

    public void OnPointerDown(Vector2 position)
    {
        m_Center = staticJoystick ? staticJoystickPositionTr.ScreenPosition : position;
        // A static stick refuses a press outside its ring, and drags are then ignored until the
        // next press. A floating stick is centred on the press, so the distance is zero.
        correctJoystickStart = Vector2.Distance(position, m_Center) < joystickMoveRadius;
        if (staticJoystick) OnPointerDrag(position);
        else Show(true, m_Center);
    }

    public void OnPointerDrag(Vector2 position)
    {
        if (!correctJoystickStart) return;
        // The axes get the raw offset while the knob is clamped: with a radius of 100, a drag of
        // 250 to the right writes 2.5 and the knob stops at 100.
        UpdateVirtualAxes((position - m_Center) / joystickMoveRadius);
        joystickImageTransform.ScreenPosition = m_Center + (position - m_Center).ClampLength(joystickMoveRadius);
    }

    public void OnPointerUp(Vector2 position)
    {
        UpdateVirtualAxes(Vector2.Zero);
        correctJoystickStart = false;
        Rest();
    }

    protected override void OnEnable()
    {
        VirtualAxes.Register(horizontalAxisName);
        VirtualAxes.Register(verticalAxisName);
        SettingsManager.OnStaticJoystickSettingsChange += SetStaticJoystick;
    }

    /// <summary>
    /// The event reports only changes, so the setting in force is read once here.
    /// </summary>
    protected override void OnStart() => SetStaticJoystick(SettingsManager.enableStaticJoystick);

    protected override void OnDisable()
    {
        SettingsManager.OnStaticJoystickSettingsChange -= SetStaticJoystick;
        correctJoystickStart = false;
        Show(false, m_Center);
    }

    void Rest() => Show(staticJoystick, staticJoystickPositionTr.ScreenPosition);

    void Show(bool show, Vector2 position)
    {
        joystickImageTransform.Require<Image>().Enabled = show;
        joystickBorderTransform.SceneObject.Active = show;
        joystickImageTransform.ScreenPosition = joystickBorderTransform.ScreenPosition = position;
    }

    void UpdateVirtualAxes(Vector2 value)
    {
        VirtualAxes.Write(horizontalAxisName, value.X);
        VirtualAxes.Write(verticalAxisName, value.Y);
    }
}
