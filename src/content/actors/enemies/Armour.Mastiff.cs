/*
 * Defines the Mastiff tank as a template: its combat numbers, the wreck it leaves and the builder
 * that assembles a live one. Bot.Make runs BuildMastiff first for each instance, then adds loot
 * and, where they are missing, status effects. Two turrets exist at run time: the weapon platform
 * turns to the aim, while the visible turret, a child of the hull model, follows it through
 * VehicleAnimationControl and carries the gun.
 */
namespace Vexmarch.Content;

static partial class Armour
{
    /// <summary>
    /// Both are heights above the ground. The actor's origin sits at TankPivot, so a height taken
    /// from the ground must lose 0.8 before it is used from the origin.
    /// </summary>
    const float TankPivot = 0.8f, TankGunHeight = 1.35f;

    /// <summary>Its shells are slow, and it is softest from behind.</summary>
    public static Template Mastiff { get; } = new Bot("Mastiff", Power: 3, Health: 700,
        Speed: 3.2f)
    { Death = Effects.Wreck, Softness = 0.8f }.Make(
        DeadBodies.Of("Mastiff wreck", TankPivot, mass: 30, model =>
        {
            model.AddModel("Hull", Tank.Hull.Value, material: Vex.Dead).AddModel("Tracks", Tank.Tracks.Value, material: Tank.Tread);
            model.AddModel("Turret", Tank.Turret.Value, new(0.3f, TankGunHeight, -0.2f), new(-8, 50, 16), Vex.Dead)
                .AddModel("Gun", Tank.Gun.Value, angles: new(24, 0, 0), material: Vex.Dead);
            Remains.Smoulder(model, 2, Vector3.Up);
        }),
        BuildMastiff);

    static void BuildMastiff(SceneObject root, CharacterStats stats, float speed)
    {
        var actor = new ActorBuilder(root, stats, radius: 1.25f, height: 2.5f, TankPivot);
        actor.AddMovement(speed, new() { calculateReliefBending = true, battlePlatforRotationSpeed = 3 }).Acceleration = 6;
        var hull = AddHull(actor).AddModel("Model", Tank.Hull.Value, actor.Feet);
        actor.AddLooks(hull.Require<MeshRenderer>());
        root.Add(
            new TankTrackControl { rend = hull.AddChild("Tracks").Show(Tank.Tracks.Value, Tank.Tread), speedCoeff = -Tank.LinksPerUnit });
        root.Add(new EngineSoundManager { engineSound = root.AddLoop(Sounds.EngineLoop, volume: 0.45f) });
        var dust = hull.Emit(Particles.Smoke(Particles.Dust.WithAlpha(0.35f), 0, 1.6f, 1, 1).Flowing(8).From(0.9f), new(0, 0.2f, -1.3f));
        root.Add(new BattlePlatformSpeed { moveParticles = dust.SceneObject });
        actor.AddHitBox(new BoxCollider { Size = new(2.4f, 1, 2.9f), Centre = new(0, 0.52f, 0.1f) }, Layers.Armour, parent: hull.Transform);
        // The weak spot, where damage counts double. It reaches from -1.55 to -1.15 along the hull
        // while the main box ends at -1.35, so it stands out 0.2 and a shot from behind meets it
        // first.
        actor.AddHitBox(new BoxCollider { Size = new(1.3f, 0.8f, 0.4f), Centre = new(0, 0.68f, -1.35f) }, Layers.Armour, 2, hull.Transform);

        // The turret that is seen trails the one that aims, so that it swings with some weight.
        var lift = Vector3.Up * (TankGunHeight - TankPivot);
        // The hull model starts at the ground, so this takes the full 1.35, while lift starts at
        // the origin and is 1.35 - 0.8 = 0.55. Both give the same height and must change together.
        var turret = hull.AddModel("Turret", Tank.Turret.Value, Vector3.Up * TankGunHeight);
        var gun = turret.AddModel("Mount", Tank.Gun.Value);
        actor.AddWeaponPlatform(split: true, lift);
        actor.AddHitBox(new BoxCollider { Size = new(1.4f, 0.6f, 1.6f) }, Layers.Armour, parent: turret.Transform);
        root.Add(new VehicleAnimationControl
        {
            rotationSpeed = 110,
            towerHorizontal = turret.Transform,
            towerVertical = gun.Transform,
            lookAtObj = actor.Finder.factLookAt,
        });
        gun.AddMuzzle(new()
        {
            Damage = 170,
            FireRate = 20,
            Projectile = Projectiles.CannonShell,
            Sound = Sounds.Cannon,
            Flash = MuzzleFlashes.Cannon,
        }, new(0, 0, 2.3f));
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap,
            shootRadius = 34,
            stopRadius = 26,
            minRadius = 7,
            rotationSpeed = 70,
            angelToShoot = 5,
            accuracy = 0.97f,
        });
    }
}
