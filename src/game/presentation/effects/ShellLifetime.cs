/*
 * Steps a casing through three states, one step for each ManagedUpdate call while it is registered
 * with the UpdateManager. OnEnable sets it back to Wait for each use.
 */
namespace Vexmarch.Game;

/// <summary>Kicks a spent casing out to its right and returns it to its pool a moment later.</summary>
public sealed class ShellLifetime : Component
{
    const float ForceVariation = 0.1f;

    public float maxLifeTime = 1;
    public float force = 0.2f;

    RigidBody body = null!;
    State stateId;
    float lifetime;

    enum State
    {
        Wait,
        Kick,
        Fly,
    }

    public void ManagedUpdate()
    {
        switch (stateId)
        {
            case State.Wait:
                // Lets one tick pass between enabling and the impulse.
                stateId = State.Kick;
                break;
            case State.Kick:
                // Varies the push by a tenth either way: a force of 0.2 gives 0.18 to 0.22.
                body.AddImpulse(Transform.Right * force * Rng.Range(1 - ForceVariation, 1 + ForceVariation));
                (lifetime, stateId) = (0, State.Fly);
                break;
            // Once the time is up this guard fails, and the default case recycles the casing.
            case State.Fly when lifetime < maxLifeTime:
                lifetime += Time.Delta;
                break;
            default:
                Pool.Recycle(SceneObject);
                break;
        }
    }

    protected override void OnCreate() => body = Require<RigidBody>();

    protected override void OnEnable()
    {
        // A reused body would otherwise carry over its last flight's motion.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        stateId = State.Wait;
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);
}
