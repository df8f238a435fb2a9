namespace Vexmarch.Game;

/// <summary>Lets the player hear a kill, a hit on a weak spot, and being hurt.</summary>
public sealed class CombatCues : Component
{
    /// <summary>Seconds between two cries, so that a burst is not a stutter.</summary>
    const float BreathTime = 1.2f;

    /// <summary>Burns and grazes below this many points pass in silence.</summary>
    const float PainThreshold = 25;

    /// <summary>Above the factor of any mere weakness to a type of damage.</summary>
    const float WeakSpotFactor = 1.75f;

    public SoundSource kill = null!, weakSpot = null!, hurt = null!;

    double nextCry;

    protected override void OnEnable()
    {
        NetworkAgent.OnSendKillEnergyReward += OnKill;
        CharacterStats.OnDamageReceived += OnHit;
        CharacterStats.OnHitCameraShake += OnHurt;
    }

    protected override void OnDisable()
    {
        NetworkAgent.OnSendKillEnergyReward -= OnKill;
        CharacterStats.OnDamageReceived -= OnHit;
        CharacterStats.OnHitCameraShake -= OnHurt;
    }

    /// <summary>A blast that kills five is one chime, not five at once.</summary>
    static void PlayAlone(SoundSource cue)
    {
        if (!cue.IsPlaying) EffectSound.Play(cue);
    }

    void OnKill(int energy) => PlayAlone(kill);

    void OnHit(float damage, float factor)
    {
        if (factor > WeakSpotFactor) PlayAlone(weakSpot);
    }

    void OnHurt(float points)
    {
        if (points < PainThreshold || Time.Clock < nextCry) return;

        nextCry = Time.Clock + BreathTime;
        EffectSound.Play(hurt);
    }
}
