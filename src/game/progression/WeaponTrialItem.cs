namespace Vexmarch.Game;

/// <summary>A gun that can be offered for one match.</summary>
public sealed record WeaponTrialItem(int id, string weaponName, Texture? icon);
