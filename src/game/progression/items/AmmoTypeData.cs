namespace Vexmarch.Game;

/// <summary>What a gun fires, and how its muzzle flashes, with one type of ammunition.</summary>
public sealed class AmmoTypeData
{
    public Bullet.DamageType damageType;
    public Template? bulletPrefab;

    /// <summary>Replaces the gun's own flash; without one, that flash is only tinted and scaled.</summary>
    public Template? muzllzeFlashPrefab;
    public float muzzleFlashScale = 1;
}
