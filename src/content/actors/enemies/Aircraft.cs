/*
 * Builds the templates of four airborne enemies. Wasp, Gnat and Hive go through Flyer, which makes
 * the wreck, body, sound, hit box and brain from a few sizes and then calls back for the weapon.
 * The Mender has its own builder, because it moves like a ground unit that is held up by a hover
 * and carries its healing wand in jointed arms. Hive depends on Gnat, which it launches as its
 * second weapon.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>The enemy's machines that leave the ground.</summary>
static class Aircraft
{
    const float GnatLife = 25;
    /// <summary>
    /// Serves both as the actor's pivot height and as the height that the hover starts from. The
    /// two must agree, or the body would leave its collider.
    /// </summary>
    const float MenderAltitude = 1.7f;

    /// <summary>
    /// The Wasp fires this as it is; Gnat and Hive change a few values with a copy. A Hive burst of
    /// three still does 20 a shot, while a Gnat's two do 12.
    /// </summary>
    static GunTuning Stinger => new()
    {
        Damage = 20,
        FireRate = 300,
        Burst = 4,
        BurstPause = 1.3f,
        Projectile = Projectiles.Plasma[DamageType.Ballistic],
        Sound = Sounds.Laser,
        Volume = 0.5f,
        Pitch = 0.8f,
        Flash = MuzzleFlashes.Hostile,
    };

    /// <summary>Circles overhead, where cover is no help.</summary>
    public static Template Wasp { get; } = Flyer(
        new("Wasp", Power: 2, Health: 190, Speed: 6), Flyers.WaspRig, Flyers.Wasp, size: new(2, 0.7f, 1.6f), altitude: 3, range: 22,
        (actor, mount) => mount.Show(Flyers.ChinGun.Value).SceneObject.AddMuzzle(Stinger, new(0, 0, 1.05f)));

    /// <summary>Lives on a short charge.</summary>
    public static Template Gnat { get; } = Flyer(
        new("Gnat", Power: 1, Health: 70, Speed: 7.5f) { DropsLoot = false }, Flyers.GnatRig, Flyers.Gnat, size: new(1.1f, 0.6f, 0.7f),
        altitude: 2.2f, range: 14,
        (actor, mount) =>
        {
            mount.AddMuzzle(Stinger with { Damage = 12, Burst = 2, Pitch = 1.5f, Volume = 0.3f }, new(0, 0, 0.7f));
            // Goes on the root, so the whole actor ends and not just its gun.
            actor.Root.Add(new DroneSelfDestrucor { totalLifeTime = GnatLife });
        });

    /// <summary>Hangs back and launches gnats for as long as it is left alone.</summary>
    public static Template Hive { get; } = Flyer(
        new("Hive", Power: 4, Health: 900, Speed: 3.4f) { Death = Effects.Wreck }, Flyers.HiveRig, Flyers.Hive, size: new(2.6f, 1.3f, 3.2f),
        altitude: 4, range: 32,
        (actor, mount) =>
        {
            mount.Show(Flyers.ChinGun.Value).SceneObject.AddMuzzle(Stinger with { Burst = 3, Pitch = 0.6f }, new(0, 0, 2.2f));
            // A second weapon that releases a Gnat instead of a projectile. It hangs on the root,
            // so it does not pitch with the chin gun, and 1.2 down is clear of a hull that reaches
            // 0.65 below its centre.
            actor.Root.AddMuzzle(new() { FireRate = 8, Drone = Gnat, Sound = Sounds.Deploy }, Vector3.Down * 1.2f);
        });

    /// <summary>The foundry's medic. It carries no gun, and should be shot first.</summary>
    public static Template Mender { get; } =
        new Bot("Mender", Power: 2, Health: 260, Speed: 5) { Kind = SearchableCharacter.SearchableCharacterType.Medic }.Make(
            Remains.Crash("Mender", new(0.8f, 1.3f, 0.8f), mass: 2, model => model.Show(Flyers.Mender.Value, Vex.Dead)),
            BuildMender);

    /// <summary>
    /// Size feeds the hit box, the radius, the wreck's mass and the engine sound, so changing it
    /// alters more than the shape. It should match the mesh.
    /// </summary>
    static Template Flyer(Bot bot, Skeleton rig, Lazy<Mesh> mesh, Vector3 size, float altitude, float range, Action<ActorBuilder,
        SceneObject> arm)
    {
        // Made on first use and then shared by every flyer from the same template.
        var flight = new Lazy<AnimationGraph>(() => Flyers.Flight(rig));
        // Mass grows with the box's volume: a Wasp has 1 + 2.24 = 3.24, a Hive about 11.8.
        var wreck = Remains.Crash(bot.Name, size, mass: 1 + size.X * size.Y * size.Z, model => rig.Raise(model, mesh.Value, Vex.Dead));
        return bot.Make(wreck, (root, stats, speed) =>
        {
            var radius = size.X * 0.45f;
            var actor = new ActorBuilder(root, stats, radius, height: radius * 2);
            actor.AddFlight(speed, altitude);
            var mount = actor.AddWeaponPlatform(split: true, Vector3.Down * size.Y * 0.4f);

            // The weapon platform was lowered by 0.4 of the height, and this raises the body by as
            // much, so it is centred on the root again. For a Wasp both are 0.28. Change the two
            // factors together.
            var bank = actor.Finder.weaponPlatformHorizontal!.SceneObject.AddChild("Bank", Vector3.Up * size.Y * 0.4f);
            var model = bank.AddChild("Model");
            actor.AddLooks(rig.Raise(model, mesh.Value));
            actor.Finder.bodyAnimator = model.Add(new Animator { Graph = flight.Value });
            // Bank and model are nested so that the control can tilt each one separately.
            root.Add(
                new SpaceshipAnimationControl { krengenPlatform = bank.Transform, tangagePlatform = model.Transform, maxWaitTime = 0.16f });
            // Bigger craft sound louder and deeper: a Gnat gets volume 0.22 and pitch 1.46, a Hive
            // 0.52 and 0.68.
            root.AddLoop(Sounds.DroneLoop, volume: 0.2f * size.X, pitch: 1.5f / size.X + 0.1f).FarDistance = 35;
            // Hung on the bank node, so it turns and rolls with the craft but ignores the model's
            // own tilt.
            actor.AddHitBox(new BoxCollider { Size = size }, Layers.Armour, parent: bank.Transform);

            arm(actor, mount);
            // All three flyers think alike; only the firing range differs, from 14 for a Gnat to
            // 32 for a Hive.
            actor.AddBrain(new()
            {
                isFlyer = true,
                flyerMaxHeightOffset = 2.2f,
                alwaysMove = true,
                scanRadius = Brains.WholeMap,
                shootRadius = range,
                rotationSpeed = 160,
                accuracy = 0.97f,
                thinkCooldownTime = 0.55f,
            });
        });
    }

    static void BuildMender(SceneObject root, CharacterStats stats, float speed)
    {
        var actor = new ActorBuilder(root, stats, radius: 0.55f, height: 2.6f, MenderAltitude);
        // Ordinary ground movement, not flight: the hover below supplies the height.
        actor.AddMovement(speed, new()).Acceleration = 10;
        root.Add(new Hover { startY = MenderAltitude, hoverDiap = 0.4f, hoverSpeed = 1.8f });
        root.AddLoop(Sounds.HoverLoop, volume: 0.3f).FarDistance = 30;
        actor.AddHitBox(new CapsuleCollider { Radius = 0.46f, Height = 1.5f }, Layers.Armour);

        // The platform pitches with the wand; the body only follows its heading.
        var wand = actor.AddWeaponPlatform(split: false).AddModel("Wand", Flyers.MenderWand.Value, new(0, -0.1f, 0.72f));
        var body = root.AddModel("Model", Flyers.Mender.Value);
        body.Add<FreezeRotation>();
        actor.AddLooks(body.Require<MeshRenderer>());
        // The crown fixes the height, so the halo can bob and spin about its own origin.
        var halo = body.AddChild("Crown", Vector3.Up * 0.85f).AddModel("Halo", Flyers.Halo.Value);
        halo.Add(new LocalHover { hoverDiap = 0.2f, hoverSpeed = 3 });
        halo.Add(new Rotate { rotationSpeed = 500 });
        foreach (var (_, side) in Skeleton.Sides)
        {
            // Both arm segments are 0.45 long, giving a reach of 0.9. The shoulders belong to the
            // body and the grips to the wand, so inverse kinematics keeps the hands on the wand as
            // it pitches. A grip further off than the reach would slip out of the hand.
            var upperArm = body.AddModel("UpperArm", Flyers.MenderArm.Value, new(0.46f * side, 0.2f, 0));
            var forearm = upperArm.AddModel("Forearm", Flyers.MenderArm.Value, Vector3.Forward * 0.45f);
            body.Add(new InverseKinematics
            {
                upperArm = upperArm.Transform,
                forearm = forearm.Transform,
                hand = forearm.AddChild("Hand", Vector3.Forward * 0.45f).Transform,
                elbow = body.AddChild("Elbow", new(side * 1.2f, -0.3f, 0)).Transform,
                target = wand.AddChild("Grip", new(0.07f * side, 0, -0.1f)).Transform,
            });
        }

        // Damage is negative, so a hit gives health back.
        wand.AddMuzzle(new()
        {
            Damage = -14,
            FireRate = 60,
            Beam = Beams.Healing,
            Sound = Sounds.HealLoop,
            SoundLoops = true,
            Volume = 0.5f,
        }, new(0, 0, 0.25f));
        // It halts at 10, inside the beam's range of 14, so it can heal from where it stops.
        actor.AddBrain(new()
        {
            healer = true,
            scanRadius = 25,
            shootRadius = 14,
            stopRadius = 10,
            minRadius = 3,
            rotationSpeed = 120,
            angelToShoot = 30,
        });
    }
}
