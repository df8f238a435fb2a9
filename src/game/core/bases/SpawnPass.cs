namespace Vexmarch.Game;

/// <summary>The caps of one of a base's spawn passes. A power of 0 leaves that kind out.</summary>
/// <param name="Tier">The tier of the regular actors.</param>
/// <param name="RegularCount">How many of them may be on the field.</param>
/// <param name="RegularPower">Their power, both on the field and spawned in the pass.</param>
/// <param name="MedicPower">The same for medics.</param>
/// <param name="BossPower">The same for bosses.</param>
/// <param name="Weapon">The id of the gun that the base itself uses.</param>
public readonly record struct SpawnPass(int Tier, int RegularCount, int RegularPower, int MedicPower = 0, int BossPower = 0,
    int Weapon = 0);
