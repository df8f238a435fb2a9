/*
 * Defines four looks for an actor, each a named template whose function fills a root with
 * particles and, for some, a sound or a mesh. AddTo gives the actor one component that holds the
 * burning, frozen and mending templates; the hacked one is not passed there.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>What an actor wears while it burns, freezes, is healed or is hacked.</summary>
public static class StatusEffects
{
    static readonly Lazy<Mesh> Crystals = MeshBuilder.Lazy(b =>
    {
        var ice = Colour.Hex(0xa8e4ff).Metal;
        for (var i = 0; i < 12; i++)
        {
            // The remainder is taken before the product, so the lengths cycle through 0.36, 0.44,
            // 0.52 and 0.6.
            var length = 0.36f + i % 4 * 0.08f;
            // Lathe smooths its faces, and Smooth(false) undoes that to keep the facets flat. The
            // cosine falls in equal steps from 0.917 (i = 0) to -0.917 (i = 11), which with the
            // golden angle of 137.5 degrees spreads the spikes evenly over a ball.
            b.Lathe(i % 3 == 0 ? Element.Frost.Hue.Glowing : ice, 5, (0.05f, 0), (0.1f, length * 0.55f), (0, length)).Smooth(false)
                .At(0, 0.2f, 0).Turn(Maths.Acos(1 - (i + 0.5f) / 6), i * 137.5f, 0);
        }
    });

    public static Template Burning { get; } = new("Burning", root =>
    {
        var flames = root.Add(Flames(30, 0.8f, 0.5f).From(0.4f));
        // Takes the flames' longest lifetime, so the flames have to be made first.
        root.Emit(Motes(Element.Fire, 0, 0.06f, flames.Lifetime.Max).Flowing(8).From(0.4f));
        var glow = root.Emit(Halo(Element.Fire.Hue.WithAlpha(0.16f), 1.4f));
        root.Add(new SoundSource { Clip = Sounds.FireLoop, Loop = true, Volume = 0.35f, FarDistance = 25 });
        root.Add<ParticleSystemMultiplier>();
        root.Add(new HitEffectParticles { disableGoAtOnce = glow.SceneObject });
    });

    public static Template Frozen { get; } = new("Frozen", root =>
    {
        root.Show(Crystals.Value);
        root.Emit(Smoke(Element.Frost.Core.WithAlpha(0.4f), 0, 1, 0.8f, 0.9f).Flowing(5).From(0.4f).With(mist => mist.Gravity = 2));
        root.Emit(Motes(Element.Frost, 0, 0.25f, 0.5f, ParticleLook.Star).Flowing(7).From(0.7f));
        root.Add<HitEffect>();
    });

    public static Template Mending { get; } = new("Mending", root =>
    {
        root.Add(Motes(Element.Healing, 0, 0.36f, 0.6f, ParticleLook.Cross).Flowing(16).From(0.8f));
        root.Emit(Halo(Element.Healing.Hue.WithAlpha(0.12f), 2.2f));
        root.Add<HitEffectParticles>();
    });

    public static Template Hacked { get; } = new("Hacked", root =>
    {
        root.Add(Motes(Element.Signal, 0, 0.34f, 0.8f, ParticleLook.Hex).Flowing(11).From(0.9f));
        root.Emit(Ring(Element.Signal.Hue, 2.4f, 0.7f, ParticleFacing.Ground).Flowing(3).Attached(), new(0, -0.5f, 0));
        // With the random roll off, successive badges are not turned against each other.
        root.Emit(Flash(Element.Signal, 0.55f, 0.3f, ParticleLook.Hex).Flowing(10).Attached().With(badge => badge.RandomRoll = false),
            new(0, 1.5f, 0));
        root.Add<HitEffectParticles>();
    });

    /// <summary>Lets an actor burn, freeze and glow.</summary>
    public static SpecialBulletEffectApplyer AddTo(SceneObject actor) =>
        actor.Add(new SpecialBulletEffectApplyer { iceCubePrefab = Frozen, fireEffectPrefab = Burning, healingEffectPrefab = Mending });
}
