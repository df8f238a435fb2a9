namespace Vexmarch.Game;

/// <summary>One entry of the modification carousel.</summary>
public sealed class WeaponModPanelElement(string elementName, Texture? elementSprite, int modId)
{
    public string elementName = elementName;
    public Texture? elementSprite = elementSprite;
    public int modId = modId;

    /// <summary>Whether the name is a key of the localisation.</summary>
    public bool translatable;

    public string ShownName => ArmoryNames.OfMaterial(translatable ? LocalisationManager.Translate(elementName) : elementName);
}
