using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>The enemy's machines whose hull turns to where they go while their turret turns to the aim.</summary>
static class Armour
{
    const float SpindlePivot = 1.85f, SpindleGunHeight = 2.4f;
    const float TankPivot = 0.8f, TankGunHeight = 1.35f;
    const float ColossusPivot = 2.8f, ColossusGunHeight = 4;

    /// <summary>Scuttles up, shrieking, and bursts. It bursts when it is shot, too.</summary>
    public static Template Tick { get; } =
        new Bot("Tick", Power: 2, Health: 110, Speed: 6.2f) { Kind = SearchableCharacter.SearchableCharacterType.Kamikaze, Death = Effects.KamikazeBlast }
            .Make(deadBody: null, BuildTick);

    /// <summary>A turret on stilts, whose beam gives a moment's warning.</summary>
    public static Template Spindle { get; } = new Bot("Spindle", Power: 3, Health: 450, Speed: 3).Make(
        Collapsed("Spindle", SpindlePivot, Crawlers.SpindleGait, Crawlers.Spindle, SpindleGunHeight, Crawlers.SpindleTurret, Crawlers.SpindleGun),
        BuildSpindle);

    /// <summary>Its shells are slow, and it is softest from behind.</summary>
    public static Template Mastiff { get; } = new Bot("Mastiff", Power: 3, Health: 700, Speed: 3.2f) { Death = Effects.Wreck, Softness = 0.8f }.Make(
        DeadBodies.Of("Mastiff wreck", TankPivot, mass: 30, model =>
        {
            model.AddModel("Hull", Tank.Hull.Value, material: Vex.Dead).AddModel("Tracks", Tank.Tracks.Value, material: Tank.Tread);
            model.AddModel("Turret", Tank.Turret.Value, new(0.3f, TankGunHeight, -0.2f), new(-8, 50, 16), Vex.Dead)
                .AddModel("Gun", Tank.Gun.Value, angles: new(24, 0, 0), material: Vex.Dead);
            Remains.Smoulder(model, 2, Vector3.Up);
        }),
        BuildMastiff);

    /// <summary>Shells from afar and shock waves from near. The emitter under its belly is its weak spot.</summary>
    public static Template Walker { get; } = new Bot("Colossus", Bot.BossPower, Health: 6000, Speed: 2.6f) { Softness = 0.9f }.Make(
        Collapsed("Colossus", ColossusPivot, Colossus.Gait, Colossus.Legs, ColossusGunHeight, Colossus.Turret, Colossus.Guns),
        BuildColossus);

    static void BuildTick(SceneObject root, CharacterStats stats)
    {
        var actor = new ActorBuilder(root, stats, radius: 0.55f, height: 1.25f, pivotHeight: 0.65f);
        var legs = AddLegs(actor, speed: 6.2f, Crawlers.TickGait, Crawlers.Tick.Value);
        legs.Emit(Particles.Glow(Vex.Heat.WithAlpha(0.7f), 2.2f, 0.25f).Flowing(3).Attached(), new(0, 0.8f, -0.16f));
        root.AddLoop(Sounds.AlarmLoop, volume: 0.35f, pitch: 1.9f).FarDistance = 30;
        actor.AddHitBox(new SphereCollider { Radius = 0.6f }, Layers.Armour);
        actor.AddWeaponPlatform(split: false).AddMuzzle(new() { FireRate = 60, Beam = Beams.SelfDestruct }, default);
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap, shootRadius = 2.2f, stopRadius = 1, rotateOnlyHorizontal = true, rotationSpeed = 720, angelToShoot = 180,
            fireAvoidCoeff = 0.3f, thinkCooldownTime = 0.15f,
        });
    }

    static void BuildSpindle(SceneObject root, CharacterStats stats)
    {
        var actor = new ActorBuilder(root, stats, radius: 0.8f, height: 3, SpindlePivot);
        var legs = AddLegs(actor, speed: 3, Crawlers.SpindleGait, Crawlers.Spindle.Value);
        legs.AddFootfalls(Sounds.Stomp, volume: 0.25f, pitch: 1.8f);
        actor.AddHitBox(new CapsuleCollider { Radius = 0.6f, Height = 2, Centre = Vector3.Down * 0.1f }, Layers.Armour);
        AddShins(actor, legs, Crawlers.SpindleGait, radius: 0.18f);

        var gun = AddTurret(actor, SpindleGunHeight, Crawlers.SpindleTurret, Crawlers.SpindleGun);
        gun.AddMuzzle(new() { Damage = 45, FireRate = 20, Beam = Beams.HostileLaser, Sound = Sounds.Charge }, new(0, 0, 0.8f));
        actor.AddBrain(new() { scanRadius = Brains.WholeMap, shootRadius = 36, minRadius = 7, rotationSpeed = 45, angelToShoot = 4, advancedAi = true });
    }

    static void BuildMastiff(SceneObject root, CharacterStats stats)
    {
        var actor = new ActorBuilder(root, stats, radius: 1.25f, height: 2.5f, TankPivot);
        actor.AddMovement(3.2f, new() { calculateReliefBending = true, battlePlatforRotationSpeed = 3 }).Acceleration = 6;
        var hull = AddHull(actor).AddModel("Model", Tank.Hull.Value, actor.Feet);
        actor.AddLooks(hull.Require<MeshRenderer>());
        root.Add(new TankTrackControl { rend = hull.AddChild("Tracks").Show(Tank.Tracks.Value, Tank.Tread), speedCoeff = -Tank.LinksPerUnit });
        root.Add(new EngineSoundManager { engineSound = root.AddLoop(Sounds.EngineLoop, volume: 0.45f) });
        root.Add(new BattlePlatformSpeed { moveParticles = hull.Emit(Particles.Smoke(Particles.Dust.WithAlpha(0.35f), 0, 1.6f, 1, 1).Flowing(8).From(0.9f), new(0, 0.2f, -1.3f)).SceneObject });
        actor.AddHitBox(new BoxCollider { Size = new(2.4f, 1, 2.9f), Centre = new(0, 0.52f, 0.1f) }, Layers.Armour, parent: hull.Transform);
        actor.AddHitBox(new BoxCollider { Size = new(1.3f, 0.8f, 0.4f), Centre = new(0, 0.68f, -1.35f) }, Layers.Armour, 2, hull.Transform);

        // The turret that is seen trails the one that aims, so that it swings with some weight.
        var lift = Vector3.Up * (TankGunHeight - TankPivot);
        var turret = hull.AddModel("Turret", Tank.Turret.Value, Vector3.Up * TankGunHeight);
        var gun = turret.AddModel("Mount", Tank.Gun.Value);
        actor.AddWeaponPlatform(split: true, lift);
        actor.AddHitBox(new BoxCollider { Size = new(1.4f, 0.6f, 1.6f) }, Layers.Armour, parent: turret.Transform);
        root.Add(new VehicleAnimationControl { rotationSpeed = 110, towerHorizontal = turret.Transform, towerVertical = gun.Transform, lookAtObj = actor.Finder.factLookAt });
        gun.AddMuzzle(new() { Damage = 170, FireRate = 20, Projectile = Projectiles.CannonShell, Sound = Sounds.Cannon, Flash = MuzzleFlashes.Cannon }, new(0, 0, 2.3f));
        actor.AddBrain(new() { scanRadius = Brains.WholeMap, shootRadius = 34, stopRadius = 26, minRadius = 7, rotationSpeed = 70, angelToShoot = 5, accuracy = 0.97f });
    }

    static void BuildColossus(SceneObject root, CharacterStats stats)
    {
        var actor = new ActorBuilder(root, stats, radius: 1.7f, height: 5.2f, ColossusPivot);
        var legs = AddLegs(actor, speed: 2.6f, Colossus.Gait, Colossus.Legs.Value);
        legs.AddFootfalls(Sounds.Stomp, volume: 1, pitch: 0.85f);
        root.AddSoundOnEnable(Sounds.BossRoar, pitch: 0.7f).NearDistance = 60;
        actor.AddHitBox(new CapsuleCollider { Radius = 1.25f, Height = 2.8f, Centre = Vector3.Up * 0.65f }, Layers.Armour);
        actor.AddHitBox(new SphereCollider { Radius = 0.6f, Centre = actor.Feet + Vector3.Up * 1.75f }, Layers.Armour, damageCoeff: 2);
        AddShins(actor, legs, Colossus.Gait, radius: 0.42f, from: 1.5f);

        var guns = AddTurret(actor, ColossusGunHeight, Colossus.Turret, Colossus.Guns);
        var turret = actor.Finder.weaponPlatformHorizontal!.SceneObject;
        var mortar = turret.AddModel("Mortar", Colossus.Mortar.Value, new(0, 0.8f, -0.6f));
        actor.Finder.weaponPlatformMortar = mortar.Transform;
        mortar.AddMuzzle(
            new() { Damage = 190, FireRate = 110, Burst = 3, BurstPause = 3, LobTime = 2, Spread = 2.5f, Projectile = Projectiles.MortarShell, Sound = Sounds.Mortar, Flash = MuzzleFlashes.Cannon },
            new(0, 1, 1));
        guns.AddTwinMuzzles(
            new() { Damage = 40, FireRate = 150, Burst = 5, BurstPause = 2, Spread = 1.5f, Projectile = Projectiles.Plasma[DamageType.Ballistic], Sound = Sounds.Plasma, Pitch = 0.7f, Flash = MuzzleFlashes.Hostile },
            new(1.55f, 0, 2.15f));
        turret.AddMuzzle(
            new() { Id = 1, Damage = 240, FireRate = 26, ProjectilesAtOnce = 3, Fans = true, Spread = 70, Projectile = Projectiles.ShockWave, Sound = Sounds.ShockWave },
            new(0, 0.75f - ColossusGunHeight, 0.5f));
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap, shootRadius = 42, stopRadius = 26, minRadius = 6, rotationSpeed = 60, angelToShoot = 40, isMortar = true,
            autoWeaponChange = true,
        });
    }

    static SceneObject AddHull(ActorBuilder actor) => (actor.Finder.battlePlatform = actor.Mark("BattlePlatform")).SceneObject;

    static SceneObject AddLegs(ActorBuilder actor, float speed, CrawlerGait gait, Mesh mesh)
    {
        // Small legs turn as fast as they step.
        actor.AddMovement(speed, new() { animMultipleStates = true, battlePlatforRotationSpeed = speed * speed / 4 });
        var legs = AddHull(actor).AddChild("Model", actor.Feet);
        actor.AddLooks(gait.Rig.Raise(legs, mesh));
        actor.Finder.bodyAnimator = legs.Add(new Animator { Graph = gait.Alive });
        return legs;
    }

    /// <summary>Hit boxes from each knee down to a height, which leaves room for what the machine fires along the ground.</summary>
    static void AddShins(ActorBuilder actor, SceneObject legs, CrawlerGait gait, float radius, float from = 0)
    {
        foreach (var knee in gait.Rig.Joints.Where(joint => joint.Name.Contains("Knee")))
        {
            var length = knee.At.Y - from;
            var shin = new CapsuleCollider { Radius = radius, Height = length + radius, Centre = Vector3.Down * (length - radius) / 2 };
            actor.AddHitBox(shin, Layers.Armour, damageCoeff: 0.75f, legs.Transform.Descendant(knee.Name));
        }
    }

    /// <summary>Gives the gun mount.</summary>
    static SceneObject AddTurret(ActorBuilder actor, float height, Lazy<Mesh> turret, Lazy<Mesh> guns)
    {
        var mount = actor.AddWeaponPlatform(split: true, actor.Feet + Vector3.Up * height);
        actor.Finder.weaponPlatformHorizontal!.SceneObject.Show(turret.Value);
        return mount.Show(guns.Value).SceneObject;
    }

    static Template Collapsed(string name, float pivot, CrawlerGait gait, Lazy<Mesh> legs, float gunHeight, Lazy<Mesh> turret, Lazy<Mesh> guns) =>
        DeadBodies.Of($"{name} wreck", pivot, mass: MathF.Pow(pivot, 3), model =>
        {
            var chassis = Remains.Collapse(model, gait.Rig, legs.Value, gait.Dying).Bones[0].SceneObject;
            chassis.AddModel("Turret", turret.Value, Vector3.Up * gunHeight - gait.Rig["Chassis"], new(0, 20, 0), Vex.Dead)
                .AddModel("Guns", guns.Value, angles: new(18, 0, 0), material: Vex.Dead);
            Remains.Smoulder(chassis, pivot * 0.8f, Vector3.Up * 0.3f * pivot);
        });
}
