using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>What guns fire. The gun gives the damage; a range here holds for guns without a fall-off pattern.</summary>
public static partial class Projectiles
{
    /// <summary>Seconds that fire, frost and the healing glow stay on a victim.</summary>
    const float StatusTime = 2.5f;

    const float FullRange = 100;

    /// <summary>Sets the kind of damage, and the push that it gives a body.</summary>
    internal static T Dealing<T>(this T bullet, DamageType type, float push = 4) where T : Bullet
    {
        (bullet.damageType, bullet.stopForce, bullet.effectTime) = (type, push, StatusTime);
        if (bullet.shootDistance == 0) bullet.shootDistance = FullRange;
        return bullet;
    }

    /// <summary>Makes a projectile's damage a blast, which no weak spot multiplies.</summary>
    internal static T Bursting<T>(this T bullet, Template effect, float radius, DamageType type = DamageType.Explosive) where T : Bullet
    {
        (bullet.hitEffectPrefab, bullet.explosionRadius) = (effect, radius);
        (bullet.ignoreDamageRecieverCoeff, bullet.damageReduceDecreasePow) = (true, 0.7f);
        return bullet.Dealing(type, push: 12);
    }

    /// <summary>Lets a flying projectile feel what it meets.</summary>
    internal static void Touches(this SceneObject root, float radius)
    {
        root.Layer = Layers.Projectile;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true, Swept = true });
    }

    /// <summary>A streak of light behind a moving object.</summary>
    internal static TrailRenderer Streak(this SceneObject owner, Element element, float width, float seconds) => owner.AddTrail(new()
    {
        StartWidth = width, EndWidth = width * 0.3f, Lifetime = seconds, Spacing = 0.4f, Material = Radiant,
        Gradient = new([(0, element.Pale), (0.25f, element.Hue)], [(0, 1), (0.3f, 0.7f), (1, 0)]),
    });

    /// <summary>A thread of smoke behind a moving object.</summary>
    internal static TrailRenderer Contrail(this SceneObject owner, float width, float seconds) => owner.AddTrail(new()
    {
        StartWidth = width, EndWidth = width * 3, Lifetime = seconds, Spacing = 0.4f, Material = Hazy,
        Gradient = new([(0, Particles.Steam)], [(0, 0), (0.05f, 0.5f), (0.8f, 0.2f), (1, 0)]),
    });

    /// <summary>A straight line of light along z, with that many points.</summary>
    internal static LineRenderer Ray(this SceneObject owner, float width, Gradient gradient, int points = 2) => owner.Add(new LineRenderer
    {
        StartWidth = width, EndWidth = width, Points = new Vector3[points], Gradient = gradient, Material = Radiant,
    });

    static Material Radiant { get; } = Material.Additive(Colour.White, glow: 1.8f);

    static Material Hazy { get; } = Material.Translucent(Colour.White);

    static TrailRenderer AddTrail(this SceneObject owner, TrailRenderer trail)
    {
        owner.Add(trail);
        owner.Add<TrailRendererHelper>();
        return trail;
    }
}
