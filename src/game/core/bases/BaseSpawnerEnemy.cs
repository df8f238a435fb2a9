namespace Vexmarch.Game;

/// <summary>The enemy's base in co-operative assault. It fights harder as it is hurt, and as the players dawdle.</summary>
public sealed class BaseSpawnerEnemy : BaseSpawner
{
    const int MostRegulars = 12;

    /// <summary>Seconds after which the base escalates whatever its health.</summary>
    const int Impatient = 240, Desperate = 360;

    protected override float HealthPerPlayer => 1500;

    protected override SpawnPass GetWaveSettings()
    {
        var (players, tier) = (NetworkScoreManager.PlayersCount, RaisedTier);
        var count = Math.Min(players + Mission.startEnemyCount, MostRegulars);
        var squadBoss = players < 3 ? 0 : BossPower;
        var byHealth = HealthShare switch
        {
            > 0.7f => new SpawnPass(startTier, count, count * startTier),
            > 0.35f => new(tier, count, count * tier, players < 2 ? MedicPower : 2 * MedicPower, squadBoss),
            _ => new(tier, count, tier * 8, 2 * MedicPower, startTier * BossPower, Weapon: 1),
        };
        return GameTime switch
        {
            > Desperate => new(tier, count, tier * 8, 2 * MedicPower, (startTier + 1) * BossPower, byHealth.Weapon),
            > Impatient => new(tier, count, tier * 12, maxPowerOnSceneMedic: 2, squadBoss, byHealth.Weapon),
            _ => byHealth,
        };
    }
}
