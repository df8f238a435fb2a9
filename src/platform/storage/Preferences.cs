using System.Collections.Immutable;

namespace Vexmarch.Platform;

/// <summary>The player's stored values. A write is visible at once and reaches the disk after the next <see cref="Save"/>.</summary>
public static class Preferences
{
    static bool saveRequested;

    /// <summary>Immutable, so that the writer thread can be handed a snapshot for nothing.</summary>
    internal static ImmutableDictionary<string, object> Values { get; set; } = ImmutableDictionary<string, object>.Empty;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Values = Values.SetItem(key, value);

    public static void SetFloat(string key, float value) => Values = Values.SetItem(key, value);

    public static void SetString(string key, string value) => Values = Values.SetItem(key, value);

    /// <summary>Asks for a save at the end of the frame, so that a purchase and its payment are stored together or not at all.</summary>
    public static void Save() => saveRequested = true;

    /// <summary>Reports a stored value that makes no sense: the profile as it was loaded is set aside before it is replaced.</summary>
    public static void ReportUnreadable(string key)
    {
        Log.Warning($"The stored value {key} cannot be read.");
        Profile.KeepCopy();
    }

    internal static bool TakeSaveRequest()
    {
        var requested = saveRequested;
        saveRequested = false;
        return requested;
    }

    static T Get<T>(string key, T fallback) => Values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;
}
