namespace Vexmarch.Platform;

/// <summary>Tuning that can change without a new build, read from the profile's optional remote-settings.json.</summary>
public static class RemoteSettings
{
    static SettingsFile? file;
    static bool announced;

    /// <summary>Raised once, on the first frame that has both the values and a listener. Without the file it never is.</summary>
    public static event Action? Updated;

    public static int GetInt(string key, int fallback) => file?.Get(key, fallback) ?? fallback;

    public static float GetFloat(string key, float fallback) =>
        file?.Get(key, fallback) is { } value && float.IsFinite(value) ? value : fallback;

    internal static void Load(string path) => file = SettingsFile.Read(path);

    internal static void Step()
    {
        if (announced || file is null || Updated is null) return;
        announced = true;
        Updated();
    }
}
