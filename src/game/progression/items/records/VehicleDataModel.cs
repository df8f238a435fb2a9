namespace Vexmarch.Game;

public sealed record VehicleDataModel : PaintedDataModel
{
    protected override ItemUnlocksData.ModType? MaterialType => ItemUnlocksData.ModType.VehicleMaterial;
}
