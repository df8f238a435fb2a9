namespace Vexmarch.Game;

/// <summary>One match of the campaign, or the tuning of one online difficulty.</summary>
public sealed class MissionData
{
    public int id;

    /// <summary>The keys of its title and its briefing.</summary>
    public string missionName = "", missionBriefing = "";

    public SceneData sceneData = null!;
    public PlayerSpawner.GameMode gameMode;
    public PlayerSpawner.Difficulty difficulty;

    public int startEnemyCount = 10;
    public int startEnemyPower = 24;
    public int startEnemyTier = 1;
    public int maxWaveNum = 5;

    /// <summary>0 means no boss waves.</summary>
    public int bossWaveEvery = 5;

    /// <summary>Crystals for a win, outside the deathmatches.</summary>
    public int currencyReward = 5;

    /// <summary>Seconds, in timed modes.</summary>
    public float maxGameTime;

    public int pointsToWin;
    public bool availableOnStart;
    public MissionData? availableAfterMission;

    /// <summary>Left empty, it is made from the id.</summary>
    public string preferencesKey = "";

    /// <summary>Where its rating is stored: -1 never rated, 0 played without a star, otherwise the stars.</summary>
    public string GetPreferencesKey() => preferencesKey.Length > 0 ? preferencesKey : preferencesKey = MissionDataContainer.ppKPrefics + id;
}
