namespace Vexmarch.Platform;

/// <summary>Mixes what is playing into one stereo stream at <see cref="SoundClip.SampleRate"/> for the speakers to pull.</summary>
public sealed partial class SoundOutput
{
    const int MaxVoices = 96;

    /// <summary>Voices that only fade out the sounds whose voices were taken, so that no sound is cut off with a click.</summary>
    const int FadingVoices = 8;

    /// <summary>Tails that one source may have ringing at once.</summary>
    const int MaxVoicesOfSource = 4;

    /// <summary>Samples mixed under one hold of the lock, so that the main thread never waits long.</summary>
    const int BlockLength = 256;

    /// <summary>Leaves room for a few loud sounds together before the limiter has to act.</summary>
    const float Headroom = 0.7f;

    readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    readonly Voice[] fading = [.. Enumerable.Range(0, FadingVoices).Select(_ => new Voice())];
    readonly float[] music = new float[BlockLength];
    readonly SharedStreams streams = new(BlockLength);
    readonly MusicDuck duck = new();
    readonly Limiter limiter = new();
    readonly Lock gate = new();

    /// <summary>Not the run's own source: a seed must give the same game with and without speakers.</summary>
    readonly Random chance = new(0);
    long started;

    /// <summary>Sample pairs mixed so far, the clock by which parked loops keep their place.</summary>
    long mixed;

    /// <summary>Fills the buffer with the next interleaved left and right samples. Any one thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += BlockLength)
        {
            var block = stereo.Slice(start, Math.Min(BlockLength, stereo.Length - start));
            var bus = music.AsSpan(0, block.Length);
            bus.Clear();
            lock (gate)
            {
                streams.Advance();
                AddVoices(voices, block, bus);
                AddVoices(fading, block, bus);
                duck.AddTo(block, bus, mixed);
                mixed += block.Length / 2;
            }
        }
        limiter.Process(stereo);
    }

    void AddVoices(Voice[] set, Span<float> effects, Span<float> bus)
    {
        foreach (var voice in set)
        {
            if (voice.Clip is not null) voice.AddTo(voice.Origin.Channel == SoundChannel.Music ? bus : effects, streams);
        }
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        var heard = SoundOrigin.Of(source, clip).HeardBy(Audio.Listener).Gain * volume;
        if (!loop && heard == Vector2.Zero) return;
        if (!clip.IsReady) Task.Run(clip.Prepare);
        lock (gate)
        {
            duck.Duck(clip.Ducking * MathF.Min(1, (heard.X + heard.Y) / 2), mixed);
            var pitch = MathF.Max(source.Pitch, Voice.LowestPitch) * (1 + clip.Variation * (2 * chance.NextSingle() - 1));
            FadeOldestTail(source);
            var voice = heard == Vector2.Zero ? null : FindVoice(loop ? float.MaxValue : (heard.X + heard.Y) * Headroom);
            if (voice is null)
            {
                // A loop waits, unheard or crowded out, for a voice.
                if (loop) Park(new(clip, source, volume, pitch, ++started, 0, mixed));
                return;
            }
            (voice.Clip, voice.Source, voice.Volume, voice.Loop, voice.Serial, voice.Pitch) = (clip, source, volume, loop, ++started, pitch);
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
                if (voice.Clip is null) continue;
                Follow(voice);
                if (voice.Stopping || !voice.IsSilent) continue;
                // A shot that has gone out of hearing would be over before it could come back.
                if (voice.Loop) ParkVoice(voice);
                else (voice.Clip, voice.Source) = (null, null);
            }
            BringBackParked();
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
        voice.Target = IsFrozen(voice.Loop, voice.Origin) ? Vector2.Zero : gain * voice.Volume * Headroom;
    }

    /// <summary>Engines and flames stand still with the game.</summary>
    static bool IsFrozen(bool loop, SoundOrigin origin) => loop && origin.Spatial && Time.Scale == 0;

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
            Unpark(source);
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

    /// <summary>
    /// A free voice, else the least missed one if the new sound matters more; what it played fades out on a voice of its own.
    /// A loop that is heard stays, as it would be missed at once.
    /// </summary>
    Voice? FindVoice(float importance)
    {
        Voice? weakest = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null) return voice;
            if (voice.Loop && !voice.Stopping) continue;
            if (weakest is null || voice.Importance < weakest.Importance) weakest = voice;
        }
        if (!(weakest?.Importance < importance)) return null;
        if (Array.Find(fading, static voice => voice.Clip is null) is { } heir) weakest.HandTo(heir);
        return weakest;
    }
}
