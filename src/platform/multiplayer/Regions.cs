using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>Which server stands for which region: the run's own choice, else the setting "regions.eu" and so on, else "server".</summary>
public static class Regions
{
    public static IReadOnlyList<string> Tokens { get; } = ["eu", "us", "sa", "ru", "asia", "kr", "au", "in"];

    /// <summary>Null when nothing is set, and every region is this machine.</summary>
    /// <param name="unusable">The last text that was set and is no address; it says why there may be no server.</param>
    internal static Dictionary<string, ServerAddress>? Configured(out string? unusable)
    {
        Dictionary<string, ServerAddress>? servers = null;
        unusable = null;
        foreach (var token in Tokens)
        {
            var text = Host.Options.ServerAddress ?? Configuration.GetString($"regions.{token}", Configuration.GetString("server"));
            if (text.Length == 0) continue;

            servers ??= [];
            if (ServerAddress.Parse(text) is { } address)
                servers[token] = address;
            else
                Log.Warning(unusable = $"\"{text}\" is no server address; write \"host\" or \"host:port\"");
        }
        return servers;
    }
}
