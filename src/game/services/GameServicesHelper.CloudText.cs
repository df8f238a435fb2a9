using System.Text;

namespace Vexmarch.Game;

// The cloud text: a version, the seven item texts, the mission ratings and the fractional level, each followed by '|'.
public sealed partial class GameServicesHelper
{
    const string saveCodeVersion = "0";
    const int Missions = 30;
    const int RatingsField = 8, LevelField = 9;

    public static byte[] CreateSaveGame()
    {
        var ratings = Enumerable.Range(0, Missions).Select(id => $"{Preferences.GetInt(MissionDataContainer.ppKPrefics + id, -1)};");
        string[] fields = [saveCodeVersion, .. ItemUnlocksData.CloudFields, string.Concat(ratings), CurrencyExpManager.CreateCloudData()];
        return Encoding.ASCII.GetBytes(string.Concat(fields.Select(field => field + '|')));
    }

    /// <summary>Takes whatever in a cloud text is ahead of this profile.</summary>
    public static void ProcessCloudData(byte[] bytes)
    {
        if (bytes.Length == 0) return;

        var text = Encoding.ASCII.GetString(bytes);
        var fields = text.Split('|');
        ItemUnlocksData.LoadData(true, text);
        if (fields.Length > RatingsField) MissionDataContainer.ReadCloudData(fields[RatingsField]);
        if (fields.Length > LevelField) CurrencyExpManager.ReadCloudData(fields[LevelField]);
    }
}
