namespace Vexmarch.Game;

public partial class Bullet
{
    /// <summary>What the local team's projectiles meet.</summary>
    protected const int layerMaskAlly = Layers.ShotMask | 1 << Layers.EnemyShield;

    /// <summary>What everyone else's projectiles meet.</summary>
    protected const int layerMaskEnemy = Layers.ShotMask | 1 << Layers.AllyShield;

    /// <summary>What fire reaches: no wall stops it, but the local team's shields do.</summary>
    protected const int layerMaskHittable = Layers.HitBoxMask | 1 << Layers.AllyShield;
    protected const int layerMaskUnhittable = Layers.WorldMask;

    const int layerMaskStone = 1 << Layers.Stone;
    const int layerMaskAlien = 1 << Layers.Flesh;

    public Template? hitEffectPrefab;
    public Template? hitEffectPrefabWall;
    public Template? hitEffectPrefabFlesh;

    /// <summary>The actors that this blast, blow or flight has dealt with.</summary>
    protected readonly List<int> hittedActorIds = [];

    /// <summary>
    /// Deals a share of the damage, and of the push from the first position, to a hit box, a shield or a wall.
    /// False when the hit does not count and the projectile flies on.
    /// </summary>
    public bool SetDamage(
        Collider otherCol,
        Vector3 _initialPos,
        Vector3 hitPos,
        float damageCoefficient,
        bool oneHitPerCharacter = false,
        bool spawnHitEffect = false,
        bool destroyAfterHit = false,
        bool passThroughFriend = false)
    {
        var dealt = damageCorrected * damageCoefficient;
        if (otherCol.TryGet<DamageReciever>(out var hitBox))
        {
            if (oneHitPerCharacter && !TryRecordActor(hitBox.ActorId)) return false;

            var stopForceVector = (hitPos - _initialPos).Normalized * (stopForce * damageCoefficient);
            var isHittable = hitBox.RecieveDamage(
                damageType, dealt, ignoreDamageRecieverCoeff, hitPos, stopForceVector, effectPowerCoeff, effectTime, teamId, playerId);
            if (!isHittable && passThroughFriend) return false;
        }
        else if (otherCol.TryGet<ForceField>(out var shield) && !shield.RecieveDamage(dealt, hitPos, teamId, playerId))
        {
            return false;
        }

        if (spawnHitEffect) SpawnHitEffect(otherCol, hitPos);
        if (destroyAfterHit) DisableBullet();
        return true;
    }

    public Template? GetHitEffect(Collider col) =>
        (IsOn(layerMaskStone, col) ? hitEffectPrefabWall : IsOn(layerMaskAlien, col) ? hitEffectPrefabFlesh : null) ?? hitEffectPrefab;

    /// <summary>Without a surface normal, the effect faces away from the middle of what was hit.</summary>
    public void SpawnHitEffect(Collider col, Vector3 _pos) => SpawnHitEffect(col, _pos, (_pos - col.Transform.Position).Flat);

    public void SpawnHitEffect(Collider col, Vector3 _pos, Vector3 _norm)
    {
        if (GetHitEffect(col) is { } effect && GameCamera.PointIsVisible(_pos)) Pool.Spawn(effect, _pos, Quaternion.Look(_norm));
    }

    protected static bool IsOn(int mask, Collider col) => (mask & 1 << col.SceneObject.Layer) != 0;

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
