/*
 * Lists the player's primary guns. Each row starts from a family helper, Rifle, Smg or Shotgun,
 * with an id, a damage and a rate, and its "with" clause replaces only the values in which the gun
 * departs from its family. Weight and Rounds belong to the Gun, not to the tuning. When the gun is
 * put under a socket, Gun.AddTo takes the ballistic entry of Rounds as the projectile, over any
 * that the tuning names, and offers the other kinds through the customizer.
 */
namespace Vexmarch.Content;

public static partial class Guns
{
    /// <summary>
    /// Ids must differ, since guns of one id on an actor fire as one weapon. Ammo includes the
    /// clip: the KAR-MK2 has 270 rounds, ten clips of 27, and each clip is nine whole bursts of 3.
    /// The ARG-37 needs both Clip = 0, which also leaves out the reload sound, and infinite Ammo;
    /// its null Casing leaves out the shell port. Heat is what holds it back: 730 shots a minute at
    /// 0.037 add about 0.45 a second, more than the 0.31 that the bar loses. The BRT AUTO, at 110,
    /// is below the 120 under which each shot is sent to the other clients.
    /// </summary>
    public static IReadOnlyList<Gun> Primaries { get; } =
    [
        new("ARK-112X", GunModels.ServiceRifle,
            ("Standard issue. Steady, forgiving and good at any range.", "制式步枪。稳定易控，适合各种距离。"),
            Rifle(10, damage: 30, rate: 600))
        { Weight = 4, Rounds = Projectiles.Tracer },

        new("U-MP", GunModels.PoliceSmg,
            ("Light on the feet and quick to reload. Get close.", "轻便灵活，换弹迅速，适合近战。"),
            Smg(26, damage: 30, rate: 730) with { Clip = 32, Pitch = 0.92f })
        { Weight = 2, Rounds = Projectiles.Tracer },

        new("M4X", GunModels.Carbine,
            ("A fast carbine that hardly kicks at all.", "射速快、后坐力极小的卡宾枪。"),
            Rifle(11, damage: 34, rate: 730) with
            {
                Ammo = 420, ReloadTime = 1.8f, Spread = 0.45f, Recoil = new(0.05f, 0.35f), Heat = 0.034f, Pitch = 1.14f,
            })
        { Weight = 3, Rounds = Projectiles.Tracer },

        new("BRT AUTO", GunModels.CombatShotgun,
            ("Eight pellets a shell. Drops a trooper in one, if you can see his eyes.", "每发八颗弹丸，近距离一枪制敌。"),
            Shotgun(20, damage: 290, rate: 110) with { Clip = 8, Ammo = 64, ReloadTime = 2.2f })
        { Weight = 4, Rounds = Projectiles.Shotshell },

        new("KAR-MK1", GunModels.WoodenRifle,
            ("An old design that hits hard and climbs hard.", "老式设计，威力大，枪口上跳也大。"),
            Rifle(14, damage: 56, rate: 520) with
            {
                Ammo = 300, ReloadTime = 2.2f, Spread = 0.75f, Recoil = new(0.25f, 0.85f), Heat = 0.05f, Sound = Sounds.HeavyRifle,
            })
        { Weight = 5, Rounds = Projectiles.Tracer },

        new("VCR", GunModels.SmartSmg,
            ("Guided rounds bend towards the nearest enemy. Fire on the run.", "制导子弹会飞向最近的敌人，可边跑边射。"),
            Smg(27, damage: 30, rate: 910) with { Clip = 36, Spread = 1.4f, Recoil = new(0.05f, 0.2f), Heat = 0.024f, Pitch = 1.22f })
        { Weight = 2, Rounds = Projectiles.Smart },

        new("KAR-MK2", GunModels.BurstRifle,
            ("Three rounds in one tight burst. Aim for the head.", "三连发，弹着密集。瞄准头部。"),
            Rifle(15, damage: 80, rate: 910) with
            {
                Burst = 3, BurstPause = 0.24f, Clip = 27, Ammo = 270, Spread = 0.22f, Recoil = new(0.05f, 0.55f), Heat = 0.05f,
                Sound = Sounds.HeavyRifle, Pitch = 1.25f,
            })
        { Weight = 4, Rounds = Projectiles.Tracer },

        new("Pz90", GunModels.CompactSmg,
            ("Fifty rounds in a gun that weighs next to nothing.", "五十发弹匣，枪身却轻若无物。"),
            Smg(28, damage: 39, rate: 910) with { Clip = 50, Ammo = 450, ReloadTime = 1.9f, Range = 75, Spread = 0.75f, Pitch = 1.08f })
        { Weight = 1, Rounds = Projectiles.Tracer },

        new("TAIGA", GunModels.DrumShotgun,
            ("A drum-fed automatic shotgun. Clears a corridor; mind the heat.", "弹鼓供弹的自动霰弹枪。横扫通道，注意过热。"),
            Shotgun(21, damage: 220, rate: 202) with
            {
                Clip = 20, Ammo = 120, ReloadTime = 2.8f, Recoil = new(0.4f, 1.7f), Heat = 0.135f, Pitch = 1.12f,
            })
        { Weight = 6, Rounds = Projectiles.Shotshell },

        new("SC-AR", GunModels.BattleRifle,
            ("Full-power rounds that pass through one enemy and into the next.", "全威力弹药，可贯穿多名敌人。"),
            Rifle(16, damage: 84, rate: 455) with
            {
                Clip = 24, Ammo = 264, ReloadTime = 2.1f, Spread = 0.35f, Recoil = new(0.15f, 0.8f), Heat = 0.055f,
                Sound = Sounds.HeavyRifle, Pitch = 0.86f, Flash = MuzzleFlashes.Heavy, Casing = Casings.Heavy,
            })
        { Weight = 5, Rounds = Projectiles.Slug },

        new("ARG-37", GunModels.PulseRifle,
            ("A pulse laser. It never reloads and never runs dry, but it overheats.", "脉冲激光枪。无需换弹，弹药无限，但会过热。"),
            Rifle(17, damage: 56, rate: 730) with
            {
                Clip = 0, Ammo = Shooter.InfiniteAmmo, Spread = 0.25f, Recoil = new(0.02f, 0.15f), Heat = 0.037f,
                Sound = Sounds.Laser, Flash = MuzzleFlashes.Energy, Casing = null,
            })
        { Weight = 3, Rounds = Projectiles.Laser },
    ];
}
