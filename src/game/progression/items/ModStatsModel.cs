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
}
