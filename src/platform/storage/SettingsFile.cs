using System.Globalization;
using System.Text.Json;

namespace Vexmarch.Platform;

/// <summary>A hand-written JSON file read as flat keys: <c>{"regions": {"eu": "host"}}</c> holds "regions.eu".</summary>
sealed class SettingsFile
{
    static readonly JsonDocumentOptions lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Gives null when the file is missing or unreadable.</summary>
    public static SettingsFile? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            var file = new SettingsFile();
            file.Flatten("", document.RootElement);
            return file;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || Profile.IsDiskError(error))
        {
            Profile.Report(ProfileProblem.BadSettings, $"{path} is ignored: {error.Message}");
            return null;
        }
    }

    public void Set(string key, string value) => values[key] = value;

    public T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        values.TryGetValue(key, out var text) && T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    void Flatten(string prefix, JsonElement section)
    {
        foreach (var property in section.EnumerateObject())
        {
            if (property.Value.ValueKind == JsonValueKind.Object)
            {
                Flatten($"{prefix}{property.Name}.", property.Value);
            }
            else
            {
                Set(prefix + property.Name, property.Value.ToString());
            }
        }
    }
}
