/*
 * Holds the start experience and rise speed from which level tables are built, stored as scrambled
 * text under two keys. OnStart fills in missing values and then subscribes to remote updates; each
 * accepted update overwrites the pair in force. When the pair changes, the old one is set aside
 * and a flag raised, and TakePreviousTable hands out its table and lowers the flag, so experience
 * can be converted from the old table to the one of TableInForce.
 */
namespace Vexmarch.Game;

/// <summary>Keeps the two constants of the level table, and the pair before them until the player's level has been carried over.</summary>
public sealed class RemoteSettingsManager : Component
{
    public const int defaultAppVersion = 1;
    public const int defaultStartExpCount = 5000;
    public const float defaultLevelRiseSpeed = 1.075f;

    const string progrConstCountK = "ProgrConstCountK";
    const string progrConstSpeedK = "ProgrConstSpeedK";
    const string prevProgrConstCountK = "PrevProgrConstCountK";
    const string prevProgrConstSpeedK = "PrevProgrConstSpeedK";
    const string levSettingsUpdatedK = "LevSettingsUpdatedK";
    const float SteepestRise = 1.29f;

    public static LevelTable TableInForce() => TableFrom(progrConstCountK, progrConstSpeedK, "EXP");

    /// <summary>The table from before the constants changed, given once; none when they have not.</summary>
    public static LevelTable? TakePreviousTable()
    {
        if (Preferences.GetInt(levSettingsUpdatedK) != 1) return null;

        // Lowering the flag makes a second call return null and lets the next change of constants
        // set a pair aside again.
        Preferences.SetInt(levSettingsUpdatedK, 0);
        Preferences.Save();
        return TableFrom(prevProgrConstCountK, prevProgrConstSpeedK, "TEMP EXP");
    }

    public static void SetDefaultValues()
    {
        if (!Preferences.HasKey(progrConstCountK)) Write(progrConstCountK, $"{defaultStartExpCount}");
        if (!Preferences.HasKey(progrConstSpeedK)) Write(progrConstSpeedK, $"{defaultLevelRiseSpeed}");
    }

    public static void HandleRemoteUpdate()
    {
        var appVersion = RemoteSettings.GetInt("AppVersionAndroid", defaultAppVersion);
        var start = RemoteSettings.GetInt("StartLevelExpAndroid", defaultStartExpCount);
        // The clamped rise is what gets compared and stored: a remote 1.5 becomes 1.29, and the
        // same 1.5 arriving again is no change.
        var rise = Maths.Clamp(RemoteSettings.GetFloat("LevelRiseSpeedAndroid", defaultLevelRiseSpeed), 1, SteepestRise);
        Log.Info($"Recieved remote settings: App version: {appVersion} startExpCount: {start} levelRiseSpeed: {rise}");
        // A pair that yields no table is dropped before anything is written.
        if (LevelTable.Build(start, rise) is null) return;

        // The experience still belongs to the oldest pair until a scene has carried it over.
        if ((start, rise) != Read(progrConstCountK, progrConstSpeedK) && Preferences.GetInt(levSettingsUpdatedK) == 0)
        {
            // If A is in force and B then C arrive before the flag is lowered, A stays the
            // previous pair and C is in force.
            Preferences.SetInt(levSettingsUpdatedK, 1);
            Preferences.SetString(prevProgrConstCountK, Preferences.GetString(progrConstCountK));
            Preferences.SetString(prevProgrConstSpeedK, Preferences.GetString(progrConstSpeedK));
        }
        Write(progrConstCountK, $"{start}");
        Write(progrConstSpeedK, $"{rise}");
    }

    protected override void OnStart()
    {
        // Defaults come first because an update copies the stored text itself, which has to exist
        // by then.
        SetDefaultValues();
        RemoteSettings.Updated += HandleRemoteUpdate;
    }

    protected override void OnDestroy() => RemoteSettings.Updated -= HandleRemoteUpdate;

    static LevelTable TableFrom(string startKey, string riseKey, string title)
    {
        var (start, rise) = Read(startKey, riseKey);
        Log.Info($"ExperienceVisualizer: Building {title} table. StartXP: {start} Rise Speed: {rise}");
        // A stored pair that builds no table gives way to the default pair, which must therefore
        // build one.
        return LevelTable.Build(start, rise) ?? LevelTable.Build(defaultStartExpCount, defaultLevelRiseSpeed)!;
    }

    static (int Start, float Rise) Read(string startKey, string riseKey) =>
        (Read(startKey, defaultStartExpCount), Read(riseKey, defaultLevelRiseSpeed));

    static T Read<T>(string key, T fallback) where T : IParsable<T>
    {
        var text = ScrambledPreferences.Read(key, CurrencyExpManager.expPswd);
        if (T.TryParse(text, null, out var value)) return value;

        // Empty text falls back silently; text that is present but does not parse is also reported
        // under its key.
        if (text.Length > 0) Preferences.ReportUnreadable(key);
        return fallback;
    }

    static void Write(string key, string text) => ScrambledPreferences.Write(key, CurrencyExpManager.expPswd, text);
}
