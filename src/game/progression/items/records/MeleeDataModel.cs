namespace Vexmarch.Game;

/// <summary>Its stored form has room for materials, but none is on offer.</summary>
public sealed record MeleeDataModel : PaintedDataModel
{
    protected override ItemUnlocksData.ModType? MaterialType => null;
}
