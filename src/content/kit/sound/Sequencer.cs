namespace Vexmarch.Content;

/// <summary>Endless music: asks for one bar of sixteen steps at a time, and plays its notes through an echo and a hall.</summary>
public abstract class Sequencer(float beatsPerMinute, float level) : ISoundStream
{
    protected const int StepsInBar = 16;

    const float EchoFeedback = 0.38f;
    const int EchoSteps = 3;

    readonly int stepLength = StepLength(beatsPerMinute);
    readonly Vector2[] echo = new Vector2[StepLength(beatsPerMinute) * EchoSteps];
    readonly Reverb hall = new(seconds: 2.8f, size: 1.7f);
    readonly List<Note> notes = [];
    long clock;

    public void Render(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2, clock++)
        {
            if (clock % (stepLength * StepsInBar) == 0) Compose((int)(clock / (stepLength * StepsInBar)));

            var sample = Next() * level;
            (stereo[i], stereo[i + 1]) = (sample.X, sample.Y);
        }
    }

    /// <summary>Writes the bar that is about to begin, with <see cref="Play"/>.</summary>
    protected abstract void Compose(int bar);

    /// <summary>Adds a note at a step of the coming bar, held for a number of steps, between left (-1) and right (1).</summary>
    protected void Play(Instrument instrument, int note, float step, float steps, float volume, float pan = 0) => notes.Add(new()
    {
        Instrument = instrument,
        Samples = instrument.Sample.Samples!,
        Start = clock + (long)(step * stepLength),
        End = clock + (long)((step + steps) * stepLength),
        Speed = MathF.Pow(2, (note - instrument.Root) / 12f),
        Gain = volume * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)),
    });

    /// <summary>Plays a drum pattern with a letter for each step: X is a full stroke, x a lighter one and o a ghost.</summary>
    protected void Beat(Instrument drum, string pattern, float volume, float pan = 0, int tuning = 0)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            var force = pattern[step] switch { 'X' => 1, 'x' => 0.6f, 'o' => 0.3f, _ => 0 };
            if (force > 0) Play(drum, tuning, step, 2 * StepsInBar, volume * force, pan);
        }
    }

    static int StepLength(float beatsPerMinute) => (int)(SoundClip.SampleRate * 60 / beatsPerMinute / 4);

    Vector2 Next()
    {
        var (dry, toHall, toEcho) = (Vector2.Zero, 0f, 0f);
        for (var i = notes.Count - 1; i >= 0; i--)
        {
            var note = notes[i];
            if (clock < note.Start) continue;

            var position = (clock - note.Start) * (double)note.Speed;
            var held = 1 - Math.Max(clock - note.End, 0) / (note.Instrument.Release * SoundClip.SampleRate);
            if (position >= note.Samples.Length - 1 || held <= 0)
            {
                notes.RemoveAt(i);
                continue;
            }

            var index = (int)position;
            var sample = float.Lerp(note.Samples[index], note.Samples[index + 1], (float)(position - index)) * held * held * note.Gain;
            dry += sample;
            toHall += (sample.X + sample.Y) * note.Instrument.Wet;
            toEcho += (sample.X + sample.Y) * note.Instrument.Echo;
        }

        // Each repeat crosses to the other side.
        ref var cell = ref echo[clock % echo.Length];
        var repeat = cell.LengthSquared() > 1e-16f ? cell : Vector2.Zero;
        cell = new(toEcho + repeat.Y * EchoFeedback, repeat.X * EchoFeedback * 2);
        return dry + repeat / 2 + hall.Next(toHall / 2 + repeat.X / 8);
    }

    sealed class Note
    {
        public required Instrument Instrument;
        public required float[] Samples;
        public long Start, End;
        public float Speed;
        public Vector2 Gain;
    }
}
