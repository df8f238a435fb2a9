namespace Vexmarch.Content;

/// <summary>
/// A track that never repeats itself. It walks through a form of passages, each with its own energy, and brings every passage
/// back once before it writes a new one.
/// </summary>
abstract class Track(float beatsPerMinute, float level, int seed, int[] form) : Sequencer(beatsPerMinute, level)
{
    readonly Passage?[] passages = new Passage?[2];

    protected Random Chance { get; } = new(seed);

    protected Passage Passage { get; private set; } = null!;

    /// <summary>How much of the band plays, from 0 to 3.</summary>
    protected int Energy { get; private set; }

    /// <summary>Picks among patterns; it changes with each passage.</summary>
    protected int Variant { get; private set; }

    protected sealed override void Compose(int bar)
    {
        if (bar % Passage.Bars == 0)
        {
            // A A B A B B, then two new ones.
            var (index, turn) = (bar / Passage.Bars, bar / Passage.Bars % 6);
            if (turn == 0) Array.Clear(passages);
            Passage = passages[turn is 2 or 4 or 5 ? 1 : 0] ??= new(Chance);
            (Energy, Variant) = (form[index % form.Length], Chance.Next(60));
        }
        Arrange(bar % Passage.Bars, Passage.RootAt(bar));
    }

    protected abstract void Arrange(int bar, int root);

    protected string OneOf(params string[] patterns) => patterns[Variant % patterns.Length];

    /// <summary>Holds the chord, spread wide, for two bars.</summary>
    protected void HoldChord(int root, float volume)
    {
        var doubled = Variant % 2 == 0 ? root : root + 4;
        foreach (var (degree, pan) in new[] { (root - 7, 0), (root - 3, -0.6f), (root + 2, 0.6f), (doubled, -0.2f) })
            Play(Band.Pad, Passage.NoteOf(degree), 0, 2 * StepsInBar - 1, volume, pan);
    }

    protected void PickChord(int root, int every, float volume)
    {
        for (var step = 0; step < StepsInBar; step += every)
        {
            var note = Passage.NoteOf(root + Passage.Figure[step / every % Passage.Figure.Length]) - 12 * (root >= 0 ? 1 : 0);
            var accent = (step % 4 == 0 ? 1 : 0.7f) * (0.85f + 0.3f * Chance.NextSingle());
            Play(Band.Pluck, note, step, every, volume * accent, step / every % 2 == 0 ? -0.35f : 0.35f);
        }
    }

    protected void PlayTune(Instrument instrument, int bar, int transpose, float volume)
    {
        foreach (var (step, steps, note) in Passage.TuneAt(bar))
            Play(instrument, note + transpose, step, steps, volume * (0.85f + 0.15f * Chance.NextSingle()), 0.1f);
    }

    /// <summary>Plays the root on a pattern's letters, each up to the next; an o is the octave.</summary>
    protected void PlayBass(Instrument instrument, int root, string pattern, float volume)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] is '.' or '-') continue;

            var length = 1 + pattern.Skip(step + 1).TakeWhile(letter => letter == '-').Count();
            var note = Passage.NoteOf(root) - (pattern[step] == 'o' ? 12 : 24);
            Play(instrument, note, step, length - 0.25f, volume * (pattern[step] == 'X' ? 1 : 0.7f));
        }
    }
}
