/*
 * Explode does a first Burn and then calls DisableBullet, whose delayed path starts
 * BurnBeforeDestroy to repeat Burn at intervals and finally recycle the missile. The sweeps share
 * hittedActorIds, which is emptied once per explosion, so a later sweep hurts only newcomers. The
 * clearing must therefore come before the first Burn and not inside it.
 */
namespace Vexmarch.Game;

/// <summary>A homing missile that leaves a fire where it lands. The fire hurts each actor once, when it first finds it.</summary>
public sealed class BulletNapalmMissile : BulletHomingMissile
{
    /// <summary>Seconds that the fire lasts; it needs <see cref="BulletSlow.destroyWithDelay"/>.</summary>
    public float maxBurnTime;
    public float burnEverySec;

    public override void Explode(Collider? _directHitCol, Vector3 _explosionPos, Quaternion _explosionRot, bool _disableAfterExplosion)
    {
        ShowBlast(Transform.Position, Transform.Rotation);
        hittedActorIds.Clear();
        Burn();
        DisableBullet();
    }

    public void Burn()
    {
        var centre = Transform.Position;
        var colliders = TakeColliders();
        Physics.OverlapSphere(centre, explosionRadius, colliders, layerMaskHittable);
        for (var i = 0; i < Math.Min(colliders.Count, maxHitCount + 1); i++)
        {
            var touched = colliders[i].Transform;
            // Measured to the root, so an actor's share is the same whichever of its colliders
            // comes first.
            var share = LinearFallOff(Vector3.Distance(centre, touched.Root.Position));
            SetDamage(colliders[i], touched.Position, centre, share, oneHitPerCharacter: true);
        }
        GiveBack(colliders);
    }

    protected override void WaitBeforeDestroy() => StartRoutine(BurnBeforeDestroy());

    IEnumerator<Wait> BurnBeforeDestroy()
    {
        for (var (totalBurnTime, burnTime) = (0f, 0f); totalBurnTime < maxBurnTime; totalBurnTime += Time.Delta)
        {
            // Strictly greater, and the excess is dropped: with frames of 0.25 s and an interval
            // of 0.5, burnTime reads 0, 0.25, 0.5, then burns at 0.75.
            if (burnTime > burnEverySec)
            {
                Burn();
                burnTime = 0;
            }
            burnTime += Time.Delta;
            yield return Wait.Frame;
        }
        Pool.Recycle(SceneObject);
    }
}
