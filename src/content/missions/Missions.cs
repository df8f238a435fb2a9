using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Content;

/// <summary>
/// The campaign and the online difficulties. A mission chooses its enemies by tier, 1 to 4; every five waves bring the next tier,
/// and a boss wave brings the fifth.
/// </summary>
public static partial class Missions
{
    public const int ChapterLength = 5;

    static readonly Mission[] Story = InOrder(Rows());

    public static MissionData[] Campaign { get; } = Array.ConvertAll(Story, mission => mission.Data);

    /// <summary>A room's own map and mode replace those of its record.</summary>
    public static MissionData[] Multiplayer { get; } =
    [
        Online(Difficulty.Easy, tier: 1, count: 8, power: 32, waves: 5, reward: 400),
        Online(Difficulty.Medium, tier: 2, count: 8, power: 20, waves: 10, reward: 900),
        Online(Difficulty.Hard, tier: 3, count: 9, power: 20, waves: 10, reward: 1600),
    ];

    public static Template Container { get; } = new(
        nameof(MissionDataContainer),
        root => root.Add(new MissionDataContainer { missionDataSingleplayer = Campaign, missionDataMultiplayer = Multiplayer }));

    public static IEnumerable<Phrase> Texts => Story.SelectMany(mission => (Phrase[])[mission.Title, mission.Briefing]);

    /// <summary>Numbers the missions, and lets each be opened by the one before.</summary>
    static Mission[] InOrder(Mission[] rows)
    {
        for (var id = 0; id < rows.Length; id++)
        {
            var data = rows[id].Data;
            (data.id, data.missionName, data.missionBriefing) = (id, rows[id].Title.Key, rows[id].Briefing.Key);
            (data.availableOnStart, data.availableAfterMission) = id == 0 ? (true, null) : (false, rows[id - 1].Data);
            data.difficulty = (Difficulty)(id * (int)Difficulty.Empty / rows.Length);
        }
        return rows;
    }

    static MissionData Training(float seconds, int points, int reward) => new()
    {
        gameMode = GameMode.Training, sceneData = Maps.Range.Data, maxGameTime = seconds, pointsToWin = points, currencyReward = reward,
    };

    /// <summary>Waves, with any number of lives.</summary>
    static MissionData Single(Map map, int tier, int count, int waves, int boss, int reward) =>
        Waves(GameMode.Single, map, tier, count, waves, boss, reward);

    /// <summary>Waves, with two lives.</summary>
    static MissionData Survive(Map map, int tier, int count, int waves, int boss, int reward) =>
        Waves(GameMode.Survive, map, tier, count, waves, boss, reward);

    /// <summary>Waves of about <paramref name="power"/> enemies each, against the player's base.</summary>
    static MissionData Defence(Map map, int tier, int count, int power, int waves, int boss, int reward)
    {
        var mission = Waves(GameMode.Defence, map, tier, count, waves, boss, reward);
        mission.startEnemyPower = power;
        return mission;
    }

    static MissionData Assault(Map map, int tier, int count, int reward) => Waves(GameMode.CoopAssault, map, tier, count, 0, 0, reward);

    static MissionData Online(Difficulty difficulty, int tier, int count, int power, int waves, int reward)
    {
        var mission = Defence(Maps.Outpost, tier, count, power, waves, boss: 5, reward);
        (mission.id, mission.difficulty, mission.missionName) = ((int)difficulty, difficulty, difficulty.ToString());
        return mission;
    }

    static MissionData Waves(GameMode mode, Map map, int tier, int count, int waves, int boss, int reward) => new()
    {
        gameMode = mode,
        sceneData = map.Data,
        startEnemyTier = tier,
        startEnemyCount = count,
        maxWaveNum = waves,
        bossWaveEvery = boss,
        currencyReward = reward,
    };
}
