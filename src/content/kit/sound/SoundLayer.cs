namespace Vexmarch.Content;

/// <summary>One ingredient of a sound: a source, filters and an envelope. Times are seconds and pitches hertz.</summary>
public sealed partial class SoundLayer(Waveform waveform, float pitch, float level)
{
    readonly List<(SoundFilter.Pass Pass, float From, float To, float Resonance)> filters = [];
    float? endPitch;
    float glideTime = 0.05f;
    float start, attack = 0.0005f, hold, decay = float.PositiveInfinity;
    (float Rate, float Depth) vibrato, tremolo;
    (float Ratio, float Depth) overtone;
    (int Count, float Gap, float Fade) repeats = (1, 0, 1);

    /// <summary>Starts later.</summary>
    public SoundLayer At(float seconds) => With(() => start = seconds);

    /// <summary>Dies away to a hundredth in that time. Without a decay the layer goes on for the whole sound.</summary>
    public SoundLayer Decay(float seconds) => With(() => decay = seconds);

    public SoundLayer Swell(float attackSeconds, float holdSeconds = 0) => With(() => (attack, hold) = (attackSeconds, holdSeconds));

    public SoundLayer Glide(float toPitch, float seconds) => With(() => (endPitch, glideTime) = (toPitch, seconds));

    /// <summary>Sets the time in which pitch and filters cover most of their way.</summary>
    public SoundLayer Over(float seconds) => With(() => glideTime = seconds);

    public SoundLayer Low(float from, float? to = null, float resonance = 0.7f) => Filter(SoundFilter.Pass.Low, from, to, resonance);

    public SoundLayer Band(float from, float? to = null, float resonance = 1.2f) => Filter(SoundFilter.Pass.Band, from, to, resonance);

    public SoundLayer High(float from, float? to = null, float resonance = 0.7f) => Filter(SoundFilter.Pass.High, from, to, resonance);

    /// <summary>The depth is a fraction of the pitch.</summary>
    public SoundLayer Vibrato(float rate, float depth) => With(() => vibrato = (rate, depth));

    public SoundLayer Tremolo(float rate, float depth) => With(() => tremolo = (rate, depth));

    /// <summary>Bends the wave by a second one at a multiple of its pitch, less as it decays. Odd ratios ring like bells.</summary>
    public SoundLayer Overtone(float ratio, float depth) => With(() => overtone = (ratio, depth));

    /// <summary>Sounds several times, each that much softer than the last.</summary>
    public SoundLayer Repeat(int count, float gap, float fade = 1) => With(() => repeats = (count, gap, fade));

    SoundLayer Filter(SoundFilter.Pass pass, float from, float? to, float resonance) =>
        With(() => filters.Add((pass, from, to ?? from, resonance)));

    SoundLayer With(Action change)
    {
        change();
        return this;
    }
}
