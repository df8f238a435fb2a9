/*
 * Turns the preference dictionary into UTF-8 JSON bytes and back. The type of each boxed value
 * picks its section on writing, and the section picks the parser on reading, so an int never
 * returns as a float. Reading is all or nothing: one bad entry rejects the bytes, and
 * PreferenceFile then tries its older save.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vexmarch.Platform;

/// <summary>The text of a saved profile: one JSON object for each kind of value.</summary>
static class PreferenceFormat
{
    const string Integers = "integers";
    const string Floats = "floats";
    const string Texts = "texts";

    public static byte[] Write(ImmutableDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its last bytes into the buffer, so this block must end
        // before ToArray runs.
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            WriteSection<int>(Integers, json.WriteNumber);
            // As text, because JSON has no number for an infinite cooldown.
            WriteSection<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(Texts, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                // Ordinal order gives equal dictionaries the same text.
                foreach (var (key, value) in values.Where(pair => pair.Value is T).OrderBy(pair => pair.Key, StringComparer.Ordinal))
                {
                    write(key, (T)value);
                }
                json.WriteEndObject();
            }
        }
        return buffer.ToArray();
    }

    /// <summary>Gives null when the bytes are not a whole profile.</summary>
    public static ImmutableDictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = ImmutableDictionary.CreateBuilder<string, object>();
            ReadSection(Integers, value => value.GetInt32());
            // A JSON null becomes "", which fails to parse and so rejects the profile; "Infinity"
            // parses back to infinity.
            ReadSection(Floats, value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
            ReadSection(Texts, value => value.GetString() ?? "");
            return values.ToImmutable();

            void ReadSection(string name, Func<JsonElement, object> read)
            {
                foreach (var property in document.RootElement.GetProperty(name).EnumerateObject())
                {
                    // A repeated name keeps its last value, even across sections: a text replaces
                    // an integer of the same key.
                    values[property.Name] = read(property.Value);
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            // Covers malformed JSON, a value of the wrong kind, a number such as 1.5 among the
            // integers, and a missing section.
            return null;
        }
    }
}
