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

    MeshRenderer? myRenderer;
    Collider myCollider = null!;
    float maxWaitBeforeDestroyTime;
    bool start;
    float travelledDistance;

    public override void FindComponents()
    {
        myRenderer = GetInChildren<MeshRenderer>();
        myCollider = Require<Collider>();
        maxWaitBeforeDestroyTime = GetInChildren<TrailRenderer>() is { Enabled: true } trail ? trail.Lifetime : 0;
    }

    public void ProcessCollision(Collider other)
    {
        if (travelledDistance >= LeastTravel && other.Get<Bullet>() is null)
            SetDamage(other, initialPos, other.Transform.Position, 1, HitOptions.OncePerActor | HitOptions.EndsFlight);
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
        (start, travelledDistance) = (true, 0);
        hittedActorIds.Clear();
        Widen();
        if (destroyWithDelay) Show(true);
    }

    protected override void OnFrame()
    {
        if (!start) return;

        travelledDistance += Advance(bulletSpeed);
        Widen();
        if (travelledDistance > shootDistance) DisableBullet();
    }

    void Widen()
    {
        var scale = 1 + expansionCoeff * Maths.InverseLerp(0, shootDistance, travelledDistance);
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
