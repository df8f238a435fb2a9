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

    public void Begin()
    {
        gain = Loop ? Vector2.Zero : Target;
        cursor = 0;
        filtered = 0;
        Stopping = false;
    }

    public void AddTo(Span<float> stereo, Span<float> scratch)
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
                AddStream(Clip.Stream!, stereo, scratch, target);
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

    void AddStream(ISoundStream stream, Span<float> stereo, Span<float> scratch, Vector2 target)
    {
        if (gain == Vector2.Zero && target == Vector2.Zero) return;
        stream.Render(scratch);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            gain += (target - gain) * Glide;
            stereo[i] += scratch[i] * gain.X;
            stereo[i + 1] += scratch[i + 1] * gain.Y;
        }
        Settle(target);
    }

    /// <summary>A gain left to glide towards zero ends in denormal numbers, which are many times slower.</summary>
    void Settle(Vector2 target)
    {
        if (Vector2.Distance(gain, target) < Inaudible) gain = target;
    }
}
