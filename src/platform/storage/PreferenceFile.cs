using System.Collections.Immutable;

namespace Vexmarch.Platform;

/// <summary>A folder's saved preferences and their last good predecessor. Whenever the process dies, one of them is whole.</summary>
sealed class PreferenceFile(string folder)
{
    readonly string current = Path.Combine(folder, "preferences.json");
    readonly string previous = Path.Combine(folder, "preferences.previous.json");
    readonly string draft = Path.Combine(folder, "preferences.new");

    /// <summary>Reads the newest whole save, or null when there is none, and lists the damaged files met on the way.</summary>
    public ImmutableDictionary<string, object>? Read(List<string> damaged)
    {
        foreach (var path in new[] { current, previous }.Where(File.Exists))
        {
            if (PreferenceFormat.Read(File.ReadAllBytes(path)) is { } values) return values;
            damaged.Add(path);
        }
        return null;
    }

    public void Write(ImmutableDictionary<string, object> values)
    {
        WriteThrough(draft, values);
        if (File.Exists(current))
        {
            File.Replace(draft, current, previous);
        }
        else
        {
            File.Move(draft, current);
        }
    }

    public void SetAside(string path) => File.Move(path, UnusedName());

    public void WriteCopy(ImmutableDictionary<string, object> values) => WriteThrough(UnusedName(), values);

    static void WriteThrough(string path, ImmutableDictionary<string, object> values)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(PreferenceFormat.Write(values));
        stream.Flush(flushToDisk: true);
    }

    string UnusedName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json")).First(p => !File.Exists(p));
}
