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

    readonly Steps life;
    Vector3 push;
    RigidBody? body;
    float age;
    int stage;
    bool physicsIsOff;

    public DeadBodyLifetime() => life = new(this, LifeTime);

    public void Initialize(Vector3 forceDirection)
    {
        (push, stage) = (forceDirection, 0);
        life.Start();
    }

    /// <summary>A frame after its death the body falls with the push, stops colliding after a while and is cleared away.</summary>
    Wait? LifeTime()
    {
        switch (stage++)
        {
            case 0:
                return Wait.Frame;
            case 1:
                body = rootRigidbody.Live() ?? Require<RigidBody>();
                if (!regdollBody) body.IsKinematic = false;
                SetSolid(true);
                if (!push.IsNearZero) body.AddImpulse(push);
                (age, physicsIsOff) = (0, false);
                break;
            default:
                age += Time.Delta;
                break;
        }

        if (age < maxLifeTime)
        {
            if (!physicsIsOff && age > maxPhysicsLifeTime)
            {
                physicsIsOff = true;
                SetSolid(false);
            }
            return Wait.Frame;
        }
        Leave(body!);
        return null;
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
