namespace Vexmarch.Content;

public static partial class Sounds
{
    public static SoundClip DroneLoop { get; } = Loop(1, 0.1f, s =>
    {
        s.Saw(172).Low(1100).Tremolo(43, 0.4f);
        s.Saw(177, 0.8f).Low(1400);
        s.Noise(0.7f).Band(1900);
    }, 0.6f);

    public static SoundClip HoverLoop { get; } = Loop(2, 0.22f, s =>
    {
        s.Saw(55).Low(260, resonance: 2);
        s.Sine(111, 0.5f).Tremolo(6, 0.5f);
        s.Noise(1.2f).Band(620, resonance: 2);
        s.Sine(1480, 0.03f).Vibrato(1, 0.01f);
    });

    public static SoundClip EngineLoop { get; } = Loop(2, 0.28f, s =>
    {
        s.Saw(38).Low(340, resonance: 1.5f).Tremolo(19, 0.5f);
        s.Square(57, 0.4f).Low(240);
        s.Noise(1.6f).Low(520).Tremolo(19, 0.9f);
        s.Crackle(40, 0.3f).Band(1400, resonance: 5);
        s.Drive(1.6f);
    });

    /// <summary>A base, a shield or a field standing by.</summary>
    public static SoundClip HumLoop { get; } = Loop(2, 0.12f, s =>
    {
        s.Triangle(73.5f);
        s.Sine(147.5f, 0.5f).Tremolo(2, 0.5f);
        s.Saw(220, 0.15f).Band(900, resonance: 3).Tremolo(1.5f, 0.8f);
    }, 0.6f);

    public static SoundClip AlarmLoop { get; } =
        Loop(0.5f, 0.13f, s => s.Square(1175).Low(3000).Swell(0.004f, 0.06f).Decay(0.03f).Repeat(3, 0.25f));

    public static SoundClip JetPass { get; } = Clip(3.2f, 0.55f, s =>
    {
        s.Noise(1.6f).Band(3200, 420).Over(4).Swell(0.9f, 0.2f).Decay(2);
        s.Noise(4).Low(300).Tremolo(23, 0.3f).Swell(1.1f, 0.3f).Decay(2);
        s.Sine(2700, 0.07f).Glide(1100, 3.5f).Swell(0.8f).Decay(1.6f);
        s.Drive(1.4f);
    }, 5);

    public static SoundClip Deploy { get; } = Clip(0.9f, 0.4f, s =>
    {
        s.Thump(75, 0.15f);
        s.Saw(190, 0.5f).Glide(430, 0.5f).Band(1200, resonance: 2).Swell(0.05f, 0.3f).Decay(0.08f).At(0.08f);
        s.Clack(980, 0.48f, 0.8f);
        s.Sine(1760, 0.2f).Decay(0.1f).At(0.58f).Repeat(2, 0.09f);
    });

    public static SoundClip Spawn { get; } = Clip(1.1f, 0.2f, s =>
    {
        s.Sine(140).Glide(880, 0.7f).Overtone(1.5f, 2).Tremolo(24, 0.5f).Swell(0.25f).Decay(0.5f);
        s.Noise(1.2f).Band(500, 6000, 3).Over(0.7f).Swell(0.3f).Decay(0.4f);
        s.Room(0.3f, 1);
    });

    public static SoundClip Beep { get; } = Tune(0.15f, 0.13f, s => s.Triangle(1760).Swell(0.003f, 0.05f).Decay(0.05f));

    public static SoundClip Charge { get; } = Clip(1, 0.28f, s =>
    {
        s.Saw(110).Glide(880, 1.6f).Low(500, 5000, 3).Tremolo(22, 0.4f).Swell(0.7f, 0.1f).Decay(0.1f);
        s.Crackle(300, 0.3f).High(3000).Swell(0.8f).Decay(0.1f);
    });

    public static SoundClip Cloak { get; } = Clip(1, 0.3f, s => Sweep(s, 1760, 220));

    public static SoundClip Hack { get; } = Clip(1.1f, 0.3f, s =>
    {
        foreach (var (i, note) in new[] { 86, 74, 93, 81, 89, 77, 98, 86, 93, 98 }.Index())
            s.Square(Synth.Pitch(note), 0.4f).Low(4500).Swell(0.002f, 0.025f).Decay(0.03f).At(i * 0.055f);
        s.Sine(220).Glide(55, 0.6f).Decay(0.7f);
        s.Room(0.3f, 0.9f);
    }, 1.5f);

    static void Sweep(Synth s, float from, float to)
    {
        s.Saw(from).Glide(to, 0.45f).Low(from * 5, to * 5, 3).Tremolo(18, 0.4f).Swell(0.08f, 0.1f).Decay(0.6f);
        s.Sine(from * 1.5f, 0.6f).Glide(to * 1.5f, 0.45f).Swell(0.08f, 0.1f).Decay(0.6f);
        s.Room(0.3f, 1);
    }
}
