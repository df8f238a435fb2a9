namespace Vexmarch.Game;

/// <summary>A hit box: the collider beside it passes hits on to the actor that it is part of.</summary>
public sealed class DamageReciever : Component
{
    /// <summary>Above 1 for a weak spot, below 1 for armour.</summary>
    public float damageCoeff = 1;

    // Found on first use, since a box can be hit in the very frame in which its actor appears.
    CharacterStats? characterStats;

    public int TeamId => Stats.Require<NetworkAgent>().TeamId;

    /// <summary>The same for all boxes of one actor, so that a blast hurts it once.</summary>
    public int ActorId => Stats.Require<NetworkView>().Id;

    public SpecialBulletEffectApplyer? SpecialBulletEffectApplyer => Stats.Get<SpecialBulletEffectApplyer>();

    CharacterStats Stats => characterStats = characterStats.Live() ?? GetInParents<CharacterStats>()
        ?? throw new InvalidOperationException($"{SceneObject} is a hit box outside any actor.");

    /// <summary>Refuses, with false, a hit by the actor's own team, unless it heals.</summary>
    public bool RecieveDamage(
        Bullet.DamageType _damageType, float _damage, bool _ignoreDamageRecieverCoeff, Vector3 _hitPoint, Vector3 _stopForceVector,
        float _effectPower, float _effectTime, int _teamId, int _playerId)
    {
        if (_damage > 0 && CheckFriendly(_teamId)) return false;

        var coeff = _ignoreDamageRecieverCoeff ? MathF.Min(damageCoeff, 1) : damageCoeff;
        Stats.TakeDamage(_damageType, _damage, coeff, _hitPoint, _stopForceVector, _effectPower, _effectTime, _playerId);
        return true;
    }

    public bool CheckFriendly(int teamId) => teamId == TeamId;
}
