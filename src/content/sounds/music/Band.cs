/*
 * Synthesises the thirteen instruments that both tracks play. The tuned ones are made at a single
 * root note and carry that root with them, while the drums and noises have none and are only
 * triggered. The properties are filled once, when the class is first used, and both tracks share
 * them. Music calls Prepare before it hands a track out, so that the samples are made before the
 * first note asks for them.
 */
namespace Vexmarch.Content;

/// <summary>The instruments of both tracks.</summary>
static class Band
{
    public static Instrument Pad { get; } = Tuned("Pad", 57, 10, (s, pitch) =>
    {
        // Two of the saws lie 0.6% below and above the third, which thickens the chord. Each has
        // its own tremolo rate, so the three don't rise and fall together.
        foreach (var (detune, rate) in new[] { (0.994f, 0.21f), (1, 0.13f), (1.006f, 0.31f) })
            s.Saw(pitch * detune).Low(pitch * 2, pitch * 6).Over(5).Tremolo(rate, 0.35f).Swell(1.1f);
        s.Triangle(pitch, 0.8f).Swell(0.8f);
    }) with
    { Wet = 0.6f, Release = 1.6f };

    public static Instrument Sub { get; } = Tuned("Sub", 38, 6, (s, pitch) =>
    {
        s.Sine(pitch).Swell(0.015f).Decay(14);
        // The saw brings the overtones that a pure sine lacks. Its filter closes from 620 to 230
        // within half a second, so they mark the start of the note and then fade into the sine.
        s.Saw(pitch, 0.45f).Low(620, 230).Over(0.5f).Swell(0.015f).Decay(10);
    }) with
    { Wet = 0, Release = 0.15f };

    public static Instrument Bass { get; } = Tuned("Bass", 38, 0.6f, (s, pitch) =>
    {
        s.Saw(pitch).Low(2200, 260, 1.8f).Over(0.13f).Swell(0.003f).Decay(1.2f);
        s.Sine(pitch, 0.8f).Swell(0.003f).Decay(1.2f);
        s.Drive(1.7f);
    }) with
    { Wet = 0.02f, Release = 0.04f };

    public static Instrument Pluck { get; } = Tuned("Pluck", 62, 1.2f, (s, pitch) =>
    {
        s.Saw(pitch).Low(3400, 480, 1.3f).Over(0.22f).Swell(0.002f).Decay(0.8f);
        // This layer is 0.4% sharp of the saw, so the two drift against each other, and it dies
        // sooner.
        s.Square(pitch * 1.004f, 0.5f).Low(2400, 400).Over(0.2f).Swell(0.002f).Decay(0.6f);
    }) with
    { Wet = 0.3f, Echo = 0.3f, Release = 0.25f };

    public static Instrument Keys { get; } = Tuned("Keys", 74, 4, (s, pitch) =>
    {
        s.Sine(pitch).Overtone(1, 1.5f).Swell(0.004f).Decay(3.6f);
        // Two octaves above the note, at a tenth of its strength and gone after 0.4 seconds: only
        // the strike is bright.
        s.Sine(pitch * 4, 0.1f).Decay(0.4f);
        s.Sine(pitch * 1.003f, 0.35f).Swell(0.02f).Decay(3);
    }) with
    { Wet = 0.6f, Echo = 0.28f, Release = 0.9f };

    public static Instrument Horn { get; } = Tuned("Horn", 62, 4, (s, pitch) =>
    {
        // Two saws 0.8% apart make the section, and the third, at half the pitch, doubles it an
        // octave below.
        foreach (var detune in new[] { 0.996f, 1.004f, 0.5f })
            s.Saw(pitch * detune).Low(pitch * 1.5f, pitch * 6, 1.1f).Over(0.22f).Vibrato(5.1f, 0.003f).Swell(0.05f).Decay(14);
    }) with
    { Wet = 0.5f, Echo = 0.12f, Release = 0.3f };

    public static Instrument Kick { get; } = Drum("Kick", 0.4f, 0.02f, s =>
    {
        s.Thump(49, 0.32f);
        // A burst of 15 milliseconds gives the low thump an audible edge.
        s.Noise(0.25f).Band(2400).Decay(0.015f);
        s.Drive(1.5f);
    });

    public static Instrument Snare { get; } = Drum("Snare", 0.4f, 0.25f, s =>
    {
        // The falling tone is the drum's body. The noise below it decays half as fast, so the
        // rattle outlasts it.
        s.Triangle(260, 0.8f).Glide(175, 0.04f).Decay(0.13f);
        s.Noise(1.3f).Band(2800, resonance: 0.6f).Decay(0.26f);
        s.Drive(1.5f);
    });

    public static Instrument Tom { get; } = Drum("Tom", 0.9f, 0.35f, s =>
    {
        s.Sine(150).Glide(73, 0.09f).Decay(0.7f);
        s.Noise(1.4f).Low(1300, 250).Decay(0.2f);
    });

    public static Instrument Rim { get; } = Drum("Rim", 0.15f, 0.5f, s => s.Clack(880, 0));
    public static Instrument Hat { get; } = Drum("Hat", 0.1f, 0.08f, s => s.Noise().High(7000).Swell(0.002f).Decay(0.07f));
    public static Instrument Cymbal { get; } = Drum("Cymbal", 2.6f, 0.3f, s => s.Noise().Band(6500, 4500, 0.8f).Over(2).Decay(2.6f));

    /// <summary>Leads into a new passage over two seconds.</summary>
    public static Instrument Riser { get; } = Drum("Riser", 2.2f, 0.6f, s => s.Noise().Band(300, 7000, 2).Over(5).Swell(1.9f).Decay(0.3f));

    public static void Prepare()
    {
        // A new instrument has to be added to this list as well. Sounds.All reads only the
        // properties of Sounds, so it doesn't reach these.
        foreach (var instrument in new[] { Pad, Sub, Bass, Pluck, Keys, Horn, Kick, Snare, Tom, Rim, Hat, Cymbal, Riser })
            instrument.Sample.Prepare();
    }

    /// <summary>
    /// Uses one root both for the pitch that the recipe plays and for the note that the instrument
    /// claims, so the two can't disagree. The clip peaks at 1 and the arrangements set the
    /// loudness.
    /// </summary>
    static Instrument Tuned(string name, int root, float seconds, Action<Synth, float> recipe) =>
        new(Synth.Clip(name, seconds, 1, s => recipe(s, Synth.Pitch(root))), root);

    static Instrument Drum(string name, float seconds, float wet, Action<Synth> recipe) =>
        new(Synth.Clip(name, seconds, 1, recipe), Wet: wet);
}
