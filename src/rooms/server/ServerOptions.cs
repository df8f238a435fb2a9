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

    /// <summary>A full room of players behind one router.</summary>
    public int MaxClientsPerAddress { get; init; } = Protocol.MaxPlayers;

    /// <summary>Rooms that the clients of one address may ask for at once, created, joined or at random.</summary>
    public int JoinsPerAddress { get; init; } = 60;

    /// <summary>How long it takes for one more of <see cref="JoinsPerAddress"/> to come back.</summary>
    public TimeSpan JoinRefill { get; init; } = TimeSpan.FromSeconds(0.25);

    /// <summary>Wrong passwords that the clients of one address may give at once. After that a protected room is closed to them.</summary>
    public int WrongPasswordsPerAddress { get; init; } = 20;

    public TimeSpan WrongPasswordRefill { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a client may stay silent, or leave its handshake unfinished.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>How long one player's loading may keep the next one waiting.</summary>
    public TimeSpan TurnLimit { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The last one's view ids must fit in an int.</summary>
    internal int LastActor { get; init; } = int.MaxValue / Protocol.ViewsPerActor - 1;

    /// <summary>Gets one line for each room and player event, on the server's thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
