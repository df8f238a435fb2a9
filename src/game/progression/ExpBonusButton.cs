namespace Vexmarch.Game;

/// <summary>One offer of the experience shop.</summary>
public sealed class ExpBonusButton
{
    public int tier;

    /// <summary>In crystals.</summary>
    public int price;

    /// <summary>The experience it grants. The offer shows while the player's level index is below this.</summary>
    public int level;
    public bool isActive = true;
    public SceneObject bonusButton = null!;
    public Label? bonusCountText;
    public Label? priceText;
}
