namespace Vexmarch.Content;

/// <summary>Builds a sound out of layers, usually a transient, a body and a tail. The same recipe always gives the same samples.</summary>
public sealed class Synth
{
    /// <summary>Seconds over which a loop's end blends into its start.</summary>
    const float Seam = 0.08f;

    /// <summary>Hertz below which a speaker only wastes headroom.</summary>
    const float Deepest = 28;

    /// <summary>The overtones of a struck bar.</summary>
    static readonly float[] barModes = [1, 1.51f, 2.32f, 2.76f, 4.07f];

    readonly List<SoundLayer> layers = [];
    float drive;
    (float Share, float Seconds) room;

    Synth()
    {
    }

    /// <summary>A sound whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Clip(
        string name, float seconds, float peak, Action<Synth> recipe, float carry = 1, float variation = 0.04f, float ducking = 0) =>
        new(name, seconds, () => Scaled(FadedOut(Render(name, seconds, recipe)), peak))
        {
            Carry = carry, Variation = variation, Ducking = ducking,
        };

    /// <summary>A sound without a seam. Its tones should fit a whole number of times into its length.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Synth> recipe, float carry = 1) =>
        new(name, seconds, () => Scaled(Joined(Render(name, seconds + Seam, recipe), Count(seconds)), peak)) { Carry = carry };

    /// <summary>The hertz of a note; 69 is the A above middle C.</summary>
    public static float Pitch(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public SoundLayer Sine(float pitch, float level = 1) => Add(Waveform.Sine, pitch, level);

    public SoundLayer Triangle(float pitch, float level = 1) => Add(Waveform.Triangle, pitch, level);

    public SoundLayer Saw(float pitch, float level = 1) => Add(Waveform.Saw, pitch, level);

    public SoundLayer Square(float pitch, float level = 1) => Add(Waveform.Square, pitch, level);

    public SoundLayer Noise(float level = 1) => Add(Waveform.Noise, 1, level);

    public SoundLayer Crackle(float perSecond, float level = 1) => Add(Waveform.Crackle, perSecond, level);

    /// <summary>A low blow that drops in pitch: the weight of a shot, a step or a drum.</summary>
    public SoundLayer Thump(float pitch, float decay, float level = 1) => Sine(pitch * 3, level).Glide(pitch, decay / 4).Decay(decay);

    /// <summary>Struck metal.</summary>
    public void Ring(float pitch, float decay, float level = 1, float at = 0)
    {
        foreach (var mode in barModes.Where(mode => pitch * mode < SoundClip.SampleRate / 2.5f))
            Sine(pitch * mode, level / (1 + mode)).Decay(decay / MathF.Sqrt(mode)).At(at);
    }

    /// <summary>A small mechanism closing.</summary>
    public void Clack(float pitch, float at, float level = 1)
    {
        Noise(level * 1.6f).Band(pitch * 1.6f).Decay(0.025f).At(at);
        Sine(pitch / 5, level * 0.5f).Decay(0.05f).At(at);
        Ring(pitch, 0.07f, level * 0.5f, at);
    }

    /// <summary>Presses the loud parts together, for grit and body; 1 is gentle and 4 is harsh.</summary>
    public void Drive(float amount) => drive = amount;

    public void Room(float share, float seconds) => room = (share, seconds);

    static int Count(float seconds) => (int)(seconds * SoundClip.SampleRate);

    static float[] Render(string name, float seconds, Action<Synth> recipe)
    {
        var synth = new Synth();
        recipe(synth);
        var samples = new float[Count(seconds)];
        var random = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        foreach (var layer in synth.layers)
            layer.AddTo(samples, random);
        synth.Finish(Scaled(samples, 1));
        return samples;
    }

    static float[] Scaled(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    static float[] FadedOut(float[] samples)
    {
        var fade = samples.Length / 5;
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }

    static float[] Joined(float[] samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
            samples[i - length] = float.Lerp(samples[i], samples[i - length], (float)(i - length) / (samples.Length - length));
        return samples[..length];
    }

    void Finish(float[] samples)
    {
        var reverb = room.Share > 0 ? new Reverb(room.Seconds) : null;
        var rumble = default(SoundFilter);
        rumble.Tune(Deepest, 0.7f);
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = drive > 0 ? MathF.Tanh(samples[i] * drive) : samples[i];
            samples[i] = rumble.Next(sample + (reverb?.Next(sample).X ?? 0) * room.Share, SoundFilter.Pass.High);
        }
    }

    SoundLayer Add(Waveform waveform, float pitch, float level)
    {
        layers.Add(new(waveform, pitch, level));
        return layers[^1];
    }
}
