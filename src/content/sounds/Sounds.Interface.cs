namespace Vexmarch.Content;

// Whatever has a pitch here is in the key of the music, D minor.
public static partial class Sounds
{
    public static SoundClip Click { get; } = Tune(0.12f, 0.24f, s =>
    {
        s.Sine(1175).Overtone(2, 1).Decay(0.06f);
        s.Noise(0.5f).Band(4200).Decay(0.012f);
        s.Thump(220, 0.04f, 0.6f);
    });

    public static SoundClip HitMarker { get; } = Clip(0.08f, 0.26f, s =>
    {
        s.Noise().Band(3600, resonance: 3).Decay(0.025f);
        s.Sine(1900, 0.5f).Decay(0.04f);
    });

    public static SoundClip CriticalHit { get; } = Tune(0.3f, 0.36f, s =>
    {
        s.Ring(2349, 0.22f);
        s.Thump(200, 0.05f, 0.5f);
    });

    public static SoundClip Kill { get; } = Tune(0.6f, 0.32f, s =>
    {
        s.Thump(98, 0.14f, 1.2f);
        Chime(s, 0.06f, 0.3f, 81, 86);
    });

    public static SoundClip Purchase { get; } = Tune(1.3f, 0.42f, s =>
    {
        s.Clack(1100, 0);
        s.Thump(73, 0.2f);
        Chime(s, 0.07f, 0.7f, 74, 81, 86, 93);
    });

    public static SoundClip Crystal { get; } = Tune(0.8f, 0.17f, s => Chime(s, 0.06f, 0.45f, 93, 98));
    public static SoundClip Pickup { get; } = Tune(0.8f, 0.22f, s => Chime(s, 0.055f, 0.4f, 74, 81, 86));
    public static SoundClip Notice { get; } = Tune(0.8f, 0.16f, s => Chime(s, 0.11f, 0.45f, 81, 86));

    public static SoundClip Heal { get; } = Tune(1.3f, 0.24f, s =>
    {
        s.Noise(0.8f).Band(3000, 6500).Over(0.3f).Swell(0.02f).Decay(0.3f);
        Chime(s, 0.09f, 0.7f, 65, 69, 72, 77);
    });

    public static SoundClip AmmoPickup { get; } = Clip(0.45f, 0.48f, s =>
    {
        s.Clack(900, 0);
        s.Crackle(90, 3).Band(3400, resonance: 14).Swell(0.02f).Decay(0.25f);
        s.Clack(1400, 0.14f);
    });

    public static SoundClip LevelUp { get; } = Tune(2.6f, 0.5f, s =>
    {
        Chime(s, 0.09f, 1, 74, 77, 81, 84, 89);
        Horns(s, 0.36f, 0.8f, 53, 60, 65, 69);
    }, MakesWay);

    public static SoundClip Wave { get; } = Tune(2.4f, 0.46f, s =>
    {
        Horns(s, 0, 0.14f, 50, 57);
        Horns(s, 0.26f, 0.7f, 50, 57, 62);
    }, MakesWay);

    public static SoundClip BossWave { get; } = Tune(3.4f, 0.62f, s =>
    {
        Horns(s, 0, 0.55f, 38, 45, 50);
        Horns(s, 0.8f, 1.2f, 39, 46, 51);
    }, MakesWay);

    public static SoundClip Victory { get; } = Tune(3.8f, 0.55f, s =>
    {
        Horns(s, 0, 0.3f, 46, 58, 62, 65);
        Horns(s, 0.42f, 0.3f, 48, 60, 64, 67);
        Horns(s, 0.84f, 1.4f, 50, 62, 66, 69, 74);
    }, MakesWay);

    public static SoundClip Defeat { get; } = Tune(3.8f, 0.45f, s =>
    {
        Horns(s, 0, 0.5f, 46, 58, 62);
        Horns(s, 0.65f, 0.5f, 43, 55, 58);
        Horns(s, 1.3f, 1.1f, 38, 50, 53);
    }, MakesWay);

    public static SoundClip Alarm { get; } =
        Tune(1.3f, 0.2f, s => s.Saw(440).Glide(587, 0.2f).Low(1800, resonance: 2).Swell(0.02f, 0.22f).Decay(0.1f).Repeat(3, 0.38f));

    static void Chime(Synth s, float gap, float decay, params int[] notes)
    {
        foreach (var (i, note) in notes.Index())
            s.Sine(Synth.Pitch(note), 0.6f).Overtone(3, 0.9f).Swell(0.002f).Decay(decay).At(i * gap);
        s.Room(0.25f, decay * 1.6f);
    }

    static void Horns(Synth s, float at, float length, params int[] notes)
    {
        foreach (var pitch in notes.SelectMany(note => new[] { Synth.Pitch(note - 0.06f), Synth.Pitch(note + 0.06f) }))
            s.Saw(pitch, 0.22f).Low(pitch * 1.5f, pitch * 6, 1.1f).Over(0.16f).Swell(0.04f, length).Decay(0.2f + length / 2).At(at);
        s.Thump(49, 0.5f, 0.9f).At(at);
        s.Room(0.35f, 2);
    }
}
