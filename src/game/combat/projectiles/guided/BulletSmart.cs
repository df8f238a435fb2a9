namespace Vexmarch.Game;

/// <summary>A bullet that bends towards an enemy, leading it hard, and hits like any other.</summary>
public sealed class BulletSmart : BulletGuided
{
    const float SightRange = 50;

    protected override bool IsManaged => false;

    protected override float LockDelay => 0;

    protected override float Lead => 3;

    /// <summary>Only another actor blocks the view; walls do not.</summary>
    public bool CanSeeTarget(Transform targetTransform) =>
        Physics.CastRay(Transform.Position, targetTransform.Position - Transform.Position, out var hit, SightRange, Layers.HitBoxMask)
        && hit.Transform == targetTransform;

    protected override bool CanLockOn(SearchableCharacter actor) => lockAngle <= 0 || CanSeeTarget(actor.scTransform);

    protected override void OnFrame() => ManagedUpdate();
}
