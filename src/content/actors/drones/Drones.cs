using static Vexmarch.Game.Bullet;
using static Vexmarch.Game.Dispencer;

namespace Vexmarch.Content;

/// <summary>The support machines. Drones follow their owner; turrets stay behind and hit harder.</summary>
public static class Drones
{
    /// <summary>The catalogue keeps more ids than there are machines.</summary>
    public const int IdCount = 15;

    static readonly GunTuning Bullets = new()
    {
        FireRate = 400, Spread = 0.8f, Projectile = Projectiles.Tracer[DamageType.Ballistic], Flash = MuzzleFlashes.Rifle, Volume = 0.55f,
    };

    static readonly Drone[] Table =
    [
        new("EAGLE MK-1", Airframes.Eagle, 500, 26,
            Bullets with { Damage = 18, Burst = 8, BurstPause = 0.4f, Sound = Sounds.Smg, Pitch = 1.2f, Flash = MuzzleFlashes.Small },
            ("A light gunship that stays at your shoulder and covers what you are not looking at.", "轻型武装无人机，紧随左右，掩护你的盲区。")),
        new("MACHINE GUN TURRET", Mounts.MachineGun, 800, 34,
            Bullets with { Damage = 22, Sound = Sounds.MachineGun },
            ("Steady fire, and crates that refill the primary weapon of anyone beside it.", "火力稳定，还能为身旁的队友补充主武器弹药。"))
        {
            Fitting = actor => Dispense(actor, DispencerType.Ammo, Element.Powder, radius: 4, seconds: 2, power: 300),
        },
        new("FALCON MK-1", Airframes.Falcon, 650, 14,
            new() { Damage = -14, FireRate = 60, Beam = Beams.Healing, Sound = Sounds.HealLoop, SoundLoops = true },
            ("Unarmed. Its beam mends you, your friends and their machines in the thick of it.", "没有武装。它的光束能在激战中治疗你、队友和机器。"))
        {
            HitsInShot = 5,
        },
        new("HAWK MK-1", Airframes.Hawk, 650, 15,
            new() { Damage = 36, FireRate = 100, Beam = Beams.Lightning, Sound = Sounds.Lightning, Volume = 0.7f },
            ("Lightning that cannot miss, at short range. Keeps the biters off you.", "近距离必中的闪电，让扑咬者无法近身。"))
        {
            HitsInShot = 3,
        },
        new("FLAK CANNON TURRET", Mounts.Flak, 900, 32,
            new() { Damage = 46, FireRate = 125, Projectile = Projectiles.ExplosiveRound, Flash = MuzzleFlashes.Heavy,
                Sound = Sounds.Flak },
            ("Bursting rounds shred a swarm, and leaking coolant slows whatever comes close.", "爆裂弹撕碎虫群，泄出的冷却剂让靠近的敌人减速。"))
        {
            Fitting = actor => Dispense(actor, DispencerType.FrostField, Element.Frost, radius: 6, seconds: 1.5f, power: 0.5f),
        },
        new("EAGLE MK-2", Airframes.HeavyEagle, 900, 30,
            Bullets with { Damage = 19, FireRate = 300, Sound = Sounds.Rifle, Pitch = 1.15f },
            ("Twin guns that never pause, on an armoured airframe.", "装甲机身配双联机枪，火力从不间断。")),
        new("MORTAR TURRET", Mounts.Mortar, 800, 45,
            new() { Damage = 480, FireRate = 24, LobTime = 1.5f, Projectile = Projectiles.MortarShell, Flash = MuzzleFlashes.Cannon,
                Sound = Sounds.Mortar },
            ("Lobs shells into distant crowds. Helpless up close: set it down behind you.", "向远处的敌群抛射炮弹。不擅近战，请部署在身后。")),
        new("MINIGUN TURRET", Mounts.Minigun, 1000, 28,
            Bullets with { Damage = 22, FireRate = 900, Burst = 50, BurstPause = 1, Spread = 1.1f, Sound = Sounds.Minigun,
                Flash = MuzzleFlashes.Heavy },
            ("Nothing kills one target faster, until it stops to cool.", "对单体目标杀伤最快，但需要停火散热。")),
        new("HAWK MK-2", Airframes.HeavyHawk, 900, 38,
            new() { Damage = 85, FireRate = 42, Beam = Beams.Laser, Sound = Sounds.Laser, Pitch = 0.6f },
            ("A long-range laser that burns through armour.", "远程激光，可烧穿装甲。"))
        {
            HitsInShot = 4,
        },
        new("CANNON TURRET", Mounts.Cannon, 2400, 42,
            new() { Damage = 460, FireRate = 32, Projectile = Projectiles.CannonShell, Flash = MuzzleFlashes.Cannon,
                Sound = Sounds.Cannon },
            ("A heavy gun behind a wall of armour. It draws fire, and you can shelter behind it.", "装甲墙后的重炮。它会吸引火力，你可以躲在它身后。"))
        {
            Fitting = RaiseWall,
        },
        new("MISSILE LAUNCHER TURRET", Mounts.Missiles, 1100, 50,
            new()
            {
                Damage = 190, FireRate = 130, Burst = 3, BurstPause = 2.4f, Spread = 3, Projectile = Projectiles.MicroMissile,
                Flash = MuzzleFlashes.Heavy, Sound = Sounds.Rocket, Pitch = 1.3f,
            },
            ("Salvos of six guided missiles reach across the field, flyers included.", "六枚制导导弹齐射，覆盖整个战场，也能对空。")),
    ];

    /// <summary>By id.</summary>
    public static IReadOnlyList<Drone> All { get; } = [.. Table.Select((drone, id) => drone with { Id = id })];

    /// <summary>The engineer's own turret, which does not count towards the player's two machines.</summary>
    public static Drone Sentry { get; } = new("SENTRY", Mounts.Sentry, 700, 28,
        Bullets with { Damage = 20, Sound = Sounds.Silenced, Projectile = Projectiles.Laser[DamageType.Ballistic],
            Flash = MuzzleFlashes.Energy },
        ("Guards a spot and patches up those who stand by it.", "守卫一处阵地，并治疗身旁的队友。"))
    {
        Fitting = actor =>
        {
            Dispense(actor, DispencerType.Health, Element.Healing, radius: 4, seconds: 1, power: 25);
            actor.Root.Add(new DroneSelfDestrucor { totalLifeTime = 30 });
        },
    };

    /// <summary>A model for the armory, over its parent.</summary>
    public static WeaponManager Preview(int id, Transform parent)
    {
        const float EyeLevel = 1.1f;
        var model = Showpiece.Of(All[id].Template, parent);
        model.Transform.LocalPosition = Vector3.Min(model.Transform.LocalPosition, Vector3.Up * EyeLevel);
        model.Get<Hover>()?.Enabled = false;
        model.Get<Dispencer>()?.Enabled = false;
        model.Transform.Child("Mark")?.SceneObject.Active = false;
        return model;
    }

    /// <summary>A ring on the ground shows how far the service reaches.</summary>
    static void Dispense(ActorBuilder actor, DispencerType service, Element element, float radius, float seconds, float power)
    {
        actor.Root.Mark(Markers.Ring, element.Hue.WithAlpha(0.55f), radius, actor.Feet);
        actor.Root.Add(new Dispencer { dispencerType = service, radius = radius, maxTickTime = seconds, tickPower = power });
    }

    static void RaiseWall(ActorBuilder actor)
    {
        var wall = new BoxCollider { Size = new(2, 1.4f, 0.25f), Centre = new(0, -0.15f, 0.5f) };
        actor.AddHitBox(wall, Layers.Armour, damageCoeff: 0.5f, actor.Finder.weaponPlatformHorizontal);
        actor.Stats.targetPriority = 2;
        actor.Root.Add(new Dispencer { dispencerType = DispencerType.Wall });
    }
}
