namespace Vexmarch.Content;

/// <summary>The layers that effects are made of. Sizes are in world units; bursts go off as their object is enabled.</summary>
static partial class Particles
{
    /// <summary>Turns an emitter's forward axis to the sky.</summary>
    public static readonly Vector3 Skywards = new(-90, 0, 0);

    public static readonly Colour Soot = Colour.Hex(0x38343a);
    public static readonly Colour Dust = Colour.Hex(0xb9a98f);
    public static readonly Colour Steam = Colour.Hex(0xdfe3e8);

    static readonly ParticleGradient Thinning = Fading((0, 0), (0.08f, 1), (0.45f, 0.75f), (1, 0));
    static readonly ParticleGradient Dimming = Fading((0, 1), (1, 0));
    static readonly ParticleGradient Lasting = Fading((0.75f, 1), (1, 0));

    /// <summary>Puts a layer on a child of its own.</summary>
    public static ParticleEmitter Emit(this SceneObject parent, ParticleEmitter layer, Vector3 position = default,
        Vector3 angles = default) =>
        parent.AddChild(layer.Look.ToString(), position, angles).Add(layer);

    public static ParticleEmitter With(this ParticleEmitter layer, Action<ParticleEmitter> change)
    {
        change(layer);
        return layer;
    }

    /// <summary>A steady flow in place of the burst.</summary>
    public static ParticleEmitter Flowing(this ParticleEmitter layer, float rate)
    {
        (layer.Burst, layer.Rate, layer.Looping) = (0, rate, true);
        return layer;
    }

    /// <summary>Thrown forward within so many degrees, instead of all round.</summary>
    public static ParticleEmitter Aimed(this ParticleEmitter layer, float angle)
    {
        (layer.Shape, layer.Angle) = (ParticleShape.Cone, angle);
        return layer;
    }

    /// <summary>Thrown up and out, so that none is wasted under the ground.</summary>
    public static ParticleEmitter Rising(this ParticleEmitter layer)
    {
        layer.Shape = ParticleShape.Dome;
        return layer;
    }

    public static ParticleEmitter From(this ParticleEmitter layer, float radius)
    {
        layer.Radius = radius;
        return layer;
    }

    /// <summary>Moving with the emitter.</summary>
    public static ParticleEmitter Attached(this ParticleEmitter layer)
    {
        layer.LocalSpace = true;
        return layer;
    }

    public static ParticleEmitter Flash(Element element, float size, float seconds = 0.08f, ParticleLook look = ParticleLook.Star) => new()
    {
        Look = look, Additive = true, Burst = 1, Lifetime = seconds, StartSize = (size * 0.8f, size * 1.1f), EndScale = 1.25f,
        ColourOverLife = element.Cooling,
    };

    public static ParticleEmitter Glow(Colour colour, float size, float seconds) => new()
    {
        Look = ParticleLook.Glow, Additive = true, Burst = 1, Lifetime = seconds, StartSize = size, Tint = colour, ColourOverLife = Dimming,
    };

    /// <summary>A light that stays with its object for as long as it flows.</summary>
    public static ParticleEmitter Halo(Colour colour, float size) => Glow(colour, size, 0.1f).Flowing(30).Attached();

    /// <summary>A ring that races out to its size.</summary>
    public static ParticleEmitter Ring(Colour colour, float size, float seconds, ParticleFacing facing = ParticleFacing.Camera) => new()
    {
        Look = ParticleLook.Ring, Additive = true, Burst = 1, Lifetime = seconds, StartSize = size / 6, EndScale = 6, Facing = facing,
        Tint = colour, ColourOverLife = Dimming,
    };

    public static ParticleEmitter Sparks(Element element, int count, float speed, float seconds = 0.4f) => new()
    {
        Look = ParticleLook.Spark, Additive = true, Burst = count, Shape = ParticleShape.Sphere, StartSpeed = (speed * 0.35f, speed),
        Lifetime = (seconds * 0.45f, seconds), StartSize = new FloatRange(0.05f, 0.09f) * MathF.Sqrt(speed / 8), Stretch = 0.035f,
        Gravity = 12, Drag = 1.8f, EndScale = 0.4f, ColourOverLife = element.Cooling,
    };

    /// <summary>Specks of light that drift upwards.</summary>
    public static ParticleEmitter Motes(Element element, int count, float size, float seconds, ParticleLook look = ParticleLook.Spark) =>
        new()
        {
            Look = look, Additive = true, Burst = count, Shape = ParticleShape.Sphere, StartSpeed = (0.1f, 0.8f), Gravity = -2, Drag = 1,
            Lifetime = (seconds * 0.6f, seconds), StartSize = (size * 0.6f, size), EndScale = 0.3f, Flutter = 0.4f, RandomRoll = false,
            ColourOverLife = element.Cooling,
        };

    public static ParticleEmitter Smoke(Colour colour, int count, float size, float speed, float seconds) => new()
    {
        Look = ParticleLook.Smoke, Burst = count, Shape = ParticleShape.Sphere, StartSpeed = (speed * 0.3f, speed), Drag = 3,
        Lifetime = (seconds * 0.6f, seconds), StartSize = (size * 0.3f, size * 0.45f), EndScale = 2.6f, Gravity = -size * 0.9f, Spin = 50,
        Tint = colour, ShadeVariation = 0.25f, ColourOverLife = Thinning,
    };

    /// <summary>Solid pieces that tumble and fall.</summary>
    public static ParticleEmitter Chips(Colour colour, int count, float size, float speed, float seconds = 0.7f) => new()
    {
        Look = ParticleLook.Shard, Burst = count, Shape = ParticleShape.Sphere, StartSpeed = (speed * 0.4f, speed), Gravity = 16,
        Lifetime = (seconds * 0.6f, seconds), StartSize = (size * 0.5f, size), Spin = 600, Drag = 0.6f, Tint = colour,
        ShadeVariation = 0.45f, ColourOverLife = Lasting,
    };

    /// <summary>A mark on the surface that its emitter faces out of.</summary>
    public static ParticleEmitter Stain(Colour colour, float size, float seconds) => new()
    {
        Look = ParticleLook.Smoke, Facing = ParticleFacing.Emitter, Burst = 1, Lifetime = seconds, StartSize = (size * 0.85f, size),
        Tint = colour, ColourOverLife = ParticleGradient.FadeOut,
    };

    static ParticleGradient Fading(params (float Age, float Alpha)[] keys) =>
        new([.. keys.Select(key => (key.Age, Colour.White.WithAlpha(key.Alpha)))]);
}
