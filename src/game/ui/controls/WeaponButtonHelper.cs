namespace Vexmarch.Game;

/// <summary>Marks a button that chooses a weapon slot.</summary>
public sealed class WeaponButtonHelper : Component;
