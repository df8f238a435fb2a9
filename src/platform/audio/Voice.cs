namespace Vexmarch.Platform;

/// <summary>One playing clip. The main thread sets where it should be; the speakers' thread glides it there.</summary>
sealed class Voice
{
    public const float LowestPitch = 0.05f;

    /// <summary>The share of the way to its target that a gain covers with each sample: about 5 ms, too slow to click.</summary>
    const float Glide = 0.005f;
    const float Inaudible = 1e-4f;

    /// <summary>Null while the voice is free.</summary>
    public SoundClip? Clip;

    /// <summary>Null once the source has been switched off; the voice then stays where and as it was.</summary>
    public SoundSource? Source;
    public SoundOrigin Origin;
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Stopping;
    public long Serial;

    /// <summary>Left and right gain.</summary>
    public Vector2 Target;

    /// <summary>The low-pass coefficient that stands for the air between source and listener; 1 lets everything through.</summary>
    public float Clarity;

    Vector2 gain;
    double cursor;
    float filtered;

    /// <summary>How much the voice would be missed: a tail matters less than an attack.</summary>
    public float Importance =>
        Stopping ? 0 : (Target.X + Target.Y) * (1 - (float)cursor / (Clip!.Seconds * SoundClip.SampleRate));

    /// <summary>Neither heard now nor on its way to being heard.</summary>
    public bool IsSilent => gain == Vector2.Zero && Target == Vector2.Zero;

    /// <summary>The sample that plays next.</summary>
    public double Cursor => cursor;

    /// <summary>Starts the clip at <paramref name="from"/>, a loop softly and anything else at once.</summary>
    public void Begin(double from = 0)
    {
        gain = Loop ? Vector2.Zero : Target;
        cursor = from;
        filtered = 0;
        Stopping = false;
    }

    /// <summary>Gives the sound, as it is playing, to <paramref name="heir"/> to fade out, and leaves this voice free.</summary>
    public void HandTo(Voice heir)
    {
        (heir.Clip, heir.Origin, heir.Volume, heir.Pitch, heir.Loop, heir.Serial) = (Clip, Origin, Volume, Pitch, Loop, Serial);
        (heir.Target, heir.Clarity, heir.gain, heir.cursor, heir.filtered) = (Target, Clarity, gain, cursor, filtered);
        (heir.Source, heir.Stopping) = (null, true);
        (Clip, Source) = (null, null);
    }

    public void AddTo(Span<float> stereo, SharedStreams streams)
    {
        var target = Stopping ? Vector2.Zero : Target;
        var finished = Stopping && gain.X + gain.Y < Inaudible;
        if (!finished && Clip!.IsReady)
        {
            if (Clip.Samples is { } samples)
            {
                finished = AddSamples(samples, stereo, target);
            }
            else
            {
                AddStream(Clip.Stream!, stereo, streams, target);
            }
        }
        if (finished || (Stopping && !Clip!.IsReady)) (Clip, Source) = (null, null);
    }

    bool AddSamples(float[] samples, Span<float> stereo, Vector2 target)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                if (!Loop) return true;
                cursor %= samples.Length;
            }
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0;
            filtered += (float.Lerp(samples[index], next, (float)(cursor - index)) - filtered) * Clarity;
            gain += (target - gain) * Glide;
            stereo[i] += filtered * gain.X;
            stereo[i + 1] += filtered * gain.Y;
            cursor += Pitch;
        }
        Settle(target);
        return false;
    }

    void AddStream(ISoundStream stream, Span<float> stereo, SharedStreams streams, Vector2 target)
    {
        if (gain == Vector2.Zero && target == Vector2.Zero) return;
        var rendered = streams.Next(stream, stereo.Length);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            gain += (target - gain) * Glide;
            stereo[i] += rendered[i] * gain.X;
            stereo[i + 1] += rendered[i + 1] * gain.Y;
        }
        Settle(target);
    }

    /// <summary>A gain left to glide towards zero ends in denormal numbers, which are many times slower.</summary>
    void Settle(Vector2 target)
    {
        if (Vector2.Distance(gain, target) < Inaudible) gain = target;
    }
}
