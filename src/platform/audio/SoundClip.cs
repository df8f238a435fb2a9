namespace Vexmarch.Platform;

/// <summary>A sound that is only synthesised once speakers want it, so that silent runs and start-up pay nothing.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<object> content;

    /// <summary>A mono clip; <paramref name="make"/> may run on any thread.</summary>
    public SoundClip(string name, float seconds, Func<float[]> make)
    {
        Name = name;
        Seconds = seconds;
        content = new(make);
    }

    /// <summary>An endless clip, which goes on from where it stopped; <paramref name="make"/> may run on any thread.</summary>
    public SoundClip(string name, Func<ISoundStream> make)
    {
        Name = name;
        Seconds = float.PositiveInfinity;
        content = new(make);
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>How many times further than its source's distances it is heard: above 1 for a blast, below for a step.</summary>
    public float Carry { get; init; } = 1;

    /// <summary>The fraction by which its pitch differs at random from play to play, so that repeats do not drone.</summary>
    public float Variation { get; init; }

    /// <summary>The decibels by which the music makes way for a moment while the clip is heard at full volume: for blasts and fanfares.</summary>
    public float Ducking { get; init; }

    public bool IsReady => content.IsValueCreated;

    /// <summary>Null for an endless clip.</summary>
    public float[]? Samples => content.Value as float[];

    /// <summary>Null for a clip of samples.</summary>
    public ISoundStream? Stream => content.Value as ISoundStream;

    /// <summary>Synthesises the clip now, on the calling thread.</summary>
    public void Prepare() => _ = content.Value;

    public override string ToString() => Name;
}
