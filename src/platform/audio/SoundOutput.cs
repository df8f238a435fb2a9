namespace Vexmarch.Platform;

/// <summary>Mixes what is playing into one stereo stream at <see cref="SoundClip.SampleRate"/> for the speakers to pull.</summary>
public sealed class SoundOutput
{
    const int MaxVoices = 96;

    /// <summary>Tails that one source may have ringing at once.</summary>
    const int MaxVoicesOfSource = 4;

    /// <summary>Samples mixed under one hold of the lock, so that the main thread never waits long.</summary>
    const int BlockLength = 256;

    /// <summary>Leaves room for a few loud sounds together before the limiter has to act.</summary>
    const float Headroom = 0.7f;

    readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    readonly float[] scratch = new float[BlockLength];
    readonly Limiter limiter = new();
    readonly Lock gate = new();

    /// <summary>Not the run's own source: a seed must give the same game with and without speakers.</summary>
    readonly Random chance = new(0);
    long started;

    /// <summary>Fills the buffer with the next interleaved left and right samples. Any one thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += BlockLength)
        {
            var block = stereo.Slice(start, Math.Min(BlockLength, stereo.Length - start));
            lock (gate)
            {
                foreach (var voice in voices)
                {
                    if (voice.Clip is not null) voice.AddTo(block, scratch.AsSpan(0, block.Length));
                }
            }
        }
        limiter.Process(stereo);
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        var heard = SoundOrigin.Of(source, clip).HeardBy(Audio.Listener).Gain * volume;
        if (!loop && heard == Vector2.Zero) return;
        if (!clip.IsReady) Task.Run(clip.Prepare);
        lock (gate)
        {
            FadeOldestTail(source);
            if (FindVoice(loop ? float.MaxValue : heard.X + heard.Y) is not { } voice) return;
            (voice.Clip, voice.Source, voice.Volume, voice.Loop, voice.Serial) = (clip, source, volume, loop, ++started);
            voice.Pitch = MathF.Max(source.Pitch, Voice.LowestPitch) * (1 + clip.Variation * (2 * chance.NextSingle() - 1));
            Follow(voice);
            voice.Begin();
        }
    }

    internal void Stop(SoundSource source) => Detach(source, stopAll: true);

    internal void Release(SoundSource source) => Detach(source, stopAll: false);

    /// <summary>Brings every voice up to date with its source and the listener.</summary>
    internal void Step()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip is not null) Follow(voice);
            }
        }
    }

    static void Follow(Voice voice)
    {
        if (voice.Source.Exists())
        {
            voice.Origin = SoundOrigin.Of(voice.Source, voice.Clip!);
            if (voice.Loop) voice.Pitch = MathF.Max(voice.Source.Pitch, Voice.LowestPitch);
        }
        (var gain, voice.Clarity) = voice.Origin.HeardBy(Audio.Listener);
        // Engines and flames stand still with the game.
        var frozen = voice.Loop && voice.Origin.Spatial && Time.Scale == 0;
        voice.Target = frozen ? Vector2.Zero : gain * voice.Volume * Headroom;
    }

    void Detach(SoundSource source, bool stopAll)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!ReferenceEquals(voice.Source, source)) continue;
                voice.Stopping |= stopAll || voice.Loop;
                voice.Source = null;
            }
        }
    }

    void FadeOldestTail(SoundSource source)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var voice in voices)
        {
            if (!ReferenceEquals(voice.Source, source) || voice.Stopping || voice.Loop) continue;
            count++;
            if (oldest is null || voice.Serial < oldest.Serial) oldest = voice;
        }
        if (count >= MaxVoicesOfSource) oldest!.Stopping = true;
    }

    /// <summary>A free voice, else the least missed one if the new sound matters more. A loop would never come back, so it stays.</summary>
    Voice? FindVoice(float importance)
    {
        Voice? weakest = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null) return voice;
            if (voice.Loop && !voice.Stopping) continue;
            if (weakest is null || voice.Importance < weakest.Importance) weakest = voice;
        }
        return weakest?.Importance < importance ? weakest : null;
    }
}
