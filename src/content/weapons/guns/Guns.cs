using Pose = Vexmarch.Game.Shooter.WeaponType;

namespace Vexmarch.Content;

/// <summary>
/// The player's guns, each slot's from the first that is unlocked to the last. The starter rifle deals 300 a second and the best
/// guns a little over twice that. Guns fire on whole frames, so rates sit just above 3600 over a whole number.
/// </summary>
public static partial class Guns
{
    /// <summary>Ids run to here, with gaps for guns to come.</summary>
    public const int IdCount = 45;

    public static IReadOnlyList<Gun> All => field ??= [.. Primaries.Concat(Secondaries).Concat(Specials).OrderBy(gun => gun.Id)];

    static GunTuning Rifle(int id, float damage, float rate) => new()
    {
        Id = id, Damage = damage, FireRate = rate, Clip = 30, Ammo = 360, ReloadTime = 2, Range = 100, FallOff = FallOff.Gentle,
        Spread = 0.6f, Recoil = new(0.1f, 0.5f), Heat = 0.04f, Sound = Sounds.Rifle, Flash = MuzzleFlashes.Rifle, Casing = Casings.Rifle,
    };

    static GunTuning Smg(int id, float damage, float rate) => Rifle(id, damage, rate) with
    {
        Ammo = 480,
        ReloadTime = 1.6f,
        Range = 63,
        Spread = 0.95f,
        Recoil = new(0.1f, 0.3f),
        Heat = 0.028f,
        Pose = Pose.SMG,
        Sound = Sounds.Smg,
        Flash = MuzzleFlashes.Small,
        Casing = Casings.Pistol,
    };

    /// <summary>Its damage is shared among the pellets.</summary>
    static GunTuning Shotgun(int id, float damage, float rate) => new()
    {
        Id = id, Damage = damage, FireRate = rate, Range = 45, FallOff = FallOff.Steep, Spread = 0.5f, Recoil = new(0.4f, 3), Heat = 0.16f,
        Pose = Pose.Shotgun, Sound = Sounds.Shotgun, Flash = MuzzleFlashes.Shotgun, Casing = Casings.Shotgun,
    };

    /// <summary>Sidearms never run out.</summary>
    static GunTuning Pistol(int id, float damage, float rate) => new()
    {
        Id = id, Damage = damage, FireRate = rate, ReloadTime = 1.3f, Range = 72, FallOff = FallOff.Gentle, Spread = 0.45f,
        Recoil = new(0.15f, 0.9f), Heat = 0.06f, StartsAt = -0.15f,
        Pose = Pose.Pistol, Sound = Sounds.Pistol, Flash = MuzzleFlashes.Small, Casing = Casings.Pistol,
    };
}
