/*
 * Builds the player's four special abilities and the templates that the hack and the cloak fire.
 * Each row of the table carries a builder, which gets the scene object and the row itself. The two
 * strikes go through Aim, which hangs a marker under the gun and hands back its ground point for
 * decoration; the other two go through UseAtOnce, which has no marker. Both ways add the gun first
 * and end in AddSlot, which sets the cooldown, the price and the charge sound.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>The four special abilities, by id. Each charges slowly by itself and quickly by kills.</summary>
public static class Ultimates
{
    const float HackRadius = 16;
    /// <summary>
    /// Both fields of the cloak run on this, so bubble and invisibility end together. The ability's
    /// text spells out "twelve seconds" by hand and has to change with it.
    /// </summary>
    const float CloakTime = 12;

    /// <summary>One shot for each use, and slow enough to be sent to the other clients.</summary>
    const float OneShot = 20;

    static readonly Material Cloaked = Material.Field(Colour.Hex(0x4a48c0, 0.5f), 0.06f);
    static readonly Material Shimmer = Material.Field(Element.Shock.Hue.WithAlpha(0.16f), 0);

    static readonly Template HackPulse = new("Hack pulse", root =>
    {
        var signal = Element.Signal;
        // The ring's size follows the reach: 16 * 2.2 = 35.2.
        root.Emit(Ring(signal.Hue, HackRadius * 2.2f, 0.8f, ParticleFacing.Ground).With(waves => (waves.Rate, waves.Duration) = (7, 0.3f)));
        root.Emit(Motes(signal, 40, 0.55f, 1, ParticleLook.Hex).With(code =>
            (code.Shape, code.Angle, code.StartSpeed, code.Drag) = (ParticleShape.Circle, 4, (14, 44), 2.6f)));
        // Two different clocks: the field itself lives for 2 seconds, while hackTime is the twenty
        // seconds that the ability's text promises.
        root.Add(new HackField { hackDistance = HackRadius, hackTime = 20, totalLifeTime = 2, hitEffectPrefab = StatusEffects.Hacked });
        root.Lasts(1.5f, Sounds.Hack, shake: 0.15f);
    });

    static readonly Template Cloak = new("Cloak", root =>
    {
        root.Show(Shields.Bubble, Shimmer);
        root.Emit(Motes(Element.Shock, 24, 0.12f, 0.7f, ParticleLook.Hex).From(0.35f).With(flakes => flakes.Delay = 0.3f));
        root.AddSoundOnEnable(Sounds.Cloak);
        root.Add(new ForceFieldSimple { fullSize = 2.5f, totalLifeTime = CloakTime, prewarmTime = 0.3f });
        root.Add(new InvisibilityField { invisibleMaterial = Cloaked, totalLifeTime = CloakTime, prewarmTime = 0.3f });
        Beams.Carry(root, new FrozenField());
    });

    public static IReadOnlyList<Ability> All { get; } =
    [
        new("AIR STRIKE", Gadgets.Jet, 800, Strikes.RunLength, CallJet,
            ("A jet lays eight bombs in a line away from you. Best against a column or a long wall.", "战机沿直线投下八枚炸弹，适合对付纵队或防线。")),
        new("ARTILLERY STRIKE", Gadgets.Salvo, 1300, Strikes.BarrageRadius, CallGuns,
            ("Seven heavy shells pound one circle. Best against bases, bosses and anything slow.", "七发重炮轰击一片区域，适合对付基地、首领和迟缓的目标。")),
        new("HACK", Gadgets.Jammer, 0, HackRadius,
            (root, _) => UseAtOnce(root, 70, new() { FireRate = OneShot, Projectile = HackPulse }, new(0, -0.6f, 0)),
            ("Every bot around you changes sides for up to twenty seconds. Let them close in first.", "周围的敌方单位倒戈，最长二十秒。先放他们靠近。")),
        new("INVISIBILITY", Gadgets.Cloak, 0, 0,
            (root, _) => UseAtOnce(root, 55, new() { FireRate = OneShot, Beam = Cloak }, default),
            ("You and your machines vanish for twelve seconds, and may go on firing.", "你和你的机器隐形十二秒，期间仍可开火。")),
    ];

    static void CallJet(SceneObject root, Ability strike)
    {
        var ground = Aim(root, 75, root.AddChild("Radio"),
            new() { FireRate = OneShot, Damage = strike.Damage, Projectile = Strikes.AirStrike });
        const float Half = Strikes.RunLength / 2;
        // The lane is centred at Half - RunUp and scaled by Half. With a mesh that reaches one
        // unit each way, it runs from -RunUp to RunLength - RunUp, so it begins behind the aimed
        // point.
        ground.Mark(Markers.Lane, Element.Powder.Hue, 1, new(0, 0, Half - Strikes.RunUp)).LocalScale =
            new(Strikes.BombRadius * 0.7f, 1, Half);
    }

    static void CallGuns(SceneObject root, Ability strike)
    {
        // The radio is inside the flare pistol, so that both find the one barrel end on the marker.
        var pistol = root.AddChild("Flare pistol");
        var ground = Aim(root, 90, pistol.AddChild("Radio"),
            new() { FireRate = OneShot, Damage = strike.Damage, Projectile = Strikes.Barrage });
        ground.Mark(Markers.Reticle, Element.Powder.Hue, Strikes.BarrageRadius);
        // Children[0] is the "BarrelEnd", because Aim adds it to the ground point before the
        // pillar, and the reticle comes later still. Another child put in ahead of it would become
        // the flare's muzzle.
        pistol.AddGun(new() { FireRate = OneShot, Projectile = Strikes.Flare, Sound = Sounds.GrenadeLauncher },
            ground.Transform.Children[0]);
    }

    /// <summary>Makes an ultimate that is aimed with a marker on the ground, and gives the marker's point.</summary>
    static SceneObject Aim(SceneObject root, float cooldown, SceneObject gun, GunTuning tuning)
    {
        var marker = gun.AddChild("Marker");
        var above = marker.AddChild("UpperPosition", new(0, 6, 0));
        var ground = above.AddChild("HitPositionVertical");
        marker.Active = false;
        marker.Add(new AbilityAimingEffect { upperPosition = above.Transform, hitPositionVertical = ground.Transform });
        // Spread is 1 by default, so it is set to 0 here to keep the shot on the mark. This must
        // stay the first child added to the ground point, since CallGuns finds it by index.
        gun.AddGun(tuning with { Spread = 0 }, ground.AddChild("BarrelEnd").Transform);

        // From eye level a mark on distant ground is a hair's width, so a pillar of light stands on it.
        var amber = Element.Powder.Hue;
        ground.AddChild("Pillar", angles: Skywards).Ray(0.5f, new(amber.Shade(0.8f), amber.WithAlpha(0))).Points[1] = new(0, 0, 14);
        AddSlot(root, cooldown, new()
        {
            aimingType = AbilityActivator.AimingType.DirectionalSingle, aimingEffect = marker, minDistance = 11, maxDistance = 32,
            activationTime = 1.5f, fireTime = 0.4f,
        });
        return ground;
    }

    /// <summary>
    /// Takes a tuning with either a Projectile or a Beam, as GunBuilder picks the kind of shooter
    /// from that. The position shifts the muzzle from the root: the hack starts 0.6 lower, the
    /// cloak at the origin.
    /// </summary>
    static void UseAtOnce(SceneObject root, float cooldown, GunTuning tuning, Vector3 position)
    {
        root.AddChild("Emitter").AddGun(tuning with { Spread = 0 }, position);
        AddSlot(root, cooldown, new() { activationTime = 0.6f, fireTime = 0.4f });
    }

    /// <summary>
    /// Expects a slot that already has its timing and, if aimed, its marker. Ammunition is
    /// infinite, so the limits set here are the cooldown, which differs for each ability, and the
    /// one energy price they share.
    /// </summary>
    static void AddSlot(SceneObject root, float cooldown, AbilityActivatorShooter slot)
    {
        (slot.actionType, slot.startAmmo) = (ActionsController.ActionType.Ultimate, Shooter.InfiniteAmmo);
        (slot.regularCooldownTime, slot.energyPrice) = (cooldown, 2500);
        slot.audioEffect = root.AddSound(Sounds.Charge);
        root.Add(slot);
    }
}
