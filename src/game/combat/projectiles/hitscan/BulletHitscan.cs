namespace Vexmarch.Game;

/// <summary>A shot that one ray decides. What the player sees afterwards is only a picture of it, which then fades.</summary>
public abstract class BulletHitscan : Bullet
{
    /// <summary>Seconds for the picture to fade once it has arrived.</summary>
    public float fadeTime;

    protected float hitDistance;
    protected float maxWaitBeforeDestroyTime;

    (float Time, float Alpha)[] tempAlphaKeys = [];
    (float Time, float Alpha)[] initialAlphaKeys = [];
    State stateId;
    float waitBeforeDestroyTime;

    enum State
    {
        Spawned,
        Fire,
        Travel,
        Fade,
    }

    public virtual void BulletFastHit()
    {
        hitDistance = shootDistance;
        if (!CastAhead(out var hit)) return;

        hitDistance = hit.Distance;
        SetDamage(hit.Collider, Transform.Position, hit.Point, FallOff(hit.Distance));
        SpawnHitEffect(hit.Collider, hit.Point, hit.Normal);
    }

    public override void ManagedUpdate()
    {
        switch (stateId)
        {
            case State.Spawned:
                stateId = State.Fire;
                break;
            case State.Fire:
                BulletFastHit();
                ShowShot();
                stateId = State.Travel;
                break;
            case State.Travel:
                if (!Travel()) stateId = State.Fade;
                break;
            case State.Fade when waitBeforeDestroyTime < maxWaitBeforeDestroyTime:
                waitBeforeDestroyTime += Time.Delta;
                SetOpacity(Maths.Clamp01(1 - waitBeforeDestroyTime / maxWaitBeforeDestroyTime));
                break;
            default:
                Pool.Recycle(SceneObject);
                break;
        }
    }

    protected override void OnEnable()
    {
        (stateId, waitBeforeDestroyTime) = (State.Spawned, 0);
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>Seconds that the picture of a shot that reaches that far shows: its flight, then its fading.</summary>
    public virtual float PictureTime(float range) => fadeTime;

    /// <summary>Starts the picture, once the hit distance is known.</summary>
    protected abstract void ShowShot();

    /// <summary>Moves the picture on; false once it has arrived.</summary>
    protected virtual bool Travel() => false;

    /// <summary>Has a ribbon fade over the fade time. It gets a gradient of its own, since the authored one may be shared.</summary>
    protected void FadeOut(RibbonRenderer ribbon)
    {
        maxWaitBeforeDestroyTime = fadeTime;
        initialAlphaKeys = ribbon.Gradient.AlphaKeys;
        tempAlphaKeys = [.. initialAlphaKeys];
        ribbon.Gradient = new Gradient(ribbon.Gradient.ColourKeys, tempAlphaKeys);
    }

    protected void SetOpacity(float alphaProp)
    {
        for (var i = 1; i < tempAlphaKeys.Length - 1; i++)
            tempAlphaKeys[i].Alpha = initialAlphaKeys[i].Alpha * alphaProp;
    }
}
