namespace Vexmarch.Platform;

/// <summary>Behaviour or data on a scene object. Content authors it by setting its fields before the object wakes.</summary>
public abstract class Component : SceneEntity
{
    bool enabled = true;

    protected Component() => Calls = FrameLoop.CallsOf(GetType());

    /// <summary>Raised before each creation call, for tools that take stock of a run.</summary>
    public static event Action<Component>? Created;

    /// <summary>The component's own switch. Turning it off stops the per-frame calls but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated) Refresh();
        }
    }

    /// <summary>Between an enable call and the next disable call.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal FrameCalls Calls { get; }

    /// <summary>Goes up to end every routine started before.</summary>
    [field: KeptOnRenewal]
    internal int RoutineEpoch { get; private set; }

    /// <summary>Goes up at each disable call, to void the component's places in the frame loop.</summary>
    [field: KeptOnRenewal]
    internal int RunEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Ends a routine; a finished or missing one is ignored.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Destroys this component, and not its object, at the end of the frame.</summary>
    public void Remove() => Destruction.Request(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first per-frame call and after the whole scene's creation and enable calls.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step, which may be several times a frame or not at all.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the frame's routines and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that had its creation call.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// When a pool builds the instance ahead, with 1, or destroys it at rest, with -1: what the component would make when it is
    /// first taken is made here, and what the pools hold is counted.
    /// </summary>
    internal virtual void Pooled(int change)
    {
    }

    /// <summary>
    /// When a pool builds the instance ahead, before any other call: room that the component's lists would take in its first
    /// life can be made here, so that the life makes none, and what its first life would settle for its parts, so that they make
    /// room for that. A pool that renews its instances keeps that room for each life.
    /// </summary>
    protected virtual void OnBuiltAhead()
    {
    }

    internal void BuiltAhead() => OnBuiltAhead();

    /// <summary>Back to before its creation call, once it has had its destroy call, for an instance that its pool makes new.</summary>
    internal void Uncreate() => (IsCreated, HasStarted) = (false, false);

    /// <summary>Back to before its creation call, switched on and off any object, for a destroyed component that is attached again.</summary>
    internal void Revive()
    {
        SceneObject.Detach(this);
        (IsDestroyed, enabled) = (false, true);
        Uncreate();
    }

    internal void Create()
    {
        if (IsCreated || !SceneObject.ActiveInHierarchy) return;

        IsCreated = true;
        Created?.Invoke(this);
        Call(FrameCalls.Create);
    }

    internal void Refresh()
    {
        var shouldRun = enabled && IsCreated && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
            FrameLoop.Enter(this);
        else
            RunEpoch++;
        Call(shouldRun ? FrameCalls.Enable : FrameCalls.Disable);
    }

    internal void Call(FrameCalls call)
    {
        try
        {
            switch (call)
            {
                case FrameCalls.Frame: OnFrame(); break;
                case FrameCalls.LateFrame: OnLateFrame(); break;
                case FrameCalls.PhysicsStep: OnPhysicsStep(); break;
                case FrameCalls.Create: OnCreate(); break;
                case FrameCalls.Enable: OnEnable(); break;
                case FrameCalls.Start: OnStart(); break;
                case FrameCalls.Disable: OnDisable(); break;
                case FrameCalls.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
