/*
 * Plays the defence match as one coroutine on the master, which plans a wave, announces it, feeds
 * in enemies, waits for the field to empty and moves on. OnEnable spawns the base at the point
 * that FindElements has stored, so the scene must be read first. Leaving the wave loop means
 * victory and the base's fall means defeat; whichever reaches SendGameOverPRC first decides, as
 * later calls return at once.
 */
namespace Vexmarch.Game;

/// <summary>Waves against the players' base. They win by clearing the mission's last wave and lose with the base.</summary>
public sealed class DirectorDefence : WaveDirector
{
    const string BasePoint = "BaseSpawnPos1";

    /// <summary>Waves come only from farther off than this, so that they can be met on the way.</summary>
    const float SafeRadius = 35;

    public Template basePrefab = null!;

    Transform basePositionAlly = null!;

    int finalWave => Mission.maxWaveNum;

    protected override void FindElements()
    {
        basePositionAlly = Scenes.FindByName(BasePoint)!.Transform;
        var points = FindRespawnPointsFacing(BasePoint);
        Log.Info($"Respawn {points.Length}");
        // SpawnEnemy indexes this list up to spawnPosCount, so two points must pass the filter
        // once regular waves leave tier 1.
        waveSpawnPositionsList = Array.FindAll(points, point => (point.Position - basePositionAlly.Position).Flat.Length() > SafeRadius);
    }

    protected override void OnEnable()
    {
        if (RoomClient.IsMaster) SpawnActor(basePrefab, basePositionAlly.Position, basePositionAlly.Rotation, Ids.DefenceBase, 0);
        SubsribeEvents();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnsubscribeEvents();
    }

    protected override IEnumerator<Wait> WaveCoroutine()
    {
        yield return Wait.Seconds(1);
        while (WaveNum <= finalWave)
        {
            PrepareWave(WavePlan.Defence(Mission, WaveNum));
            ShuffleList(damageTypeList);
            if (WaveIsFresh)
            {
                Log.Info($"START NEW WAVE: {WaveNum}");
                SendNewWaveRPC();
            }
            // A master that takes over a wave already begun waits only a second, since the players
            // have seen its announcement.
            yield return WaveIsFresh ? AnnouncementPause : Wait.Seconds(1);

            while (HasReserves)
            {
                yield return directorTickTime;
                Reinforce();
            }
            // Checked only once the reserves are spent: before that, an empty field may just mean
            // that the next enemy is due.
            while (currentEnemyPower > 0)
                yield return directorTickTime;
            // After the last wave, say 10, this makes WaveNum 11, which ends the loop and lets
            // Rate give (11 - 10) / 5 + 1 = 1 star.
            FinishWave();
            yield return Wait.Frame;
        }
        SendGameOverPRC(true, PlayerSpawner.TeamId);
    }

    void SubsribeEvents() => CharacterStats.OnBaseDestroyed += BaseDestroyedProcession;

    void UnsubscribeEvents() => CharacterStats.OnBaseDestroyed -= BaseDestroyedProcession;

    void BaseDestroyedProcession(int destroyedBaseTeamId) => SendGameOverPRC(false, destroyedBaseTeamId);
}
