namespace Vexmarch.Game;

/// <summary>
/// The players' base in co-operative assault: it fills the squad's empty places with bots, and better ones when it is hurt.
/// </summary>
public sealed class BaseSpawnerAlly : BaseSpawner
{
    const int SquadSize = 4;

    protected override float HealthPerPlayer => 500;

    protected override bool CheckSpawnStartConditions() => NetworkScoreManager.PlayersCount < SquadSize;

    protected override SpawnPass GetWaveSettings()
    {
        var count = SquadSize - NetworkScoreCounter.CountScoreCounters(0);
        var raised = new SpawnPass(RaisedTier, count, count * PowerOf(tiers[RaisedTier][0]));
        return HealthShare switch
        {
            > 0.7f => new(StartTier, count, count * PowerOf(tiers[Math.Max(CurrentTier, StartTier)][0])),
            > 0.35f => raised with { MedicPower = MedicPower },
            _ => raised with { MedicPower = 2 * MedicPower, BossPower = BossPower, Weapon = 1 },
        };
    }
}
