namespace Vexmarch.Platform;

/// <summary>The game's texts by key, in English and Chinese. Any other language reads as English.</summary>
public static class Localisation
{
    static readonly Dictionary<string, (string English, string Chinese)> texts = [];

    /// <summary>The two-letter code of the player's language.</summary>
    public static string SystemLanguage => Host.Options.Culture.Split('-', '_')[0].ToLowerInvariant();

    public static bool IsChinese { get; private set; }

    public static IReadOnlyDictionary<string, (string English, string Chinese)> All => texts;

    public static void Add(string key, string english, string chinese) => texts[key] = (english, chinese);

    public static void Add(params ReadOnlySpan<(string Key, string English, string Chinese)> table)
    {
        foreach (var (key, english, chinese) in table)
            Add(key, english, chinese);
    }

    /// <summary>Switches by two-letter code.</summary>
    public static void SetLanguage(string code) => IsChinese = code.Equals("zh", StringComparison.OrdinalIgnoreCase);

    /// <summary>The key's text in the current language, or null when it has none.</summary>
    public static string? Find(string key) => texts.TryGetValue(key, out var text) ? (IsChinese ? text.Chinese : text.English) : null;
}
