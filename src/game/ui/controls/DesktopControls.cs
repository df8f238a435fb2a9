namespace Vexmarch.Game;

/// <summary>Feeds keys, the mouse and the gamepad to the same axes and operations as the on-screen controls, and owns the cursor.</summary>
public sealed class DesktopControls : Component
{
    /// <summary>Degrees on the look axes for one count of the mouse, before the player's sensitivity.</summary>
    public const float DegreesPerCount = 0.15f;

    const float StickDegreesPerSecond = 360;
    const float StickDeadZone = 0.15f;

    /// <summary>A sprint is a vector longer than 2 and strictly within 45 degrees of forward.</summary>
    static readonly Vector2 SprintReach = new(2, 2.5f);

    public ButtonsListener hub = null!;
    public MyTouchPad lookPad = null!;

    /// <summary>The on-screen stick and fire button, which show only while the cursor is free to use them.</summary>
    public WidgetGroup? pointerControls;

    readonly List<(Key Key, Action Action)> bindings = [];
    bool moving;
    bool firing;
    bool padSprint;

    /// <summary>Runs an action when the key goes down during play.</summary>
    public void Bind(Key key, Action action) => bindings.Add((key, action));

    protected override void OnFrame()
    {
        var manager = ObjectFinder.GetUIManager();
        var playing = manager.Exists() && manager.ActiveScreenType == UIScreen.UIScreenType.GameMainUI && Input.HasFocus;
        var uncovered = playing && !manager!.HasOpenPanel && !CursorClaim.Any;
        var pointing = uncovered && Input.Held(Key.Tab);

        // The cursor has to have been ours already, or the click that closed a screen would fire a shot.
        var aiming = Input.CursorCaptured && uncovered && !pointing;
        Input.CursorCaptured = uncovered && !pointing;
        pointerControls.Live()?.Alpha = pointing ? 1 : 0;

        Move(playing ? WantedMovement() : Vector2.Zero);
        Fire(aiming);
        if (aiming) Aim();
        if (uncovered) Act();
    }

    protected override void OnDisable() => Input.CursorCaptured = false;

    static float Axis(Key negative, Key positive) => (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);

    Vector2 WantedMovement()
    {
        var keys = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        if (keys != Vector2.Zero) return keys.Y > 0 && Input.Held(Key.Shift) ? keys * SprintReach : keys.Normalized;

        // The controller walks by the gamepad's stick itself; only a sprint has to come through the virtual axes.
        var stick = Gamepad.LeftStick * new Vector2(1, -1);
        padSprint = (padSprint || Input.Pressed(Key.PadLeftStick)) && stick.Y > MathF.Max(MathF.Abs(stick.X), StickDeadZone);
        return padSprint ? stick.Normalized * SprintReach.Y : Vector2.Zero;
    }

    // Idle keys write nothing, which leaves the axes to the on-screen stick.
    void Move(Vector2 movement)
    {
        if (movement == Vector2.Zero && !moving) return;
        moving = movement != Vector2.Zero;
        VirtualAxes.Write(VirtualAxes.Horizontal, movement.X);
        VirtualAxes.Write(VirtualAxes.Vertical, movement.Y);
    }

    // A held trigger is repeated every frame, so that it carries over into a vehicle.
    void Fire(bool aiming)
    {
        var wasFiring = firing;
        firing = aiming && (Input.Held(Key.MouseLeft) || Input.Held(Key.PadRightTrigger));
        if (firing || wasFiring) hub.PlayerWeaponFireAuto(firing);
    }

    void Aim()
    {
        var stick = Gamepad.RightStick * new Vector2(1, -1);

        // The square law leaves the middle of the stick for fine aim.
        var tilt = Maths.InverseLerp(StickDeadZone, 1, stick.Length());
        var turn = Input.MouseMotion * DegreesPerCount + stick.Normalized * tilt * tilt * StickDegreesPerSecond * Time.Delta;
        lookPad.Turn(turn);

        if (Input.Pressed(Key.MouseRight) || Input.Pressed(Key.PadLeftTrigger)) hub.PlayerZoom();
        if (Input.Wheel != 0) hub.PlayerWeaponSwap(Input.Wheel < 0);
    }

    void Act()
    {
        foreach (var (key, action) in bindings)
        {
            if (Input.Pressed(key)) action();
        }
    }
}
