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
        var count = GetActorsCount();
        var raised = new SpawnPass(RaisedTier, count, count * PowerOf(GetActorsColletion(RaisedTier)[0]));
        return HealthShare switch
        {
            > 0.7f => new(startTier, count, count * PowerOf(GetActorsColletion(Math.Max(tierTemp, startTier))[0])),
            > 0.35f => raised with { maxPowerOnSceneMedic = MedicPower },
            _ => raised with { maxPowerOnSceneMedic = 2 * MedicPower, maxPowerOnSceneBoss = BossPower, Weapon = 1 },
        };
    }

    static int GetActorsCount() => SquadSize - NetworkScoreCounter.CountScoreCounters(PlayerSpawner.RedTeam);
}
