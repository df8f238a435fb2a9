using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>Puts a gun's modifications on its model and into its statistics. In the menu it changes the looks only.</summary>
public sealed partial class WeaponCustomizer : Component
{
    /// <summary>Carries the gun's mesh renderer. A monster's claws have none.</summary>
    public SceneObject? body;

    /// <summary>By id; when empty, the shared weapon materials are used.</summary>
    public List<Material?> customMaterials = [];
    public List<AmmoTypeData> ammoTypeDataList = [];

    /// <summary>Each forces one modification, for trying a gun out; -1 leaves the choice alone.</summary>
    public int barrelAttachmentsIdTest = -1, laserSightIdTest = -1, targetingSystemIdTest = -1, materialIdTest = -1, bulletTypeIdTest = -1;

    /// <summary>Fractions that the gun has before any modification.</summary>
    public float damageBonus, recoilBonus, fireRateBonus, overheatBonus, distanceBonus;

    Material? defaultMaterial;
    AmmoTypeData? ammoTypeData;
    ModStatsModel bonuses = new();

    Shooter Shooter => Require<Shooter>();

    /// <summary>Applies what the player has selected for this gun.</summary>
    public void SetShooter()
    {
        if (!TryGet<Shooter>(out var shooter)) return;

        var saved = GetWeaponData(shooter.weaponId);
        ApplyWeaponMods(saved.ba, saved.ls, saved.ts, saved.aa, saved.mt);
    }

    /// <summary>The ids may come from another player; one that is out of range means none.</summary>
    public void SetShooter(int barrelAttachmentId, int laserSightId, int targetingSystemId, int bulletTypeId, int materialId) =>
        ApplyWeaponMods(barrelAttachmentId, laserSightId, targetingSystemId, bulletTypeId, materialId);

    /// <summary>Starts from the gun's own bonuses each time, so that setting it up again adds nothing twice.</summary>
    public void ApplyWeaponMods(int barrelAttachmentId, int laserSightId, int targetingSystemId, int bulletTypeId, int materialId)
    {
        if (!TryGet<Shooter>(out var shooter)) return;

        shooter.InitializeShooter();
        bonuses = new()
        {
            damageBonus = damageBonus,
            recoilBonus = recoilBonus,
            fireRateBonus = fireRateBonus,
            overheatBonus = overheatBonus,
            distanceBonus = distanceBonus,
        };
        ApplyBulletType(Tested(bulletTypeIdTest, bulletTypeId), true);
        ApplyBarrelAttachment(Tested(barrelAttachmentsIdTest, barrelAttachmentId), true);
        ApplyLaserSight(Tested(laserSightIdTest, laserSightId), true);
        ApplyTargetingSystem(Tested(targetingSystemIdTest, targetingSystemId), true);
        ApplyMaterial(Tested(materialIdTest, materialId));
        if (!ObjectFinder.GetDemoMode())
        {
            ApplyShooterBonuses(shooter);
            BakeWeaponMesh();
        }
        shooter.ReinitializeStats();
    }

    public void ApplyBulletType(int modId, bool applyBonusStats)
    {
        var damageType = modId is >= 0 and <= (int)Bullet.DamageType.Explosive ? (Bullet.DamageType)modId : Bullet.DamageType.Ballistic;
        ammoTypeData = ammoTypeDataList.Find(entry => entry.damageType == damageType) ?? ammoTypeData ?? ammoTypeDataList.FirstOrDefault();
        if (ammoTypeData is not null) Load(ammoTypeData, damageType);
        if (applyBonusStats && modId > 0) AddBonuses(ModType.WeaponAmmoType, modId);
    }

    public void ApplyMaterial(int modId)
    {
        if (body.Live()?.Get<MeshRenderer>() is not { } renderer) return;

        var material = customMaterials.Count == 0
            ? ItemsStatsContainer.GetModsStats(ModType.WeaponMaterial, modId)?.material
            : customMaterials.ElementAtOrDefault(modId);
        defaultMaterial ??= renderer.Material;
        renderer.Material = material ?? defaultMaterial;
        foreach (var part in renderer.GetAllInChildren<MeshRenderer>())
            GetInParents<WeaponManager>()?.Get<CharacterCustomizer>()?.AddRenderersToCollection(false, part);
    }

    static int Tested(int forcedId, int id) => forcedId == -1 ? id : forcedId;

    void Load(AmmoTypeData ammunition, Bullet.DamageType damageType)
    {
        if (TryGet<ShooterBeam>(out var beam) && ammunition.bulletPrefab is not null) beam.ReplaceStaticBullet(ammunition.bulletPrefab);
        if (!TryGet<ShooterBullet>(out var gun)) return;

        if (ammunition.bulletPrefab is not null) gun.SetBulletPrefab(ammunition.bulletPrefab);
        if (ammunition.muzllzeFlashPrefab is not null) gun.ReplaceShootParticles(ammunition.muzllzeFlashPrefab);
        gun.ShootParticles.Live()?.Get<ParticleSystemModifier>()?.ApplyProperties(damageType, ammunition.muzzleFlashScale);
    }

    void ApplyShooterBonuses(Shooter shooter)
    {
        var stats = ItemsStatsContainer.GetItemStats(ItemType.Weapon, shooter.weaponId);
        shooter.damage = stats.damage * (1 + bonuses.damageBonus);
        shooter.fireRate = stats.fireRate * (1 + bonuses.fireRateBonus);
        shooter.shootHeat = stats.heat * (1 + bonuses.overheatBonus);
        shooter.recoilValues = stats.recoil * (1 - bonuses.recoilBonus);
        shooter.distance = stats.distance * (1 + bonuses.distanceBonus);
        shooter.SightType = weaponSightType;
    }
}
