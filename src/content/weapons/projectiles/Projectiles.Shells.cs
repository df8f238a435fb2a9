/*
 * Assembles the templates for shells, missiles, grenades and the shock wave. A missile passes
 * through Homing for its flight, Bursting for its blast and Propel for collider, model, smoke and
 * motor; Lob does the common work for networked shells that fall under gravity. The cannon shell,
 * mortar shell and shock wave are put together in their own lambdas. Settings go onto a projectile
 * component before it is added to the root.
 */
using static Vexmarch.Content.Particles;
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

public static partial class Projectiles
{
    public static Template CannonShell { get; } = new("Cannon shell", root =>
    {
        root.Touches(0.15f);
        root.Show(Ordnance.Shell);
        root.Streak(Element.Fire, 0.3f, 0.16f);
        // This is the missiles' class without a call to Homing, so the class's own
        // homingSensitivity and lockAngle stand.
        root.Add(new BulletHomingMissile { bulletSpeed = 48, destroyWithDelay = true }.Bursting(Effects.SmallExplosion, 3.2f));
    });

    /// <summary>
    /// The second number is agility. The micro missile below trades blast for turning: radius 3 and
    /// agility 5, against 5 and 3.5 here.
    /// </summary>
    public static Template HomingMissile { get; } = new("Homing missile", root =>
        Propel(root, Ordnance.Rocket, Homing(new BulletHomingMissile(), 26, 3.5f).Bursting(Effects.Explosion, 5)));

    /// <summary>The light missile that is fired in salvos.</summary>
    public static Template MicroMissile { get; } = new("Micro missile", root =>
        Propel(root, Ordnance.Dart, Homing(new BulletHomingMissile(), 24, 5).Bursting(Effects.SmallExplosion, 3)));

    public static Template NapalmMissile { get; } = new("Napalm missile", root =>
    {
        // A burn every 0.3 s over 4 s makes about 13 of them.
        var missile = new BulletNapalmMissile { maxBurnTime = 4, burnEverySec = 0.3f, maxHitCount = 24, effectPowerCoeff = 0.8f };
        // The fire type has to be passed, since Bursting deals explosive damage by default.
        Propel(root, Ordnance.Incendiary, Homing(missile, 26, 2.5f).Bursting(Effects.NapalmBurst, 5.5f, DamageType.Fire));
    });

    /// <summary>A grenade launcher's round, which bursts on whatever it meets. It is instantiated over the network.</summary>
    public static Template LauncherGrenade { get; } = new("Launcher grenade", root =>
    {
        var round = new BulletSlowNetworked
        {
            startVelocity = 34, upperForce = 3, detonationBehaviour = BulletSlowNetworked.DetonationBehaviour.DetonateAnyCollision,
            hitEffectSpawnType = BulletSlowNetworked.HitEffectSpawnType.NormalToCollision,
        };
        root.Touches(0.12f);
        // Lob adds no collider, hence the call to Touches before it. It returns the body, whose
        // rotation is frozen here so that the shell does not tumble.
        Lob(root, Ordnance.Shell, Element.Powder, round.Bursting(Effects.Explosion, 4.5f)).FreezeRotation = true;
    });

    public static Template MortarShell { get; } = new("Mortar shell", root =>
    {
        root.Touches(0.2f);
        root.Show(Ordnance.Bomb);
        root.Contrail(0.14f, 0.6f);
        root.Add<RigidBody>();
        root.Add(new BulletMortarPhysical
        {
            destroyWithDelay = true, histileIndicator = root.Emit(Halo(Element.Hostile.Hue, 1.5f)),
        }.Bursting(Effects.Explosion, 4.5f));
    });

    /// <summary>A crescent of force that rolls out level from where it is fired; keep it clear of the ground.</summary>
    public static Template ShockWave { get; } = new("Shock wave", root =>
    {
        root.Layer = Layers.Projectile;
        root.Show(Ordnance.Crescent, Material.Additive(Element.Hostile.Hue.Shade(0.6f)));
        // Touches would give a sphere, so layer and collider are set by hand. The box is as wide
        // as the crescent, and the sparks below fill the same 2.4.
        root.Add(new BoxCollider { Size = new(2.4f, 0.4f, 1), IsTrigger = true, Swept = true });
        root.Emit(Sparks(Element.Hostile, 0, 2, 0.35f).Flowing(70).With(wake =>
            (wake.Shape, wake.BoxSize) = (ParticleShape.Box, new(2.4f, 0.2f, 0))));
        root.Add(new BulletShockWave { bulletSpeed = 18, shootDistance = 32, expansionCoeff = 2.2f, camShakeCoeff = 0.4f }
            .Dealing(DamageType.Explosive, push: 16));
    });

    /// <summary>Makes a networked shell that flies under gravity, and gives its body.</summary>
    internal static RigidBody Lob(SceneObject root, Mesh model, Element element, BulletSlowNetworked shell)
    {
        root.Layer = Layers.Projectile;
        shell.bodyRenderer = root.Show(model);
        shell.trailRenderer = root.Streak(element, 0.07f, 0.35f);
        shell.dangerHalo = root.Emit(Halo(Element.Hostile.Hue, 1.1f));
        // The halo starts switched off; the shell keeps the reference by which it can be turned
        // on.
        shell.dangerHalo.Enabled = false;
        root.Add<NetworkView>();
        root.Add<NetworkAgentBullet>();
        root.Add(shell);
        return root.Add<RigidBody>();
    }

    /// <summary>The flame and smoke of a rocket motor.</summary>
    internal static void Exhaust(this SceneObject root, float size)
    {
        // The half turn makes the nozzle's forward point backwards, and the flame and halo emitted
        // from it inherit that. Propel passes 1.1 times the model's length, so for a rocket 0.8
        // long the size is 0.88 and the nozzle sits at z -0.396, just inside the tail at -0.4.
        var nozzle = root.Emit(Wake(60, size, 0.8f), new(0, 0, -0.45f * size), new(0, 180, 0)).SceneObject;
        nozzle.Emit(Flash(Element.Fire, size * 0.5f, 0.09f, ParticleLook.Flame).Flowing(70).Attached().With(flame =>
            (flame.StartSpeed, flame.EndScale) = (size * 9, 0.3f)));
        nozzle.Emit(Halo(Element.Powder.Hue.WithAlpha(0.4f), size * 1.4f));
    }

    /// <summary>
    /// Sets flight only, with the same lock angle of 22 for each missile; damage and blast come
    /// from Bursting, chained on the result.
    /// </summary>
    static T Homing<T>(T missile, float speed, float agility) where T : BulletHomingMissile
    {
        (missile.bulletSpeed, missile.homingSensitivity, missile.lockAngle) = (speed, agility, 22);
        return missile;
    }

    /// <summary>
    /// Expects a missile that already has its flight and blast set, and adds it last. The
    /// collider's radius is 0.18 whatever the model, while the exhaust follows the model's length.
    /// </summary>
    static void Propel(SceneObject root, Mesh model, BulletHomingMissile missile)
    {
        root.Touches(0.18f);
        root.Show(model);
        root.Contrail(0.1f, 0.8f);
        root.Exhaust(model.Bounds.Size.Z * 1.1f);
        missile.destroyWithDelay = true;
        root.Add(missile);
    }
}
