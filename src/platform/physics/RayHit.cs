namespace Vexmarch.Platform;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// The transform of the collider's rigid body if it has one, which for an actor is its root; else the collider's own.
    /// </summary>
    public Transform Transform => Collider.Carrier;
}
