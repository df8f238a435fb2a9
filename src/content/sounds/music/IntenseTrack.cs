/*
 * Arranges the boss track one bar at a time, in the way of CalmTrack but denser: bass, toms and
 * hats play at every energy, and the plucks run twice as fast. Energy adds kick and snare from 2
 * upwards, and form sets it for nine passages before it starts over.
 */
namespace Vexmarch.Content;

/// <summary>
/// Boss waves: the same key at one and a half times the tempo, so that the two tracks can sound together while they
/// cross.
/// </summary>
sealed class IntenseTrack(int seed) : Track(beatsPerMinute: 132, level: 0.42f, seed, form: [2, 3, 3, 1, 2, 3, 2, 3, 0])
{
    protected override void Arrange(int bar, int root)
    {
        if (bar % 2 == 0)
        {
            HoldChord(root, 0.17f);
            if (Energy is 3 or 0) PlayTune(Band.Horn, bar, 0, 0.36f);
            // At energy 2 the horns play chords in place of the tune.
            if (Energy == 2) Stabs(root);
        }
        PlayBass(Band.Bass, root, OneOf("X.xxX.xxX.xxX.xo", "X-xX-xX-X-xX-xo-", "XxxoXxxoXxxoXxox", "X-x-XxxX-xX-x-ox"), 0.3f);
        if (Energy > 0) PickChord(root, every: 1, 0.17f);
        // The toms carry the beat while kick and snare are silent, and step back when those come
        // in.
        Beat(Band.Tom, bar % 2 == 0 ? "X..x..x........." : "X..x..x...x.o.x.", Energy < 2 ? 0.5f : 0.28f, -0.2f);
        Beat(Band.Hat, OneOf("xoXoxoXoxoXoxoXo", "x.Xox.Xox.Xox.XX"), 0.13f, 0.4f);
        if (Energy >= 2) Drums(bar);
        // A bar lasts about 1.8 seconds here, so the riser needs all of it to swell, where the
        // calm track waits 4.5 steps.
        if (bar == Passage.Bars - 1) Play(Band.Riser, 0, 0, StepsInBar, 0.13f);
    }

    void Drums(int bar)
    {
        Beat(Band.Kick, OneOf("X...X...X...X...", "X.....X.X.....x.", "X..x..X...X..x.."), 0.55f);
        // The last bar gets the long fill and bar 3 a shorter one. The last is tested first
        // because 7 % 4 is 3 too.
        Beat(Band.Snare, bar == Passage.Bars - 1 ? "....X...o.xoxxXX" : bar % 4 == 3 ? "....X..o....X.ox" : "....X.......X...", 0.36f);
        if (bar % 4 == 0) Beat(Band.Cymbal, "X", 0.15f, -0.3f);
    }

    void Stabs(int root)
    {
        // Step 22 is step 6 of the second bar, which is why this is called on even bars only.
        foreach (var step in new[] { 0, 3, 6, 22 })
        {
            Play(Band.Horn, Passage.NoteOf(root), step, 1.6f, 0.22f, -0.3f);
            // Three degrees below the root is the chord's fifth, an octave down. The two horns sit
            // on opposite sides.
            Play(Band.Horn, Passage.NoteOf(root - 3), step, 1.6f, 0.22f, 0.3f);
        }
    }
}
