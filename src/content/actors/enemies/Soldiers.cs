/*
 * Builds the human fighters of both sides: the renegades who serve the enemy, and the allied
 * soldiers and medic of the players' bases. Each template combines a Bot, a lazily built body
 * mesh, a factory for its brain and one or more guns, and the longer Make turns these into a
 * living figure and a matching body. The friendly flag picks the paint, the arrival effect and the
 * gun material. Pack, Banner and Cape are mesh pieces that the outfits hang on the chest.
 */
namespace Vexmarch.Content;

/// <summary>The men who have sold themselves to the enemy, and the bots that fill a short-handed squad.</summary>
static class Soldiers
{
    /// <summary>
    /// Static members are initialised from top to bottom, and the templates below read these fields
    /// while they are being created. Keep the outfits, Violet and Militia above them: were Violet
    /// moved under Raider, Raider would take a null paint, and Allies would likewise capture a null
    /// Militia.
    /// </summary>
    static readonly Outfit Renegade = new(Vex.Frame, Vex.Bone, Colour.Hex(0xffb229));
    static readonly Outfit Regular = new(Colour.Hex(0x4a5246), Colour.Hex(0xe4e6e4), Colour.Hex(0x6ff0ff));
    static readonly Material Violet = Material.Painted(Vex.Violet);

    static readonly Lazy<Mesh> Militia =
        SoldierBody.Dress(Regular, ("Head", Helmets.Of(Regular, Helmets.Pot, Helmets.Goggles, Helmets.Aerial)), ("Chest", Pack));

    /// <summary>Lightly armed, and never still.</summary>
    public static Template Raider { get; } = Make(
        new("Raider", Power: 1, Health: 130, Speed: 4),
        SoldierBody.Dress(Renegade with { Bulk = 0.88f },
            ("Head", Helmets.Of(Renegade, Helmets.Bare(0xc9906a, 0x2a2024), Helmets.Goggles, Helmets.Scarf, Helmets.Mohawk))),
        () => new() { shootRadius = 20, alwaysMove = true, accuracy = 0.97f, thinkCooldownTime = 0.6f },
        (Bursts(damage: 14, rate: 480, burst: 5, pause: 1.4f, Sounds.Smg), GunModels.CompactSmg));

    /// <summary>A rifle at a distance and a shotgun up close.</summary>
    public static Template Enforcer { get; } = Make(
        new("Enforcer", Power: 2, Health: 280, Speed: 3.8f),
        SoldierBody.Dress(Renegade with { Bulk = 1.2f }, ("Head", Helmets.Of(Renegade, Helmets.Closed, Helmets.Glare, Helmets.Horns)),
            ("Chest", Banner)),
        () => new() { shootRadius = 30, stopRadius = 16, accuracy = 0.975f, autoWeaponChange = true },
        (Bursts(damage: 18, rate: 420, burst: 5, pause: 1.3f, Sounds.HeavyRifle), GunModels.BattleRifle),
        (new()
        {
            Id = 1,
            Damage = 13 * Projectiles.PelletsPerShell,
            FireRate = 45,
            Projectile = Projectiles.Shotshell[Bullet.DamageType.Ballistic],
            Pose = Shooter.WeaponType.Shotgun,
            Sound = Sounds.Shotgun,
            Flash = MuzzleFlashes.Shotgun,
        }, GunModels.CombatShotgun));

    /// <summary>Keeps its distance, and hits hard when it hits.</summary>
    public static Template Marksman { get; } = Make(
        new("Marksman", Power: 3, Health: 320, Speed: 4.2f),
        SoldierBody.Dress(Renegade with { Bulk = 0.85f }, ("Head", Helmets.Of(Renegade, Helmets.Hood, Helmets.Cyclops)), ("Chest", Cape)),
        () => new() { shootRadius = 42, minRadius = 14, accuracy = 0.985f, angelToShoot = 3 },
        (new()
        {
            Damage = 130,
            FireRate = 24,
            Clip = 5,
            ReloadTime = 3,
            Projectile = Projectiles.Sniper[Bullet.DamageType.Ballistic],
            Sound = Sounds.Sniper,
            Flash = MuzzleFlashes.Heavy,
        }, GunModels.MarksmanRifle));

    /// <summary>What the players' bases send, tier by tier.</summary>
    public static ActorTiers Allies { get; } = new()
    {
        actorPrefabsTier1 = [Ally("Militiaman", 1, health: 260, damage: 9, GunModels.Carbine)],
        actorPrefabsTier2 = [Ally("Rifleman", 2, health: 420, damage: 13, GunModels.ServiceRifle)],
        actorPrefabsTier3 = [Ally("Veteran", 3, health: 620, damage: 18, GunModels.BattleRifle)],
        actorPrefabsTier4 = [Ally("Gunner", 4, health: 900, damage: 24, GunModels.SquadGun)],
        actorPrefabsTier5 = [Ally("Champion", Bot.BossPower, health: 3500, damage: 50, GunModels.HeavyMachineGun)],
    };

    /// <summary>
    /// Heals through the ordinary gun path: its beam deals -12 damage, and the healer flag goes
    /// with it. Kind is set explicitly because Bot would otherwise derive Default from a power of
    /// 2.
    /// </summary>
    public static Template Corpsman { get; } = Make(
        new("Corpsman", Power: 2, Health: 450, Speed: 4.8f) { Kind = SearchableCharacter.SearchableCharacterType.Medic },
        SoldierBody.Dress(Regular, ("Head", Helmets.Of(Regular, Helmets.Closed, Helmets.Visor)), ("Chest", Pack), ("Chest", b =>
            b.Cross(0.2f, PickupModels.Healing.Glowing).At(0, 0.14f, -0.33f))),
        () => new() { healer = true, shootRadius = 14, stopRadius = 9 },
        friendly: true,
        (new() { Damage = -12, FireRate = 60, Beam = Beams.Healing, Sound = Sounds.HealLoop, SoundLoops = true, Volume = 0.5f },
            GunModels.PulseRifle));

    /// <summary>
    /// One rank of the allied line. The ranks share body and temper and differ in health, damage
    /// and gun. Bursts loads hostile tracers, so the projectile is replaced here. A power of
    /// Bot.BossPower, as the Champion has, also brings Bot's boss rules: the Boss kind, boss loot
    /// and 0.9 frost damage.
    /// </summary>
    static Template Ally(string name, int power, float health, float damage, GunModel gun) => Make(
        new(name, power, health, Speed: 4.2f),
        Militia,
        () => new() { shootRadius = 28, stopRadius = 22, minRadius = 5, accuracy = 0.96f },
        friendly: true,
        (Bursts(damage, rate: 480, burst: 6, pause: 1, Sounds.Rifle) with { Projectile = Projectiles.Tracer[Bullet.DamageType.Ballistic] },
            gun));

    /// <summary>
    /// The clip is a multiple of the burst, so it empties at the end of one and not in the middle:
    /// a burst of 5 gives 25 rounds, and a burst of 6 gives 30.
    /// </summary>
    static GunTuning Bursts(float damage, float rate, int burst, float pause, SoundClip sound) => new()
    {
        Damage = damage,
        FireRate = rate,
        Burst = burst,
        BurstPause = pause,
        Clip = burst * 5,
        ReloadTime = 2.5f,
        Spread = 1.2f,
        Projectile = Projectiles.HostileTracer,
        Sound = sound,
        Volume = 0.6f,
        Flash = MuzzleFlashes.Rifle,
    };

    /// <summary>
    /// Chosen by calls that leave out friendly, which makes hostile the default. An ally has to say
    /// friendly: true.
    /// </summary>
    static Template Make(Bot bot, Lazy<Mesh> body, Func<Ai> temper, params (GunTuning Tuning, GunModel Model)[] guns) =>
        Make(bot, body, temper, friendly: false, guns);

    /// <summary>
    /// The temper is a factory and not an Ai, because a template is built many times and each actor
    /// needs a brain of its own.
    /// </summary>
    static Template Make(Bot bot, Lazy<Mesh> body, Func<Ai> temper, bool friendly, params (GunTuning Tuning, GunModel Model)[] guns)
    {
        var paint = friendly ? TeamPaints.Allied : Violet;
        // Overrides Death and Arrival whatever the declaration says, but keeps Kind, Softness and
        // the rest.
        var man = bot with { Death = Effects.FleshDeath, Arrival = friendly ? Effects.Spawn : Effects.HostileSpawn };
        return man.Make(DeadBodies.Soldier($"{bot.Name} body", body, paint), (root, stats, speed) =>
        {
            var actor = SoldierFigure.Build(root, stats, body.Value, paint, speed);
            root.Require<CharacterCustomizer>().customMaterials = [.. TeamPaints.ByTeam];
            // All guns go into the same hand socket, in the order in which the template lists
            // them.
            foreach (var (tuning, model) in guns)
                actor.Finder.gunSocket!.SceneObject.AddHeldGun("Gun", tuning, model, friendly ? null : Violet);

            // Set after the temper has run, so these three values win over anything a temper gives
            // for them.
            var brain = actor.AddBrain(temper());
            (brain.scanRadius, brain.rotationSpeed, brain.advancedAi) = (Brains.WholeMap, 220, true);
        });
    }

    static void Pack(MeshBuilder b)
    {
        b.Box(0.3f, 0.32f, 0.17f, Regular.Webbing).At(0, 0.12f, -0.23f);
        b.Wheel(0.065f, 0.38f, Regular.Suit, 8).At(0, 0.33f, -0.22f);
    }

    /// <summary>
    /// A pack, a pole and a flag with a notched lower edge: the point at (0.03, 0.76) lies 0.1
    /// above the two tails beside it. The flag's edge at -0.1 matches the pole's, so move them
    /// together. Like Pack and Cape it receives only the builder, so its colours are fixed here and
    /// do not follow the outfit that is passed to Dress.
    /// </summary>
    static void Banner(MeshBuilder b)
    {
        b.Box(0.3f, 0.26f, 0.14f, Vex.Frame).At(0, 0.14f, -0.23f);
        b.Rod(new(-0.1f, 0.2f, -0.26f), new(-0.1f, 1.15f, -0.3f), 0.014f, Vex.Steel, 4);
        b.Plate(0.015f, Vex.Hazard, [(-0.1f, 1.12f), (0.16f, 1.12f), (0.16f, 0.66f), (0.03f, 0.76f), (-0.1f, 0.66f)], 0).At(0, 0, -0.295f);
    }

    static void Cape(MeshBuilder b) =>
        b.Loft(Outfit.PlateShade, 0.3f, (-0.75f, 0.62f, 0.06f, -0.3f), (0, 0.5f, 0.1f, -0.2f), (0.3f, 0.44f, 0.16f, -0.1f)).Grounded();
}
