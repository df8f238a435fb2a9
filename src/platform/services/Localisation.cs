namespace Vexmarch.Platform;

/// <summary>The game's texts by key, in English and Chinese. Any other language reads as English.</summary>
public static class Localisation
{
    static readonly Dictionary<string, (string English, string Chinese)> texts = [];

    /// <summary>The last culture read and its language, swapped whole so that no reader sees the one without the other.</summary>
    static Reading last = new("", "");

    /// <summary>The two-letter code of the player's language. Texts ask it at every look, so it is worked out once for each culture.</summary>
    public static string SystemLanguage
    {
        get
        {
            var culture = Host.Options.Culture;
            var reading = last;
            if (!ReferenceEquals(reading.Culture, culture)) last = reading = new(culture, culture.Split('-', '_')[0].ToLowerInvariant());
            return reading.Language;
        }
    }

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

    sealed record Reading(string Culture, string Language);
}
