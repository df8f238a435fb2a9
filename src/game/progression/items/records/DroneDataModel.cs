namespace Vexmarch.Game;

public sealed record DroneDataModel : PaintedDataModel
{
    protected override ItemUnlocksData.ModType? MaterialType => ItemUnlocksData.ModType.DroneMaterial;
}
