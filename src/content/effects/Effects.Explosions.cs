/*
 * Builds the pooled blasts as stacks of particle layers on a scene object. The three plain
 * explosions go through Explode, which has Detonate scale the layers by a radius and then sets the
 * life, sound and shake; the other templates list their own layers or borrow Blaze. Detonate and
 * Blaze add no lifetime, so their caller has to call Lasts with enough time for the longest layer.
 * Shroud brings its own timer instead.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>Explosions look the same whichever way they are turned.</summary>
public static partial class Effects
{
    static readonly Colour Scorch = Colour.Hex(0x0f0c0c, 0.75f);
    static readonly Colour Ice = Colour.Hex(0xe2f6ff);

    /// <summary>An explosive round.</summary>
    public static Template Pop { get; } = new("Pop", root =>
    {
        root.Emit(Smoke(Soot.WithAlpha(0.8f), 3, 1.5f, 2.5f, 0.9f));
        root.Emit(Fireball(5, 1.6f, 0.35f));
        root.Emit(Flash(Element.Powder, 2.6f, 0.1f));
        root.Emit(Sparks(Element.Powder, 10, 13));
        root.Lasts(0.9f, Sounds.ExplosionSmall, shake: 0.08f);
    });

    /// <summary>
    /// Radius 3 sizes the layers. The shake of 0.3 also sets how far the sound carries at close
    /// range, as Lasts makes its near distance 6 + 14 * 0.3 = 10.2.
    /// </summary>
    public static Template SmallExplosion { get; } = new("Small explosion", root => Explode(root, 3, Sounds.ExplosionSmall, 0.3f));

    public static Template Explosion { get; } = new("Explosion", root => Explode(root, 5, Sounds.Explosion, 0.7f));

    public static Template LargeExplosion { get; } = new("Large explosion", root => Explode(root, 7, Sounds.ExplosionLarge, 1));

    public static Template FrostBurst { get; } = new("Frost burst", root =>
    {
        var frost = Element.Frost;
        root.OnGround(3, Stain(Ice.WithAlpha(0.85f), 9, 4), GroundLight(frost.Hue, 13, 0.6f), DustSkirt(Ice.WithAlpha(0.8f), 12, 6),
            Ring(frost.Core, 13, 0.4f, ParticleFacing.Emitter), Chips(Ice, 26, 0.5f, 14, 1.1f).Aimed(65).With(ice => ice.Additive = true));
        // Borrows the shape and speed of a fireball but not its heat. Its upward pull of 4.5 * 3.5
        // = 15.75 is set to zero, so the mist hangs where it was thrown.
        root.Emit(Fireball(10, 4.5f, 0.9f).With(mist =>
            (mist.ColourOverLife, mist.Gravity, mist.Tint) = (frost.Cooling, 0, Ice.WithAlpha(0.6f))));
        root.Emit(Flash(frost, 8, 0.16f));
        root.Emit(Sparks(frost, 24, 22, 0.5f));
        // Motes drift upwards by default; the small positive gravity makes these sink like snow.
        root.Emit(Motes(frost, 26, 0.35f, 2.6f, ParticleLook.Star).From(3.5f).With(snow => snow.Gravity = 0.3f));
        root.Lasts(4, Sounds.FrostBurst, shake: 0.45f);
    });

    /// <summary>A burst of fuel and the fire that it leaves.</summary>
    public static Template NapalmBurst { get; } = new("Napalm burst", root =>
    {
        // Blaze burns for 4 seconds and its last smoke needs 1.5 more, hence the 5.5 below. Change
        // them together.
        Blaze(root, radius: 4, seconds: 4);
        root.Lasts(5.5f, Sounds.FireBurst, shake: 0.5f);
    });

    /// <summary>A wall of smoke that hides what is behind it from the eye.</summary>
    internal static void Shroud(SceneObject root, float radius, float seconds)
    {
        var grey = Colour.White;
        // Flowing clears the burst, so the opening 8 puffs have to be set after it, as the next
        // statement does.
        var cloud = root.Add(Smoke(grey, 0, radius * 1.35f, radius * 1.2f, seconds * 0.3f).Flowing(8).Rising().From(radius * 0.4f));
        (cloud.Burst, cloud.Gravity, cloud.Drag, cloud.Spin) = (8, -0.7f, 1.8f, 18);
        root.Emit(Flash(Element.Powder, 2.5f, 0.1f));
        root.OnGround(2, DustSkirt(grey, 8, radius));
        root.AddSound(Sounds.SmokeBurst);
        // Takes the place of Lasts here, and needs the cloud itself in order to end its flow.
        root.Add(new ParticlesSmoothDisable { maxLifeTime = seconds, smoothPS = cloud });
    }

    /// <summary>Sets the ground alight for that long; the last smoke needs a second and a half more.</summary>
    internal static void Blaze(SceneObject root, float radius, float seconds)
    {
        // Turns any layer into a steady flow that stops after the given seconds. It overwrites
        // burst, rate, looping, shape and radius, so changes to those must come after it.
        ParticleEmitter Burning(ParticleEmitter layer, float rate) => layer.Aimed(10).From(radius * 0.8f).With(fire =>
            (fire.Burst, fire.Rate, fire.Looping, fire.Duration) = (0, rate, false, seconds));

        // Five glows a second that live 0.6 seconds overlap about three deep, which keeps the
        // light steady. From(0) undoes the scatter, so that they stay centred.
        var glow = Burning(GroundLight(Element.Fire.Hue.WithAlpha(0.5f), radius * 2.8f, 0.6f), 5).From(0);
        root.OnGround(3, Stain(Scorch, radius * 2.3f, seconds + 1.5f), glow, Burning(Smoke(Soot.WithAlpha(0.55f), 0, 2.4f, 6, 1.5f), 5),
            Burning(Flames(0, 2.1f, 0.75f), radius * 15).With(flames => (flames.StartSpeed, flames.Drag) = ((5, 8), 8)),
                Burning(Motes(Element.Fire, 0, 0.14f, 1.4f), 14));
        root.Emit(Fireball(10, radius * 1.2f, 0.7f));
        root.Emit(Flash(Element.Fire, radius * 1.8f, 0.14f));
    }

    /// <summary>The layers of a blast whose damage reaches that far.</summary>
    internal static void Detonate(SceneObject root, float radius)
    {
        // Cut down to a whole number, from which the counts below follow: radius 5 gives 10
        // pieces, so 12 puffs of dust, 14 chips, 8 puffs of smoke, 15 flames and 30 sparks.
        var pieces = (int)(radius * 2);
        root.OnGround(radius * 0.5f, Stain(Scorch, radius * 1.15f, 4), GroundLight(Element.Fire.Hue, radius * 2.8f, 0.45f),
            Ring(Element.Powder.Core.WithAlpha(0.7f), radius * 2.4f, 0.32f, ParticleFacing.Emitter),
            DustSkirt(Dust.WithAlpha(0.6f), pieces + 2, radius), Chips(Soot, pieces + 4, 0.2f + radius * 0.03f, 8 + radius * 1.6f, 1.3f)
                .Aimed(50));
        root.Emit(Smoke(Soot.WithAlpha(0.85f), 3 + pieces / 2, radius * 0.9f, radius * 1.8f, 2.3f).Rising());
        root.Emit(Fireball(pieces + 5, radius, 0.55f + radius * 0.06f));
        root.Emit(Flash(Element.Powder, radius * 1.7f, 0.12f));
        root.Emit(Sparks(Element.Fire, pieces * 3, 12 + radius * 3, 0.9f).Rising());
    }

    /// <summary>
    /// Adds what Detonate leaves out. The 4 seconds match the life of the scorch, its longest
    /// layer, so a longer stain needs a longer life here.
    /// </summary>
    static void Explode(SceneObject root, float radius, SoundClip sound, float shake)
    {
        Detonate(root, radius);
        root.Lasts(4, sound, shake);
    }
}
