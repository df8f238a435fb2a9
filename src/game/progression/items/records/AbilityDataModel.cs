namespace Vexmarch.Game;

/// <summary>The record of an ability.</summary>
public sealed record AbilityDataModel : ItemDataModel;
