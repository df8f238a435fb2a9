/*
 * Assembles the templates for bullets, lasers, bolts and pellets: each lambda gets a root object,
 * hangs the visuals on it and adds a bullet component with its settings. Rounds based on
 * BulletFast go through Traced, which puts their streak on a child object and adds no collider.
 * Slug, smart round, plasma and pellet call Touches for a collider and trail their streak from the
 * root, while laser and rail draw a line. Dealing, called directly or through Bursting, sets the
 * kind of damage, the push and a range of 100 where none is given.
 */
using static Vexmarch.Content.Particles;
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

public static partial class Projectiles
{
    /// <summary>The ordinary bullet.</summary>
    public static ByDamageType Tracer { get; } = new("Tracer", (root, type) =>
        root.Add(Traced(root, new BulletFast(), Element.Of(type), 0.13f).Dealing(type).WithImpacts()));

    /// <summary>The enemy's bullet: red, thick and slow enough to show where it came from.</summary>
    public static Template HostileTracer { get; } = new("Hostile tracer", root =>
        root.Add(Traced(root, new BulletFast(), Element.Hostile, 0.13f, speed: 110).Dealing(DamageType.Ballistic).WithImpacts()));

    /// <summary>A heavy bullet that leaves a twisting thread of smoke.</summary>
    public static ByDamageType Sniper { get; } = new("Sniper round", (root, type) =>
    {
        var round = Traced(root, new BulletFast { fadeTime = 0.7f, curveStep = 1.5f, curvePower = 0.05f }, Element.Of(type), 0.12f, 260);
        // This replaces the streak that Traced has just set as the round's trail, so it has to
        // come after that call. The smoke hangs under the tracer object and moves with it; the
        // streak stays there too, but the round no longer refers to it.
        round.myTrailRenderer = round.fakeBullet.SceneObject.AddChild("Smoke").Contrail(0.06f, 0);
        (round.trailTransform, round.curveTrail2d) = (round.myTrailRenderer.Transform, true);
        root.Add(round.Dealing(type, push: 14).WithImpacts());
    });

    /// <summary>
    /// Bursting calls Dealing itself, with explosive damage and a push of 12, and sets the impact
    /// effect, so neither Dealing nor WithImpacts is chained here.
    /// </summary>
    public static Template ExplosiveRound { get; } = new("Explosive round", root =>
        root.Add(Traced(root, new BulletFastExplosive(), Element.Fire, 0.14f, speed: 160).Bursting(Effects.Pop, 2.2f)));

    public static ByDamageType Laser { get; } = new("Laser", (root, type) =>
    {
        var element = Energy(type);
        // Opacity has keys at 0, 0.33, 0.66 and 1. Four evenly spaced points put one at each key,
        // clear at both ends and full between; the usual two points would fall on the clear ends
        // alone.
        var line = root.Ray(0.11f, new([(0, element.Pale), (0.4f, element.Hue)], [(0, 0), (0.33f, 1), (0.66f, 1), (1, 0)]), points: 4);
        root.Add(new BulletLaser { lineRenderer = line, fadeTime = 0.14f, hitEffectPrefab = EnergyImpact(type) }.Dealing(type));
    });

    /// <summary>Passes through walls and up to four things in a row.</summary>
    public static ByDamageType Rail { get; } = new("Rail", (root, type) =>
    {
        root.Ray(0, Energy(type).Beam);
        // The box is 24 long and centred 12 ahead, so the motes fill the line from the muzzle to
        // 24, just under half of the rail's range of 50.
        root.Emit(Motes(Energy(type), 40, 0.13f, 0.45f).With(air => (air.Shape, air.BoxSize) = (ParticleShape.Box, new(0.3f, 0.3f, 24))),
            new(0, 0, 12));
        root.Add(new BulletRailgun
        {
            shootDistance = 50, maxBeamPower = 0.32f, maxHitCount = 4, hitEffectPrefab = EnergyImpact(type),
        }.Dealing(type, push: 16));
    });

    /// <summary>Goes through three bodies, a third weaker each time.</summary>
    public static ByDamageType Slug { get; } = new("Slug", (root, type) =>
    {
        root.Touches(0.1f);
        root.Streak(Element.Of(type), 0.11f, 0.07f);
        root.Add(new BulletSlowInvisible { bulletSpeed = 130, hitDamageReduce = 0.34f }.Dealing(type, push: 10));
    });

    /// <summary>Bends towards an enemy near its line.</summary>
    public static ByDamageType Smart { get; } = new("Smart round", (root, type) =>
    {
        root.Touches(0.12f);
        root.Streak(Energy(type), 0.08f, 0.14f);
        // No shootDistance is given here, so it is still zero when Dealing runs, unless the class
        // sets its own, and Dealing then makes it 100.
        root.Add(new BulletSmart
        {
            bulletSpeed = 70, homingSensitivity = 12, lockAngle = 12,
            destroyWithDelay = true
        }.Dealing(type).WithImpacts());
    });

    /// <summary>A shell's damage is shared among its pellets.</summary>
    public const int PelletsPerShell = 8;

    /// <summary>
    /// The shell has no Dealing of its own: the pellets of the same damage type carry kind, push
    /// and range. Pellet is declared further down, and static initialisers run in textual order, so
    /// it is still null while this one runs; the lambda must not run until Pellet is set.
    /// </summary>
    public static ByDamageType Shotshell { get; } = new("Shotshell", (root, type) =>
        root.Add(new BulletShotgun
        {
            childBulletPrefab = Pellet![type], childBulletsCount = PelletsPerShell, spreadX = 2.4f, spreadY = 3.4f,
        }));

    /// <summary>A bolt that can be seen coming and dodged. Plain ones are the enemy's red.</summary>
    public static ByDamageType Plasma { get; } = new("Plasma", (root, type) =>
    {
        // Plain bolts change only their look and impact to the enemy's; the damage dealt stays
        // ballistic. Energy is not used here because it would turn them to the signal colour.
        var plain = type == DamageType.Ballistic;
        var element = plain ? Element.Hostile : Element.Of(type);
        root.Touches(0.12f);
        root.Streak(element, 0.24f, 0.11f);
        root.Add(Flash(element, 0.6f, 0.06f, ParticleLook.Glow).Flowing(50).Attached());
        var impact = plain ? Effects.HostileImpact : Effects.EnergyImpact[type];
        root.Add(new BulletSlow { bulletSpeed = 42, shootDistance = 70, destroyWithDelay = true, hitEffectPrefab = impact }.Dealing(type));
    });

    /// <summary>
    /// Only Shotshell uses this. The range of 40 is set before Dealing, which leaves any range
    /// other than zero alone.
    /// </summary>
    static ByDamageType Pellet { get; } = new("Pellet", (root, type) =>
    {
        root.Touches(0.06f);
        root.Streak(Element.Of(type), 0.09f, 0.055f);
        root.Add(new BulletShrapnel { bulletSpeed = 110, shootDistance = 40, chaoticSpeed = true }.Dealing(type, push: 8).WithImpacts());
    });

    /// <summary>Energy weapons have their own colour until ammunition gives them another.</summary>
    static Element Energy(DamageType type) => type == DamageType.Ballistic ? Element.Signal : Element.Of(type);

    /// <summary>
    /// Makes the same choice as Energy, so that an impact matches the colour of its shot. Change
    /// the two together.
    /// </summary>
    static Template EnergyImpact(DamageType type) => type == DamageType.Ballistic ? Effects.SignalImpact : Effects.EnergyImpact[type];

    /// <summary>
    /// Hangs a streak on a child object and gives the round that child to move, at the speed given.
    /// The round is not yet on the root: the caller adds it after setting its damage. Returning T
    /// keeps the exact type for the calls chained on.
    /// </summary>
    static T Traced<T>(SceneObject root, T round, Element element, float width, float speed = 160) where T : BulletFast
    {
        var tracer = root.AddChild("Tracer");
        round.myTrailRenderer = tracer.Streak(element, width, 0.065f);
        (round.fakeBullet, round.fakeBuletSpeed) = (tracer.Transform, speed);
        return round;
    }
}
