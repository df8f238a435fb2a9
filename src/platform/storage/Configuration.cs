namespace Vexmarch.Platform;

/// <summary>What an installation may set in the profile's optional settings.json: addresses, ids and the publisher's answers.</summary>
public static class Configuration
{
    static SettingsFile? file;

    static SettingsFile Values => file ??= new();

    public static string GetString(string key, string fallback = "") => Values.Get(key, fallback);

    public static float GetFloat(string key, float fallback) => Values.Get(key, fallback);

    /// <summary>Overrides a setting for this run, as a command-line option does.</summary>
    public static void Set(string key, string value) => Values.Set(key, value);

    internal static void Load(string path) => file = SettingsFile.Read(path);
}
