namespace Vexmarch.Game;

/// <summary>
/// Carries out what fire, frost and healing leave behind on an actor. Every client shows the visual; the one that controls the
/// actor burns or slows it.
/// </summary>
public sealed class SpecialBulletEffectApplyer : Component
{
    const int fireTickCount = 3;
    const float FlameSizeShare = 0.5f;

    public Template iceCubePrefab = null!;
    public Template fireEffectPrefab = null!;
    public Template? healingEffectPrefab;

    Transform? effectBaseTransform;
    NetworkAgent networkAgent = null!;
    CharacterStats characterStats = null!;
    HitEffect? hitEffectFreeze;
    HitEffect? hitEffectFire;
    HitEffect? hitEffectHeal;
    bool isPlayer;
    float objectSize;
    bool frostCorRunning;
    float freezeTime;
    bool fireCorRunning;
    float fireTime;
    float fireCooldown;
    float firePower;
    float freezePower, freezeDuration, fireDuration, fireInterval;
    int burner;

    readonly Steps freezing, burning;

    public SpecialBulletEffectApplyer() => (freezing, burning) = (new(this, Chill), new(this, Burn));

    Transform EffectBase => effectBaseTransform.Live() ?? Transform;

    public void ApplyEffect(Bullet.DamageType effectType, float effectPower, float effectTime, int playerId)
    {
        // The hit that brings the effect may be the one that put the actor back in its pool.
        if (!IsRunning) return;

        switch (effectType)
        {
            case Bullet.DamageType.Fire: Fire(effectPower, effectTime, playerId); break;
            case Bullet.DamageType.Frost: Freeze(effectPower, effectTime); break;
            case Bullet.DamageType.Healing: Heal(effectTime); break;
        }
    }

    /// <summary>A second freeze only extends the first, at the first one's power.</summary>
    public void Freeze(float effectPower, float effectTime)
    {
        if (!TryRearm(hitEffectFreeze, effectTime))
            hitEffectFreeze = Show(iceCubePrefab, Quaternion.Euler(AnyAngle(), AnyAngle(), AnyAngle()), EffectBase, effectTime);
        if (!networkAgent.LocalControl) return;

        freezeTime = 0;
        if (frostCorRunning) return;

        (freezePower, freezeDuration) = (effectPower, effectTime);
        freezing.Start();
    }

    /// <summary>A second burn starts the first over at the new power; the first burner keeps the credit.</summary>
    public void Fire(float _effectPower, float _effectTime, int _playerId)
    {
        if (!TryRearm(hitEffectFire, _effectTime))
        {
            hitEffectFire = Show(fireEffectPrefab, Quaternion.Identity, EffectBase, _effectTime);
            if (hitEffectFire.TryGet<ParticleSystemMultiplier>(out var flames))
            {
                flames.multiplier = objectSize * FlameSizeShare;
                flames.Apply();
            }
        }
        if (!networkAgent.LocalControl) return;

        (fireTime, fireCooldown, firePower) = (0, 0, _effectPower / fireTickCount);
        if (fireCorRunning) return;

        // The half interval to spare keeps the last tick inside the burn.
        (fireDuration, fireInterval, burner) = (_effectTime, _effectTime / (fireTickCount + 0.5f), _playerId);
        burning.Start();
    }

    /// <summary>Only the glow: the health comes with the hit's own negative damage.</summary>
    public void Heal(float effectTime)
    {
        if (healingEffectPrefab is not null && !TryRearm(hitEffectHeal, effectTime))
            hitEffectHeal = Show(healingEffectPrefab, Quaternion.Euler(0, AnyAngle(), 0), Transform, effectTime);
    }

    protected override void OnCreate()
    {
        networkAgent = Require<NetworkAgent>();
        characterStats = Require<CharacterStats>();
        Pool.Create(iceCubePrefab);
        Pool.Create(fireEffectPrefab);
        if (healingEffectPrefab is not null) Pool.Create(healingEffectPrefab);
    }

    protected override void OnStart()
    {
        objectSize = Require<Collider>().Bounds.Size.Length();
        isPlayer = TryGet<PlayerController>(out var controller) && controller.IsRunning;
        effectBaseTransform = characterStats.aimAtTransform;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (frostCorRunning) SetSpeedFactor(1);
        frostCorRunning = fireCorRunning = false;
    }

    static int AnyAngle() => Rng.Range(0, 360);

    /// <summary>A visual that went back to its pool may be riding on someone else by now.</summary>
    bool TryRearm(HitEffect? visual, float seconds)
    {
        if (!visual.Exists() || !visual.SceneObject.Active || !visual.Transform.IsUnder(Transform)) return false;

        visual.Recharge();
        visual.maxLifeTime = seconds;
        return true;
    }

    HitEffect Show(Template template, Quaternion rotation, Transform parent, float seconds)
    {
        var visual = Pool.Spawn(template, EffectBase.Position, rotation).Require<HitEffect>();
        visual.Transform.SetParent(parent);
        visual.maxLifeTime = seconds;
        return visual;
    }

    Wait? Chill()
    {
        if (!frostCorRunning)
        {
            frostCorRunning = true;
            SetSpeedFactor(1 - freezePower);
        }
        if (freezeTime < freezeDuration)
        {
            freezeTime += Time.Delta;
            return Wait.Frame;
        }
        SetSpeedFactor(1);
        frostCorRunning = false;
        return null;
    }

    Wait? Burn()
    {
        fireCorRunning = true;
        if (fireTime < fireDuration)
        {
            fireTime += Time.Delta;
            fireCooldown += Time.Delta;
            if (fireCooldown > fireInterval)
            {
                fireCooldown = 0;
                characterStats.TakeDamage(Bullet.DamageType.Fire, firePower, 1, Transform.Position, Vector3.Zero, 0, 0, burner);
            }
            return Wait.Frame;
        }
        fireCorRunning = false;
        return null;
    }

    void SetSpeedFactor(float factor)
    {
        if (isPlayer)
            Require<PlayerController>().SetSpeedEffect(factor);
        else if (TryGet<Ai>(out var ai) && TryGet<NavigationAgent>(out var agent))
            agent.Speed = ai.MaxSpeed * factor;
    }
}
