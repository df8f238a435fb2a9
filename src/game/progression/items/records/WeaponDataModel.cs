/*
 * Extends the painted record with four kinds of gun modification, each a selected id paired with
 * an array of states. StatesOf, Selected and Select map a ModType to its pair and leave other
 * kinds to the base. Merging and unlocking reach the fields through these methods, so a new kind
 * needs a case in all three.
 */
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>A gun's record: the selected id and the states of its barrels, lasers, targeting systems and ammunition.</summary>
public sealed record WeaponDataModel : PaintedDataModel
{
    /// <summary>
    /// Fields without an order attribute count as order 0, so these are written after unl (-1) and
    /// before mt (1).
    /// </summary>
    public int ba;
    public int[] bad = [];
    public int ls;
    public int[] lsd = [];
    public int ts;
    public int[] tsd = [];
    public int aa;
    public int[] aad = [];

    protected override ModType? MaterialType => ModType.WeaponMaterial;

    /// <summary>
    /// Hands out the live array, since UnlockMod and Merge write new states straight into it.
    /// </summary>
    public override int[] StatesOf(ModType modType) => modType switch
    {
        ModType.WeaponBarrelAttachment => bad,
        ModType.WeaponLaserSight => lsd,
        ModType.WeaponTargetingSystem => tsd,
        ModType.WeaponAmmoType => aad,
        _ => base.StatesOf(modType),
    };

    public override int Selected(ModType modType) => modType switch
    {
        ModType.WeaponBarrelAttachment => ba,
        ModType.WeaponLaserSight => ls,
        ModType.WeaponTargetingSystem => ts,
        ModType.WeaponAmmoType => aa,
        _ => base.Selected(modType),
    };

    public override void Select(ModType modType, int modId)
    {
        switch (modType)
        {
            case ModType.WeaponBarrelAttachment: ba = modId; break;
            case ModType.WeaponLaserSight: ls = modId; break;
            case ModType.WeaponTargetingSystem: ts = modId; break;
            case ModType.WeaponAmmoType: aa = modId; break;
            default: base.Select(modType, modId); break;
        }
    }
}
