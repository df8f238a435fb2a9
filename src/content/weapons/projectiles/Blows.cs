using static Vexmarch.Content.Particles;
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>Melee strikes for beam guns. Each starts inactive: instantiate it at chest height, facing the way of the strike.</summary>
public static class Blows
{
    static readonly Lazy<Mesh> Scythes = MeshBuilder.Lazy(b =>
    {
        b.Slab(0.04f, Colour.Hex(0xc9d2dc).Metal, [(1, -0.12f), (2, -0.22f), (2.7f, 0.45f), (1.95f, 0.16f), (1, 0.12f)]).Radial(3);
        b.Slab(0.05f, Element.Signal.Hue.Glowing, [(1, 0.12f), (1.95f, 0.16f), (2.7f, 0.45f), (1.92f, 0.24f), (1, 0.18f)]).Radial(3);
        b.Torus(1, 0.03f, Element.Signal.Hue.Glowing, 24, 4);
    });

    /// <summary>Full damage to each of up to three.</summary>
    public static ByDamageType Plain { get; } = new("Blow", (root, type) => Strike(root, type, 1.7f, 0.9f, new() { maxHitCount = 3 }));

    /// <summary>A wide swing: all to the first, half to the second, a third to the third.</summary>
    public static ByDamageType Split { get; } =
        new("Sweeping blow", (root, type) => Strike(root, type, 1.9f, 1.4f, new() { advanced = true }));

    /// <summary>A slam that is felt all round, and less the farther off.</summary>
    public static ByDamageType FallOff { get; } = new("Slam", (root, type) =>
    {
        Strike(root, type, 1.2f, 3.2f, new() { advanced = true, decreaseDamageWithDistance = true, explosionRadius = 6, maxHitCount = 8 });
        root.Emit(Ring(Element.Of(type).Hue, 9, 0.35f, ParticleFacing.Ground), new(0, -0.7f, 1)).Lingers = true;
    });

    /// <summary>A monster's blows land when its paw does, which leaves a moment to get out of the way.</summary>
    public static ByDamageType Claw { get; } = Telegraphed("Claw", Plain);

    public static ByDamageType Swipe { get; } = Telegraphed("Swipe", Split);

    public static ByDamageType Stamp { get; } = Telegraphed("Stamp", FallOff);

    /// <summary>Three scythes that whirl round their holder for a moment.</summary>
    public static Template Blades { get; } = new("Blades", root =>
    {
        root.Layer = Layers.Projectile;
        root.Show(Scythes.Value);
        root.Add(new BoxCollider { Size = new(5.4f, 0.5f, 1.6f), IsTrigger = true });
        foreach (var degrees in (ReadOnlySpan<float>)[0, 120, 240])
            root.AddChild("Tip", Quaternion.Euler(0, degrees, 0) * new Vector3(2.6f, 0, 0.4f)).Streak(Element.Signal, 0.16f, 0.14f);
        Beams.Carry(root, new BulletBlades { rotationSpeed = -720, totalDamageTime = 0.9f, prewarmTime = 0.12f, totalDamage = 5000 }
            .Dealing(DamageType.Melee, push: 10));
    });

    static ByDamageType Telegraphed(string name, ByDamageType blow) =>
        blow.Variant(name, root => root.Require<BulletMelee>().hitDelay = 0.28f);

    static void Strike(SceneObject root, DamageType type, float reach, float radius, BulletMelee blow)
    {
        (blow.hitDelay, blow.hitCapsuleRadius, blow.ignoreDamageRecieverCoeff) = (0.05f, radius, true);
        blow.hitCapsulePoint1 = root.AddChild("Near", new(0, 0, 0.6f)).Transform;
        blow.hitCapsulePoint2 = root.AddChild("Far", new(0, 0, reach)).Transform;
        blow.hitEffectPrefab = Effects.BlowImpact[type];
        blow.hitSound = root.AddSound(Sounds.MeleeHit);
        Beams.Carry(root, blow.Dealing(type == DamageType.Ballistic ? DamageType.Melee : type, push: 14));
    }
}
