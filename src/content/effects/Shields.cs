using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>The bubbles that stop enemy fire, and the fields that burn intruders.</summary>
public static class Shields
{
    static readonly Lazy<Mesh> LazyBubble = MeshBuilder.Lazy(b => b.Sphere(0.5f, Colour.White, 32));
    static readonly Material Friendly = Material.Field(Colour.Hex(0x58c8ff), 0.06f);
    static readonly Material Hostile = Material.Field(Colour.Hex(0xff8a3c), 0.06f);

    /// <summary>A player aims past the rim of his own shield.</summary>
    static readonly Material Faint = Material.Field(Colour.Hex(0x10304a), 0.03f);

    /// <summary>A ball one unit across.</summary>
    internal static Mesh Bubble => LazyBubble.Value;

    /// <summary>A soldier's shield: up for a while after each arrival and each pickup. Hand its transform to the actor's finder.</summary>
    public static ForceFieldNetworked Personal(SceneObject actor, float size = 2.35f)
    {
        // Narrow, so that its rim stays clear of the crosshair.
        var egg = new Vector3(0.58f, 1, 0.58f) * size;
        return Add(actor, egg, Faint, new() { startHp = 600, maxLifeTime = 10, maxFlashTime = 0.4f, startDelayTime = 0.2f });
    }

    /// <summary>A base's or a boss's shield, which comes back once the shooting stops.</summary>
    public static ForceFieldNetworked Regenerating(SceneObject actor, float size, float health, bool hostile = true) =>
        Add(actor, new(size), hostile ? Hostile : Friendly, new()
        {
            startHp = health, maxLifeTime = 0, maxFlashTime = 0.4f, regenRate = 0.08f, regenCooldownMax = 6,
        });

    /// <summary>A crackling ring that hurts everyone but the director's enemies once a second. The parent stands on the ground.</summary>
    public static DamagingForceField Hazard(SceneObject parent, float radius, float damage, Vector3 position = default)
    {
        var (field, danger) = (parent.AddChild("Hazard", position), Element.Hostile);
        field.Mark(Markers.Ring, danger.Hue, radius);
        field.Emit(Ring(danger.Hue.WithAlpha(0.5f), radius * 2.2f, 1, ParticleFacing.Ground).Flowing(1), new(0, 0.1f, 0));
        field.Emit(Sparks(danger, 0, 4, 0.6f).Flowing(radius * 7).With(fence =>
            (fence.Shape, fence.Radius, fence.Angle, fence.Gravity, fence.Stretch) = (ParticleShape.Circle, radius, 90, -4, 0.16f)));
        return field.Add(new DamagingForceField { damage = damage, damageType = Bullet.DamageType.Electicity, shootDistance = radius });
    }

    static ForceFieldNetworked Add(SceneObject actor, Vector3 size, Material skin, ForceFieldNetworked shield)
    {
        var bubble = actor.AddChild("ForceField");
        bubble.Layer = Layers.EnemyShield;
        bubble.Add(new MeshRenderer { Mesh = Bubble, Material = skin, CastsShadows = false, Enabled = false });
        bubble.Add(new SphereCollider { IsTrigger = true, Enabled = false });
        shield.targetSize = size;
        return bubble.Add(shield);
    }
}
