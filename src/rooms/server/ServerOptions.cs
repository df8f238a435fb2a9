using System.Net;

namespace Vexmarch.Rooms;

/// <summary>Where a room server listens and how much it takes on.</summary>
public sealed record ServerOptions
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = Protocol.DefaultPort;

    public int MaxClients { get; init; } = 2000;

    public int MaxRooms { get; init; } = 500;

    /// <summary>How long a client may stay silent, or leave its handshake unfinished.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>How long one player's loading may keep the next one waiting.</summary>
    public TimeSpan TurnLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Gets one line for each room and player event, on the server's thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
