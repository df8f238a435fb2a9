namespace Vexmarch.Game;

/// <summary>
/// What defence and survival share: waves that pour from marked points until their budget is spent, and end when all are dead.
/// </summary>
public abstract class WaveDirector : Director
{
    /// <summary>From this wave on the room is too far along to be worth joining.</summary>
    const int FirstHiddenWave = 6;

    /// <summary>Marks each point that the wave comes from. It carries the tag "Spawner".</summary>
    public Template spawnEffect = null!;

    public ActorTiers tiers = new();

    Template[] waveEnemyPrefabsList = [];
    int waveNum, lastRecievedWaveNum;
    int currentSpawnPosNum;
    float powerSpawnedInWave;

    /// <summary>From 1; 0 before the first wave.</summary>
    public int WaveNum => waveNum;

    protected static Wait directorTickTime => Wait.Seconds(0.5f);

    protected static Wait AnnouncementPause => Wait.Seconds(3);

    protected static int currentEnemyPower => SearchableCharacter.CountSearchableCharactersPower(Ids.World, false);

    static int currentEnemyCount => SearchableCharacter.CountSearchableCharacters(Ids.World, false);

    protected Transform[] waveSpawnPositionsList { get; set; } = [];

    /// <summary>The element of the enemies from each active point.</summary>
    protected Bullet.DamageType[] damageTypeList { get; } = [Bullet.DamageType.Ballistic, Bullet.DamageType.Fire, Bullet.DamageType.Frost];

    protected WavePlan Plan { get; private set; }

    /// <summary>False for a wave that a new master takes over halfway.</summary>
    protected bool WaveIsFresh => powerSpawnedInWave == 0;

    protected bool HasReserves => powerSpawnedInWave < Plan.plannedWaveSpawnedPower;

    [Procedure(Sender.Master)]
    public void DisplayNewWaweRPC(int wave, int maxWaveNum, bool bossWave)
    {
        lastRecievedWaveNum = wave;
        if (!RoomClient.IsMaster) waveNum = wave;

        var kind = bossWave ? NotificationsManager.NotificationType.WaveBoss : NotificationsManager.NotificationType.Wave;
        MusicManager.SwitchMusicMode(bossWave);
        NotificationsManager.ShowNotification(kind, maxWaveNum >= wave ? $"{wave}/{maxWaveNum}" : $"{wave}");
        ObjectFinder.GetGameManager().Live()?.NewWaweHandler(wave, maxWaveNum, bossWave);
        Pool.DestroyResting();
    }

    protected sealed override void DirectorStart()
    {
        Log.Info($"Start director. Current waveNum: {WaveNum}  PowerSpawnedInWave: {powerSpawnedInWave}");
        waveNum = Math.Max(waveNum, 1);
        StartRoutine(WaveCoroutine());
    }

    /// <summary>A star for getting past the mission's last wave, and one more for every five after it.</summary>
    protected override int Rate(bool win) => WaveNum > Mission.maxWaveNum ? (WaveNum - Mission.maxWaveNum) / WavePlan.WavesPerTier + 1 : 0;

    protected override void CustomSerializeView(StateStream stream)
    {
        stream.Sync(ref powerSpawnedInWave);
        stream.Sync(ref waveNum);
    }

    protected abstract IEnumerator<Wait> WaveCoroutine();

    protected void PrepareWave(WavePlan plan)
    {
        (Plan, currentSpawnPosNum) = (plan, 0);
        waveEnemyPrefabsList = [.. tiers.GetActorsArray(plan.currentEnemyTier)];
        ShuffleList(waveEnemyPrefabsList);
        ShuffleList(waveSpawnPositionsList);

        foreach (var marker in Scenes.FindAllByTag("Spawner"))
            marker.Destroy();
        foreach (var point in waveSpawnPositionsList.Take(plan.spawnPosCount))
            Pool.Spawn(spawnEffect, point.Position);
    }

    /// <summary>Announces the wave, unless an earlier master already has.</summary>
    protected void SendNewWaveRPC()
    {
        if (!RoomClient.IsMaster || WaveNum == lastRecievedWaveNum) return;

        View.Call(nameof(DisplayNewWaweRPC), CallTarget.AllViaServer, WaveNum, Mission.maxWaveNum, Plan.bossWave);
        RoomClient.Room?.IsVisible = WaveNum < FirstHiddenWave;
    }

    /// <summary>Adds an enemy if the field has room.</summary>
    protected void Reinforce()
    {
        if (currentEnemyPower <= Plan.maxEnemyPower && currentEnemyCount < Plan.maxEnemyCount) SpawnEnemy();
    }

    protected void FinishWave() => (powerSpawnedInWave, waveNum) = (0, waveNum + 1);

    /// <summary>All wave long, each point sends the same kind and element.</summary>
    void SpawnEnemy()
    {
        var side = currentSpawnPosNum++ % Plan.spawnPosCount;
        var point = waveSpawnPositionsList[side];
        var enemy = SpawnActor(waveEnemyPrefabsList[side], point.Position, point.Rotation, Ids.World, Ids.World, (int)damageTypeList[side]);
        powerSpawnedInWave += enemy.Require<CharacterStats>().power;
    }
}
