/*
 * Lists the heavy weapons and holds the presets MachineGun and Marksman, which supply two guns
 * each. The launchers and the flamethrower have no preset and fill in a GunTuning from scratch, so
 * a value missing there falls back to GunTuning's default. Those three name their Projectile or
 * Beam inside the tuning, while the other guns set Rounds beside it. All merges the list with the
 * other slots.
 */
using Pose = Vexmarch.Game.Shooter.WeaponType;

namespace Vexmarch.Content;

public static partial class Guns
{
    /// <summary>
    /// Ids here start at 30 and must stay below IdCount; the highest is 41. They follow the order
    /// of unlocking, so the flamethrower's 32 comes before the missile launcher's 31. Marksman sets
    /// neither Clip nor Ammo, so a gun built on it has to give both, as the SVT and the AWT do. The
    /// flamethrower sets no Clip. Its rate of 365 comes to one hit in ten frames, so 120 damage six
    /// times a second makes 720.
    /// </summary>
    public static IReadOnlyList<Gun> Specials { get; } =
    [
        new("GL-34", GunModels.GrenadeLauncher,
            ("Lobs grenades that burst on impact. Save them for a crowd.", "发射触地即爆的榴弹，留给成群的敌人。"),
            new()
            {
                Id = 30, Damage = 450, FireRate = 75, Clip = 6, Ammo = 12, ReloadTime = 3, Range = 50, Spread = 0.8f, Recoil = new(0.3f, 3),
                Heat = 0.2f, Pose = Pose.Shotgun, StartsAt = 0.35f, Projectile = Projectiles.LauncherGrenade,
                Sound = Sounds.GrenadeLauncher, Flash = MuzzleFlashes.Heavy,
            })
        { Weight = 6 },

        new("LMG-259", GunModels.SquadGun,
            ("A hundred rounds on the belt. Fire in bursts to keep it cool.", "百发弹链。点射以防过热。"),
            MachineGun(35, damage: 46, rate: 730) with { Heat = 0.038f, Pitch = 1.15f })
        { Weight = 9, Rounds = Projectiles.Tracer },

        new("SVT", GunModels.MarksmanRifle,
            ("A scoped semi-automatic. Stand still and it does not miss.", "带瞄准镜的半自动步枪，静止射击弹无虚发。"),
            Marksman(40, damage: 340, rate: 115) with { Clip = 10, Ammo = 50, Recoil = new(0.2f, 2), Heat = 0.18f, Pitch = 1.2f })
        { Weight = 5, Rounds = Projectiles.Sniper, Sight = WeaponMod.SightType.Acog },

        new("FLAMETHROWER", GunModels.Flamethrower,
            ("Short reach, but what it touches goes on burning.", "射程很短，但被点燃的敌人会持续燃烧。"),
            new()
            {
                Id = 32, Damage = 120, FireRate = 365, Ammo = 180, Range = 11, Recoil = new(0.02f, 0.08f), Heat = 0.075f, Pose = Pose.Lower,
                Beam = Beams.Flame[Bullet.DamageType.Fire], Sound = Sounds.FlameLoop, SoundLoops = true, StartsAt = 0.3f,
            })
        { Weight = 7 },

        new("ML-153", GunModels.MissileLauncher,
            ("Hold your aim on a target until it locks, and the missile does the rest.", "持续瞄准直至锁定，剩下的交给导弹。"),
            new()
            {
                Id = 31, Damage = 1500, FireRate = 60, Clip = 1, Ammo = 7, ReloadTime = 2.2f, Spread = 0.5f, Recoil = new(0.4f, 4),
                Heat = 0.3f, AimingTime = 0.7f, Pose = Pose.Upper, StartsAt = 0.35f, Projectile = Projectiles.HomingMissile,
                Sound = Sounds.Rocket, Flash = MuzzleFlashes.Cannon,
            })
        { Weight = 10 },

        new("LMG-PKM", GunModels.HeavyMachineGun,
            ("The heaviest fire that one soldier can carry, and he will feel the weight.", "单兵能携带的最强火力，分量也不轻。"),
            MachineGun(36, damage: 86, rate: 600) with { ReloadTime = 4, Recoil = new(0.25f, 0.7f), Heat = 0.046f, Pitch = 0.92f })
        { Weight = 12, Rounds = Projectiles.Tracer },

        new("AWT", GunModels.RailRifle,
            ("A rail rifle. One shot passes through a wall and everything lined up behind it.", "轨道狙击步枪，一枪贯穿墙壁和其后的一切。"),
            Marksman(41, damage: 1150, rate: 48) with
            {
                Clip = 5, Ammo = 25, ReloadTime = 2.8f, Range = 150, FallOff = FallOff.Gentle, Recoil = new(0.3f, 4.5f), Heat = 0.42f,
                Sound = Sounds.Railgun, Flash = MuzzleFlashes.Energy,
            })
        { Weight = 8, Rounds = Projectiles.Rail, Sight = WeaponMod.SightType.Sniper5x },
    ];

    /// <summary>
    /// Layers over Rifle, so Range 100, the gentle fall-off, the casing and a Heat of 0.04 come
    /// from there unless the gun replaces them. The last with expression wins: the LMG-PKM reloads
    /// in 4 seconds, not 3.4. Both guns set their own Heat, and both warm at about 0.46 a second:
    /// 0.038 * 730 / 60 and 0.046 * 600 / 60. Keep that product in mind when changing a rate.
    /// </summary>
    static GunTuning MachineGun(int id, float damage, float rate) => Rifle(id, damage, rate) with
    {
        Clip = 100,
        Ammo = 300,
        ReloadTime = 3.4f,
        Spread = 0.85f,
        Recoil = new(0.18f, 0.45f),
        Pose = Pose.Lower,
        Sound = Sounds.MachineGun,
        Flash = MuzzleFlashes.Heavy,
    };

    /// <summary>Its spread shows only on the move.</summary>
    static GunTuning Marksman(int id, float damage, float rate) => new()
    {
        Id = id, Damage = damage, FireRate = rate, ReloadTime = 2.3f, Spread = 1.6f,
        Sound = Sounds.Sniper, Flash = MuzzleFlashes.Heavy, Casing = Casings.Heavy,
    };
}
