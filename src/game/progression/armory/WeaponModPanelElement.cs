namespace Vexmarch.Game;

/// <summary>One entry of the modification carousel.</summary>
public sealed record WeaponModPanelElement(string elementName, Texture? elementSprite, int modId)
{
    public string ShownName => ArmoryNames.OfMaterial(elementName);
}
