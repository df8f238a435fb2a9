namespace Vexmarch.Content;

/// <summary>The objects of the offers, the remote settings and the music.</summary>
public static class ServiceObjects
{
    /// <summary>For the start scene: everything that outlives it.</summary>
    public static void AddPersistent()
    {
        OfferTexts.Register();
        OfferPanels.AddRefill();
        OfferPanels.AddWeaponTrial();
        OfferPanels.AddRating();
        OfferPanels.AddOverlays();
        new SceneObject(nameof(RemoteSettingsManager)) { Persistent = true }.Add<RemoteSettingsManager>();
        Sounds.Prepare();
    }

    /// <summary>For the menu and every match.</summary>
    /// <param name="surface">What the ground sounds like outside any surface zone.</param>
    public static MusicManager AddMusic(FootStepSurfaceZone.SurfaceType surface)
    {
        var music = new SceneObject(nameof(MusicManager));
        return music.Add(new MusicManager
        {
            regularMusic = AddTrack(music, Music.Calm),
            intenceMusic = AddTrack(music, Music.Intense),
            defaultSurfaceType = surface,
            stepSoundsStone = Sounds.StepsStone,
            stepSoundsGrass = Sounds.StepsGrass,
            stepSoundsSand = Sounds.StepsSand,
            stepSoundsSnow = Sounds.StepsSnow,
            stepSoundsWater = Sounds.StepsWater,
        });
    }

    /// <summary>It starts disabled, for the manager to switch on.</summary>
    public static SoundSource AddTrack(SceneObject owner, SoundClip track, bool playing = false) => owner.Add(new SoundSource
    {
        Clip = track, Channel = SoundChannel.Music, Spatial = false, Loop = true, PlayOnEnable = true, Enabled = playing,
    });
}
