using static Vexmarch.Content.Particles;
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>
/// What beam guns carry. Each starts inactive: instantiate it under the barrel's end. A gun's damage is dealt at every hit, and
/// each summary gives the fastest rate, in shots a minute, at which the beam still hits.
/// </summary>
public static class Beams
{
    const float FlameReach = 11;

    /// <summary>Hits every 0.15 s; from 240, or the jet gutters, up to 360.</summary>
    public static ByDamageType Flame { get; } = new("Flame", (root, type) =>
    {
        type = type == DamageType.Ballistic ? DamageType.Fire : type;
        var flame = new BeamFlameThrower { shootDistance = FlameReach, hetEverySeconds = 0.14f, maxLifeTime = 0.76f };
        Carry(root, flame.Dealing(type, push: 1));

        // A shot restarts the beam, and the flames that are in the air have to outlive that.
        root.Add(Jet(Element.Of(type), FlameReach, 0.5f)).Lingers = true;
        root.Emit(Halo(Element.Of(type).Hue.WithAlpha(0.5f), 0.6f));
    });

    /// <summary>Aims for 0.4 s, then hits four times in 0.8 s; up to 50.</summary>
    public static Template Laser { get; } = new("Laser beam", root => Burn(root, Element.Signal, Effects.SignalImpact, sweep: 0));

    /// <summary>As <see cref="Laser"/>, in the enemy's red and sweeping across its target.</summary>
    public static Template HostileLaser { get; } =
        new("Hostile laser", root => Burn(root, Element.Hostile, Effects.HostileImpact, sweep: 2));

    /// <summary>Leaps to an enemy within 16 and hits three times in 0.5 s; up to 110.</summary>
    public static Template Lightning { get; } = new("Lightning", root =>
    {
        var shock = Element.Shock;
        var end = root.Emit(Flash(shock, 1.1f).Flowing(30).Attached());
        root.Emit(Halo(shock.Hue, 0.7f));
        Carry(root, new BeamLightning
        {
            lineRenderers = [.. new[] { 0.13f, 0.06f, 0.04f }.Select(width =>
                root.AddChild("Bolt").Ray(width, shock.Beam))],
            startColor = shock.Pale, endColor = shock.Hue, Radius = 0.7f, Randomness = 0.16f, numberOfSegments = 16, shootDistance = 16,
            maxLifeTime = 0.5f, hetEverySeconds = 0.14f, renderLightningEverySec = 0.02f, lockAngle = 25, hitEffectStatic = end.Transform,
            hitEffectPrefab = Effects.EnergyImpact[DamageType.Electicity],
        }.Dealing(DamageType.Electicity));
    });

    /// <summary>
    /// Clings to a team mate within 16 and hits about four times a second; give its gun negative damage and a rate of 60.
    /// </summary>
    public static Template Healing { get; } = new("Healing beam", Mend);

    /// <summary>Kills its carrier, whose death effect does the harm.</summary>
    public static Template SelfDestruct { get; } = new("Self-destruct", root => Carry(root, new BulletKamikadze()));

    /// <summary>Makes a projectile one that stays on its gun, switched off between shots.</summary>
    internal static void Carry(SceneObject root, Bullet beam)
    {
        root.Active = false;
        root.Add(beam);
    }

    static void Burn(SceneObject root, Element element, Template impact, float sweep)
    {
        root.Ray(0.1f, element.Beam);
        root.AddLoop(Sounds.BeamLoop);
        root.Emit(Halo(element.Hue, 0.8f));
        var end = root.Emit(Flash(element, 1.2f).Flowing(30).Attached());
        end.SceneObject.Emit(Sparks(element, 0, 7).Flowing(35));
        Carry(root, new BeamLaser
        {
            shootDistance = 45, maxLifeTime = 1.2f, hetEverySeconds = 0.17f, maxBeamPower = 0.34f, rotateAngle = sweep,
            hitEffectStatic = end.Transform, hitEffectPrefab = impact,
        }.Dealing(DamageType.ArmorPiercing));
    }

    static void Mend(SceneObject root)
    {
        var element = Element.Healing;
        var end = root.Emit(Halo(element.Hue.WithAlpha(0.5f), 0.9f));
        var beam = new BeamSticky
        {
            shootDistance = 16, maxLifeTime = 1.1f, lockAngle = 40, segmentsCount = 14, hitEffectStatic = end.Transform,
            lineRenderer = root.Ray(0.14f, element.Beam), centerTransform = root.AddChild("Centre", new(0, -9, 3)).Transform,
        };
        Carry(root, beam.Dealing(DamageType.Healing, push: 0));
        beam.effectTime = 0.9f;
    }
}
