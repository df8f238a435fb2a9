namespace Vexmarch.Game;

/// <summary>The record of a grenade.</summary>
public sealed record GrenadeDataModel : ItemDataModel;
