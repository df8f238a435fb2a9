namespace Vexmarch.Game;

/// <summary>The barracks of a base: on the master it sends out a pass of medics, bosses and regulars once every period.</summary>
public abstract partial class BaseSpawner : NetworkComponent
{
    protected const int TopRegularTier = 4;
    protected const int BossPower = 15;

    const float StartDelay = 5;
    const float SecondsSavedPerTier = 2.5f;
    const float HealthPerTier = 1500;
    const float ShieldPerStep = 0.2f;

    public float startHealth = 2000;

    /// <summary>Seconds between passes at tier 1.</summary>
    public float startReinforcementsCooldownTime = 35;

    /// <summary>Seconds between the actors of one pass.</summary>
    public float cooldownTime = 1;

    public int maxCountOnSceneMedic = 2;
    public int maxCountOnSceneBoss = 2;
    public int maxCountOnSceneTotal = 17;
    public bool increaseHealthWithPlayersCount;
    public ForceFieldNetworked? forceField;
    public Transform[] respawnPositions = [];
    public Template? actorPrefabMedic;
    public ActorTiers tiers = new();

    NetworkAgent myNetworkAgent = null!;
    CharacterStats characterStats = null!;
    float maxReinforcementsCooldownTime;
    int gameTime;

    /// <summary>Whole seconds that the barracks have run.</summary>
    protected int GameTime => gameTime;

    protected MissionData Mission =>
        field ??= MissionDataContainer.GetMissionData() ?? throw new InvalidOperationException("No mission is active.");

    protected virtual int startTier => Mission.startEnemyTier;

    /// <summary>The tier that a base under pressure turns to.</summary>
    protected int RaisedTier => Math.Min(startTier + 1, TopRegularTier);

    /// <summary>The tier that shortens the period.</summary>
    protected virtual int PaceTier => startTier;

    protected int TeamId => myNetworkAgent.TeamId;

    protected float HealthShare => characterStats.currentHealth / characterStats.maxHealth;

    protected int MedicPower => actorPrefabMedic is null ? 0 : PowerOf(actorPrefabMedic);

    /// <summary>What each player after the first adds to the base's health.</summary>
    protected virtual float HealthPerPlayer => 0;

    public override void OnSerializeView(StateStream stream) => stream.Sync(ref gameTime);

    public override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        if (!View.BelongsToRoom) return;

        StopAllRoutines();
        if (RoomClient.IsMaster) StartSpawner();
    }

    protected static int PowerOf(Template template) => template.Prototype.Require<CharacterStats>().power;

    protected override void OnCreate() => (myNetworkAgent, characterStats) = (Require<NetworkAgent>(), Require<CharacterStats>());

    protected override void OnStart()
    {
        SetBaseMaterial();
        if (RoomClient.IsMaster) StartRoutine(StartActorsSpawn());
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Decides the strength of the pass that is about to begin.</summary>
    protected abstract SpawnPass GetWaveSettings();

    protected virtual bool CheckSpawnStartConditions() => true;

    /// <summary>Gives the base the look of its side.</summary>
    protected virtual void SetBaseMaterial()
    {
    }

    protected virtual void UpdateBaseHealth()
    {
        var (extraPlayers, extraTiers, healthPersent) = (NetworkScoreManager.PlayersCount - 1, startTier - 1, HealthShare);
        characterStats.maxHealth = startHealth + extraTiers * HealthPerTier + extraPlayers * HealthPerPlayer;
        characterStats.currentHealth = healthPersent * characterStats.maxHealth;
        (myNetworkAgent.MaxHealth, myNetworkAgent.CurrentHealth) = (characterStats.maxHealth, characterStats.currentHealth);
        characterStats.UpdateHealthSliders(false);
        forceField.Live()?.SetMaxHp((extraPlayers + extraTiers) * ShieldPerStep + 1);
    }

    void SetBaseStats(int tier) => maxReinforcementsCooldownTime = startReinforcementsCooldownTime - SecondsSavedPerTier * (tier - 1);

    IEnumerator<Wait> StartActorsSpawn()
    {
        yield return Wait.Seconds(StartDelay);
        StartSpawner();
    }

    void StartSpawner()
    {
        SetBaseStats(PaceTier);
        StartRoutine(ReinforcementsCor());
        StartRoutine(GameTimer());
    }

    IEnumerator<Wait> ReinforcementsCor()
    {
        while (true)
        {
            if (increaseHealthWithPlayersCount) UpdateBaseHealth();
            if (CheckSpawnStartConditions()) StartRoutine(SpawnCor(GetWaveSettings()));
            yield return Wait.Seconds(maxReinforcementsCooldownTime);
        }
    }

    /// <summary>A new master counts on from the streamed time, so that a hand-over does not undo the escalation.</summary>
    IEnumerator<Wait> GameTimer()
    {
        for (float seconds = gameTime; ; seconds += Time.Delta)
        {
            gameTime = (int)seconds;
            yield return Wait.Frame;
        }
    }
}
