/*
 * Shows and sounds a shot through the muzzle flash, casing, gun sound and animator. FindParts
 * passes the flash to UseShootParticles, and PrepareAnimation then sets the animator up. Each shot
 * that is paid for runs PlayShootEffect and PlayWeaponAnimation, whereas a constant animation
 * starts with the trigger and runs until ResetConstantAnimations. Looping sound and flash outlast
 * single shots, so the fire loop, StopFire, the reload and putting the gun away call
 * CheckStopShootEffect.
 */
namespace Vexmarch.Game;

public abstract partial class Shooter
{
    /// <summary>How far from the camera a muzzle flash and a casing are still worth showing.</summary>
    const float FlashRange = 30;
    const float CasingRange = 15;
    const float PitchVariation = 0.05f;

    const string AnimationIndex = "AnimationIndex";
    const string AnimationSpeed = "AnimationSpeed";
    const string ShootTrigger = "ShootTrigger";

    /// <summary>The casing that each shot throws out.</summary>
    public Template? shellPrefab;
    public SoundSource? reloadAudio;
    public bool randomSoundPitch;
    public bool loopShootSound;
    public Animator? weaponAnimator;

    /// <summary>The gun's animation runs for as long as it fires, instead of once for each shot.</summary>
    public bool constantAnimation;
    public int recoilAnimIndex = 3;

    Transform? shellOutTransform;
    ParticleEmitter? shootParticleSystem;
    float startSoundPitch;
    bool constantAnimationRunning;

    public SoundSource? GunAudio { get; set; }

    /// <summary>The muzzle flash.</summary>
    public SceneObject? ShootParticles { get; private set; }

    public void ReplaceShootParticles(Template _shootParticlesPrefab)
    {
        // Has to come first, as it finds the barrel end and the old flash whose local pose the new
        // one takes over.
        InitializeShooter();
        var old = ShootParticles.Live()?.Transform;
        var (position, rotation) = old.Exists() ? (old.LocalPosition, old.LocalRotation) : (Vector3.Zero, Quaternion.Identity);
        ShootParticles.Live()?.Destroy();
        UseShootParticles(Pool.Spawn(_shootParticlesPrefab, position, rotation, barrelEndTransform));
    }

    /// <summary>Ends a looping sound and flash, unless the gun is still firing.</summary>
    public void CheckStopShootEffect()
    {
        if (slave || shootingFact) return;

        if (loopShootSound) GunAudio.Live()?.Stop();
        if (shootParticleSystem.Exists() && shootParticleSystem.Looping) shootParticleSystem.Emitting = false;
    }

    protected void PlayShotSound(float pitchVariation)
    {
        if (!SettingsManager.enableSounds || !GunAudio.Exists()) return;

        // Scales the pitch found at set-up, not the current one, so variations don't pile up: 0.05
        // gives 0.95 to 1.05 times the start.
        if (randomSoundPitch) GunAudio.Pitch = startSoundPitch * Rng.Range(1 - pitchVariation, 1 + pitchVariation);
        if (!loopShootSound || !GunAudio.IsPlaying) GunAudio.Play();
    }

    /// <summary>
    /// Scratch shared by all guns, emptied after use so that it keeps no emitters referenced.
    /// </summary>
    static readonly List<ParticleEmitter> layers = [];

    void UseShootParticles(SceneObject flash)
    {
        ShootParticles = flash;
        shootParticleSystem = flash.Get<ParticleEmitter>();
        flash.CollectInChildren(layers, includeInactive: true);
        foreach (var layer in layers)
            layer.PlayOnEnable = false;
        layers.Clear();
        if (!shootParticleSystem.Exists()) return;

        shootParticleSystem.Stop();
        shootParticleSystem.Clear();
        // For a looping flash, Emitting doubles as the running flag; it must start false or
        // PlayShootEffect would never play it.
        if (shootParticleSystem.Looping) shootParticleSystem.Emitting = false;
    }

    void PlayShootEffect()
    {
        var range = DistanceInView();
        // A looping flash starts at any range, but not again while it emits; a single one replays
        // for each shot within range.
        if (shootParticleSystem.Live() is { } flash && (flash.Looping ? !flash.Emitting : range < FlashRange))
        {
            flash.Emitting = true;
            flash.Play();
        }
        if (range < CasingRange && shellPrefab is not null && shellOutTransform.Exists())
            Pool.Spawn(shellPrefab, shellOutTransform.Position, shellOutTransform.Rotation);
        // A slave's looping sound would never end, because CheckStopShootEffect returns early for
        // a slave.
        if (!(slave && loopShootSound)) PlayShotSound(PitchVariation);
    }

    /// <summary>Infinite behind the camera.</summary>
    float DistanceInView()
    {
        // Without a camera the range is infinite, which drops casings and single flashes but not
        // the sound.
        if (Camera.Main.Live()?.Transform is not { } eye) return float.PositiveInfinity;

        var offset = Transform.Position - eye.Position;
        return Vector3.Dot(eye.Forward, offset) > 0 ? offset.Length() : float.PositiveInfinity;
    }

    void PrepareAnimation()
    {
        // A slow gun's slide still has to snap, so its animation slows down less than its fire.
        const float SnapExponent = 0.7f;
        weaponAnimator = weaponAnimator.Live() ?? GetInChildren<Animator>();
        // At 600 shots a minute the speed is about 5 instead of 10, and at 30 about 0.62 instead
        // of 0.5.
        weaponAnimator.Live()?.Set(AnimationSpeed, MathF.Pow(fireRate / 60, constantAnimation ? 1 : SnapExponent));
        weaponAnimator.Live()?.Set(AnimationIndex, recoilAnimIndex);
    }

    void PlayWeaponAnimation()
    {
        if (!constantAnimation) StartAnimation();
    }

    void ResetWeaponAnimation()
    {
        if (constantAnimation || !weaponAnimator.Exists()) return;

        weaponAnimator.Set(AnimationIndex, 0);
        // Clears a trigger not yet consumed, which could otherwise play the recoil late.
        weaponAnimator.ResetTrigger(ShootTrigger);
    }

    void PlayConstantWeaponAnimation()
    {
        // Both StartFire and each shot call this, so the flag keeps a running animation from
        // restarting.
        if (!constantAnimation || constantAnimationRunning) return;

        constantAnimationRunning = true;
        weaponAnimator.Live()?.Set(AnimationSpeed, fireRate / 60);
        StartAnimation();
    }

    void ResetConstantAnimations()
    {
        // A slave's own StartFire does nothing, so the gun that drives it must also end its
        // animation.
        synchronisedShooter.Live()?.ResetConstantWeaponAnimation();
        ResetConstantWeaponAnimation();
    }

    void ResetConstantWeaponAnimation()
    {
        if (!constantAnimation) return;

        constantAnimationRunning = false;
        weaponAnimator.Live()?.Set(AnimationIndex, 0);
    }

    void StartAnimation()
    {
        weaponAnimator.Live()?.Set(AnimationIndex, recoilAnimIndex);
        weaponAnimator.Live()?.Trigger(ShootTrigger);
    }
}
