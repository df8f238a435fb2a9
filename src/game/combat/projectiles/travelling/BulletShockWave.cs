namespace Vexmarch.Game;

/// <summary>A wave that widens as it rolls forward and breaks on the first thing that it meets.</summary>
public sealed class BulletShockWave : Bullet, ITriggerListener
{
    const float LeastTravel = 0.01f;
    const float DepthShare = 1f / 3;

    /// <summary>At the end, hides and lets its trail die out before it returns to its pool.</summary>
    public bool destroyWithDelay;

    /// <summary>How much wider it is at the end of its range: 1 doubles it.</summary>
    public float expansionCoeff;

    /// <summary>What a hit draws from <see cref="totalDamage"/> at the start and at the end of the range.</summary>
    public float maxDamage = 200, minDamage = 50;

    /// <summary>The wave is spent once its hits have drawn more than this.</summary>
    public float totalDamage = 800;

    MeshRenderer? myRenderer;
    Collider myCollider = null!;
    float maxWaitBeforeDestroyTime;
    bool start;
    float travelledDistance;
    float totalDamageTemp;

    float Progress => Maths.InverseLerp(0, shootDistance, travelledDistance);

    public override void FindComponents()
    {
        myRenderer = GetInChildren<MeshRenderer>();
        myCollider = Require<Collider>();
        maxWaitBeforeDestroyTime = GetInChildren<TrailRenderer>() is { Enabled: true } trail ? trail.Lifetime : 0;
    }

    public void ProcessCollision(Collider other)
    {
        if (travelledDistance < LeastTravel || other.Get<Bullet>() is not null) return;

        if (SetDamage(other, initialPos, other.Transform.Position, 1, oneHitPerCharacter: true, destroyAfterHit: true))
            totalDamageTemp -= Maths.Lerp(maxDamage, minDamage, Progress);
    }

    public override void DisableBullet()
    {
        start = false;
        if (destroyWithDelay)
            StartRoutine(WaitBeforeDestroy());
        else
            Pool.Recycle(SceneObject);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (start) ProcessCollision(other);
    }

    protected override void OnEnable()
    {
        (start, travelledDistance, totalDamageTemp) = (true, 0, totalDamage);
        hittedActorIds.Clear();
        Widen();
        if (destroyWithDelay) Show(true);
    }

    protected override void OnFrame()
    {
        if (!start) return;

        travelledDistance += Advance(bulletSpeed);
        Widen();
        if (travelledDistance > shootDistance || totalDamageTemp < 0) DisableBullet();
    }

    void Widen()
    {
        var scale = 1 + expansionCoeff * Progress;
        Transform.LocalScale = new Vector3(scale, 1, scale * DepthShare);
    }

    void Show(bool show)
    {
        myCollider.Enabled = show;
        myRenderer.Live()?.Enabled = show;
    }

    IEnumerator<Wait> WaitBeforeDestroy()
    {
        Show(false);
        yield return Wait.Seconds(maxWaitBeforeDestroyTime);
        Pool.Recycle(SceneObject);
    }
}
