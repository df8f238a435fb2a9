/*
 * Builds the list of sidearms, pairing each model and its description in two languages with a
 * tuning from one of the presets Pistol, Shotgun or Smg. A with expression then replaces single
 * values, and whatever it leaves out keeps the preset's value, so a change to a preset also
 * reaches the guns here that don't override it. The list is built once, when the class is
 * initialised. All later joins it to Primaries and Specials.
 */
using Pose = Vexmarch.Game.Shooter.WeaponType;

namespace Vexmarch.Content;

public static partial class Guns
{
    /// <summary>
    /// The ids run 0, 1, 2, 5, 4, 3, 6 because the order is that of unlocking; All sorts by id
    /// afterwards. The G18X fires 31 rounds at 910 a minute, and 31 / 910 * 60 is about 2.04
    /// seconds, so its text holds only while Clip and rate stay in step. Smg sets Ammo to 480, so
    /// the PDW-P7 must override it to be endless. Neither PUNCHER nor Pistol sets Clip, which
    /// leaves GunTuning's default.
    /// </summary>
    public static IReadOnlyList<Gun> Secondaries { get; } =
    [
        new("G19X", GunModels.ServicePistol,
            ("The sidearm that is always there. Like all of them, it never runs out.", "可靠的随身手枪。所有副武器的弹药都是无限的。"),
            Pistol(0, damage: 45, rate: 303) with { Clip = 15, Pose = Pose.PistolSmall })
        { Weight = 1, Rounds = Projectiles.Tracer },

        new("1911", GunModels.OfficersPistol,
            ("Eight heavy rounds, each exactly where you point.", "八发重弹，指哪打哪。"),
            Pistol(1, damage: 82, rate: 228) with
            {
                Clip = 8, Spread = 0.2f, Recoil = new(0.2f, 1.4f), Heat = 0.09f, Sound = Sounds.HeavyPistol, Pitch = 1.3f,
            })
        { Weight = 1, Rounds = Projectiles.Tracer },

        new("G18X", GunModels.MachinePistol,
            ("Empties its long magazine in two seconds.", "两秒内打空加长弹匣。"),
            Pistol(2, damage: 25, rate: 910) with
            {
                Clip = 31, Range = 54, Spread = 1.1f, Recoil = new(0.15f, 0.45f), Heat = 0.028f, Pose = Pose.PistolAuto, Pitch = 1.18f,
            })
        { Weight = 1, Rounds = Projectiles.Tracer },

        new("BRT-MINI", GunModels.SawnOff,
            ("Two barrels and no stock, for whatever gets too close.", "双管短霰弹枪，专治近身之敌。"),
            Shotgun(5, damage: 360, rate: 202) with
            {
                Clip = 2, ReloadTime = 1.4f, Range = 36, Recoil = new(0.6f, 4), Pose = Pose.Pistol, Pitch = 0.9f, Casing = null,
                StartsAt = -0.25f,
            })
        { Weight = 2, Rounds = Projectiles.Shotshell },

        new("PDW-P7", GunModels.DefenceWeapon,
            ("A submachine gun that fits in a holster.", "能装进枪套的冲锋枪。"),
            Smg(4, damage: 30, rate: 910) with { Clip = 40, Ammo = Shooter.InfiniteAmmo, Pitch = 1.32f })
        { Weight = 2, Rounds = Projectiles.Tracer },

        new("HAND CANNON", GunModels.Revolver,
            ("Six slugs that go through the first enemy and the one behind him.", "六发独头弹，一枪贯穿前后之敌。"),
            Pistol(3, damage: 280, rate: 110) with
            {
                Clip = 6, ReloadTime = 1.8f, Range = 90, Recoil = new(0.4f, 4), Heat = 0.18f, StartsAt = -0.25f,
                Sound = Sounds.HeavyPistol, Pitch = 0.88f, Flash = MuzzleFlashes.Heavy, Casing = null,
            })
        { Weight = 2, Rounds = Projectiles.Slug },

        new("PUNCHER", GunModels.RailPistol,
            ("A pocket railgun. Cover is no protection from it.", "袖珍轨道炮，掩体也挡不住。"),
            Pistol(6, damage: 360, rate: 95) with
            {
                Range = 50, FallOff = FallOff.None, Spread = 0.2f, Recoil = new(0.2f, 2.6f), Heat = 0.32f,
                Sound = Sounds.Railgun, Pitch = 1.4f, Volume = 0.8f, Flash = MuzzleFlashes.Energy, Casing = null,
            })
        { Weight = 2, Rounds = Projectiles.Rail },
    ];
}
