namespace Vexmarch.Game;

/// <summary>
/// A physical shell, such as a grenade. Every client flies its own copy from the same launch, and the owner's word detonates them
/// all at one place.
/// </summary>
public sealed partial class BulletSlowNetworked : Bullet
{
    /// <summary>Vertical acceleration on top of gravity.</summary>
    public float upperForce;

    /// <summary>Seconds on the fuse.</summary>
    public float detonateTime = 3;
    public float startVelocity = 12;

    /// <summary>After the explosion, lets its smoke and trail die out before it is destroyed.</summary>
    public bool destroyWithDelay = true;
    public Renderer bodyRenderer = null!;

    /// <summary>Shown to the teams that it can hurt.</summary>
    public Component? dangerHalo;
    public TrailRenderer? trailRenderer;
    public ParticleEmitter? ps;

    /// <summary>A pooled object that every client spawns in place of the blast.</summary>
    public Template? subBulletPrefab;

    /// <summary>A networked object that the owner spawns in place of the blast.</summary>
    public Template? networkedPrefab;

    NetworkAgentBullet networkAgentBullet = null!;
    RigidBody rb = null!;
    bool initialBulletSetDone;
    Vector3 direction;
    Vector3 lastPos;
    Vector3 startCameraPos;

    public override void FindComponents()
    {
        networkAgentBullet = Require<NetworkAgentBullet>();
        rb = Require<RigidBody>();
        bodyRenderer.Enabled = false;
        lastPos = Transform.Position;
    }

    public override void CreatePool()
    {
        base.CreatePool();
        if (subBulletPrefab is not null) Pool.Create(subBulletPrefab, 1);
    }

    /// <summary>The detonation sets the shell up a second time, which must not launch it again.</summary>
    public override void SetBullet(int _playerId, int _teamId, float _damage, int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        if (initialBulletSetDone) return;

        initialBulletSetDone = bodyRenderer.Enabled = true;
        dangerHalo.Live()?.Enabled = IsHostile;
        StartRoutine(BulletLifetime());
        if (!Require<NetworkView>().IsMine) return;

        rb.Velocity = Transform.Forward * startVelocity;
        networkAgentBullet.SetBulletNetworked(playerId, teamId, _damage, rb.Velocity);
        startCameraPos = ObjectFinder.GetCamera().Live()?.Transform.Position ?? Transform.Position;
        if (detonationBehaviour == DetonationBehaviour.DetonateAnyCollision) CheckCloseDetonation();
    }

    /// <summary>Repeats the physics steps that the message missed. The lag is another client's word, so it is bounded.</summary>
    public override void CompensateBulletLag(Vector3 _startVelocityV3, float _lagTime)
    {
        const float Step = Time.PhysicsStep;
        var lag = float.IsFinite(_lagTime) ? Maths.Clamp(_lagTime, 0, detonateTime) : 0;
        var (velocity, flown) = (_startVelocityV3, Vector3.Zero);
        for (var stepsLeft = (int)(lag / Step); stepsLeft > 0; stepsLeft--)
        {
            velocity = (velocity + (Physics.Gravity + Vector3.Up * upperForce) * Step) * (1 - rb.Drag * Step);

            // The last step is left to the physics.
            if (stepsLeft > 1) flown += velocity * Step;
        }

        var blocked = CheckCollisionAtPos(flown);
        if (!blocked) Transform.Position += flown;
        rb.Velocity = blocked ? _startVelocityV3 : velocity;
        lastPos = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (upperForce != 0 && !rb.IsKinematic) rb.Velocity += Vector3.Up * (upperForce * Time.PhysicsStep);
        direction = Transform.Position - lastPos;
        lastPos = Transform.Position;
    }
}
