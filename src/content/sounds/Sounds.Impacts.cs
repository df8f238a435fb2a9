namespace Vexmarch.Content;

public static partial class Sounds
{
    public static SoundClip HitStone { get; } = Clip(0.35f, 0.22f, s =>
    {
        s.Noise(2).Band(2900, 1500).Decay(0.05f);
        s.Thump(210, 0.04f, 0.5f);
        s.Crackle(260, 0.45f).Band(4200, resonance: 2).Decay(0.3f);
    }, 0.7f);

    public static SoundClip HitMetal { get; } = Clip(0.4f, 0.22f, s =>
    {
        s.Noise().High(2500).Decay(0.02f);
        s.Ring(1180, 0.28f);
        s.Thump(180, 0.05f, 0.5f);
    }, 0.8f);

    public static SoundClip HitFlesh { get; } = Clip(0.25f, 0.3f, s =>
    {
        s.Thump(90, 0.11f);
        s.Noise(2.4f).Band(1300, 380, 2).Decay(0.1f);
        s.Drive(1.8f);
    }, 0.8f);

    public static SoundClip HitShield { get; } = Clip(0.45f, 0.24f, s =>
    {
        s.Sine(760).Glide(430, 0.2f).Overtone(1.41f, 4).Decay(0.35f);
        s.Crackle(1200, 0.3f).High(3500).Decay(0.12f);
    });

    public static SoundClip MeleeHit { get; } = Clip(0.45f, 0.55f, s =>
    {
        s.Thump(68, 0.2f);
        s.Noise(2.2f).Band(2100, 450).Decay(0.13f);
        s.Ring(1650, 0.2f, 0.25f);
        s.Drive(2.2f);
    });

    public static SoundClip Bounce { get; } = Clip(0.25f, 0.25f, s => s.Clack(720, 0), 0.7f);

    public static SoundClip ExplosionSmall { get; } = Clip(1.2f, 0.62f, s => Blast(s, weight: 62, length: 0.55f), 1.5f);
    public static SoundClip Explosion { get; } = Clip(2.2f, 0.85f, s => Blast(s, weight: 46, length: 1.1f), 2, MakesWay);
    public static SoundClip ExplosionLarge { get; } = Clip(3.6f, 0.95f, s => Blast(s, weight: 36, length: 2), 3, MakesWay);

    /// <summary>A machine blown apart.</summary>
    public static SoundClip Wreck { get; } = Clip(2, 0.75f, s =>
    {
        Blast(s, weight: 52, length: 0.8f);
        foreach (var (pitch, at) in new[] { (430, 0.05f), (940, 0.32f), (660, 0.55f), (1350, 0.78f) })
            s.Ring(pitch, 0.4f, 0.3f * (1 - at), at);
    }, 1.7f, MakesWay);

    public static SoundClip FireBurst { get; } = Clip(1.5f, 0.45f, s =>
    {
        s.Thump(55, 0.3f, 0.7f);
        s.Noise(3).Low(300, 1500).Over(0.25f).Swell(0.06f).Tremolo(17, 0.3f).Decay(1.1f);
        s.Crackle(110, 0.6f).Band(2400).Swell(0.2f).Decay(1.4f);
        s.Drive(1.6f);
    }, 1.5f);

    public static SoundClip FrostBurst { get; } = Clip(1.5f, 0.55f, s =>
    {
        s.Thump(75, 0.25f);
        s.Noise(0.9f).High(1500, 5000).Low(7500).Over(0.6f).Decay(0.9f);
        foreach (var pitch in new[] { 2350, 3140, 4480, 5600 })
            s.Crackle(35, 14).Band(pitch, resonance: 60).Decay(1.3f);
        s.Room(0.3f, 1.2f);
    }, 1.4f);

    public static SoundClip SmokeBurst { get; } = Clip(2.2f, 0.22f, s =>
    {
        s.Thump(120, 0.1f);
        s.Noise().Band(4200, 2000, 0.8f).Over(2).Swell(0.08f, 0.5f).Decay(2);
    });

    public static SoundClip ShockWave { get; } = Clip(1.6f, 0.8f, s =>
    {
        s.Sine(150, 1.4f).Glide(32, 0.5f).Decay(1.1f);
        s.Noise(2.5f).Band(1800, 110, 2).Over(0.7f).Decay(1);
        s.Drive(2);
        s.Room(0.25f, 1.4f);
    }, 1.8f);

    public static SoundClip Incoming { get; } = Clip(1.5f, 0.12f, s =>
    {
        s.Sine(2300).Glide(700, 3).Vibrato(13, 0.006f).Swell(0.9f, 0.4f).Decay(0.2f);
        s.Noise(2).Band(2300, 700, 8).Over(3).Swell(1, 0.3f).Decay(0.2f);
    }, 2);

    public static SoundClip FireLoop { get; } = Loop(3, 0.24f, s =>
    {
        s.Noise(2.2f).Low(260).Tremolo(3, 0.4f);
        s.Crackle(26, 1.2f).Band(2100);
        s.Crackle(160, 0.25f).High(3500);
    }, 0.6f);

    static void Blast(Synth s, float weight, float length)
    {
        s.Noise(0.8f).High(1500).Decay(0.06f);
        s.Noise(3).Low(4200, 260).Over(length / 2).Decay(length);
        s.Noise(9).Low(190, 70).Over(length).Tremolo(11, 0.35f).Decay(length * 1.8f);
        s.Thump(weight, length * 0.7f, 1.5f);
        s.Crackle(130, 0.45f).Band(2000, 900).Over(length).Swell(length / 6).Decay(length * 1.3f);
        s.Drive(3);
        s.Room(0.2f, 0.8f + length);
    }
}
