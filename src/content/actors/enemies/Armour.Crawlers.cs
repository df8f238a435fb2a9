/*
 * Builds two leggy enemies that fight in opposite ways. The Tick runs up to its target and sets
 * itself off with a self-destruct beam, and its death effect is a blast as well, so killing it
 * also makes it burst; it leaves no dead body. The Spindle keeps its distance and fires a slow
 * laser from a turret, put together from legs, shins and turret in the same order as the Colossus.
 */
namespace Vexmarch.Content;

static partial class Armour
{
    /// <summary>
    /// Both count from the ground. The wreck and the living body share them, so change them here
    /// only.
    /// </summary>
    const float SpindlePivot = 1.85f, SpindleGunHeight = 2.4f;

    /// <summary>Scuttles up, shrieking, and bursts. It bursts when it is shot, too.</summary>
    public static Template Tick { get; } =
        new Bot("Tick", Power: 2, Health: 110,
            Speed: 6.2f)
        { Kind = SearchableCharacter.SearchableCharacterType.Kamikaze, Death = Effects.KamikazeBlast }
            .Make(deadBody: null, BuildTick);

    /// <summary>A turret on stilts, whose beam gives a moment's warning.</summary>
    public static Template Spindle { get; } = new Bot("Spindle", Power: 3, Health: 450, Speed: 3).Make(
        Collapsed("Spindle", SpindlePivot, Crawlers.SpindleGait, Crawlers.Spindle, SpindleGunHeight, Crawlers.SpindleTurret,
            Crawlers.SpindleGun),
        BuildSpindle);

    static void BuildTick(SceneObject root, CharacterStats stats, float speed)
    {
        // With the pivot at 0.65, the hit sphere of radius 0.6 stays 0.05 above the ground.
        var actor = new ActorBuilder(root, stats, radius: 0.55f, height: 1.25f, pivotHeight: 0.65f);
        var legs = AddLegs(actor, speed, Crawlers.TickGait, Crawlers.Tick.Value);
        legs.Emit(Particles.Glow(Vex.Heat.WithAlpha(0.7f), 2.2f, 0.25f).Flowing(3).Attached(), new(0, 0.8f, -0.16f));
        root.AddLoop(Sounds.AlarmLoop, volume: 0.35f, pitch: 1.9f).FarDistance = 30;
        actor.AddHitBox(new SphereCollider { Radius = 0.6f }, Layers.Armour);
        // This beam is the only weapon, so firing it is the attack. It needs no aim, and a
        // platform that does not split is enough.
        actor.AddWeaponPlatform(split: false).AddMuzzle(new() { FireRate = 60, Beam = Beams.SelfDestruct }, default);
        // An angle of 180 lets it fire whichever way it faces. It stops only at 1, inside the
        // firing range of 2.2, so it is still closing in when it goes off. The short thinking time
        // suits its speed.
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap,
            shootRadius = 2.2f,
            stopRadius = 1,
            rotateOnlyHorizontal = true,
            rotationSpeed = 720,
            angelToShoot = 180,
            fireAvoidCoeff = 0.3f,
            thinkCooldownTime = 0.15f,
        });
    }

    static void BuildSpindle(SceneObject root, CharacterStats stats, float speed)
    {
        var actor = new ActorBuilder(root, stats, radius: 0.8f, height: 3, SpindlePivot);
        var legs = AddLegs(actor, speed, Crawlers.SpindleGait, Crawlers.Spindle.Value);
        legs.AddFootfalls(Sounds.Stomp, volume: 0.25f, pitch: 1.8f);
        // Spans 0.75 to 2.75 above the ground, which leaves the legs to the shin hit boxes.
        actor.AddHitBox(new CapsuleCollider { Radius = 0.6f, Height = 2, Centre = Vector3.Down * 0.1f }, Layers.Armour);
        AddShins(actor, legs, Crawlers.SpindleGait, radius: 0.18f);

        var gun = AddTurret(actor, SpindleGunHeight, Crawlers.SpindleTurret, Crawlers.SpindleGun);
        gun.AddMuzzle(new() { Damage = 45, FireRate = 20, Beam = Beams.HostileLaser, Sound = Sounds.Charge }, new(0, 0, 0.8f));
        // It must face within 4 degrees before it fires, yet turns at only 45, so a target that
        // keeps circling nearby is hard for it to hit.
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap,
            shootRadius = 36,
            minRadius = 7,
            rotationSpeed = 45,
            angelToShoot = 4,
            advancedAi = true,
        });
    }
}
