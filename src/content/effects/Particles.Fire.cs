namespace Vexmarch.Content;

static partial class Particles
{
    /// <summary>Fire covers what is behind it: added to a bright sky it would wash out to white.</summary>
    static readonly ParticleGradient BurningOut = new(
        (0, Colour.Hex(0xfff6d0)), (0.18f, Colour.Hex(0xffc23d)), (0.42f, Colour.Hex(0xf2601a)), (0.68f, Colour.Hex(0x66281c, 0.8f)),
        (1, Colour.Hex(0x2a2628, 0)));

    static readonly ParticleGradient Licking = new(
        (0, Colour.Hex(0xfff0b0, 0)), (0.1f, Colour.Hex(0xffd860, 0.95f)), (0.45f, Colour.Hex(0xff7a1a, 0.9f)),
            (1, Colour.Hex(0xb82810, 0)));

    /// <summary>A ball of fire of about that width, which rolls out and chokes into soot.</summary>
    public static ParticleEmitter Fireball(int count, float size, float seconds) => new()
    {
        Look = ParticleLook.Flame, Burst = count, Shape = ParticleShape.Sphere, Radius = size * 0.1f, Drag = 7, Gravity = -size * 2.5f,
        StartSpeed = (size * 0.8f, size * 2.6f), Lifetime = (seconds * 0.55f, seconds), StartSize = (size * 0.2f, size * 0.3f),
        EndScale = 2.3f, Spin = 90, ColourOverLife = BurningOut,
    };

    /// <summary>Tongues of flame that rise and narrow.</summary>
    public static ParticleEmitter Flames(float rate, float size, float seconds = 0.6f) => new()
    {
        Look = ParticleLook.Flame, Rate = rate, Looping = true, Shape = ParticleShape.Sphere, StartSpeed = (0.1f, 0.5f), Gravity = -7,
        Drag = 1.5f, Lifetime = (seconds * 0.6f, seconds), StartSize = (size * 0.65f, size), EndScale = 0.25f, Spin = 120, Flutter = 0.3f,
        ColourOverLife = Licking,
    };

    /// <summary>A flamethrower's jet, which slows and spreads towards its reach.</summary>
    public static ParticleEmitter Jet(Element element, float reach, float seconds) => new()
    {
        Look = ParticleLook.Flame, Rate = 90, Looping = true, Angle = 4, Drag = 1.6f, Gravity = -4, Spin = 200,
        StartSpeed = new FloatRange(1.25f, 1.5f) * (reach / seconds), Lifetime = (seconds * 0.75f, seconds), StartSize = (0.14f, 0.2f),
        EndScale = 9, ColourOverLife = element == Element.Fire ? BurningOut : element.Cooling,
    };

    /// <summary>The puffs that a rocket leaves behind.</summary>
    public static ParticleEmitter Wake(float rate, float size, float seconds) =>
        Smoke(Steam.WithAlpha(0.7f), 0, size, 0.8f, seconds).Flowing(rate);
}
