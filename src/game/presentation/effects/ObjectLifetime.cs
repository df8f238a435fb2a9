/*
 * Takes an object through a delay and then an operating phase, each timed by lifetime, which
 * restarts at 0 between them. OnEnable registers it with the UpdateManager, and ManagedUpdate
 * advances it by one step a call. At the end it is deactivated or recycled, either of which may be
 * followed by another OnEnable, so that method restores the scale, the beam width and the state.
 */
namespace Vexmarch.Game;

/// <summary>Ends an object's life after a delay, shrinking it or thinning its beam on the way out.</summary>
public sealed class ObjectLifetime : Component
{
    const float ThinnestBeam = 0.05f;
    const float ThinningMargin = 1;

    /// <summary>Seconds in all, the delay included.</summary>
    public float maxLifeTime = 1.5f;
    public float startDelayTime = 1;

    /// <summary>Deactivates the object instead of returning it to its pool.</summary>
    public bool justDisablie;
    public bool collapse;
    public bool randomSoundPitch;
    public float startSize = 2;

    /// <summary>Switched on when the delay is over.</summary>
    public SceneObject? ps;

    LineRenderer? lr;
    Vector3 authoredScale;
    float operateTime;
    float maxBeamPower;
    float lifetime;
    State stateId;

    enum State
    {
        Delay,
        Operate,
    }

    public void ManagedUpdate()
    {
        if (stateId == State.Operate)
        {
            Operate();
        }
        else if (lifetime < startDelayTime)
        {
            lifetime += Time.Delta;
        }
        else
        {
            ps.Live()?.Active = true;
            (lifetime, stateId) = (0, State.Operate);
        }
    }

    protected override void OnCreate()
    {
        // With the defaults 1.5 - 1 leaves 0.5 seconds. It is worked out once, so later changes to
        // either field do not alter it.
        operateTime = maxLifeTime - startDelayTime;
        authoredScale = Transform.LocalScale;
        lr = GetInChildren<LineRenderer>();
        maxBeamPower = lr.Live()?.StartWidth ?? 0;
    }

    protected override void OnEnable()
    {
        SetBeamWidth(maxBeamPower);
        Transform.LocalScale = authoredScale;
        ps.Live()?.Active = false;
        EffectSound.Play(Get<SoundSource>(), randomSoundPitch);
        (lifetime, stateId) = (0, State.Delay);
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    void Operate()
    {
        // Tested before time is added, so the object gets a tick at its smallest before it goes.
        if (lifetime >= operateTime)
        {
            if (justDisablie)
                SceneObject.Active = false;
            else
                Pool.Recycle(SceneObject);
            return;
        }

        lifetime += Time.Delta;
        // Runs from 1 down to 0, clamped because the last tick can overshoot. Halfway, a
        // collapsing object with a startSize of 2 has a scale of 1, whatever its authored scale.
        var left = Maths.Clamp01(1 - lifetime / operateTime);
        if (collapse) Transform.LocalScale = new Vector3(startSize * left);
        // A beam 0.2 wide with a fifth of its time left would measure 0.04, under the thinnest
        // allowed, so it drops to 0.
        if (lifetime < maxLifeTime - ThinningMargin) SetBeamWidth(maxBeamPower * left < ThinnestBeam ? 0 : maxBeamPower * left);
    }

    void SetBeamWidth(float width)
    {
        if (lr.Exists()) lr.StartWidth = lr.EndWidth = width;
    }
}
