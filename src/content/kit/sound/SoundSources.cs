namespace Vexmarch.Content;

/// <summary>Puts sounds on objects. Each clip already has its place in the mix, so a volume of 1 is the intended level.</summary>
public static class SoundSources
{
    /// <summary>A source that the rules play.</summary>
    public static SoundSource AddSound(this SceneObject owner, SoundClip? clip = null, float volume = 1, float pitch = 1) =>
        owner.Add(new SoundSource { Clip = clip, Volume = volume, Pitch = pitch });

    /// <summary>Sounds once each time the object is enabled.</summary>
    public static SoundSource AddSoundOnEnable(this SceneObject owner, SoundClip clip, float volume = 1, float pitch = 1) =>
        owner.Add(new SoundSource { Clip = clip, Volume = volume, Pitch = pitch, PlayOnEnable = true });

    /// <summary>Goes on while the object is enabled or, if it is not to start by itself, from play to stop.</summary>
    public static SoundSource AddLoop(this SceneObject owner, SoundClip clip, float volume = 1, float pitch = 1, bool starts = true) =>
        owner.Add(new SoundSource { Clip = clip, Volume = volume, Pitch = pitch, Loop = true, PlayOnEnable = starts });

    /// <summary>A sound from nowhere in particular.</summary>
    public static SoundSource AddInterfaceSound(this SceneObject owner, SoundClip clip, float volume = 1, bool onEnable = false) =>
        owner.Add(new SoundSource { Clip = clip, Volume = volume, Spatial = false, PlayOnEnable = onEnable });

    /// <summary>Wind, rain or water all around.</summary>
    public static SoundSource AddAmbience(this SceneObject owner, SoundClip clip, float volume = 1) =>
        owner.Add(new SoundSource { Clip = clip, Volume = volume, Spatial = false, Loop = true, PlayOnEnable = true });
}
