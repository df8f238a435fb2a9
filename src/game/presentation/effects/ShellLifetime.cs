namespace Vexmarch.Game;

/// <summary>Kicks a spent casing out to its right and returns it to its pool a moment later.</summary>
public sealed class ShellLifetime : Component
{
    const float ForceVariation = 0.1f;

    public float maxLifeTime = 1;
    public float force = 0.2f;

    RigidBody body = null!;
    Phase phase;
    float lifetime;

    enum Phase
    {
        Wait,
        Kick,
        Fly,
    }

    public void ManagedUpdate()
    {
        switch (phase)
        {
            case Phase.Wait:
                phase = Phase.Kick;
                break;
            case Phase.Kick:
                body.AddImpulse(Transform.Right * force * Rng.Range(1 - ForceVariation, 1 + ForceVariation));
                (lifetime, phase) = (0, Phase.Fly);
                break;
            case Phase.Fly when lifetime < maxLifeTime:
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
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        phase = Phase.Wait;
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);
}
