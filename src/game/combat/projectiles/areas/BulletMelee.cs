using System.Diagnostics.CodeAnalysis;

namespace Vexmarch.Game;

/// <summary>One blow: a moment after it is switched on it hurts the enemies inside a capsule, and switches itself off.</summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The blow's wait holds nothing to release.")]
public sealed class BulletMelee : Bullet
{
    const float Reach = 5;
    const float FullStrengthReach = 0.5f;
    const float PitchVariation = 0.15f;

    /// <summary>Hurts only what a ray reaches, and each further victim less: 1, 1/2, 1/3.</summary>
    public bool advanced;

    /// <summary>With <see cref="advanced"/>: weakens with distance instead.</summary>
    public bool decreaseDamageWithDistance;

    /// <summary>Seconds from the swing to the blow.</summary>
    public float hitDelay = 0.5f;
    public Transform hitCapsulePoint1 = null!;
    public Transform hitCapsulePoint2 = null!;
    public float hitCapsuleRadius;
    public SoundSource? hitSound;

    /// <summary>
    /// What the blows find, shared so that it is as long as the most that any blow has found; one within another takes a new one.
    /// </summary>
    static List<Collider>? spareFound;

    float startSoundPitch;

    /// <summary>Made with the blow, so that an actor renewed with its fists makes no new one.</summary>
    readonly Delayed hit;

    public BulletMelee() => hit = new(this, Hit);

    public override void FindComponents() => startSoundPitch = hitSound.Live()?.Pitch ?? 1;

    public void ProcessHit()
    {
        hittedActorIds.Clear();
        var found = spareFound ?? [];
        spareFound = null;
        Physics.OverlapCapsule(hitCapsulePoint1.Position, hitCapsulePoint2.Position, hitCapsuleRadius, found, layerMask);
        var hittedTargets = 0;
        for (var i = 0; i < found.Count && hittedTargets < maxHitCount; i++)
        {
            if (IsNewVictim(found[i]) && Strike(found[i], hittedTargets)) hittedTargets++;
        }
        found.Clear();
        spareFound = found;

        if (hittedActorIds.Count == 0 || !SettingsManager.enableSounds || !hitSound.Exists() || hitSound.IsPlaying) return;

        hitSound.Pitch = startSoundPitch * Rng.Range(1 - PitchVariation, 1 + PitchVariation);
        hitSound.Play();
    }

    protected override void OnEnable()
    {
        if (hitDelay > 0)
            hit.Start(hitDelay);
        else
            ProcessHit();
    }

    void Hit()
    {
        ProcessHit();
        SceneObject.Active = false;
    }

    bool IsNewVictim(Collider collider) =>
        collider.Get<DamageReciever>()?.TeamId != teamId && ActorIdOf(collider) is { } actorId && TryRecordActor(actorId);

    /// <summary>False when the victim is out of reach.</summary>
    bool Strike(Collider victim, int earlierVictims)
    {
        var (here, there) = (Transform.Position, victim.Transform.Position);
        if (!advanced)
        {
            SetDamage(victim, here, there, 1);
            return true;
        }
        if (!Physics.CastRay(here, there - here, out var hit, Reach, layerMask)) return false;

        var share = decreaseDamageWithDistance ? BlastFallOff(hit.Distance, FullStrengthReach) : 1f / (earlierVictims + 1);
        SetDamage(victim, here, hit.Point, share, spawnHitEffect: true);
        return true;
    }
}
