/*
 * Arranges the calm track one bar at a time. Track calls Arrange with the bar's place in its
 * passage, 0 to 7, and the root of its chord. Energy decides which parts play, and form sets it
 * for eleven passages before it starts over.
 */
namespace Vexmarch.Content;

/// <summary>The menus and ordinary fighting: wide chords and a slow pulse that leave room for the guns.</summary>
sealed class CalmTrack(int seed) : Track(beatsPerMinute: 88, level: 0.3f, seed, form: [1, 2, 2, 3, 1, 0, 1, 2, 3, 3, 0])
{
    protected override void Arrange(int bar, int root)
    {
        // Chords and tunes last two bars, so they start on even ones only.
        if (bar % 2 == 0)
        {
            HoldChord(root, 0.2f);
            if (Energy == 3) PlayTune(Band.Horn, bar, 0, 0.26f);
            // At full energy the keys double the horn an octave higher, at half its volume, and
            // only when Variant is even.
            if (Energy is 0 or 2 || (Energy == 3 && Variant % 2 == 0)) PlayTune(Band.Keys, bar, 12, Energy == 3 ? 0.13f : 0.22f);
        }
        var bassLine = Energy < 2 ? "X---------------" : OneOf("X-----x---X-----", "X--x--X-----x---", "X-------x-x-----");
        PlayBass(Band.Sub, root, bassLine, 0.26f);
        if (Energy > 0) PickChord(root, every: 2, 0.2f);
        if (Energy == 1) Beat(Band.Tom, bar % 2 == 0 ? "x.....o........." : "x.............o.", 0.4f);
        if (Energy >= 2) Drums(bar);
        // Starting at step 4.5 leaves 11.5 steps, about 1.96 seconds at this tempo, so the riser's
        // swell of 1.9 seconds peaks as the next passage begins.
        if (bar == Passage.Bars - 1 && Energy > 0) Play(Band.Riser, 0, 4.5f, StepsInBar, 0.07f);
    }

    void Drums(int bar)
    {
        Beat(Band.Kick, OneOf("X.....x...x.....", "X..o..x.....o...", "X.......x.x....."), 0.45f);
        Beat(Band.Hat, OneOf("x.o.x.o.x.o.x.oo", "..x...x...x..ox."), 0.11f, 0.4f);
        Beat(Energy == 3 ? Band.Snare : Band.Rim, "....X.......X...", 0.2f, -0.1f);
        if (bar == 0 && Energy == 3) Beat(Band.Cymbal, "X", 0.1f, -0.3f);
        if (bar == Passage.Bars - 1) Beat(Band.Tom, OneOf("..........o.x.X.", "........x..x..xo"), 0.36f, 0.2f);
    }
}
