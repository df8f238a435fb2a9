namespace Vexmarch.Content;

public static partial class Sounds
{
    /// <summary>A snap with little behind it, and the slide running back and forward again.</summary>
    public static SoundClip Pistol { get; } = Clip(0.5f, 0.5f, s =>
    {
        Report(s, weight: 140, bark: 1900, length: 0.1f, crack: 1.2f);
        s.Clack(3300, 0.018f, 0.45f);
        s.Clack(2500, 0.052f, 0.6f);
        s.Drive(2.2f);
        s.Room(0.1f, 0.35f);
    });
    /// <summary>A blast too big for the hand, the steel frame ringing, and one echo coming back.</summary>
    public static SoundClip HeavyPistol { get; } = Clip(1, 0.68f, s =>
    {
        Report(s, weight: 80, bark: 1150, length: 0.24f, crack: 1.6f);
        s.Ring(1850, 0.12f, 0.18f, 0.01f);
        s.Noise(1.2f).Band(1400, 500, 1.4f).Swell(0.006f).Decay(0.09f).At(0.19f).Repeat(2, 0.21f, 0.35f);
        s.Drive(2.8f);
        s.Room(0.14f, 0.9f);
    });
    /// <summary>A light pap, the open bolt slamming home in a stamped receiver, and almost no tail.</summary>
    public static SoundClip Smg { get; } = Clip(0.35f, 0.44f, s =>
    {
        Report(s, weight: 150, bark: 2200, length: 0.07f);
        s.Clack(950, 0.022f, 0.45f);
        s.Ring(2700, 0.04f, 0.12f, 0.022f);
        s.Drive(2.4f);
        s.Room(0.06f, 0.25f);
    });
    /// <summary>A hard crack over a mid bark, the bolt carrier's spring twanging, and the shot slapping back from far away.</summary>
    public static SoundClip Rifle { get; } = Clip(0.75f, 0.48f, s =>
    {
        Report(s, weight: 100, bark: 1350, length: 0.13f, crack: 1.8f);
        s.Clack(2100, 0.03f, 0.2f);
        s.Ring(1250, 0.09f, 0.12f, 0.045f);
        s.Noise(0.9f).Band(1000, 700, 1.5f).Swell(0.004f).Decay(0.05f).At(0.12f).Repeat(3, 0.115f, 0.4f);
        s.Drive(2.6f);
        s.Room(0.08f, 0.6f);
    });
    /// <summary>A deep boom, the heavy bolt clanking home in a ringing receiver, and a long roll of thunder behind.</summary>
    public static SoundClip HeavyRifle { get; } = Clip(1.1f, 0.52f, s =>
    {
        Report(s, weight: 70, bark: 880, length: 0.22f, crack: 1.3f);
        s.Clack(1500, 0.06f, 0.25f);
        s.Ring(620, 0.22f, 0.4f, 0.065f);
        s.Noise(2.2f).Low(520, 240).Over(0.6f).Swell(0.05f, 0.05f).Tremolo(9, 0.45f).Decay(0.45f).At(0.08f);
        s.Drive(2.8f);
        s.Room(0.16f, 1.3f);
    });
    /// <summary>A short, squeezed chug, the links of the belt jingling through the feed, and little tail, as the next shot comes fast.</summary>
    public static SoundClip MachineGun { get; } = Clip(0.5f, 0.58f, s =>
    {
        Report(s, weight: 60, bark: 700, length: 0.12f, crack: 0.8f);
        s.Noise(2).Band(420, 260, 2).Tremolo(55, 0.6f).Decay(0.09f);
        s.Clack(1000, 0.028f, 0.35f);
        foreach (var (pitch, at) in new[] { (4700, 0.04f), (5600, 0.058f), (4200, 0.071f), (6100, 0.09f) })
            s.Ring(pitch, 0.025f, 0.09f, at);
        s.Drive(3.4f);
        s.Room(0.07f, 0.3f);
    });
    public static SoundClip Minigun { get; } = Clip(0.3f, 0.3f, s => Shot(s, weight: 110, bark: 1500, length: 0.06f, action: 2900));
    public static SoundClip Cannon { get; } = Clip(1.6f, 0.8f, s => Shot(s, weight: 44, bark: 420, length: 0.55f, action: 520), 1.6f);
    public static SoundClip Flak { get; } = Clip(0.9f, 0.58f, s => Shot(s, weight: 58, bark: 600, length: 0.26f, action: 800), 1.3f);

    public static SoundClip Shotgun { get; } = Clip(1, 0.72f, s =>
    {
        Shot(s, weight: 60, bark: 700, length: 0.32f, action: 1400);
        s.Noise(0.7f).Low(7000, 1200).Over(0.2f).Decay(0.25f);
        s.Clack(1150, 0.26f, 0.14f);
        s.Clack(1500, 0.36f, 0.18f);
    });

    public static SoundClip Sniper { get; } = Clip(1.8f, 0.8f, s =>
    {
        Shot(s, weight: 56, bark: 1200, length: 0.42f, action: 1600);
        s.Noise(0.35f).Band(1100, 500).Swell(0.01f).Decay(0.3f).At(0.24f).Repeat(3, 0.27f, 0.45f);
    }, 1.6f);

    public static SoundClip Silenced { get; } = Clip(0.3f, 0.32f, s =>
    {
        s.Noise(1.6f).Band(3200, 900).Decay(0.09f);
        s.Thump(130, 0.07f, 0.7f);
        s.Clack(2700, 0.035f, 0.35f);
    }, 0.6f);

    public static SoundClip Laser { get; } = Clip(0.5f, 0.36f, s =>
    {
        s.Saw(2100).Glide(170, 0.16f).Low(7000, 900, 2.5f).Decay(0.22f);
        s.Sine(1050, 0.6f).Glide(120, 0.2f).Overtone(2.01f, 3).Decay(0.25f);
        s.Noise(0.5f).High(4000).Decay(0.03f);
        s.Thump(100, 0.1f, 0.7f);
        s.Room(0.2f, 0.7f);
    });

    public static SoundClip Plasma { get; } = Clip(0.6f, 0.4f, s =>
    {
        s.Square(620).Glide(85, 0.22f).Vibrato(48, 0.2f).Low(3600, 500, 3).Decay(0.32f);
        s.Noise(0.9f).Band(2400, 500).Over(0.2f).Decay(0.2f);
        s.Thump(70, 0.18f);
        s.Room(0.2f, 0.8f);
    });

    public static SoundClip Railgun { get; } = Clip(1.4f, 0.7f, s =>
    {
        Shot(s, weight: 52, bark: 2400, length: 0.22f, action: 3100);
        s.Saw(3400, 0.4f).Glide(110, 0.5f).Band(4200, 350, 3).Decay(0.8f);
        s.Crackle(500, 0.3f).High(2500).Decay(0.7f);
    }, 1.4f);

    public static SoundClip GrenadeLauncher { get; } = Clip(0.7f, 0.72f, s =>
    {
        s.Thump(85, 0.22f);
        s.Noise(5).Band(520, 240, 6).Over(0.1f).Decay(0.22f);
        s.Noise(0.4f).Low(5000, 700).Decay(0.08f);
        s.Clack(1300, 0.2f, 0.15f);
        s.Room(0.2f, 0.8f);
    });

    public static SoundClip Mortar { get; } = Clip(1.1f, 0.7f, s =>
    {
        s.Thump(52, 0.4f);
        s.Noise(6).Band(330, 150, 5).Over(0.2f).Decay(0.4f);
        s.Ring(410, 0.5f, 0.25f);
        s.Drive(1.6f);
        s.Room(0.25f, 1.2f);
    }, 1.4f);

    public static SoundClip Rocket { get; } = Clip(1.4f, 0.46f, s =>
    {
        s.Thump(60, 0.25f);
        s.Noise(2).Band(500, 2300).Over(0.5f).Swell(0.03f, 0.12f).Decay(1);
        s.Noise(2.4f).Low(420).Tremolo(31, 0.5f).Decay(1);
        s.Crackle(500, 0.4f).Band(2200).Decay(0.8f);
        s.Drive(1.5f);
        s.Room(0.2f, 1);
    }, 1.3f);

    public static SoundClip Lightning { get; } = Clip(0.6f, 0.3f, s =>
    {
        s.Crackle(2600, 1.2f).High(1400).Low(5500).Tremolo(37, 0.8f).Decay(0.45f);
        s.Saw(95, 0.6f).Vibrato(23, 0.3f).High(400).Low(4000).Decay(0.4f);
        s.Thump(90, 0.12f, 0.7f);
        s.Drive(2);
    });

    public static SoundClip FlameLoop { get; } = Loop(2, 0.46f, s =>
    {
        s.Noise(4).Low(330).Tremolo(13, 0.35f);
        s.Noise(0.8f).Band(1300).Tremolo(7.5f, 0.3f);
        s.Crackle(70, 0.5f).Band(2600);
        s.Drive(1.5f);
    });

    public static SoundClip BeamLoop { get; } = Loop(1, 0.24f, s =>
    {
        s.Saw(110).Low(1300, resonance: 3).Tremolo(14, 0.3f);
        s.Saw(166, 0.6f).Low(1800).Vibrato(6, 0.01f);
        s.Sine(1320, 0.15f).Vibrato(9, 0.02f);
        s.Crackle(220, 0.25f).High(3000);
    });

    public static SoundClip HealLoop { get; } = Loop(2, 0.16f, s =>
    {
        foreach (var (pitch, rate) in new[] { (294, 3), (440, 4), (587, 5), (880, 7) })
            s.Sine(pitch, 300f / pitch).Tremolo(rate, 0.6f);
        s.Noise(0.08f).Band(5000);
    }, 0.6f);

    public static SoundClip Reload { get; } = Clip(1.3f, 0.42f, s =>
    {
        s.Clack(1900, 0, 0.6f);
        s.Noise(0.4f).Band(1500, 2600).Swell(0.05f).Decay(0.12f).At(0.08f);
        s.Clack(950, 0.55f);
        s.Noise(0.5f).Band(1800, 3200).Swell(0.06f).Decay(0.06f).At(0.8f);
        s.Clack(1450, 0.93f);
    }, 0.5f);

    public static SoundClip WeaponSwap { get; } = Clip(0.4f, 0.36f, s =>
    {
        s.Noise(0.7f).Band(900, 2000).Over(0.15f).Swell(0.07f).Decay(0.1f);
        s.Clack(1350, 0.15f);
    }, 0.5f);

    public static SoundClip DryFire { get; } = Clip(0.12f, 0.24f, s => s.Clack(2400, 0), 0.5f);

    public static SoundClip Overheat { get; } = Clip(1.2f, 0.18f, s =>
    {
        s.Clack(1100, 0);
        s.Noise().Band(6500, 3200).Over(1).Swell(0.04f, 0.2f).Decay(1);
    }, 0.5f);

    public static SoundClip Casing { get; } = Clip(0.4f, 0.3f, s =>
    {
        foreach (var (at, level) in new[] { (0, 1), (0.11f, 0.5f), (0.18f, 0.25f) })
            s.Ring(3400, 0.09f, level, at);
    }, 0.5f);

    public static SoundClip Swing { get; } =
        Clip(0.4f, 0.27f, s => s.Noise().Band(380, 2000, 2).Over(0.25f).Swell(0.11f).Decay(0.17f), 0.6f);

    public static SoundClip HeavySwing { get; } =
        Clip(0.55f, 0.42f, s => s.Noise().Band(160, 800, 2).Over(0.35f).Swell(0.16f).Decay(0.25f), 0.6f);

    public static SoundClip Throw { get; } = Clip(0.5f, 0.22f, s =>
    {
        s.Ring(2900, 0.2f, 0.5f);
        s.Noise(2).Band(500, 1500, 2).Over(0.25f).Swell(0.1f).Decay(0.18f).At(0.06f);
    }, 0.6f);

    /// <summary>A firearm: the crack, the bark of the barrel, the blow to the chest, the action cycling and the land answering.</summary>
    static void Shot(Synth s, float weight, float bark, float length, float action)
    {
        Report(s, weight, bark, length);
        s.Noise(0.4f).Band(bark * 0.8f, bark / 4, 0.8f).Over(length * 4).Swell(0.03f).Decay(length * 4);
        s.Clack(action, 0.02f + length / 5, 0.16f);
        s.Drive(2.6f);
        s.Room(0.13f, 0.5f + length * 2.5f);
    }

    /// <summary>The shot itself: the crack of the bullet, the bark of the barrel and the blow to the chest.</summary>
    static void Report(Synth s, float weight, float bark, float length, float crack = 0.9f)
    {
        s.Noise(crack).High(2800).Decay(0.012f + length / 12);
        s.Noise(4.6f).Band(bark * 1.7f, bark * 0.55f).Over(length / 2).Decay(length);
        s.Noise(3).Low(bark / 2, weight * 2).Over(length).Decay(length * 1.6f);
        s.Thump(weight, length * 1.1f, 0.95f);
    }
}
