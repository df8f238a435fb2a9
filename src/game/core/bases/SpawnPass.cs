namespace Vexmarch.Game;

/// <summary>The caps of one of a base's spawn passes. A power of 0 leaves that kind out.</summary>
/// <param name="currentTier">The tier of the regular actors.</param>
/// <param name="maxCountOnSceneRegular">How many of them may be on the field.</param>
/// <param name="maxPowerOnSceneRegular">Their power, both on the field and spawned in the pass.</param>
/// <param name="maxPowerOnSceneMedic">The same for medics.</param>
/// <param name="maxPowerOnSceneBoss">The same for bosses.</param>
/// <param name="Weapon">The id of the gun that the base itself uses.</param>
public readonly record struct SpawnPass(int currentTier, int maxCountOnSceneRegular, int maxPowerOnSceneRegular,
    int maxPowerOnSceneMedic = 0, int maxPowerOnSceneBoss = 0, int Weapon = 0);
