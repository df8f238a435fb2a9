namespace Vexmarch.Game;

/// <summary>The size of one wave.</summary>
/// <param name="currentEnemyTier">Which enemies come, from 1 to 5.</param>
/// <param name="maxEnemyCount">No enemy is added while this many are on the field.</param>
/// <param name="maxEnemyPower">Nor while the power on the field is above this, so the last one added may pass it.</param>
/// <param name="plannedWaveSpawnedPower">Enemies come until their power adds up to this.</param>
public readonly record struct WavePlan(int currentEnemyTier, int maxEnemyCount, int maxEnemyPower, int plannedWaveSpawnedPower)
{
    public const int BossTier = 5;
    public const int WavesPerTier = 5;

    const int MostOnField = 15;
    const int LargestBudget = 140;
    const int BossPower = 15;

    public bool bossWave => currentEnemyTier == BossTier;

    /// <summary>Regular waves attack from two sides once they are past the first tier.</summary>
    public int spawnPosCount => bossWave ? 1 : Math.Min(currentEnemyTier, 2);

    public static WavePlan Defence(MissionData mission, int wave)
    {
        if (HasBoss(mission, wave)) return Boss(mission, wave);

        var plan = Regular(mission, wave, mission.startEnemyCount + wave - 1);
        return plan.WithBudget(mission.startEnemyPower * (wave / 10 + 1) * plan.currentEnemyTier);
    }

    public static WavePlan Survival(MissionData mission, int wave)
    {
        if (HasBoss(mission, wave)) return Boss(mission, wave);

        // The reserves grow with each wave and fall back a little with each new tier.
        var plan = Regular(mission, wave, mission.startEnemyCount + (wave + 1) / 2 - 1);
        var reserves = (wave - 2 * (wave / WavesPerTier)) / 20f + 1.2f;
        return plan.WithBudget(Maths.RoundToInt(reserves * plan.maxEnemyPower));
    }

    static bool HasBoss(MissionData mission, int wave) => mission.bossWaveEvery != 0 && wave % mission.bossWaveEvery == 0;

    static int Stage(MissionData mission, int wave) => (wave + WavesPerTier - 1) / WavesPerTier + mission.startEnemyTier - 1;

    static WavePlan Boss(MissionData mission, int wave)
    {
        var power = Math.Clamp(Stage(mission, wave) * BossPower, 10, 60);
        return new(BossTier, MostOnField, power, power);
    }

    static WavePlan Regular(MissionData mission, int wave, int wantedCount)
    {
        var (tier, count) = (Math.Clamp(Stage(mission, wave), 1, BossTier - 1), Math.Clamp(wantedCount, 0, MostOnField));
        return new(tier, count, count * tier, 0);
    }

    WavePlan WithBudget(int budget) => this with { plannedWaveSpawnedPower = Math.Clamp(budget, 1, LargestBudget) };
}
