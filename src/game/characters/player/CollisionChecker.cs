namespace Vexmarch.Game;

/// <summary>A trigger at the muzzle, which keeps a player from firing out of the far side of a wall.</summary>
public sealed class CollisionChecker : Component, ITriggerListener
{
    public bool IsInContact { get; set; }

    void ITriggerListener.OnTriggerEnter(Collider other) => IsInContact = true;

    void ITriggerListener.OnTriggerExit(Collider other) => IsInContact = false;
}
