using System.Runtime.CompilerServices;

namespace Vexmarch.Content;

public static partial class Sounds
{
    public static SoundClip[] StepsStone { get; } = Steps(0.9f, (s, shade) =>
    {
        s.Noise(1.5f).Band(1700 * shade).Decay(0.035f).Repeat(2, 0.055f * shade, 0.45f);
        s.Thump(105 * shade, 0.07f);
    });

    public static SoundClip[] StepsGrass { get; } = Steps(0.7f, (s, shade) =>
    {
        s.Crackle(3500, 0.5f).Band(3300 * shade).Swell(0.025f).Decay(0.17f);
        s.Thump(80 * shade, 0.08f, 0.8f);
    });

    public static SoundClip[] StepsSand { get; } = Steps(0.45f, (s, shade) =>
    {
        s.Noise(0.8f).Band(1900 * shade, 900).Over(0.15f).Swell(0.03f).Decay(0.16f);
        s.Crackle(1800, 0.15f).High(3000).Swell(0.03f).Decay(0.12f);
        s.Thump(72 * shade, 0.08f, 0.6f);
    });

    public static SoundClip[] StepsSnow { get; } = Steps(0.9f, (s, shade) =>
    {
        s.Crackle(900, 2).Band(1000 * shade, 1700, 2.5f).Over(0.2f).Swell(0.04f, 0.05f).Decay(0.1f);
        s.Thump(70 * shade, 0.08f, 0.4f);
    });

    public static SoundClip[] StepsWater { get; } = Steps(0.6f, (s, shade) =>
    {
        s.Noise(1.4f).Band(700 * shade, 3000).Over(0.15f).Swell(0.02f).Decay(0.25f);
        s.Sine(380 * shade, 0.3f).Glide(1100, 0.08f).Decay(0.06f).At(0.05f).Repeat(3, 0.06f * shade, 0.6f);
    });

    /// <summary>The step of a walker or a big beast.</summary>
    public static SoundClip Stomp { get; } = Clip(0.7f, 0.55f, s =>
    {
        s.Thump(42, 0.4f, 1.5f);
        s.Noise(2).Low(900, 150).Over(0.15f).Decay(0.3f);
        s.Ring(310, 0.3f, 0.3f);
        s.Drive(1.8f);
    }, 1.3f);

    public static SoundClip Hurt { get; } = Clip(0.3f, 0.24f, s => Voice(s, 150, 105, 0.2f, mouth: 620, rasp: 0.15f));

    public static SoundClip SoldierDeath { get; } = Clip(0.9f, 0.28f, s =>
    {
        Voice(s, 165, 80, 0.45f, mouth: 700, rasp: 0.25f);
        s.Thump(70, 0.15f, 0.5f).At(0.5f);
        s.Clack(800, 0.53f, 0.15f);
    });

    public static SoundClip MonsterGrowl { get; } = Clip(1.1f, 0.22f, s => Voice(s, 62, 78, 0.9f, mouth: 380, rasp: 0.8f));
    public static SoundClip MonsterAttack { get; } = Clip(0.6f, 0.22f, s => Voice(s, 95, 190, 0.42f, mouth: 780, rasp: 0.7f));
    public static SoundClip MonsterDeath { get; } = Clip(1.3f, 0.22f, s => Voice(s, 240, 48, 1.05f, mouth: 640, rasp: 0.7f));

    public static SoundClip BossRoar { get; } = Clip(2.6f, 0.75f, s =>
    {
        Voice(s, 44, 66, 1.8f, mouth: 330, rasp: 0.9f);
        s.Saw(73.4f, 0.4f).Low(900, resonance: 3).Swell(0.2f, 1).Decay(1);
        s.Room(0.4f, 2);
    }, 3);

    public static SoundClip RobotDeath { get; } = Clip(0.9f, 0.36f, s =>
    {
        s.Square(880).Glide(55, 0.8f).Tremolo(26, 0.7f).Low(3200, 500, 3).Decay(0.9f);
        s.Crackle(500, 0.6f).High(2000).Decay(0.5f);
    });

    static SoundClip[] Steps(float peak, Action<Synth, float> recipe, [CallerMemberName] string name = "") =>
        [.. new[] { 0.85f, 0.95f, 1.05f, 1.18f }.Select((shade, i) => Clip(0.32f, peak, s => recipe(s, shade), 0.5f, name: $"{name}{i}"))];

    /// <summary>A throat heard through three resonances, of which the first sets the vowel.</summary>
    static void Voice(Synth s, float fromPitch, float toPitch, float length, float mouth, float rasp)
    {
        foreach (var (formant, level) in new[] { (mouth, 3), (mouth * 1.75f, 2), (mouth * 3.9f, 1.2f) })
        {
            s.Saw(fromPitch, level).Glide(toPitch, length * 1.5f).Vibrato(27, rasp * 0.16f).Tremolo(33, rasp)
                .Band(formant, formant * 0.75f, 4).Swell(length * 0.12f, length * 0.35f).Decay(length * 0.7f);
            s.Noise(level * rasp).Band(formant, formant * 0.75f, 3).Over(length).Swell(length * 0.15f, length * 0.3f).Decay(length * 0.7f);
        }
        s.Drive(1 + 2 * rasp);
    }
}
