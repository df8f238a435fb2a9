namespace Vexmarch.Game;

/// <summary>The on-screen look pad. Its axes hold accumulated degrees, and a press inside its fire area holds the trigger.</summary>
public sealed class MyTouchPad : Component, IPointerTarget
{
    /// <summary>Degrees for a drag across the whole screen.</summary>
    static readonly Vector2 FullSweep = new(720, 180);

    public static bool touched;

    public Widget fireButtonArea = null!;
    public ButtonsListener buttonListener = null!;
    public AxisOption axesToUse;
    public string horizontalAxisName = VirtualAxes.Horizontal;
    public string verticalAxisName = VirtualAxes.Vertical;
    public float Xsensitivity = 1;
    public float Ysensitivity = 1;

    Vector2 lastPosition;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    bool m_UseX => axesToUse != AxisOption.OnlyVertical;
    bool m_UseY => axesToUse != AxisOption.OnlyHorizontal;

    /// <summary>Starts both axes from zero.</summary>
    public void CreateVirtualAxes()
    {
        if (m_UseX) VirtualAxes.Register(horizontalAxisName);
        if (m_UseY) VirtualAxes.Register(verticalAxisName);
    }

    /// <summary>Adds to the axes themselves: a total kept anywhere else would snap the view once they are reset.</summary>
    public void Turn(Vector2 degrees)
    {
        if (m_UseX) VirtualAxes.Write(horizontalAxisName, VirtualAxes.Read(horizontalAxisName) + degrees.X);
        if (m_UseY) VirtualAxes.Write(verticalAxisName, VirtualAxes.Read(verticalAxisName) + degrees.Y);
    }

    public void OnPointerDown(Vector2 position)
    {
        lastPosition = position;
        if (fireButtonArea.Contains(position)) buttonListener.PlayerWeaponFireAuto(true);
        touched = true;
    }

    public void OnPointerDrag(Vector2 position)
    {
        Turn((position - lastPosition) / Screen.Size * FullSweep * new Vector2(Xsensitivity, Ysensitivity));
        lastPosition = position;
    }

    public void OnPointerUp(Vector2 position)
    {
        buttonListener.PlayerWeaponFireAuto(false);
        touched = false;
    }

    protected override void OnEnable() => CreateVirtualAxes();

    protected override void OnDisable() => touched = false;
}
