namespace Vexmarch.Game;

public partial class Bullet
{
    public Template? hitEffectPrefab;
    public Template? hitEffectPrefabWall;
    public Template? hitEffectPrefabFlesh;

    /// <summary>The actors that this blast, blow or flight has dealt with.</summary>
    protected readonly List<int> hittedActorIds = [];

    /// <summary>Deals one hit to a hit box, a shield or a wall. False when it does not count and the projectile flies on.</summary>
    /// <param name="otherCol">What was hit.</param>
    /// <param name="_initialPos">Where the push comes from.</param>
    /// <param name="hitPos">Where the hit lands.</param>
    /// <param name="damageCoefficient">The share of the damage and of the push that is dealt.</param>
    /// <param name="options">What else goes with the hit.</param>
    public bool SetDamage(Collider otherCol, Vector3 _initialPos, Vector3 hitPos, float damageCoefficient, HitOptions options = default)
    {
        var dealt = damageCorrected * damageCoefficient;
        if (otherCol.TryGet<DamageReciever>(out var hitBox))
        {
            if (options.HasFlag(HitOptions.OncePerActor) && !TryRecordActor(hitBox.ActorId)) return false;

            var push = (hitPos - _initialPos).Normalized * (stopForce * damageCoefficient);
            var taken = hitBox.RecieveDamage(
                damageType, dealt, ignoreDamageRecieverCoeff, hitPos, push, effectPowerCoeff, effectTime, teamId, playerId);
            if (!taken && options.HasFlag(HitOptions.PassThroughFriend)) return false;
        }
        else if (otherCol.TryGet<ForceField>(out var shield) && !shield.RecieveDamage(dealt, hitPos, teamId, playerId))
        {
            return false;
        }

        if (options.HasFlag(HitOptions.ShowEffect)) SpawnHitEffect(otherCol, hitPos);
        if (options.HasFlag(HitOptions.EndsFlight)) DisableBullet();
        return true;
    }

    public Template? GetHitEffect(Collider col) => col.SceneObject.Layer switch
    {
        Layers.Stone => hitEffectPrefabWall ?? hitEffectPrefab,
        Layers.Flesh => hitEffectPrefabFlesh ?? hitEffectPrefab,
        _ => hitEffectPrefab,
    };

    /// <summary>Without a surface normal, the effect faces away from the middle of what was hit.</summary>
    public void SpawnHitEffect(Collider col, Vector3 _pos) => SpawnHitEffect(col, _pos, (_pos - col.Transform.Position).Flat);

    public void SpawnHitEffect(Collider col, Vector3 _pos, Vector3 _norm)
    {
        if (GetHitEffect(col) is { } effect && GameCamera.PointIsVisible(_pos)) Pool.Spawn(effect, _pos, Quaternion.Look(_norm));
    }

    /// <summary>The actor behind a hit box or a shield; none for a wall.</summary>
    protected static int? ActorIdOf(Collider col) => col.Get<DamageReciever>()?.ActorId ?? col.Get<ForceField>()?.ActorId;

    /// <summary>False when the actor is already on the list.</summary>
    protected bool TryRecordActor(int actorId)
    {
        if (hittedActorIds.Contains(actorId)) return false;

        hittedActorIds.Add(actorId);
        return true;
    }
}
