namespace Vexmarch.Game;

public sealed record AbilityDataModel : ItemDataModel;
