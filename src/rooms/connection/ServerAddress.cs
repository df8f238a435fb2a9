using System.Net;
using System.Net.Sockets;

namespace Vexmarch.Rooms;

/// <summary>A server's host name or IPv4 address, and its port.</summary>
public sealed record ServerAddress(string Host, int Port = Protocol.DefaultPort)
{
    public static ServerAddress ThisMachine { get; } = new("127.0.0.1");

    /// <summary>Reads "host" or "host:port"; null for anything else.</summary>
    public static ServerAddress? Parse(string text) => text.Trim().Split(':') switch
    {
        [{ Length: > 0 } host] => new(host),
        [{ Length: > 0 } host, var port] when ushort.TryParse(port, out var number) && number > 0 => new(host, number),
        _ => null,
    };

    public override string ToString() => $"{Host}:{Port}";

    /// <summary>Null if the name cannot be found.</summary>
    internal async Task<IPEndPoint?> Resolve()
    {
        try
        {
            var found = await Dns.GetHostAddressesAsync(Host, AddressFamily.InterNetwork).ConfigureAwait(false);
            return found.Length > 0 ? new(found[0], Port) : null;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
