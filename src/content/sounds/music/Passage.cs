namespace Vexmarch.Content;

/// <summary>
/// Eight bars in D minor: four chords, a figure to pick them by, and a tune. The tune states a motif, repeats it over the second
/// chord, answers it and comes to rest, which is what makes chance sound composed.
/// </summary>
sealed class Passage
{
    public const int Bars = 8;

    const int Tonic = 62;

    static readonly int[] scale = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>The degrees of the chords' roots, from 0.</summary>
    static readonly int[][] progressions =
        [[0, 5, 2, 6], [0, 6, 5, 6], [0, 3, 5, 4], [5, 6, 0, 0], [0, 2, 6, 3], [3, 0, 5, 6], [0, 5, 3, 4], [5, 2, 3, 0], [0, 4, 5, 3]];

    /// <summary>The steps, over two bars, on which a motif's notes begin.</summary>
    static readonly int[][] rhythms =
    [
        [0, 6, 8, 16], [0, 4, 6, 12, 16], [0, 12, 14, 16, 24], [4, 8, 12, 16, 22], [0, 3, 6, 16, 19, 22], [0, 8, 14, 16], [2, 4, 8, 16, 20],
    ];

    /// <summary>Degrees above the chord's root.</summary>
    static readonly int[][] figures =
    [
        [0, 4, 7, 4, 9, 4, 7, 4], [0, 2, 4, 7, 4, 2, 4, 7], [7, 4, 0, 7, 4, 0, 9, 7], [0, 0, 4, 0, 7, 0, 4, 2], [0, 4, 9, 7, 0, 4, 11, 9],
    ];

    readonly int[] chords;
    readonly List<(int Step, int Steps, int Degree)>[] phrases;

    public Passage(Random random)
    {
        chords = random.Pick(progressions);
        Figure = random.Pick(figures);
        var (rhythm, shape) = (random.Pick(rhythms), Contour(random));
        phrases =
        [
            Phrase(rhythm, shape, chords[0]),
            Phrase(rhythm, shape, chords[1]),
            Phrase(random.Pick(rhythms), Contour(random), chords[2]),
            Phrase([.. rhythm.Where(step => step <= 16)], [.. shape.Select(degree => -degree)], chords[3]),
        ];
    }

    public int[] Figure { get; }

    public static int NoteOf(int degree) => Tonic + 12 * (int)Math.Floor(degree / 7.0) + scale[(degree % 7 + 7) % 7];

    /// <summary>The degree of a bar's root, within a fourth of the tonic.</summary>
    public int RootAt(int bar) => chords[bar % Bars / 2] is var root and > 3 ? root - 7 : chords[bar % Bars / 2];

    /// <summary>The notes of the two bars that begin with this one.</summary>
    public IEnumerable<(int Step, int Steps, int Note)> TuneAt(int bar) =>
        phrases[bar % Bars / 2].Select(note => (note.Step, note.Steps, NoteOf(note.Degree)));

    static int[] Contour(Random random)
    {
        var degree = random.Next(-1, 3);
        return [.. Enumerable.Range(0, 6).Select(_ => degree = Math.Clamp(degree + random.Pick([-2, -1, -1, 1, 1, 2]), -3, 4))];
    }

    /// <summary>Long notes and downbeats move to the nearest note of the chord; the others pass between.</summary>
    static List<(int, int, int)> Phrase(int[] rhythm, int[] shape, int chord)
    {
        const int Centre = 3, PhraseEnd = 30;
        var notes = new List<(int, int, int)>();
        foreach (var (i, step) in rhythm.Index())
        {
            var (steps, degree) = ((i + 1 < rhythm.Length ? rhythm[i + 1] : PhraseEnd) - step, Centre + shape[i]);
            if (steps > 3 || step % 8 == 0)
                degree = new[] { degree, degree - 1, degree + 1 }.First(near => (near - chord + 14) % 7 is 0 or 2 or 4);
            notes.Add((step, steps, degree));
        }
        return notes;
    }
}
