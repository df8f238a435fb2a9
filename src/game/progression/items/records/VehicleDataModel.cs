namespace Vexmarch.Game;

/// <summary>The record of a vehicle.</summary>
public sealed record VehicleDataModel : PaintedDataModel
{
    protected override ItemUnlocksData.ModType? MaterialType => ItemUnlocksData.ModType.VehicleMaterial;
}
