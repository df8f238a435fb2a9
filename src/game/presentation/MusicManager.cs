/*
 * Cross-fades between two music tracks, and tells which footstep sounds and volume suit a surface.
 * SwitchMusicMode records the new mode, stops a fade still running and starts ChangeTrack, which
 * moves both volumes frame by frame. OnCreate reads the full volumes from the two sources, so it
 * must run before a fade changes them. Without a live instance a switch is ignored, the default
 * surface is stone and the sound lists are empty.
 */
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Game;

/// <summary>The scene's two tracks of music, and its footstep sounds.</summary>
public sealed class MusicManager : Component
{
    public static MusicManager? _instance;

    public SoundSource regularMusic = null!, intenceMusic = null!;

    /// <summary>Real seconds for the new track to rise, and as many again for the old one to fall.</summary>
    public float mixTime = 3;
    public SurfaceType defaultSurfaceType;
    public SoundClip[] stepSoundsStone = [], stepSoundsGrass = [], stepSoundsSand = [], stepSoundsSnow = [], stepSoundsWater = [];

    float startVolRegular, startVolIntence;
    bool modeIntence;
    Routine? fade;

    public static MusicManager? instance => Singleton.InScene(ref _instance);

    public static void SwitchMusicMode(bool _intence)
    {
        if (instance.Live() is not { } music || _intence == music.modeIntence) return;

        music.modeIntence = _intence;
        // Two fades at once would write the same volumes, and after a switch back the older one
        // would end by disabling the track that is now rising.
        music.StopRoutine(music.fade);
        music.fade = music.StartRoutine(music.ChangeTrack(_intence));
    }

    public static SurfaceType GetDefaultSurfaceType() => instance.Live()?.defaultSurfaceType ?? SurfaceType.Stone;

    public static SoundClip[] GetDefaultFootStepSounds() => GetFootStepSounds(GetDefaultSurfaceType());

    public static SoundClip[] GetFootStepSounds(SurfaceType surface) => instance.Live() is not { } music ? [] : surface switch
    {
        SurfaceType.Grass => music.stepSoundsGrass,
        SurfaceType.Sand => music.stepSoundsSand,
        SurfaceType.Snow => music.stepSoundsSnow,
        SurfaceType.Water => music.stepSoundsWater,
        _ => music.stepSoundsStone,
    };

    public static float GetFootStepSoundsVolume(SurfaceType surface) => surface switch
    {
        SurfaceType.Sand => 0.3f,
        SurfaceType.Snow => 0.15f,
        _ => 0.2f,
    };

    protected override void OnCreate()
    {
        (startVolRegular, startVolIntence) = (regularMusic.Volume, intenceMusic.Volume);
        (regularMusic.Enabled, intenceMusic.Enabled) = (true, false);
    }

    IEnumerator<Wait> ChangeTrack(bool intence)
    {
        var (falling, rising) = intence ? (regularMusic, intenceMusic) : (intenceMusic, regularMusic);
        var (fallingVolume, risingVolume) = intence ? (startVolRegular, startVolIntence) : (startVolIntence, startVolRegular);
        (rising.Volume, rising.Enabled, falling.Enabled) = (0, true, true);
        // The new track rises while phase goes from 0 to 1, and the old one falls from 1 to 2.
        // With a mixTime of 3, the new track is at half volume after 1.5 seconds with the old one
        // still full; after 4.5 seconds the new one is full and the old one at half.
        for (var phase = 0f; phase < 2; phase += Time.RealDelta / mixTime)
        {
            rising.Volume = risingVolume * Maths.Clamp01(phase);
            falling.Volume = fallingVolume * Maths.Clamp01(2 - phase);
            yield return Wait.Frame;
        }
        (rising.Volume, falling.Enabled) = (risingVolume, false);
    }
}
