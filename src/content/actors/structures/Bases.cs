/*
 * Defines the templates of the reactor, the outposts and the foundries, each of which furnishes an
 * empty root. Build gives the root what they share: statistics, loot, obstacle, sound, model and
 * hit boxes. A reactor then gets a shield and a core, while the others go through AddBarracks,
 * which adds the shield, the gates, the spawner and the guns. The root sits at pivot height, so
 * places given to it are measured from there, whereas children of the model are measured from the
 * ground.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>The buildings that a match is won or lost by.</summary>
public static class Bases
{
    /// <summary>The height to which a drop table lifts an actor that has no navigation agent.</summary>
    const float Pivot = 1;

    /// <summary>
    /// Measured from the ground. The turret's pedestal begins 0.6 lower, at 4.0, just above the
    /// outpost's roof at 3.95 and the foundry's drum at 3.9.
    /// </summary>
    const float GunHeight = 4.6f;
    /// <summary>
    /// Must exceed BaseModels.Radius, or reinforcements would appear inside the navigation
    /// obstacle.
    /// </summary>
    const float GateDistance = 5.5f;
    const float ShieldSize = 13;

    static readonly Template Ruin = new("Base ruin", root =>
    {
        // The root is at pivot height, so the model goes down by as much to bring its y = 0 to the
        // ground.
        Remains.Smoulder(root.AddModel("Model", BaseModels.Ruin.Value, Vector3.Down * Pivot), 5, Vector3.Up);
    });

    /// <summary>What Defence defends. It has a shield and nothing else.</summary>
    public static Template Reactor { get; } = new("Reactor", root =>
    {
        var (actor, model) = Build(root, BaseModels.Reactor, TeamPaints.Allied, health: 14000);
        actor.Stats.targetPriority = 0.8f;
        actor.Finder.forceField = Shields.Regenerating(root, ShieldSize, health: 2000, hostile: false).Transform;
        // Build's boxes stop 3 above the ground, below most of the core. This capsule is centred
        // 2.4 above the pivot, so it spans 0.9 to 5.9 from the ground and covers the core.
        actor.AddHitBox(new CapsuleCollider { Radius = 1.8f, Height = 5, Centre = Vector3.Up * 2.4f }, Layers.Structure);
        AddCore(model, BaseModels.ReactorCore, height: 3.6f);
    });

    public static Template Outpost { get; } = new("Outpost", root =>
        BuildOutpost(root, new BaseSpawnerAlly { startHealth = 12000, increaseHealthWithPlayersCount = true }));

    public static Template TeamOutpost { get; } = new("Team outpost", root =>
        BuildOutpost(root, new BaseSpawnerTeam { startHealth = 22000, startReinforcementsCooldownTime = 25 }));

    /// <summary>The enemy's base. Its moat of lightning keeps attackers out from under its guns.</summary>
    public static Template Foundry { get; } = new("Foundry", root => BuildFoundry(root, health: 13000));

    /// <summary>The foundry of an online assault, which a squad would otherwise level before its first reinforcements.</summary>
    public static Template GreatFoundry { get; } = new("Great foundry", root => BuildFoundry(root, health: 70000));

    public static IEnumerable<Template> All => [Reactor, Outpost, TeamOutpost, Foundry, GreatFoundry];

    static void BuildFoundry(SceneObject root, float health)
    {
        // Made before the actor, because Build takes its maximum health from startHealth; spawner
        // and statistics thus begin with the same figure.
        var barracks = new BaseSpawnerEnemy
        {
            startHealth = health,
            startReinforcementsCooldownTime = 24,
            increaseHealthWithPlayersCount = true,
            tiers = Roster.Enemies,
            actorPrefabMedic = Aircraft.Mender,
            maxCountOnSceneBoss = 1,
        };
        var (actor, model) = Build(root, BaseModels.Foundry, Material.Default, barracks.startHealth);
        AddCore(model, BaseModels.FoundryCore, height: 6.6f);
        Shields.Hazard(model, radius: 7, damage: 60);
        AddBarracks(actor, barracks, hostile: true);
    }

    /// <summary>
    /// Replaces any tiers and medic that the caller has set. AddRangeFinder has to come after
    /// AddBarracks, which creates the gun platform that the dish follows.
    /// </summary>
    static void BuildOutpost(SceneObject root, BaseSpawner barracks)
    {
        (barracks.tiers, barracks.actorPrefabMedic) = (Soldiers.Allies, Soldiers.Corpsman);
        var (actor, model) = Build(root, BaseModels.Outpost, TeamPaints.Allied, barracks.startHealth);
        // The spread makes a new collection, so a change to the customizer's list leaves
        // TeamPaints.ByTeam as it was.
        root.Require<CharacterCustomizer>().customMaterials = [.. TeamPaints.ByTeam];
        AddBarracks(actor, barracks, hostile: false);
        AddRangeFinder(model, actor.Finder.weaponPlatformVertical!);
    }

    /// <summary>A dish on the roof that looks wherever the guns do, drawn as one mesh with its emitter.</summary>
    static void AddRangeFinder(SceneObject model, Transform guns)
    {
        var dish = model.AddModel("Range finder", BaseModels.Dish.Value, new(1.3f, 3.2f, 1.3f));
        var emitter = dish.AddModel("Emitter", BaseModels.DishEmitter.Value);
        // The combiner already draws the emitter's mesh as part of the dish, so the object itself
        // is switched off to keep it from being drawn twice.
        emitter.Active = false;
        dish.Add(new MeshCombiner { sources = [dish, emitter] });
        dish.Add(new RotationRepeater { target = guns });
    }

    static (ActorBuilder Actor, SceneObject Model) Build(SceneObject root, Lazy<Mesh> mesh, Material paint, float health)
    {
        var stats = new CharacterStats
        {
            searchableCharacterType = SearchableCharacter.SearchableCharacterType.Base,
            maxHealth = health,
            targetPriority = 0.5f,
            deathEffectPrefab = Effects.GreatWreck,
            deadBodyPrefab = Ruin,
        };
        var actor = new ActorBuilder(root, stats, BaseModels.Radius, height: BaseModels.Radius * 2, Pivot);
        root.Add(Loot.OfCrate());
        root.Add(new NavigationObstacle { Radius = BaseModels.Radius });
        root.AddLoop(Sounds.HumLoop, volume: 0.35f).FarDistance = 30;

        var model = root.AddChild("Model", actor.Feet);
        actor.AddLooks(model.Show(mesh.Value, paint));
        foreach (var yaw in (float[])[0, 45])
        {
            // Two square boxes, one turned by 45 degrees, approximate the round base. Their
            // corners reach 2.3 * √2 = 3.25, just inside the radius of 3.3. Each needs a child of
            // its own to carry its turn.
            var storey = model.AddChild("Storey", angles: new(0, yaw, 0)).Transform;
            actor.AddHitBox(new BoxCollider { Size = new(4.6f, 3, 4.6f), Centre = Vector3.Up * 1.5f }, Layers.Structure, parent: storey);
        }
        return (actor, model);
    }

    static void AddCore(SceneObject model, Lazy<Mesh> mesh, float height)
    {
        // The cradle keeps the height, so the core starts at a local position of zero and can spin
        // and hover about it.
        var core = model.AddChild("Cradle", Vector3.Up * height).AddModel("Core", mesh.Value);
        core.Add(new Rotate { rotationSpeed = 300 });
        core.Add(new LocalHover { hoverDiap = 0.25f });
    }

    static void AddBarracks(ActorBuilder actor, BaseSpawner barracks, bool hostile)
    {
        barracks.forceField = Shields.Regenerating(actor.Root, ShieldSize, health: 1800, hostile);
        actor.Finder.forceField = barracks.forceField.Transform;
        // All three gates are on the front. A yaw of 50 gives x = 4.2 and z = 3.5, for instance.
        barracks.respawnPositions =
            [.. from yaw in (float[])[-50, 0, 50] select actor.Mark("Gate",
                actor.Feet + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * GateDistance)];
        actor.Root.Add(barracks);

        // Splitting the platform lets the turret's armour sit on the horizontal part and the guns
        // on the object returned here. It must precede the next line, which relies on
        // weaponPlatformHorizontal being set.
        var battery = actor.AddWeaponPlatform(split: true, actor.Feet + Vector3.Up * GunHeight);
        actor.Finder.weaponPlatformHorizontal!.SceneObject.Show((hostile ? BaseModels.FoundryTurret : BaseModels.OutpostTurret).Value);
        battery.Show(BaseModels.Battery.Value);
        // Covers the tower and turret, from 2.3 to 5.3 above the ground, where the boxes of Build
        // leave off.
        actor.AddHitBox(new CapsuleCollider { Radius = 0.9f, Height = 3, Centre = actor.Feet + Vector3.Up * 3.8f }, Layers.Structure);

        var light = new GunTuning
        {
            Damage = 22,
            FireRate = 180,
            Burst = 5,
            BurstPause = 1.6f,
            Spread = 1.2f,
            Sound = hostile ? Sounds.Plasma : Sounds.MachineGun,
            Volume = 0.7f,
            Projectile = (hostile ? Projectiles.Plasma : Projectiles.Tracer)[DamageType.Ballistic],
            Flash = hostile ? MuzzleFlashes.Hostile : MuzzleFlashes.Heavy,
        };
        battery.AddTwinMuzzles(light, new(0.78f, 0, 1.5f));
        // Id 1 sets the heavy gun apart from the light pair, which leaves its Id unset.
        battery.AddMuzzle(
            new()
            {
                Id = 1,
                Damage = 150,
                FireRate = 32,
                Projectile = Projectiles.CannonShell,
                Sound = Sounds.Cannon,
                Flash = MuzzleFlashes.Cannon,
            },
            new(0, 0, 1.85f));
        // Targets are sought out to 60 but shot at within 28, so a base can notice an enemy well
        // before it fires.
        actor.AddBrain(new() { scanRadius = 60, shootRadius = 28, rotationSpeed = 80, accuracy = 0.97f, advancedAi = true });
    }
}
