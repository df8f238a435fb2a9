/*
 * Builds the effects shown when an actor dies, arrives or picks something up. Each template layers
 * particles on its root and ends with a call or component that sets how long it lasts, mostly
 * along with its sound. Wrecks share Shatter, which adds scrap to a detonation and scales with a
 * radius, and both arrivals share Arrive. Smoke or fire with a count of 0 has no opening burst and
 * flows at the Rate and Duration set on it instead.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

public static partial class Effects
{
    static readonly Colour Scrap = Colour.Hex(0x6d747d);
    static readonly Colour Ichor = Colour.Hex(0x8fb52a);

    /// <summary>A soldier's end: armour shatters, and the body does the rest.</summary>
    public static Template FleshDeath { get; } = new("Flesh death", root =>
    {
        root.OnGround(2.5f, Stain(Blood.Shade(0.55f).WithAlpha(0.75f), 1.5f, 3));
        // Smoke with gravity added, so that it falls as a mist and doesn't hang in the air.
        root.Emit(Smoke(Blood.WithAlpha(0.85f), 6, 0.9f, 6, 0.45f).With(mist => mist.Gravity = 3));
        root.Emit(Chips(Scrap, 9, 0.2f, 7, 0.9f));
        root.Emit(Flash(Element.Powder, 1.8f, 0.1f));
        root.Emit(Sparks(Element.Powder, 12, 9));
        root.Tells(3, Sounds.SoldierDeath);
    });

    /// <summary>
    /// Follows the soldier's death, with ichor in place of blood, but throws its chips up from the
    /// ground and sheds no scrap or sparks.
    /// </summary>
    public static Template MonsterDeath { get; } = new("Monster death", root =>
    {
        root.OnGround(2.5f, Stain(Ichor.Shade(0.5f).WithAlpha(0.8f), 2.4f, 3), Chips(Ichor, 14, 0.24f, 9, 0.9f).Aimed(50));
        root.Emit(Smoke(Ichor.WithAlpha(0.85f), 8, 1.2f, 8, 0.55f).With(mist => mist.Gravity = 3));
        root.Emit(Flash(Element.Acid, 2, 0.1f));
        root.Tells(3, Sounds.MonsterDeath);
    });

    /// <summary>
    /// The monster's death on a larger scale: a stain of 9 instead of 2.4 and 40 chips instead of
    /// 14, with a skirt of dust and a shake of the camera to give it weight.
    /// </summary>
    public static Template GreatMonsterDeath { get; } = new("Great monster death", root =>
    {
        root.OnGround(5, Stain(Ichor.Shade(0.5f).WithAlpha(0.8f), 9, 5), Chips(Ichor, 40, 0.5f, 16, 1.4f).Aimed(50),
            DustSkirt(Dust, 14, 8));
        root.Emit(Smoke(Ichor.WithAlpha(0.85f), 12, 4.5f, 10, 1).With(mist => mist.Gravity = 3));
        root.Emit(Flash(Element.Acid, 7, 0.15f));
        root.Lasts(5, Sounds.BossRoar, shake: 0.8f);
    });

    /// <summary>Of a machine that is too small to blow up: it shorts out and sheds its plates.</summary>
    public static Template ScrapDeath { get; } = new("Scrap death", root =>
    {
        root.Emit(Flash(Element.Powder, 2.4f, 0.12f));
        root.Emit(Fireball(4, 1.5f, 0.4f));
        root.Emit(Sparks(Element.Powder, 26, 12, 0.7f));
        root.Emit(Chips(Scrap, 12, 0.22f, 8, 1));
        root.Emit(Smoke(Soot.WithAlpha(0.6f), 4, 1.4f, 2.5f, 1.1f));
        root.Lasts(1.5f, Sounds.RobotDeath);
    });

    /// <summary>Of a player's own machine, which dies right before the camera and must not blind it.</summary>
    public static Template Breakdown { get; } = new("Breakdown", root =>
    {
        // Keeps the view clearer than ScrapDeath does, with a flash of 1.8 instead of 2.4, 16
        // sparks instead of 26 and less smoke.
        root.Emit(Smoke(Soot.WithAlpha(0.6f), 3, 1.1f, 2, 0.8f));
        root.Emit(Fireball(5, 1.1f, 0.35f));
        root.Emit(Flash(Element.Signal, 1.8f, 0.1f));
        root.Emit(Sparks(Element.Powder, 16, 9, 0.7f));
        root.Emit(Chips(Steam, 14, 0.24f, 5, 1));
        root.Lasts(1, Sounds.RobotDeath);
    });

    /// <summary>Of a robot or a crate.</summary>
    public static Template SmallWreck { get; } = new("Small wreck", root =>
    {
        Shatter(root, 2.6f);
        root.Lasts(4, Sounds.ExplosionSmall, shake: 0.25f);
    });

    /// <summary>Of a tank or a vehicle: its ammunition goes up a moment after it does.</summary>
    public static Template Wreck { get; } = new("Wreck", root =>
    {
        Shatter(root, 5);
        // Kept apart from the first blast so that it can be switched on by itself, and set off to
        // one side so that the two don't coincide.
        var afterblast = root.AddChild("Afterblast", new(0.4f, 1, 0));
        afterblast.Emit(Fireball(9, 4.5f, 0.8f));
        afterblast.Emit(Sparks(Element.Powder, 24, 20, 1.1f).Aimed(35), angles: Skywards);
        // Flows at 7 a second for 2 seconds, about 14 puffs, and so outlasts the fireball.
        afterblast.Emit(Smoke(Soot.WithAlpha(0.7f), 0, 3.4f, 8, 2).Aimed(20).With(smoke => (smoke.Rate, smoke.Duration) = (7, 2)),
            angles: Skywards);

        var life = root.Lasts(4, Sounds.Wreck, shake: 0.8f);
        (life.delayTime, life.psTurnOnWithDelay) = (0.22f, afterblast);
    });

    /// <summary>Of a base or a boss: a mushroom cloud that is seen across the map.</summary>
    public static Template GreatWreck { get; } = new("Great wreck", root =>
    {
        Shatter(root, 10);
        // Cap and fire hang from this object, which the effect component below lifts to a height
        // of 11; whatever they emit on the way starts from where the head has got to.
        var head = root.AddChild("Head");
        head.Emit(Smoke(Soot.WithAlpha(0.9f), 0, 6, 7, 2.8f).From(1.5f).With(cap => (cap.Rate, cap.Duration, cap.Gravity) = (8, 2.6f, -1)));
        // Attached, so the fire stays with the head as it climbs, and without gravity of its own,
        // which would pull it away.
        head.Emit(Fireball(0, 7, 1.2f).Attached().With(fire =>
            (fire.Shape, fire.Radius, fire.Rate, fire.Duration, fire.Gravity) = (ParticleShape.Circle, 1.2f, 18, 2.2f, 0)));
        // The stem: strong negative gravity draws the fire upwards after the head.
        root.Emit(Fireball(0, 4.5f, 1.4f).With(stem => (stem.Rate, stem.Duration, stem.Gravity, stem.StartSpeed) = (12, 2, -60, 4)));
        // Starts dark, and the effect component takes it to its target intensity of 3.
        root.AddChild("Light", new(0, 4, 0)).Add(new Light { Colour = Element.Fire.Core, Range = 32, Intensity = 0 });
        root.AddChild("Rumble").Add(new SoundSource { Clip = Sounds.ExplosionLarge, Pitch = 0.6f, NearDistance = 40, PlayOnEnable = true });
        root.Add(new SoundSource { Clip = Sounds.ExplosionLarge, NearDistance = 30, FarDistance = 160 });
        // Sets the lifetime as well, which is why there is no call to Lasts here.
        root.Add(new NuclearExplosionEffect
        {
            maxLifeTime = 5.5f, mushroomHead = head.Transform, mushroomHeadDestination = new(0, 11, 0), targetLightIntensity = 3,
        });
    });

    /// <summary>A death that hurts: the actor's own side sets it off.</summary>
    public static Template KamikazeBlast { get; } = new("Kamikaze blast", root =>
    {
        // Carries the damage and borrows its looks from Explosion, so it emits nothing itself.
        root.Add(new BulletExplosion
        {
            damage = 320, damageType = Bullet.DamageType.Explosive, explosionRadius = 5, stopForce = 12,
            ignoreDamageRecieverCoeff = true, hitEffectPrefab = Explosion,
        });
        root.Add(new ObjectLifetime { startDelayTime = 0.2f, maxLifeTime = 0.2f });
    });

    /// <summary>An actor arrives in a column of light. It is laid at mid-body.</summary>
    public static Template Spawn { get; } = new("Spawn", root => Arrive(root, Element.Signal));

    public static Template HostileSpawn { get; } = new("Hostile spawn", root => Arrive(root, Element.Hostile));

    public static Template Pickup { get; } = new("Pickup", root =>
    {
        root.Emit(Ring(Element.Signal.Hue.WithAlpha(0.6f), 2, 0.3f, ParticleFacing.Ground));
        root.Emit(Motes(Element.Signal, 10, 0.22f, 0.7f, ParticleLook.Star).From(0.6f));
        root.Lasts(0.8f);
    });

    /// <summary>
    /// Scrap grows with the blast in number, size and speed. A radius of 2.6 gives 8 + 5 = 13
    /// chips, as the fraction of 5.2 is cut off; 5 gives 18 and 10 gives 28.
    /// </summary>
    static void Shatter(SceneObject root, float radius)
    {
        Detonate(root, radius);
        root.Emit(Chips(Scrap, 8 + (int)(radius * 2), 0.25f + radius * 0.06f, 8 + radius * 1.5f, 1.4f));
    }

    static void Arrive(SceneObject root, Element element)
    {
        // The effect is laid at mid-body, so the ground is 0.9 below its origin; the streaks and
        // rings start there, and only the glow stays at the middle.
        var feet = new Vector3(0, -0.9f, 0);
        // With no spread and no gravity the sparks rise as straight, parallel streaks, which make
        // the column.
        var streaks = Sparks(element, 18, 9, 0.55f).Aimed(0).From(0.65f).With(rays => (rays.Gravity, rays.Stretch) = (0, 0.14f));
        root.Emit(streaks, feet, Skywards);
        root.Emit(Glow(element.Hue.WithAlpha(0.55f), 2.6f, 0.3f));
        // A short flow of rings, 12 a second for 0.2 seconds, climbs from the feet.
        root.Emit(Ring(element.Hue, 2.4f, 0.45f, ParticleFacing.Ground).Aimed(0).With(rings =>
            (rings.Rate, rings.Duration, rings.StartSpeed) = (12, 0.2f, 4.5f)), feet, Skywards);
        root.Lasts(0.8f, Sounds.Spawn);
    }
}
