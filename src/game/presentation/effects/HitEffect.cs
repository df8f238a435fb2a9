namespace Vexmarch.Game;

/// <summary>A pooled effect: plays its sound, goes off after a delay, lives for a while and returns to its pool.</summary>
public class HitEffect : Component
{
    const float SnapRadius = 4;

    /// <summary>Seconds of life after the delay.</summary>
    public float maxLifeTime;
    public float delayTime;
    public float cameraShakeCoeff;
    public bool randomSoundPitch;
    public bool moveToNearbyNavmesh;
    public SceneObject? psTurnOnWithDelay;

    /// <summary>Farther from the camera than this it grows, so that a long shot is still seen to land.</summary>
    public float fullSizeDistance = float.PositiveInfinity;

    SoundSource? audioEffect;
    Vector3 authoredScale;
    float lifetime;
    State stateId;
    bool positionChanged;

    /// <summary>An explosion's position and strength.</summary>
    public static event Action<Vector3, float>? OnExplosionCameraShake;

    enum State
    {
        Delay,
        Life,
    }

    /// <summary>Seconds since the effect went off.</summary>
    protected float Lifetime => lifetime;

    /// <summary>Starts a running effect's life over.</summary>
    public virtual void Recharge() => (lifetime, stateId, positionChanged) = (0, State.Delay, false);

    public virtual void FindComponents()
    {
        audioEffect = Get<SoundSource>();
        authoredScale = Transform.LocalScale;
    }

    public virtual void ManagedUpdate()
    {
        if (stateId == State.Delay)
        {
            (lifetime, stateId) = TryBegin() ? (0, State.Life) : (lifetime + Time.Delta, State.Delay);
        }
        else if (lifetime >= maxLifeTime)
        {
            Pool.Recycle(SceneObject);
        }
        else
        {
            lifetime += Time.Delta;
            Age();
        }
    }

    protected override void OnCreate() => FindComponents();

    protected override void OnBuiltAhead() => UpdateManager.MakeRoomForHitEffect();

    protected override void OnEnable()
    {
        EffectSound.Play(audioEffect, randomSoundPitch);
        psTurnOnWithDelay.Live()?.Active = false;

        // Riding on a scaled actor leaves its mark on the local scale.
        var distance = Camera.Main.Exists() ? Vector3.Distance(Camera.Main.Transform.Position, Transform.Position) : 0;
        Transform.LocalScale = authoredScale * MathF.Sqrt(MathF.Max(1, distance / fullSizeDistance));
        (lifetime, stateId, positionChanged) = (0, State.Delay, false);
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>Asked each tick until it answers that the effect has gone off.</summary>
    protected virtual bool TryBegin()
    {
        if (moveToNearbyNavmesh && !positionChanged)
        {
            positionChanged = true;
            if (Navigation.TryFindNearest(Transform.Position, SnapRadius, out var ground)) Transform.Position = ground;
        }
        if (lifetime < delayTime) return false;

        psTurnOnWithDelay.Live()?.Active = true;
        if (cameraShakeCoeff > 0) OnExplosionCameraShake?.Invoke(Transform.Position, cameraShakeCoeff);
        return true;
    }

    /// <summary>Each tick of the effect's life.</summary>
    protected virtual void Age()
    {
    }
}
