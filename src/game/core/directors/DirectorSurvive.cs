namespace Vexmarch.Game;

/// <summary>Endless waves from all sides. The match is won by outlasting the mission's last wave, and ends with the last life.</summary>
public sealed class DirectorSurvive : WaveDirector
{
    protected override void FindElements() => waveSpawnPositionsList = FindRespawnPointsFacing(PlayerSpawner.PvePoint);

    protected override IEnumerator<Wait> WaveCoroutine()
    {
        while (true)
        {
            PrepareWave(WavePlan.Survival(Mission, WaveNum));
            if (WaveIsFresh) SendNewWaveRPC();
            yield return WaveIsFresh ? AnnouncementPause : Wait.Frame;

            while (HasReserves)
            {
                Reinforce();
                yield return directorTickTime;
            }
            while (currentEnemyPower > 0)
                yield return directorTickTime;
            FinishWave();
        }
    }
}
