using System.Runtime.InteropServices;

namespace Vexmarch.Game;

public sealed partial class CharacterStats
{
    const float HitAnimationCooldown = 2;
    const float BaseWarningCooldown = 7;
    /// <summary>More than any actor that is ever removed on purpose can take.</summary>
    public const float LethalDamage = 10000;

    public float damageCoeffBallistic = 1;
    public float damageCoeffFire = 1;
    public float damageCoeffFrost = 1;
    public float damageCoeffArmorPiercing = 1;
    public float damageCoeffExplosive = 1;
    public float damageCoeffAcid = 1;
    public float damageCoeffElecticity = 1;
    public float damageCoeffHealing = 1;
    public float damageCoeffMelee = 1;

    /// <summary>Hits fire the body animator's trigger "Hit".</summary>
    public bool playDamageAnimation;

    /// <summary>Seconds until the actor blows itself up; 0 is for ever.</summary>
    public float actorMaxLifeTime;

    static readonly Dictionary<string, string> deathLines = [];

    SpecialBulletEffectApplyer? specialBulletEffectApplyer;
    Animator? hitAnimator;
    double hitAnimReadyAt;
    bool baseAttackedWarningCorRunning;
    float damageCoeffArmor;

    /// <summary>The player id that a death now would be credited to.</summary>
    public int LastHitterId { get; private set; }

    /// <summary>Every client runs every hit, for its looks; only the one that controls the actor changes its health.</summary>
    public void TakeDamage(
        Bullet.DamageType _damageType, float _damage, float _damageCoeffDr, Vector3 _hitPoint, Vector3 _stopForceVector,
        float _effectPowerCoeff, float _effectTime, int _playerId)
    {
        if (deathAnim) return;

        (hitPointPosition, stopForceVector, LastHitterId) = (_hitPoint, _stopForceVector, _playerId);
        var armor = damageCoeffArmor = ResistanceTo(_damageType);
        var coeff = armor * _damageCoeffDr;
        var dealt = coeff * _damage;
        UpdateHealth(-dealt, true);

        var effectPower = _damageType switch
        {
            Bullet.DamageType.Fire => armor * _damage * _effectPowerCoeff,
            Bullet.DamageType.Frost or Bullet.DamageType.Healing => _effectPowerCoeff,
            _ => 0,
        };
        // Whoever resists an element at all is immune to its lingering effect.
        if (armor >= 1 && effectPower > 0) specialBulletEffectApplyer.Live()?.ApplyEffect(_damageType, effectPower, _effectTime, _playerId);
        if (dealt > 0 && _playerId == PlayerSpawner.PlayerId) OnDamageReceived?.Invoke(dealt, coeff);
    }

    /// <summary>Where every change of health ends. Fractions are dropped; a change of exactly 0 only takes the agent's values.</summary>
    public void UpdateHealth(float healthChange, bool _withEffect)
    {
        var points = (int)healthChange;
        if (healthChange != 0 && networkAgent.LocalControl)
            ChangeHealth(points, _withEffect);
        else
            (currentHealth, maxHealth) = (networkAgent.CurrentHealth, networkAgent.MaxHealth);

        if (healthChange != 0 && points <= 0) ShowHit(points);
        UpdateHealthSliders(true);
        if (currentHealth > 0 || deathAnim) return;

        Log.Error(DeathLine(networkAgent));
        deathAnim = true;
        networkAgent.Destroy(LastHitterId);
    }

    /// <summary>
    /// Whoever reads a match's log follows the deaths by this line. Actors die by the hundred under their kind's name, so the line of each
    /// kind is written out once.
    /// </summary>
    static string DeathLine(NetworkAgent agent)
    {
        if (agent.Transform.Parent.Exists()) return $"networkAgent>>>>>>>>>>>{agent}";

        ref var line = ref CollectionsMarshal.GetValueRefOrAddDefault(deathLines, agent.SceneObject.Name, out _);
        return line ??= $"networkAgent>>>>>>>>>>>{agent}";
    }

    float ResistanceTo(Bullet.DamageType type) => type switch
    {
        Bullet.DamageType.Ballistic => damageCoeffBallistic,
        Bullet.DamageType.Fire => damageCoeffFire,
        Bullet.DamageType.Frost => damageCoeffFrost,
        Bullet.DamageType.ArmorPiercing => damageCoeffArmorPiercing,
        Bullet.DamageType.Explosive => damageCoeffExplosive,
        Bullet.DamageType.Acid => damageCoeffAcid,
        Bullet.DamageType.Electicity => damageCoeffElecticity,
        Bullet.DamageType.Healing => damageCoeffHealing,
        Bullet.DamageType.Melee => damageCoeffMelee,
        _ => damageCoeffArmor,
    };

    void ChangeHealth(int points, bool withEffect)
    {
        if (isPlayer && !demoMode) LetPlayerFeel(points, withEffect);
        currentHealth = MathF.Min(currentHealth + points, maxHealth);
        PublishHealth();
    }

    void LetPlayerFeel(int points, bool withEffect)
    {
        if (points > 0)
        {
            healthBonusRecieved = currentHealth < maxHealth;
            if (healthBonusRecieved && withEffect && IsPiloted) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.Heal);
        }
        else if (points < 0 && IsPiloted)
        {
            ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusGreen);
            OnHitCameraShake?.Invoke(-(float)points);
        }
    }

    /// <summary>Hits come many to a second in a fight: the flinch waits on the clock rather than on a routine of its own.</summary>
    void ShowHit(int points)
    {
        if (hitAnimator.Exists() && Time.Clock >= hitAnimReadyAt)
        {
            hitAnimReadyAt = Time.Clock + HitAnimationCooldown;
            hitAnimator.Trigger("Hit");
        }
        if (points < 0 && IsBase && IsAlly && !baseAttackedWarningCorRunning) StartRoutine(BaseAttackedMessageCdCor());
    }

    IEnumerator<Wait> BaseAttackedMessageCdCor()
    {
        baseAttackedWarningCorRunning = true;
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.BaseIsUnderAttack, "");
        yield return Wait.Seconds(BaseWarningCooldown);
        baseAttackedWarningCorRunning = false;
    }

    IEnumerator<Wait> LifetimeCor()
    {
        yield return Wait.Seconds(actorMaxLifeTime);
        TakeDamage(Bullet.DamageType.Explosive, LethalDamage, 1, Transform.Position, Vector3.Zero, 0, 0, Ids.World);
    }
}
