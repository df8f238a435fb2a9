/*
 * Turns a catalogue entry into a playable vehicle, its wreck, its picture and its armory figures.
 * Template calls Build, which stacks body, hull, turret and mount, lets the chassis dress and
 * drive them, and then adds guns, a seat and an AI. Stats ties in the wreck, which dresses the
 * same chassis again in a charred material. The order inside Build matters, as later steps look up
 * what earlier ones have made.
 */
namespace Vexmarch.Content;

/// <summary>A machine that a player calls in. It fights by itself until its owner climbs in, and again once he is out.</summary>
/// <param name="Id">Its place in the catalogue.</param>
/// <param name="Name">Its name in the catalogue.</param>
/// <param name="Chassis">Its looks and running gear.</param>
/// <param name="Health">At full health.</param>
/// <param name="Speed">Units a second, flat out.</param>
/// <param name="Description">For the armory.</param>
/// <param name="Guns">For the primary, secondary and special slots, each with its muzzle on the mount.</param>
public sealed record Vehicle(
    int Id, string Name, Chassis Chassis, float Health, float Speed, Phrase Description, params (GunTuning Tuning, Vector3 Muzzle)[] Guns)
{
    const float TurretDegreesPerSecond = 220;
    /// <summary>
    /// Added to the pivot's height for the height of the whole actor: 1.55 + 0.6 = 2.15 for the
    /// tank and 2.6 + 0.6 = 3.2 for the walker.
    /// </summary>
    const float TurretHeadroom = 0.6f;

    static readonly Material Charred = new() { Colour = Colour.Hex(0x2e2b2a), Glow = 0.1f };

    public Template Template => field ??= new(Name, Build);

    public Texture Picture => field ??= new Portrait { Yaw = 48, Pitch = 14, Name = Name }.Of(Template);

    /// <summary>
    /// Here the turret hangs from the model that stands on the ground, not from a body at the
    /// pivot. Collapse comes last because it poses both the dressed hull and the turret, so both
    /// must exist by then.
    /// </summary>
    Template Wreck => field ??= DeadBodies.Of($"{Name} wreck", Chassis.PivotHeight, mass: 40, model =>
    {
        Chassis.AddHull(model).Material = Charred;
        var turret = model.AddModel("Turret", Chassis.Turret, material: Charred);
        turret.AddModel("Mount", Chassis.Mount, Chassis.MountPlace, new(14, 0, 0), Charred);
        turret.Emit(Particles.Flames(14, 1.1f).From(0.5f));
        turret.Emit(Particles.Smoke(Particles.Soot, 0, 1.4f, 1.5f, 2).Flowing(5).Aimed(15), angles: Particles.Skywards);
        Chassis.Collapse(model, turret.Transform);
    });

    /// <summary>
    /// Speaks for the primary gun alone, so Guns must hold at least one entry. The damage is that
    /// of one shot, not per second.
    /// </summary>
    public ItemStatsModel ToStats() => new()
    {
        id = Id,
        name = Name,
        damage = Guns[0].Tuning.Damage,
        fireRate = Guns[0].Tuning.FireRate,
        distance = Guns[0].Tuning.Range,
        armor = Health,
        speed = Speed,
        image = Picture,
        icon = Picture,
        prefab = Template,
        descriptionLocKey = Description.Register(),
    };

    void Build(SceneObject root)
    {
        var actor = new ActorBuilder(root, Stats(), Chassis.Radius, Chassis.PivotHeight + TurretHeadroom, Chassis.PivotHeight);
        actor.AddMovement(Speed, new() { calculateReliefSpeedFactor = true, animMultipleStates = true, battlePlatforRotationSpeed = 6 });
        actor.AddWeaponPlatform(split: true);

        var body = root.AddChild("Body");
        var battlePlatform = body.AddChild("BattlePlatform");
        // The hull hangs under the platform and the turret beside it under the body, so turning
        // the hull doesn't swing the turret round. The hull is lowered to the feet because its
        // model stands on the ground.
        var hull = battlePlatform.AddChild("Hull", actor.Feet);
        var turret = body.AddModel("Turret", Chassis.Turret, material: Chassis.Material);
        var mount = turret.AddChild("Mount", Chassis.MountPlace);
        // The barrels are a child of the mount so that recoil can rock them alone; the guns'
        // muzzles hang from the mount itself and stay on aim.
        var barrels = mount.AddModel(SoldierAnimation.KickBone, Chassis.Mount, material: Chassis.Material);
        (actor.Finder.body, actor.Finder.battlePlatform) = (body.Transform, battlePlatform.Transform);
        actor.AddLooks(Chassis.AddHull(hull), turret.Require<Renderer>(), barrels.Require<Renderer>());
        actor.AddHitBox(new BoxCollider { Size = new(1.6f, 1, 1.8f) }, Layers.Armour, parent: turret.Transform);
        // Must follow AddHull, whose parts it looks up or animates.
        Chassis.Run(actor, hull);
        StatusEffects.AddTo(root);

        root.Add(new VehicleAnimationControl
        {
            towerHorizontal = turret.Transform, towerVertical = mount.Transform, rotationSpeed = TurretDegreesPerSecond, lookAtObj =
                actor.Finder.factLookAt,
        });
        VehicleGuns.Arm(root, mount, barrels.Add(new Animator { Graph = SoldierAnimation.Kick }), Guns, Picture);
        // Reaches as far as the longest gun: 2.05 for the tank, whose other muzzles lie at 0.92
        // and 0.1.
        PlayerControls.AddMuzzleFeeler(actor, mount.Transform, Guns.Max(gun => gun.Muzzle.Z));
        AddSeat(actor);
        // The radii are nested: it notices a target at 55, fires from 34 and halts at 22, so it is
        // already shooting as it closes in.
        root.Add(new Ai
        {
            advancedAi = true, scanRadius = 55, shootRadius = 34, stopRadius = 22, rotationSpeed = 140, angelToShoot = 6, accuracy = 0.985f,
        });
    }

    CharacterStats Stats() => new()
    {
        actorType = CharacterStats.ActorType.Vehicle,
        searchableCharacterType = SearchableCharacter.SearchableCharacterType.Vehicle,
        actorId = Id,
        maxHealth = Health,
        targetPriority = 1.5f,
        damageCoeffFire = 0.6f,
        damageCoeffFrost = 0.6f,
        damageCoeffArmorPiercing = 1.4f,
        spownEffect = Effects.Spawn,
        deathEffectPrefab = Effects.Wreck,
        deadBodyPrefab = Wreck,
        healthBarPrefab = HealthBars.Overhead,
    };

    /// <summary>
    /// Needs the weapon platform from AddWeaponPlatform, to which the exit is fastened. The
    /// player's controls start disabled, which leaves the vehicle to its AI.
    /// </summary>
    void AddSeat(ActorBuilder actor)
    {
        PlayerControls.Add(actor, camera: new(0, 2, -7.6f)).Enabled = false;
        PlayerControls.AddDroneFormation(actor);

        // On the platform, so that the driver steps out facing the way he was looking.
        var exit = actor.Feet + new Vector3(-Chassis.Radius - 0.7f, SoldierSkeleton.PivotHeight, 0);
        actor.Finder.vehicleExit = actor.Finder.weaponPlatformHorizontal!.SceneObject.AddChild("VehicleExit", exit).Transform;
        var door = actor.Root.AddChild("ControlChangeSphere", actor.Feet + Vector3.Up);
        door.Layer = Layers.PlayerZone;
        // Wider than the way to the exit: for the tank 1.25 + 2.6 = 3.85 against 1.25 + 0.7 =
        // 1.95, so a driver who steps out is still within reach of the door.
        door.Add(new SphereCollider { IsTrigger = true, Radius = Chassis.Radius + 2.6f });
        door.Add<ControlChangeSphere>();
    }
}
