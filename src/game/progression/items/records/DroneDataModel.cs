namespace Vexmarch.Game;

/// <summary>The record of a drone or turret.</summary>
public sealed record DroneDataModel : PaintedDataModel
{
    protected override ItemUnlocksData.ModType? MaterialType => ItemUnlocksData.ModType.DroneMaterial;
}
