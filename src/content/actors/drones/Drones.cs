/*
 * Defines the support machines as data and prepares their models for display. Drone.Build makes
 * each fighting entry into an actor from its body, gun and range, then runs its Fitting for extras
 * such as the cannon's wall. The static members depend on their order: Table copies Bullets, and
 * All copies Table while giving each item its position as id. Moving one above what it reads would
 * make it meet null when the class is initialised. Sentry stands outside the table and so gets no
 * id from it.
 */
using static Vexmarch.Game.Bullet;
using static Vexmarch.Game.Dispencer;

namespace Vexmarch.Content;

/// <summary>The support machines. Drones follow their owner, turrets stay behind and hit harder, and stations serve.</summary>
public static class Drones
{
    /// <summary>
    /// Shared base for the bullet guns. It sets neither damage nor sound, so each copy has to
    /// supply both.
    /// </summary>
    static readonly GunTuning Bullets = new()
    {
        FireRate = 400, Spread = 0.8f, Projectile = Projectiles.Tracer[DamageType.Ballistic], Flash = MuzzleFlashes.Rifle, Volume = 0.55f,
    };

    /// <summary>
    /// Position is identity: inserting or reordering entries changes the ids of those that follow.
    /// The two numbers after the body are health and range, and the brain derives its distances
    /// from the range: 26 scans to 36 and stops at 18.2. The gun also picks the brain's mode, since
    /// negative damage makes a healer and a lob time above 0 a mortar. For a twin body the stats
    /// double the rate, so the EAGLE MK-2 shows 600 from 300.
    /// </summary>
    static readonly SupportItem[] Table =
    [
        new Drone("EAGLE MK-1", Airframes.Eagle, 500, 26,
            Bullets with { Damage = 18, Burst = 8, BurstPause = 0.4f, Sound = Sounds.Smg, Pitch = 1.2f, Flash = MuzzleFlashes.Small },
            ("A light gunship that stays at your shoulder and covers what you are not looking at.", "轻型武装无人机，紧随左右，掩护你的盲区。")),
        new Drone("MACHINE GUN TURRET", Mounts.MachineGun, 800, 34,
            Bullets with { Damage = 22, Sound = Sounds.MachineGun },
            ("Steady fire at long range. Set it where the enemy has to pass.", "远距离持续火力。把它架在敌人的必经之路上。")),
        new Drone("FALCON MK-1", Airframes.Falcon, 650, 14,
            new() { Damage = -14, FireRate = 60, Beam = Beams.Healing, Sound = Sounds.HealLoop, SoundLoops = true },
            ("Unarmed. Its beam mends you, your friends and their machines in the thick of it.", "没有武装。它的光束能在激战中治疗你、队友和机器。"))
        {
            // Only the stats use this: |-14| * 5 gives a damage of 70. Building the gun does not
            // read it, so it has to be kept in step with the beam by hand.
            HitsInShot = 5,
        },
        new Drone("HAWK MK-1", Airframes.Hawk, 650, 15,
            new() { Damage = 36, FireRate = 100, Beam = Beams.Lightning, Sound = Sounds.Lightning, Volume = 0.7f },
            ("Lightning that cannot miss, at short range. Keeps the biters off you.", "近距离必中的闪电，让扑咬者无法近身。"))
        {
            // Shown as 36 * 3 = 108 damage a shot.
            HitsInShot = 3,
        },
        new Drone("FLAK CANNON TURRET", Mounts.Flak, 900, 32,
            new() { Damage = 46, FireRate = 125, Projectile = Projectiles.ExplosiveRound, Flash = MuzzleFlashes.Heavy,
                Sound = Sounds.Flak },
            ("Every round bursts, so a swarm falls as fast as its leader.", "每发炮弹都会爆裂，整群敌人一起倒下。")),
        new Drone("EAGLE MK-2", Airframes.HeavyEagle, 900, 30,
            Bullets with { Damage = 19, FireRate = 300, Sound = Sounds.Rifle, Pitch = 1.15f },
            ("Twin guns that never pause, on an armoured airframe.", "装甲机身配双联机枪，火力从不间断。")),
        new Drone("MORTAR TURRET", Mounts.Mortar, 800, 45,
            new() { Damage = 480, FireRate = 24, LobTime = 1.5f, Projectile = Projectiles.MortarShell, Flash = MuzzleFlashes.Cannon,
                Sound = Sounds.Mortar },
            ("Lobs shells into distant crowds. Helpless up close: set it down behind you.", "向远处的敌群抛射炮弹。不擅近战，请部署在身后。")),
        new Drone("MINIGUN TURRET", Mounts.Minigun, 1000, 28,
            Bullets with { Damage = 22, FireRate = 900, Burst = 50, BurstPause = 1, Spread = 1.1f, Sound = Sounds.Minigun,
                Flash = MuzzleFlashes.Heavy },
            ("Nothing kills one target faster, until it stops to cool.", "对单体目标杀伤最快，但需要停火散热。")),
        new Drone("HAWK MK-2", Airframes.HeavyHawk, 900, 38,
            new() { Damage = 85, FireRate = 42, Beam = Beams.Laser, Sound = Sounds.Laser, Pitch = 0.6f },
            ("A long-range laser that burns through armour.", "远程激光，可烧穿装甲。"))
        {
            // Shown as 85 * 4 = 340 damage a shot.
            HitsInShot = 4,
        },
        new Drone("CANNON TURRET", Mounts.Cannon, 2400, 42,
            new() { Damage = 460, FireRate = 32, Projectile = Projectiles.CannonShell, Flash = MuzzleFlashes.Cannon,
                Sound = Sounds.Cannon },
            ("A heavy gun behind a wall of armour. It draws fire, and you can shelter behind it.", "装甲墙后的重炮。它会吸引火力，你可以躲在它身后。"))
        {
            // Runs as the last step of Drone.Build, when the weapon platform that the wall hangs
            // on exists.
            Fitting = RaiseWall,
        },
        new Drone("MISSILE LAUNCHER TURRET", Mounts.Missiles, 1100, 50,
            new()
            {
                Damage = 190, FireRate = 130, Burst = 3, BurstPause = 2.4f, Spread = 3, Projectile = Projectiles.MicroMissile,
                Flash = MuzzleFlashes.Heavy, Sound = Sounds.Rocket, Pitch = 1.3f,
            },
            ("Salvos of six guided missiles reach across the field, flyers included.", "六枚制导导弹齐射，覆盖整个战场，也能对空。")),
        new Station("AMMO STATION", DispencerType.Ammo, 900,
            ("Refills the primary weapon of everyone who stands near it.", "为附近所有队友补充主武器弹药。")),
        new Station("MEDICAL STATION", DispencerType.Health, 900,
            ("Heals the whole squad, and its drones, while they hold their ground.", "持续治疗坚守在附近的小队和无人机。")),
        new Station("BARRICADE", DispencerType.Wall, 5000,
            ("Cover where there was none. It stops bullets, yours included.", "随时随地建立掩体。它能挡住子弹，包括你自己的。")),
        new Station("CRYO STATION", DispencerType.FrostField, 1400,
            ("Slows every enemy around it to half speed.", "使周围的敌人速度减半。")),
    ];

    /// <summary>By id.</summary>
    public static IReadOnlyList<SupportItem> All { get; } = [.. Table.Select((item, id) => item with { Id = id })];

    /// <summary>The engineer's own turret, which stands beside the player's two machines.</summary>
    public static Drone Sentry { get; } = new("SENTRY", Mounts.Sentry, 800, 30,
        Bullets with
        {
            Damage = 26,
            Projectile = Projectiles.Laser[DamageType.Ballistic],
            Flash = MuzzleFlashes.Energy,
            Sound = Sounds.Laser,
        },
        ("Guards a spot for half a minute.", "守卫一处阵地半分钟。"))
    {
        // The description promises half a minute in both languages, so change the texts along with
        // this number.
        Fitting = actor => actor.Root.Add(new DroneSelfDestrucor { totalLifeTime = 30 }),
    };

    /// <summary>A model for the armory, over its parent.</summary>
    public static WeaponManager Preview(int id, Transform parent)
    {
        // Caps the height only. Drones would otherwise hang at their flying altitude of 3.1, while
        // a model whose offset is below 1.1 stays where it stands.
        const float EyeLevel = 1.1f;
        // The id indexes the list directly, so one out of range throws.
        var model = Showpiece.Of(All[id].Template, parent);
        // Takes the smaller value on each axis. This leaves x and z alone, because Showpiece.Of
        // has just set both to 0.
        model.Transform.LocalPosition = Vector3.Min(model.Transform.LocalPosition, Vector3.Up * EyeLevel);
        // Showpiece.Of leaves this and the next parts running, so they are stopped here. Where a
        // model lacks one, the line does nothing.
        model.Get<Hover>()?.Enabled = false;
        model.Get<Dispencer>()?.Enabled = false;
        model.GetInChildren<ParticleEmitter>()?.Enabled = false;
        // Hides the whole child, not one component. It is found by name, so a renamed child would
        // stay visible.
        model.Transform.Descendant("Mark")?.SceneObject.Active = false;
        return model;
    }

    /// <summary>
    /// Needs the horizontal platform to be set already. With none, AddHitBox would fall back to the
    /// root and the wall would no longer turn with the gun.
    /// </summary>
    static void RaiseWall(ActorBuilder actor)
    {
        // In the platform's space it spans z = 0.375 to 0.625, so the muzzle has to lie beyond
        // that or the wall stops the turret's own shots.
        var wall = new BoxCollider { Size = new(2, 1.4f, 0.25f), Centre = new(0, -0.15f, 0.5f) };
        // Hung on the horizontal platform, so it follows the aim sideways but does not tilt with
        // the barrel.
        actor.AddHitBox(wall, Layers.Armour, damageCoeff: 0.5f, actor.Finder.weaponPlatformHorizontal);
        // Set after the body is built, so it overrides any priority given there. A higher value
        // attracts enemies, where flying drones use 0.5 to be passed over.
        actor.Stats.targetPriority = 2;
    }
}
