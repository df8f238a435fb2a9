namespace Vexmarch.Game;

/// <summary>A visible shell that flies straight and hits the first thing that it touches.</summary>
public class BulletSlow : Bullet, ITriggerListener, ICollisionListener
{
    /// <summary>At the end of the flight, hides and lets its trail die out before it returns to its pool.</summary>
    public bool destroyWithDelay;

    protected bool start;
    protected bool collided;
    protected float travelledDistance;

    MeshRenderer? myRenderer;
    Collider myCollider = null!;
    ParticleEmitter? myParticleSystem;
    float maxWaitBeforeDestroyTime;
    Delayed? recycling;

    /// <summary>Kinds that move in their own per-frame call stay out of the managed loop.</summary>
    protected virtual bool IsManaged => true;

    protected virtual float Speed => bulletSpeed;

    public override void FindComponents()
    {
        myRenderer = GetInChildren<MeshRenderer>();
        myCollider = Require<Collider>();
        myParticleSystem = GetInChildren<ParticleEmitter>();
        maxWaitBeforeDestroyTime = GetInChildren<TrailRenderer>() is { Enabled: true } trail ? trail.Lifetime : 0;
    }

    public override void ManagedUpdate()
    {
        if (!start) return;

        travelledDistance += Advance(Speed);
        if (travelledDistance > shootDistance) RunOut();
    }

    public virtual void ProcessCollision(Collider other)
    {
        if (travelledDistance >= ArmingDistance)
            collided = SetDamage(other, initialPos, Transform.Position, 1, spawnHitEffect: true, destroyAfterHit: true);
    }

    public override void DisableBullet()
    {
        if (!start) return;

        start = false;
        if (destroyWithDelay)
        {
            ShowShell(false);
            WaitBeforeDestroy();
        }
        else
        {
            Pool.Recycle(SceneObject);
        }
    }

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnTriggerStay(Collider other) => Touch(other);

    public void OnCollisionEnter(Contact contact) => Touch(contact.Other);

    protected override void OnEnable()
    {
        (start, collided, travelledDistance) = (true, false, 0);
        if (destroyWithDelay) ShowShell(true);
        if (IsManaged) UpdateManager.Register(this);
    }

    protected override void OnDisable()
    {
        start = false;
        StopAllRoutines();
        if (IsManaged) UpdateManager.Unregister(this);
    }

    /// <summary>The shell has flown its range.</summary>
    protected virtual void RunOut() => DisableBullet();

    /// <summary>What the hidden shell does before it returns to its pool: by itself, it waits for its trail.</summary>
    protected virtual void WaitBeforeDestroy() => (recycling ??= new(this, Recycle)).Start(maxWaitBeforeDestroyTime);

    void Recycle() => Pool.Recycle(SceneObject);

    /// <summary>Makes the wait for the trail along with the shell, so that its first landing makes nothing.</summary>
    protected override void OnBuiltAhead()
    {
        if (destroyWithDelay) recycling ??= new(this, Recycle);
    }

    void Touch(Collider other)
    {
        if (start && !collided && !IsShooter(other)) ProcessCollision(other);
    }

    /// <summary>A fast shell's first sweep reaches back to the muzzle, where its own shooter's arm may be.</summary>
    bool IsShooter(Collider other) =>
        Vector3.Distance(initialPos, Transform.Position) < ArmingDistance && other.Get<DamageReciever>()?.TeamId == teamId;

    void ShowShell(bool show)
    {
        myCollider.Enabled = show;
        myRenderer.Live()?.Enabled = show;
        myParticleSystem.Live()?.Emitting = show;
    }
}
