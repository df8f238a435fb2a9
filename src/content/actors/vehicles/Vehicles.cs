namespace Vexmarch.Content;

/// <summary>The two vehicles. Their guns have no clips: heat is what limits them.</summary>
public static class Vehicles
{
    /// <summary>By vehicle id.</summary>
    public static IReadOnlyList<Vehicle> All { get; } =
    [
        new(0, "BADGER", new TrackedChassis(), Health: 4200, Speed: 9,
            ("A fast light tank: cannon, machine gun and napalm rockets.", "高速轻型坦克：配备火炮、机枪与燃烧火箭弹。"),
            (new()
            {
                Projectile = Projectiles.CannonShell, Damage = 620, FireRate = 60, Spread = 0.2f, Recoil = new(0.3f, 3.5f),
                Sound = Sounds.Cannon, Flash = MuzzleFlashes.Cannon,
            }, new(0, 0, 2.05f)),
            (new()
            {
                Projectile = Projectiles.Tracer[Bullet.DamageType.Ballistic], Damage = 48, FireRate = 720, Spread = 0.7f, Heat = 0.045f,
                Recoil = new(0.05f, 0.2f), Sound = Sounds.MachineGun, Flash = MuzzleFlashes.Heavy,
            }, new(0.2f, 0.05f, 0.92f)),
            (new()
            {
                Projectile = Projectiles.NapalmMissile, Damage = 420, FireRate = 130, Spread = 1.2f, Ammo = 18, Heat = 0.35f,
                Recoil = new(0.3f, 0.8f), Sound = Sounds.Rocket, Flash = MuzzleFlashes.Cannon,
            }, new(-0.92f, 0.2f, 0.1f))),
        new(1, "HERON", new WalkerChassis(), Health: 6000, Speed: 7,
            ("An assault walker that sees over cover: rotary gun, rail lance and missile salvos.", "可越过掩体射击的突击机甲：配备转管机枪、磁轨炮与导弹齐射。"),
            (new()
            {
                Projectile = Projectiles.Tracer[Bullet.DamageType.Ballistic], Damage = 56, FireRate = 900, Spread = 0.8f, Heat = 0.032f,
                Recoil = new(0.05f, 0.15f), Sound = Sounds.Minigun, Flash = MuzzleFlashes.Heavy,
            }, new(0.9f, -0.18f, 1.62f)),
            (new()
            {
                Projectile = Projectiles.Rail[Bullet.DamageType.ArmorPiercing], Damage = 850, FireRate = 48, Spread = 0, Recoil =
                    new(0.3f, 3),
                Sound = Sounds.Railgun, Flash = MuzzleFlashes.Energy,
            }, new(-0.9f, -0.18f, 1.64f)),
            (new()
            {
                Projectile = Projectiles.MicroMissile, Damage = 210, FireRate = 420, Spread = 3, Burst = 6, BurstPause = 1.6f, Ammo = 72,
                Recoil = new(0.1f, 0.3f), Sound = Sounds.Rocket, Flash = MuzzleFlashes.Heavy,
            }, new(0.88f, 0.38f, 0.5f))),
    ];

    /// <summary>A model for the armory, standing on its parent.</summary>
    public static WeaponManager Preview(int id, Transform parent) => Showpiece.Of(All[id].Template, parent);
}
