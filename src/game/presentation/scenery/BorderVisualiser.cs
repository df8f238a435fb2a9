namespace Vexmarch.Game;

/// <summary>Shows the map's border as particles while the local player touches it.</summary>
public sealed class BorderVisualiser : Component, ITriggerListener
{
    public ParticleEmitter borderParticleSystem = null!;

    int collidersIntercepted;
    Collider? playerCollider;

    public bool visible => collidersIntercepted > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (!ReferenceEquals(other.SceneObject, PlayerSpawner.myActivePlayer)) return;

        // A body that was left behind, such as a parked vehicle, no longer counts.
        if (!ReferenceEquals(other, playerCollider)) collidersIntercepted = 0;
        playerCollider = other;
        Count(1);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ReferenceEquals(other, playerCollider)) Count(-1);
    }

    protected override void OnStart() => Count(0);

    protected override void OnFrame()
    {
        // A destroyed collider makes no exit.
        if (visible && !playerCollider.Exists()) Count(-2);
    }

    void Count(int change)
    {
        collidersIntercepted = Math.Max(collidersIntercepted + change, 0);
        borderParticleSystem.Emitting = visible;
    }
}
