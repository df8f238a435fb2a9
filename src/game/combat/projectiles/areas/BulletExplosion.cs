namespace Vexmarch.Game;

/// <summary>An explosion where it is spawned. Something else on its object has to return it to its pool.</summary>
public sealed class BulletExplosion : Bullet
{
    const float DirectHitRadius = 0.5f;

    readonly Steps hit;

    public BulletExplosion() => hit = new(this, Hit);

    protected override void OnEnable() => hit.StartAfter(Wait.Frame);

    /// <summary>A frame after the explosion appears.</summary>
    Wait? Hit()
    {
        Explode(EnemyAtCentre(), Transform.Position, Quaternion.Identity, true);
        return null;
    }

    Collider? EnemyAtCentre()
    {
        var colliders = TakeColliders();
        Physics.OverlapSphere(Transform.Position, DirectHitRadius, colliders, layerMask);
        Collider? enemy = null;
        foreach (var collider in colliders)
        {
            if (collider.TryGet<DamageReciever>(out var hitBox) && hitBox.TeamId != teamId)
            {
                enemy = collider;
                break;
            }
        }
        GiveBack(colliders);
        return enemy;
    }
}
