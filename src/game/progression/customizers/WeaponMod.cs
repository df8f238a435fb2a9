/*
 * Mounting gives the shooter the attachment's muzzle flash and gun sound, where it has them;
 * unmounting puts back the sound that Activate saved.
 */
namespace Vexmarch.Game;

/// <summary>An attachment, which may change its gun's flash and sound while it is mounted.</summary>
public sealed class WeaponMod : Component
{
    public Template? muzzleFlashReplacementPrefab;
    public SoundSource? shootSoundReplacement;
    public SightType sightType;

    Shooter? myShooter;
    SoundSource? baseShootSound;

    public enum SightType
    {
        None,
        Holo,
        Acog,
        Sniper5x,
    }

    public void Activate(Shooter shooter)
    {
        myShooter = shooter;
        if (muzzleFlashReplacementPrefab is not null) shooter.ReplaceShootParticles(muzzleFlashReplacementPrefab);
        // The right side is read in full before either assignment, so baseShootSound gets the
        // gun's earlier sound and not the replacement.
        if (shootSoundReplacement.Exists()) (baseShootSound, shooter.GunAudio) = (shooter.GunAudio, shootSoundReplacement);
    }

    public void Deactivate()
    {
        if (myShooter.Exists() && shootSoundReplacement.Exists()) myShooter.GunAudio = baseShootSound;
        myShooter = null;
    }
}
