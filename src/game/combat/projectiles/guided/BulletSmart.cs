namespace Vexmarch.Game;

/// <summary>A bullet that bends towards an enemy, leading it hard, and hits like any other.</summary>
public sealed class BulletSmart : BulletGuided
{
    const float SightRange = 50;
    const int hittableLayerMask = Layers.HitBoxMask;

    protected override bool IsManaged => false;

    protected override float maxTimeBeforeLock => 0;

    protected override float Lead => 3;

    /// <summary>Degrees between the world's forward axis and the way from one point to another.</summary>
    public static float AngleBetweenVectors(Vector3 vec1, Vector3 vec2) => Maths.Angle(Vector3.Forward, vec2 - vec1);

    /// <summary>Only another actor blocks the view; walls do not.</summary>
    public bool CanSeeTarget(Transform targetTransform) =>
        Physics.CastRay(Transform.Position, targetTransform.Position - Transform.Position, out var hit, SightRange, hittableLayerMask)
        && hit.Transform == targetTransform;

    protected override bool CanLockOnAhead(SearchableCharacter actor) => base.CanLockOnAhead(actor) && CanSeeTarget(actor.scTransform);

    protected override void OnFrame() => ManagedUpdate();
}
