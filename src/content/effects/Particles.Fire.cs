/*
 * Makes the fire layers, which callers then adjust with chained calls such as Aimed or With.
 * Fireball is a single burst, while Flames, Jet and Wake flow at a rate until stopped. Jet starts
 * at 1.25 to 1.5 times reach over seconds because drag slows it: a reach of 8 in 0.5 seconds gives
 * 20 to 24 units a second.
 */
namespace Vexmarch.Content;

static partial class Particles
{
    /// <summary>
    /// Starts at full strength, is nearly black by 0.7 of a particle's life and then fades out.
    /// Fireball uses it, and so does Jet, but only for Fire; other elements cool through their own
    /// colours there.
    /// </summary>
    static readonly ParticleGradient BurningOut = new(
        (0, Colour.Hex(0xffe9a8)), (0.2f, Colour.Hex(0xffa028)), (0.45f, Colour.Hex(0xd84a0c)), (0.7f, Colour.Hex(0x38160e)),
        (1, Colour.Hex(0x121012, 0)));

    /// <summary>
    /// Starts transparent and reaches 0.95 at 0.15 of the life, so that new tongues in a steady
    /// flow fade in instead of popping up. It stays red to the end and has no soot.
    /// </summary>
    static readonly ParticleGradient Licking = new(
        (0, Colour.Hex(0xffd860, 0)), (0.15f, Colour.Hex(0xffb030, 0.95f)), (0.5f, Colour.Hex(0xff5a10, 0.9f)),
            (1, Colour.Hex(0xb82810, 0)));

    /// <summary>A ball of fire of about that width, which rolls out and chokes into soot.</summary>
    public static ParticleEmitter Fireball(int count, float size, float seconds) => new()
    {
        Look = ParticleLook.Flame, Additive = true, Burst = count, Shape = ParticleShape.Dome, Radius = size * 0.1f, Drag = 7,
        StartSpeed = (size * 0.8f, size * 3.4f), Lifetime = (seconds * 0.4f, seconds), StartSize = (size * 0.2f, size * 0.34f),
        Gravity = -size * 3.5f, EndScale = 2.3f, Spin = 90, ShadeVariation = 0.25f, ColourOverLife = BurningOut,
    };

    /// <summary>Tongues of flame that rise and narrow.</summary>
    public static ParticleEmitter Flames(float rate, float size, float seconds = 0.6f) => new()
    {
        Look = ParticleLook.Tongue, Additive = true, Rate = rate, Looping = true, Shape = ParticleShape.Sphere, StartSpeed = (0.1f, 0.5f),
        Gravity = -7, Drag = 1.5f, Lifetime = (seconds * 0.6f, seconds), StartSize = (size * 0.55f, size), EndScale = 0.35f, Spin = 30,
        RandomRoll = false, Flutter = 0.3f, ColourOverLife = Licking,
    };

    /// <summary>A flamethrower's jet, which slows and spreads towards its reach.</summary>
    public static ParticleEmitter Jet(Element element, float reach, float seconds) => new()
    {
        Look = ParticleLook.Flame, Additive = true, Rate = 110, Looping = true, Angle = 4, Stretch = 0.02f, Drag = 1.6f, Gravity = -4,
        StartSpeed = new FloatRange(1.25f, 1.5f) * (reach / seconds), Lifetime = (seconds * 0.75f, seconds), StartSize = (0.14f, 0.2f),
        EndScale = 9, ColourOverLife = element == Element.Fire ? BurningOut : element.Cooling,
    };

    /// <summary>The puffs that a rocket leaves behind.</summary>
    public static ParticleEmitter Wake(float rate, float size, float seconds) =>
        Smoke(Colour.White.WithAlpha(0.45f), 0, size * 1.15f, 1.2f, seconds).Flowing(rate);
}
