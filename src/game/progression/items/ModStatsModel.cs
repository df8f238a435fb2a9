namespace Vexmarch.Game;

/// <summary>The tuning and looks of one modification. Bonuses are fractions of the item's own values.</summary>
public sealed record ModStatsModel
{
    public string name = "";
    public int id;
    public float damageBonus;
    public float fireRateBonus;

    /// <summary>Positive takes recoil away.</summary>
    public float recoilBonus;
    public float distanceBonus;
    public float overheatBonus;
    public float weightBonus;
    public float armorBonus;
    public float speedBonus;

    /// <summary>The price as a fraction of the item's.</summary>
    public float priceProportion;
    public int levelRequirement;
    public Material? material;
    public Texture? sprite;
    public string description = "";

    /// <summary>A record that holds the sums of the bonuses and nothing else.</summary>
    public ModStatsModel Plus(ModStatsModel? other) => other is null ? this : new()
    {
        damageBonus = damageBonus + other.damageBonus,
        fireRateBonus = fireRateBonus + other.fireRateBonus,
        recoilBonus = recoilBonus + other.recoilBonus,
        distanceBonus = distanceBonus + other.distanceBonus,
        overheatBonus = overheatBonus + other.overheatBonus,
        weightBonus = weightBonus + other.weightBonus,
        armorBonus = armorBonus + other.armorBonus,
        speedBonus = speedBonus + other.speedBonus,
    };
}
