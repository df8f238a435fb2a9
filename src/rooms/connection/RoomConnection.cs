using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>
/// A client's line to a room server. Nothing here blocks: write <see cref="Requests"/> to the <see cref="Outbox"/> and
/// <see cref="Flush"/> them, <see cref="Poll"/> and then take notices with <see cref="TryReceive"/>.
/// </summary>
public sealed partial class RoomConnection
{
    static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(6);
    static readonly TimeSpan GoodbyeLimit = TimeSpan.FromSeconds(1);

    readonly LiteNetManager manager;
    readonly Inbox inbox = new();
    readonly WireReader body = new();
    readonly List<(ServerAddress Address, Task<IPEndPoint?> EndPoint)> lookups;
    readonly Stopwatch? sinceLastUpdate;
    LiteNetPeer? peer;
    int attemptsLeft;

    /// <summary>Calls all the servers at once, and stays with the first to answer.</summary>
    /// <param name="servers">The candidates.</param>
    /// <param name="ownThreads">
    /// Keeps the line alive while the caller is busy. A tool with hundreds of connections turns it off and polls often.
    /// </param>
    /// <param name="noServer">Why there is none, when there are no candidates.</param>
    /// <param name="from">The address of this machine to call from; any by default.</param>
    public RoomConnection(IEnumerable<ServerAddress> servers, bool ownThreads = true, string? noServer = null, IPAddress? from = null)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += Answered;
        listener.PeerDisconnectedEvent += Ended;
        listener.NetworkReceiveEvent += Received;
        listener.NetworkLatencyUpdateEvent += Measure;

        manager = Transport.CreateManager(listener, SilenceLimit);
        manager.EnableStatistics = true;

        // By hand the library finds the peer that a datagram came from by its socket address, which matches only when it does not
        // use native sockets: with them it makes an end point for every datagram.
        manager.UseNativeSockets &= ownThreads;
        sinceLastUpdate = ownThreads ? null : Stopwatch.StartNew();
        lookups = [.. servers.Distinct().Select(server => (server, server.Resolve()))];
        attemptsLeft = lookups.Count;
        if (!manager.Start(from ?? IPAddress.Any, IPAddress.IPv6Any, 0, manualMode: !ownThreads)) Failure = "no socket is to be had";
        if (attemptsLeft == 0) Failure = noServer ?? "no server is set";
    }

    /// <summary>Requests wait here for the next flush, or for the connection to be made.</summary>
    public WireWriter Outbox { get; } = new();

    /// <summary>The server that answered.</summary>
    public ServerAddress? Server => peer?.Tag as ServerAddress;

    /// <summary>Null until the server has accepted the hello.</summary>
    public Welcome? Welcome { get; private set; }

    /// <summary>Why the connection ended or was never made. Notices that came before it can still be received.</summary>
    public string? Failure { get; private set; }

    public void Poll()
    {
        if (Failure is not null) return;

        if (lookups.Count > 0) Dial();
        UpdateByHand();
        manager.PollEvents();
    }

    /// <summary>The body is good until the next call.</summary>
    public bool TryReceive(out Notice notice, out WireReader body)
    {
        (notice, body) = (default, this.body);
        if (!inbox.TryTake(out var message)) return false;

        notice = (Notice)body.Open(message).Byte();
        if (notice == Notice.Welcome) SetClock(Welcome = Welcome.Read(body));
        return true;
    }

    /// <summary>Sends the outbox as one bundle, which every receiver will get in one piece.</summary>
    public void Flush()
    {
        if (peer is null || Outbox.Length == 0) return;

        Transport.Send(peer, Outbox);
        manager.TriggerUpdate();
        UpdateByHand(now: true);
    }

    /// <summary>Sends what is left and hangs up once it is through. The connection must not be used afterwards.</summary>
    public Task Close()
    {
        if (Failure is null && peer is not null) Outbox.Goodbye();
        Flush();
        return Task.Run(async () =>
        {
            for (var waited = Stopwatch.StartNew(); Failure is null && peer is not null && waited.Elapsed < GoodbyeLimit; Poll())
                await Task.Delay(5);
            manager.Stop();
        });
    }

    void Dial()
    {
        foreach (var lookup in lookups.FindAll(lookup => lookup.EndPoint.IsCompleted))
        {
            lookups.Remove(lookup);
            var version = BitConverter.GetBytes(Protocol.Version);
            var attempt = lookup.EndPoint.Result is { } endPoint ? manager.Connect(endPoint, version) : null;
            if (attempt is { Tag: null })
                attempt.Tag = lookup.Address;
            else
                GiveUp($"{lookup.Address.Host} was not found");
        }
    }

    /// <summary>
    /// As often as the library's own thread would: at its period, and at once after a flush. So a line that is polled more often
    /// acknowledges no more often than a game's.
    /// </summary>
    void UpdateByHand(bool now = false)
    {
        if (sinceLastUpdate is not { Elapsed.TotalMilliseconds: var elapsed }) return;
        if (!now && elapsed < manager.UpdateTime) return;

        manager.ManualUpdate((float)elapsed);
        sinceLastUpdate.Restart();
    }

    void Answered(LiteNetPeer server)
    {
        lookups.Clear();
        peer ??= server;
        if (server != peer) server.Disconnect();
    }

    void Ended(LiteNetPeer server, DisconnectInfo info)
    {
        if (peer is null)
            GiveUp(Describe(info));
        else if (server == peer)
            Failure ??= Describe(info);
    }

    void GiveUp(string reason)
    {
        if (--attemptsLeft == 0) Failure ??= reason;
    }

    void Received(LiteNetPeer server, NetPacketReader packet, DeliveryMethod delivery)
    {
        try
        {
            if (server == peer && Failure is null) inbox.Add(packet.GetRemainingBytesSpan());
        }
        catch (MalformedMessageException exception)
        {
            Failure = exception.Message;
        }
    }

    static string Describe(DisconnectInfo info)
    {
        try
        {
            if (info.AdditionalData is { IsNull: false, EndOfData: false } data)
                return new WireReader().Open(data.GetRemainingBytes()).Text();
        }
        catch (MalformedMessageException)
        {
            // A reason that cannot be read is as good as none.
        }
        return info.Reason == DisconnectReason.RemoteConnectionClose ? "the server has stopped" : "the server does not answer";
    }
}
