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
    bool steering;
    Vector2 centre;

    float Radius => joystickBorderTransform.ScreenArea.Size.X / 2;

    public void SetStaticJoystick(bool _static)
    {
        staticJoystick = _static;
        Rest();
    }

    public void OnPointerDown(Vector2 position)
    {
        centre = staticJoystick ? staticJoystickPositionTr.ScreenPosition : position;
        steering = Vector2.Distance(position, centre) < Radius;
        if (staticJoystick) OnPointerDrag(position);
        else Show(true, centre);
    }

    public void OnPointerDrag(Vector2 position)
    {
        if (!steering) return;
        WriteAxes((position - centre) / Radius);
        joystickImageTransform.ScreenPosition = centre + (position - centre).ClampLength(Radius);
    }

    public void OnPointerUp(Vector2 position)
    {
        WriteAxes(Vector2.Zero);
        steering = false;
        Rest();
    }

    protected override void OnEnable()
    {
        VirtualAxes.Register(horizontalAxisName);
        VirtualAxes.Register(verticalAxisName);
        SettingsManager.OnStaticJoystickSettingsChange += SetStaticJoystick;
    }

    protected override void OnStart() => SetStaticJoystick(SettingsManager.enableStaticJoystick);

    protected override void OnDisable()
    {
        SettingsManager.OnStaticJoystickSettingsChange -= SetStaticJoystick;
        steering = false;
        Show(false, centre);
    }

    void Rest() => Show(staticJoystick, staticJoystickPositionTr.ScreenPosition);

    void Show(bool show, Vector2 position)
    {
        joystickImageTransform.Require<Image>().Enabled = show;
        joystickBorderTransform.SceneObject.Active = show;
        joystickImageTransform.ScreenPosition = joystickBorderTransform.ScreenPosition = position;
    }

    void WriteAxes(Vector2 value)
    {
        VirtualAxes.Write(horizontalAxisName, value.X);
        VirtualAxes.Write(verticalAxisName, value.Y);
    }
}
