namespace Vexmarch.Game;

/// <summary>Holds the campaign and the online difficulties, and knows which of them the current match plays.</summary>
public sealed class MissionDataContainer : Component
{
    /// <summary>A mission's rating is stored under this and its id.</summary>
    public const string ppKPrefics = "m";

    public const string ActiveMissionKey = "ActiveMission";

    const int OnlineDifficulties = (int)PlayerSpawner.Difficulty.Empty;

    static MissionDataContainer? _instance;

    public MissionData[] missionDataSingleplayer = [];
    public MissionData[] missionDataMultiplayer = [];

    public static MissionDataContainer instance => Singleton.FromTemplate(ref _instance);

    public static MissionData[] Campaign => instance.missionDataSingleplayer;

    /// <summary>Offline the mission started last, and online the one for the room's difficulty.</summary>
    public static MissionData? GetMissionData()
    {
        var (missions, id) = RoomClient.Offline
            ? (instance.missionDataSingleplayer, Preferences.GetInt(ActiveMissionKey))
            : (instance.missionDataMultiplayer, DecimalText.ReadIndex(RoomClient.Room?.Property("diff"), OnlineDifficulties));
        // A loop and not a search with a predicate: the HUD asks every second, and a captured id would be garbage each time.
        foreach (var mission in missions)
        {
            if (mission.id == id) return mission;
        }
        return null;
    }

    /// <summary>Raises the stored ratings to those of a cloud text, which lists them by id between semicolons.</summary>
    public static void ReadCloudData(string text)
    {
        if (text.Length == 0) return;

        var fields = text.Split(';');
        foreach (var mission in instance.missionDataSingleplayer.Where(mission => mission.id < fields.Length))
        {
            var rating = DecimalText.Read(fields[mission.id]);
            if (Preferences.GetInt(mission.GetPreferencesKey(), -1) < rating) Preferences.SetInt(mission.GetPreferencesKey(), rating);
        }
        Preferences.Save();
    }
}
