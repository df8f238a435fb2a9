namespace Vexmarch.Content;

public static partial class Sounds
{
    public static SoundClip RainLoop { get; } = Loop(5, 0.12f, s =>
    {
        s.Noise(0.5f).High(1100).Low(6500);
        s.Noise(0.7f).Low(420);
        s.Crackle(420, 0.45f).Band(3100);
        s.Crackle(30, 1.4f).Band(1500, resonance: 6);
    });

    public static SoundClip WindLoop { get; } = Loop(10, 0.15f, s =>
    {
        s.Noise(2.4f).Low(240).Tremolo(0.1f, 0.5f);
        s.Noise(1.3f).Band(470, resonance: 3).Tremolo(0.2f, 0.85f);
        s.Noise(0.8f).Band(830, resonance: 5).Tremolo(0.3f, 0.9f);
    });

    public static SoundClip SurfLoop { get; } = Loop(10, 0.12f, s =>
    {
        s.Noise(1.8f).Low(380).Tremolo(0.2f, 0.6f);
        s.Noise(0.5f).Band(1500, resonance: 0.6f).Tremolo(0.3f, 0.9f);
    });

    public static SoundClip Thunder { get; } = Clip(5, 0.8f, s =>
    {
        s.Crackle(900, 0.9f).Low(4500, 600).Over(0.8f).Tremolo(14, 0.7f).Decay(0.9f);
        s.Noise(5).Low(420, 90).Over(2.5f).Swell(0.06f).Tremolo(5.3f, 0.5f).Decay(3.6f);
        s.Noise(6).Low(130).Swell(0.3f).Decay(1.4f).At(0.7f).Repeat(3, 0.85f, 0.6f);
        s.Drive(2);
        s.Room(0.4f, 3);
    }, 10);
}
