using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>One gun of the player's catalogue.</summary>
public sealed record Gun(string Name, GunModel Model, Phrase Description, GunTuning Tuning)
{
    /// <summary>The kinds of ammunition that can be bought, in the order of their ids.</summary>
    static readonly DamageType[] Ammunition = [DamageType.Ballistic, DamageType.Fire, DamageType.Frost, DamageType.ArmorPiercing];

    public int Id => Tuning.Id;

    /// <summary>Each unit takes a fiftieth off the bearer's speed.</summary>
    public float Weight { get; init; }

    /// <summary>What it fires with each kind of ammunition, for a gun that takes more than one.</summary>
    public ByDamageType? Rounds { get; init; }

    /// <summary>The sight that it comes with.</summary>
    public WeaponMod.SightType Sight { get; init; }

    public Texture Picture => field ??= new Portrait { Yaw = 76, Name = Name }.Of(() =>
    {
        List<(Mesh Mesh, Material Material)> pieces = [(Model.Mesh, Model.Material)];
        if (Model.Slide is not null) pieces.Add((Model.Slide.Value, Material.Default));
        var onRail = Matrix4x4.CreateTranslation(Model.SightMount);
        if (HasRail) pieces.Add((Mesh.Combine([(Attachments.ModelOf(Sight), onRail)]), Material.Default));
        return pieces.ToArray();
    });

    bool HasRail => Model.SightMount != Vector3.Zero;

    public ItemStatsModel ToStats() => new()
    {
        name = Name,
        id = Id,
        damage = Tuning.Damage,
        fireRate = Tuning.FireRate,
        recoil = Tuning.Recoil,
        distance = Tuning.Range,
        heat = Tuning.Heat,
        weight = Weight,
        image = Picture,
        icon = Picture,
        descriptionLocKey = Description.Register(),
    };

    /// <summary>Puts it under a socket, out of sight until it is drawn, with a mount for each kind of attachment.</summary>
    public Shooter AddTo(SceneObject socket)
    {
        var shooter = socket.AddHeldGun(Name, Rounds is null ? Tuning : Tuning with { Projectile = Rounds[DamageType.Ballistic] }, Model);
        var gun = shooter.SceneObject;
        gun.Active = false;
        var customizer = gun.Add(new WeaponCustomizer
        {
            body = gun.Transform.Child("Body")!.SceneObject,
            barrelAttachmantPos = gun.AddChild("MuzzleMount", Model.Muzzle).Transform,
            laserSightPos = gun.AddChild("LaserMount", Model.LaserMount).Transform,
            barrelAttachmentsModPrefabs = Attachments.TemplatesOf(Attachments.Barrels),
            laserSightModPrefabs = Attachments.TemplatesOf(Attachments.Lasers),
        });
        if (Rounds is not null)
            customizer.ammoTypeDataList =
                [.. Ammunition.Select(type => new AmmoTypeData { damageType = type, bulletPrefab = Rounds[type] })];
        if (HasRail) AddRail(customizer);
        return shooter;
    }

    void AddRail(WeaponCustomizer customizer)
    {
        var rail = customizer.SceneObject.AddChild("SightMount", Model.SightMount);
        var stock = rail.AddChild("StockSight");
        Attachments.MakeSight(stock, Sight);
        customizer.targetingSystemPos = rail.Transform;
        customizer.targetingSystemStock = stock;
        customizer.targetingSystemModPrefabs = Attachments.TemplatesOf(Attachments.Sights);
    }
}
