namespace Vexmarch.Platform;

// A loop beyond hearing gives its voice up, and takes one back where it would have been by then once it is heard again.
public sealed partial class SoundOutput
{
    /// <summary>Room for the engines, fires and machines of a busy level, so that the list seldom has to grow.</summary>
    const int UsualParked = 128;

    readonly List<ParkedLoop> parked = new(UsualParked);

    /// <summary>Voices held by sounds that are neither heard nor on their way to being heard, for measuring.</summary>
    public int SilentVoices
    {
        get
        {
            lock (gate) return voices.Count(static voice => voice.Clip is not null && !voice.Stopping && voice.IsSilent);
        }
    }

    /// <summary>Voices in use, out of the most that can play at once, for measuring.</summary>
    public int PlayingVoices
    {
        get
        {
            lock (gate) return voices.Count(static voice => voice.Clip is not null);
        }
    }

    /// <summary>Loops that wait, unheard, without a voice, for measuring.</summary>
    public int ParkedLoops
    {
        get
        {
            lock (gate) return parked.Count;
        }
    }

    void ParkVoice(Voice voice)
    {
        Park(new(voice.Clip!, voice.Source!, voice.Volume, voice.Pitch, voice.Serial, voice.Cursor, mixed));
        (voice.Clip, voice.Source) = (null, null);
    }

    void Park(ParkedLoop loop) => parked.Add(loop);

    void Unpark(SoundSource source)
    {
        for (var i = parked.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(parked[i].Source, source)) parked.RemoveAt(i);
        }
    }

    void BringBackParked()
    {
        for (var i = parked.Count - 1; i >= 0; i--)
        {
            var loop = parked[i];
            if (!loop.Source.Exists())
            {
                parked.RemoveAt(i);
                continue;
            }
            var origin = SoundOrigin.Of(loop.Source, loop.Clip);
            if (IsFrozen(true, origin) || origin.HeardBy(Audio.Listener).Gain * loop.Volume == Vector2.Zero) continue;
            if (FindVoice(float.MaxValue) is not { } voice) return;
            parked.RemoveAt(i);
            (voice.Clip, voice.Source, voice.Volume, voice.Loop, voice.Serial) = (loop.Clip, loop.Source, loop.Volume, true, loop.Serial);
            Follow(voice);
            voice.Begin(loop.CursorAt(mixed));
        }
    }

    /// <summary>A loop without a voice, and where it stood when it gave its voice up.</summary>
    readonly record struct ParkedLoop(
        SoundClip Clip, SoundSource Source, float Volume, float Pitch, long Serial, double Cursor, long ParkedAt)
    {
        /// <summary>Where it would be now had it played on; an endless stream goes on from where it stopped.</summary>
        public double CursorAt(long now) => Clip.IsReady && Clip.Samples is { Length: > 0 } samples
            ? (Cursor + (now - ParkedAt) * (double)Pitch) % samples.Length
            : 0;
    }
}
