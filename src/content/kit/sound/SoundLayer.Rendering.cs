/*
 * Mixes a layer's repeats into a buffer that other layers also add to. AddTo finds the span and
 * loudness of each repeat, and Render passes its samples through source, filters and envelope.
 * Layers draw from one random generator in turn, so an extra draw in one changes the noise of
 * those after it.
 */
namespace Vexmarch.Content;

public sealed partial class SoundLayer
{
    const float Step = 1f / SoundClip.SampleRate;

    /// <summary>Samples between updates of pitch, filters and envelope.</summary>
    const int ControlPeriod = 16;

    /// <summary>Decays after which a layer is 80 dB down.</summary>
    const float DecaysHeard = 2;

    internal void AddTo(float[] samples, Random random)
    {
        for (var i = 0; i < repeats.Count; i++)
        {
            var first = (int)((start + i * repeats.Gap) * SoundClip.SampleRate);
            // A layer without a decay has an infinite length here, which Min cuts to the rest of
            // the buffer. A start beyond the end gives a negative one, and is skipped.
            var length = (int)MathF.Min(samples.Length - first, (attack + hold + decay * DecaysHeard) * SoundClip.SampleRate);
            if (length > 0) Render(samples.AsSpan(first, length), level * MathF.Pow(repeats.Fade, i), random);
        }
    }

    /// <summary>Rounds off the jump of a saw or square wave, which would otherwise alias.</summary>
    static float Edge(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;

    static float Saw(float phase, float step) => 2 * phase - 1 - Edge(phase, step);

    static float Wobble(float rate, float time) => MathF.Sin(MathF.Tau * rate * time);

    void Render(Span<float> samples, float loudness, Random random)
    {
        var chain = new SoundFilter[filters.Count];
        var (cycles, step, gain, gainStep) = (waveform == Waveform.Saw ? random.NextDouble() : 0, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                step = Tune(chain, i * Step) * Step;
                // Aims at the envelope one period ahead, so the gain climbs from 0 in even steps
                // and doesn't click.
                gainStep = (Envelope((i + ControlPeriod) * Step) - gain) / ControlPeriod;
            }
            cycles += step;
            var bend = overtone.Depth == 0 ? 0 : overtone.Depth * gain * Math.Sin(Math.Tau * cycles * overtone.Ratio) / Math.Tau;
            // Floor wraps the phase even when the bend makes it negative, where % would keep the
            // sign.
            var sample = Source((float)(cycles + bend - Math.Floor(cycles + bend)), step, random);
            for (var f = 0; f < chain.Length; f++)
                sample = chain[f].Next(sample, filters[f].Pass);
            samples[i] += sample * (gain += gainStep) * loudness;
        }
    }

    /// <summary>Sets the filters for a moment, and gives the pitch at it.</summary>
    float Tune(SoundFilter[] chain, float time)
    {
        // Reaches 95% at the glide time, as 1 - exp(-3) is 0.95. A glide from 300 to 100 is then
        // at about 106.
        var progress = 1 - MathF.Exp(-3 * time / glideTime);
        for (var f = 0; f < chain.Length; f++)
            chain[f].Tune(filters[f].From * MathF.Pow(filters[f].To / filters[f].From, progress), filters[f].Resonance);
        return pitch * MathF.Pow((endPitch ?? pitch) / pitch, progress) * (1 + vibrato.Depth * Wobble(vibrato.Rate, time));
    }

    float Envelope(float time)
    {
        // With a decay of 0.5, the level is 0.1 at 0.25 seconds after the hold. An infinite decay
        // keeps the exponent at 0 and the level at 1.
        var shape = time < attack ? Maths.Smooth(time / attack) : MathF.Pow(0.01f, MathF.Max(time - attack - hold, 0) / decay);
        return shape * (1 - tremolo.Depth * (0.5f + 0.5f * Wobble(tremolo.Rate, time)));
    }

    /// <summary>
    /// For a crackle the step is the chance of a click in each sample, so its pitch is the average
    /// number per second.
    /// </summary>
    float Source(float phase, float step, Random random) => waveform switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => (Saw(phase, step) - Saw((phase + 0.5f) % 1, step)) * 0.8f,
        Waveform.Noise => 2 * random.NextSingle() - 1,
        _ => random.NextSingle() < step ? 8 * (random.NextSingle() - 0.5f) : 0,
    };
}
