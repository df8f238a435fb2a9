namespace Vexmarch.Game;

/// <summary>A hitscan shot that explodes where it lands.</summary>
public sealed class BulletFastExplosive : BulletFast
{
    /// <summary>Passes through actors and bursts on the world behind them.</summary>
    public bool detonateOnlyWithUnhittable;

    /// <summary>The explosion stands upright instead of facing out of the surface.</summary>
    public bool explosionLookUp;

    public override void BulletFastHit()
    {
        hitDistance = shootDistance;
        var mask = detonateOnlyWithUnhittable ? layerMaskUnhittable : layerMask;
        if (!Physics.CastRay(Transform.Position, Transform.Forward, out var hit, shootDistance, mask)) return;

        hitDistance = hit.Distance;
        Explode(hit.Collider, hit.Point, explosionLookUp ? Quaternion.Identity : Quaternion.Look(hit.Normal), true);
    }
}
