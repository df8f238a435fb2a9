namespace Vexmarch.Game;

/// <summary>A shell that falls under gravity from the launch that its gun gave it. Leave its homing at 0.</summary>
public sealed class BulletMortarPhysical : BulletHomingMissile
{
    /// <summary>Seconds in which it clears its own launcher.</summary>
    const float ArmingTime = 0.5f;

    /// <summary>Shown to the teams that it can hurt.</summary>
    public Component? histileIndicator;

    /// <summary>Seconds until it explodes by itself.</summary>
    public float maxLifeTime = 8;

    RigidBody rb = null!;
    float lifeTime;

    public override void FindComponents()
    {
        base.FindComponents();
        rb = Require<RigidBody>();
    }

    public override void SetBullet(int _playerId, int _teamId, float _damage, int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        histileIndicator.Live()?.Enabled = IsHostile;
    }

    public override void ManagedUpdate()
    {
        if (!start) return;

        Transform.Forward = rb.Velocity;
        lifeTime += Time.Delta;
        if (lifeTime > maxLifeTime) RunOut();
    }

    public override void ProcessCollision(Collider other)
    {
        if (lifeTime < ArmingTime || !IsOn(layerMask, other)) return;

        collided = true;
        Explode(other, Transform.Position, Quaternion.Look(-rb.Velocity), true);
    }

    public override void DisableBullet()
    {
        if (!start) return;

        rb.IsKinematic = true;
        histileIndicator.Live()?.Enabled = false;
        base.DisableBullet();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rb.IsKinematic = false;
        lifeTime = 0;
    }
}
