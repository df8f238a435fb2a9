namespace Vexmarch.Platform;

/// <summary>Plays clips from its object's position. Switching it off ends a loop; a sound that ends by itself rings out.</summary>
public sealed class SoundSource : Component
{
    double playsUntil;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public SoundChannel Channel { get; set; }

    /// <summary>False for the interface, music and weather, which come from nowhere in particular.</summary>
    public bool Spatial { get; set; } = true;

    /// <summary>The distance up to which the sound is at full volume. The camera trails the player by about four units.</summary>
    public float NearDistance { get; set; } = 6;

    /// <summary>The distance at which it can no longer be heard.</summary>
    public float FarDistance { get; set; } = 80;

    public bool IsPlaying => Time.RealClock < playsUntil;

    /// <summary>Plays <see cref="Clip"/> from its start. The tail of the last play rings on under it, as a gun's does.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null) return;
        if (Loop) Stop();
        Start(Clip, 1, Loop);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null) Start(clip, volume, loop: false);
    }

    public void Stop()
    {
        playsUntil = 0;
        Audio.Output?.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        playsUntil = 0;
        Audio.Output?.Release(this);
    }

    void Start(SoundClip clip, float volume, bool loop)
    {
        playsUntil =
            Math.Max(playsUntil, loop ? double.PositiveInfinity : Time.RealClock + clip.Seconds / Math.Max(Pitch, Voice.LowestPitch));
        Audio.Output?.Start(this, clip, volume, loop);
    }
}
