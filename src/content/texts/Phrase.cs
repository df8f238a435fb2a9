namespace Vexmarch.Content;

/// <summary>A text in both languages. Its key is its English, unless the game looks it up by another.</summary>
public sealed record Phrase(string English, string Chinese)
{
    public string Key { get; init; } = English;

    /// <summary>In the player's language.</summary>
    public string Text => Localisation.SystemLanguage == "zh" ? Chinese : English;

    public static implicit operator Phrase((string English, string Chinese) texts) => new(texts.English, texts.Chinese);

    /// <summary>The text with values in the places of {0}, {1} and so on.</summary>
    public string With(params ReadOnlySpan<object> values) => string.Format(null, Text, values);

    /// <summary>Makes it known to the game's look-ups, and gives its key.</summary>
    public string Register()
    {
        Localisation.Add(Key, English, Chinese);
        return Key;
    }
}
