/*
 * Mounts a gun's barrel attachment, laser sight and targeting system, adds up their bonuses and
 * merges their meshes into the body's. ApplyWeaponMods resets the bonuses, then calls the three
 * Apply methods here; each takes off the old attachment before it mounts the new one. Outside demo
 * mode it then copies the bonuses and sight type to the shooter and bakes the mesh, which needs
 * all mounts in place. Applying bonuses again without that reset would count them twice.
 */
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

public sealed partial class WeaponCustomizer
{
    /// <summary>The gun's built-in sight, which is targeting system 0.</summary>
    public SceneObject? targetingSystemStock;
    public Transform? barrelAttachmantPos, targetingSystemPos, laserSightPos;

    /// <summary>By id; entry 0 is never mounted.</summary>
    public List<Template?> barrelAttachmentsModPrefabs = [], laserSightModPrefabs = [], targetingSystemModPrefabs = [];

    /// <summary>
    /// Null when nothing is mounted. The targeting system may also point at the stock sight, which
    /// belongs to the gun and not to the pool.
    /// </summary>
    SceneObject? barrelAttachment, laserSight, targetingSystem;
    WeaponMod.SightType weaponSightType;

    /// <summary>The body's own mesh, kept once the attachments have been merged into it.</summary>
    Mesh? bareMesh;

    public void ApplyBarrelAttachment(int modId, bool applyBonusStats)
    {
        Unmount(ref barrelAttachment);
        barrelAttachment = Mount(barrelAttachmentsModPrefabs, modId, barrelAttachmantPos);
        if (applyBonusStats && barrelAttachment.Exists()) AddBonuses(ModType.WeaponBarrelAttachment, modId);
    }

    public void ApplyLaserSight(int modId, bool applyBonusStats)
    {
        Unmount(ref laserSight);
        laserSight = Mount(laserSightModPrefabs, modId, laserSightPos);
        if (applyBonusStats && laserSight.Exists()) AddBonuses(ModType.WeaponLaserSight, modId);
    }

    public void ApplyTargetingSystem(int modId, bool applyBonusStats)
    {
        Unmount(ref targetingSystem);
        // Id 0 means the stock sight only on a gun that has a template list and a mounting point.
        // Otherwise it goes to Mount, which gives null for 0.
        var stock = modId == 0 && targetingSystemModPrefabs.Count > 0 && targetingSystemPos.Exists();
        targetingSystem = stock ? Activate(targetingSystemStock) : Mount(targetingSystemModPrefabs, modId, targetingSystemPos);
        if (!targetingSystem.Exists()) return;

        weaponSightType = targetingSystem.Get<WeaponMod>()?.sightType ?? WeaponMod.SightType.None;
        if (stock) return;

        // Reached only with another sight mounted, so the two never show together.
        targetingSystemStock.Live()?.Active = false;
        if (applyBonusStats) AddBonuses(ModType.WeaponTargetingSystem, modId);
    }

    SceneObject? Mount(List<Template?> templates, int modId, Transform? point) =>
        modId > 0 && point.Exists() && templates.ElementAtOrDefault(modId) is { } template ? Activate(Pool.Spawn(template, point)) : null;

    SceneObject? Activate(SceneObject? attachment)
    {
        if (!attachment.Exists()) return null;

        attachment.Active = true;
        // Baking turns this renderer off, so an attachment used again, such as the stock sight,
        // would stay invisible without this.
        attachment.Get<MeshRenderer>()?.Enabled = true;
        attachment.Get<WeaponMod>()?.Activate(Shooter);
        return attachment;
    }

    void Unmount(ref SceneObject? attachment)
    {
        if (!attachment.Exists()) return;

        attachment.Get<WeaponMod>()?.Deactivate();
        attachment.Active = false;
        if (attachment != targetingSystemStock) Pool.Recycle(attachment);
        attachment = null;
    }

    /// <summary>Only ammunition changes a gun's range.</summary>
    void AddBonuses(ModType modType, int modId)
    {
        if (ItemsStatsContainer.GetModsStats(modType, modId) is not { } stats) return;

        // The copy made by "with" leaves the row from the statistics table unchanged.
        if (modType != ModType.WeaponAmmoType) stats = stats with { distanceBonus = 0 };
        bonuses = ItemsStatsContainer.CombineModStatsModels(bonuses, stats);
    }

    /// <summary>Makes the gun one draw. The attachments stay active, for their effects, and only stop drawing.</summary>
    void BakeWeaponMesh()
    {
        SceneObject?[] mounts = [barrelAttachment, laserSight, targetingSystem];
        var attachments = mounts.Where(attachment => attachment.Exists()).Select(attachment => attachment!).ToList();
        if (body.Live()?.Get<MeshRenderer>() is not { } renderer) return;

        // Going back to the bare mesh first keeps an earlier bake's attachments out of the new
        // one.
        renderer.Mesh = bareMesh ??= renderer.Mesh;
        if (attachments.Count == 0 || bareMesh is null || !Matrix4x4.Invert(renderer.Transform.Matrix, out var toBody)) return;

        List<(Mesh, Matrix4x4)> pieces = [(bareMesh, Matrix4x4.Identity)];
        foreach (var attachment in attachments)
        {
            // One attachment without a mesh stops the bake before any renderer is turned off, so
            // the parts go on drawing separately.
            if (attachment.Get<MeshRenderer>()?.Mesh is not { } mesh)
            {
                Log.Error($"{attachment}no meshfilter");
                return;
            }
            // Takes the attachment's vertices to world space and from there into the body's, where
            // the merged mesh is drawn.
            pieces.Add((mesh, attachment.Transform.Matrix * toBody));
        }
        attachments.ForEach(attachment => attachment.Require<MeshRenderer>().Enabled = false);
        renderer.Mesh = Mesh.Combine(pieces);
    }
}
