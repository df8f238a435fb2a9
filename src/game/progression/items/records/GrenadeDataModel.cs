namespace Vexmarch.Game;

public sealed record GrenadeDataModel : ItemDataModel;
