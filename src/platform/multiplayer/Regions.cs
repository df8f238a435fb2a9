using System.Text.Json;
using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>Which server stands for which region: the run's own choice, else the profile's file, else this machine.</summary>
public static class Regions
{
    /// <summary>In the profile folder: a JSON object from region tokens to "host" or "host:port".</summary>
    public const string FileName = "regions.json";

    public static IReadOnlyList<string> Tokens { get; } = ["eu", "us", "sa", "ru", "asia", "kr", "au", "in"];

    /// <summary>Null when nothing is set, and every region is this machine.</summary>
    internal static Dictionary<string, ServerAddress>? Configured()
    {
        var texts = Host.Options.ServerAddress is { } only ? Tokens.ToDictionary(token => token, string? (_) => only) : ReadFile();
        if (texts is not { Count: > 0 }) return null;

        var servers = new Dictionary<string, ServerAddress>();
        foreach (var (token, text) in texts)
        {
            if (Tokens.Contains(token) && ServerAddress.Parse(text ?? "") is { } address)
                servers[token] = address;
            else
                Log.Warning($"Region \"{token}\" with server \"{text}\" is not understood.");
        }
        return servers;
    }

    static Dictionary<string, string?>? ReadFile()
    {
        if (Host.Options.ProfileFolder is not { } folder || Path.Combine(folder, FileName) is var path && !File.Exists(path)) return null;

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }
}
