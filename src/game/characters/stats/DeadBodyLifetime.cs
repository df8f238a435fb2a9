namespace Vexmarch.Game;

/// <summary>Lets a dead body fall with the push of the killing hit, and clears it away. Each client shows its own.</summary>
public sealed class DeadBodyLifetime : Component
{
    /// <summary>A jointed body, which looks after its own physics and cannot be reused.</summary>
    public bool regdollBody;

    public RigidBody? rootRigidbody;

    /// <summary>Seconds until it stops colliding, and so sinks into the ground.</summary>
    public float maxPhysicsLifeTime = 1.5f;

    public float maxLifeTime = 3;

    public void Initialize(Vector3 forceDirection) => StartRoutine(LifeTime(forceDirection));

    public IEnumerator<Wait> LifeTime(Vector3 forceDirection)
    {
        yield return Wait.Frame;
        var body = rootRigidbody.Live() ?? Require<RigidBody>();
        if (!regdollBody) body.IsKinematic = false;
        SetSolid(true);
        if (!forceDirection.IsNearZero) body.AddImpulse(forceDirection);

        var physicsIsOff = false;
        for (var age = 0f; age < maxLifeTime; age += Time.Delta)
        {
            if (!physicsIsOff && age > maxPhysicsLifeTime)
            {
                physicsIsOff = true;
                SetSolid(false);
            }
            yield return Wait.Frame;
        }
        Leave(body);
    }

    void SetSolid(bool solid)
    {
        if (!regdollBody && TryGet<Collider>(out var rootColloder)) rootColloder.Enabled = solid;
    }

    void Leave(RigidBody body)
    {
        if (regdollBody)
        {
            SceneObject.Destroy();
            return;
        }
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        Pool.Recycle(SceneObject);
    }
}
