using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>A relay with memory, on a thread of its own. It runs no game rules, and a bad message costs only its sender.</summary>
public sealed partial class RoomServer : IDisposable
{
    /// <summary>
    /// Milliseconds between rounds when nothing comes in, for what has to happen in time: a line that has cleared takes more of what
    /// waits for it, and a handshake or a load runs out. A message that comes in starts a round at once.
    /// </summary>
    const int BusyPause = 2;

    const int IdlePause = 20;

    /// <summary>
    /// Least time between two calls on the library to send, each of which makes its threads go through every client. When each
    /// message that came in sent them round at once, the server took half as much processor time again.
    /// </summary>
    static readonly long SendGap = Stopwatch.Frequency / 2000;

    /// <summary>Beyond this the oldest unfinished handshake makes way, so that a flood of them keeps nobody out.</summary>
    const int MaxHandshakes = 1024;

    /// <summary>
    /// Packets that the library keeps for reuse once they are acknowledged. A full server has far more than the library's thousand on
    /// their way at once, so with that it made most of them new, which is garbage that stops every thread to collect.
    /// </summary>
    const int PooledPackets = 16 * 1024;

    /// <summary>
    /// Sockets that share the port, each with the library's threads. The system hands every client's datagrams to one of them, so a
    /// full server takes in and sends out on more than one processor. With one, its sending thread was busy all the time and each
    /// message waited for it to come round every client.
    /// </summary>
    const int Lines = 2;

    readonly ServerOptions options;
    readonly ServerSocket[] lines;
    readonly Lobby lobby;
    readonly Thread thread;
    readonly AutoResetEvent arrival = new(false);
    readonly byte[] salt = RandomNumberGenerator.GetBytes(Passwords.Size);
    readonly List<Session> handshakes = [];
    readonly HashSet<Session> sessions = [];
    readonly List<Session> unsent = [];
    readonly Traffic traffic = new();
    readonly List<(Session Culprit, string Reason)> culprits = [];
    readonly List<Session> stragglers = [];
    /// <summary>Also counted on the receiving threads, under its own lock.</summary>
    readonly Dictionary<IPAddress, Origin> origins = [];
    long lastSwept, lastSent;
    bool isSendDue;
    volatile bool stopping;

    RoomServer(ServerOptions options)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += Consider;
        listener.PeerConnectedEvent += Connect;
        listener.PeerDisconnectedEvent += (peer, info) => Forget(peer, $"{info.Reason}");
        listener.NetworkReceiveEvent += Receive;

        this.options = options;
        lines = [.. Enumerable.Range(0, Lines).Select(_ => Transport.Configure(new ServerSocket(listener, arrival), options.SilenceLimit))];
        foreach (var line in lines)
        {
            line.PacketPoolSize = PooledPackets / Lines;
            line.ReuseAddress = true;
        }
        lobby = new Lobby(options);
        thread = new Thread(Run) { Name = "Room server", IsBackground = true };
    }

    public int Port => lines[0].LocalPort;

    public int ClientCount => sessions.Count;

    public int RoomCount => lobby.RoomCount;

    static long Now => Environment.TickCount64;

    /// <summary>Null if the port is in use or the address is not this machine's.</summary>
    public static RoomServer? TryStart(ServerOptions options)
    {
        // Sockets that share a port would also share it with another server, which would take half of every room. So would any
        // port that the system gave them: it may give a sharing socket one that another sharing socket holds.
        var port = options.Port != 0 ? options.Port : ServerSocket.FreePort(options.Address);
        if (port == 0 || !ServerSocket.IsFree(options.Address, port)) return null;

        var server = new RoomServer(options);
        foreach (var line in server.lines)
        {
            if (!line.Start(options.Address, IPAddress.IPv6Loopback, port))
            {
                server.Stop();
                return null;
            }
            port = line.LocalPort;
            line.Widen();
        }
        server.thread.Start();
        return server;
    }

    /// <summary>Tells every client, and frees the port.</summary>
    public void Dispose()
    {
        stopping = true;
        arrival.Set();
        thread.Join();
        Stop();
    }

    void Stop()
    {
        foreach (var line in lines)
            line.Stop();
    }

    void Run()
    {
        while (!stopping)
        {
            foreach (var line in lines)
                line.Deliver();
            while (handshakes.Count > 0 && Now - handshakes[0].ConnectedAt > options.SilenceLimit.TotalMilliseconds)
                Drop(handshakes[0], "it never said hello");
            lobby.Tick(Now, sessions, stragglers);
            SweepOrigins();
            foreach (var straggler in stragglers)
                Drop(straggler, "it did not load the scene in time");
            stragglers.Clear();
            Flush();
            if (isSendDue && Stopwatch.GetTimestamp() - lastSent >= SendGap) Send();
            arrival.WaitOne(isSendDue ? 1 : sessions.Count + handshakes.Count > 0 ? BusyPause : IdlePause);
        }
    }

    /// <summary>
    /// Runs between bundles only, so what a client sent together arrives together. It goes through those who have something waiting
    /// and not through everyone, which on a full server took more of this thread than the relaying itself.
    /// </summary>
    void Flush()
    {
        var (sent, kept) = (unsent.Count > 0, 0);
        for (var i = 0; i < unsent.Count; i++)
        {
            var session = unsent[i];
            if (!sessions.Contains(session))
            {
                session.Outflow.Unlist();
                continue;
            }
            if (session.Outflow.Flush(session.Peer, Now, out var culprit)) unsent[kept++] = session;
            if (culprit is { } named) culprits.Add(named);
        }
        unsent.RemoveRange(kept, unsent.Count - kept);
        foreach (var (culprit, reason) in culprits)
            Drop(culprit, reason);
        culprits.Clear();
        isSendDue |= sent;
    }

    void Send()
    {
        foreach (var line in lines)
            line.TriggerUpdate();
        (lastSent, isSendDue) = (Stopwatch.GetTimestamp(), false);
    }

    /// <summary>On the receiving thread of the line that the request came in on.</summary>
    void Consider(LiteConnectionRequest request)
    {
        var version = request.Data.TryGetInt(out var stated) ? stated : 0;
        if (version != Protocol.Version)
            Reject(request, $"the server speaks protocol {Protocol.Version}, this game {version}");
        else if (!TryCount(request.RemoteEndPoint.Address))
            Reject(request, "too many players come from this address");
        else
            request.Accept();
    }

    /// <summary>At once, and not when the library reports it, so that a burst of requests cannot pass the limit of an address.</summary>
    bool TryCount(IPAddress address)
    {
        lock (origins)
        {
            if (!origins.TryGetValue(address, out var origin)) origins[address] = origin = new(options, Now);
            if (origin.Sessions >= options.MaxClientsPerAddress) return false;

            origin.Sessions++;
            return true;
        }
    }

    static void Reject(LiteConnectionRequest request, string reason) => request.RejectForce(new WireWriter().Text(reason).Written);

    /// <summary>Once for each peer that a request made, before anything that it sent. Its address has been counted.</summary>
    void Connect(LiteNetPeer peer)
    {
        if (handshakes.Count == MaxHandshakes) Drop(handshakes[0], "it never said hello");
        Origin origin;
        lock (origins)
            origin = origins[peer.Address];
        var session = new Session(peer, Now, traffic, origin, unsent);
        peer.Tag = session;
        handshakes.Add(session);
    }

    void Drop(Session session, string reason)
    {
        Forget(session, reason);
        session.Peer.NetManager.DisconnectPeer(session.Peer, new WireWriter().Text(reason).Written);
    }

    /// <summary>Once a second, so that addresses which have gone cost nothing.</summary>
    void SweepOrigins()
    {
        const int Period = 1000;
        if (Now - lastSwept < Period) return;

        lastSwept = Now;
        lock (origins)
        {
            foreach (var (address, origin) in origins)
            {
                if (origin.IsSpent(Now)) origins.Remove(address);
            }
        }
    }

    void Forget(LiteNetPeer peer, string reason)
    {
        if (peer.Tag is Session session) Forget(session, reason);
    }

    /// <summary>Once for each session, whichever of the library and the server sees it go first.</summary>
    void Forget(Session session, string reason)
    {
        var wasWelcome = sessions.Remove(session);
        if (!wasWelcome && !handshakes.Remove(session)) return;

        if (session.Peer.Tag == session) session.Peer.Tag = null;
        lock (origins)
            session.Origin.Sessions--;
        lobby.Leave(session);
        session.Outflow.Clear();
        if (session is { IsFlooding: true, Queued: > 0 })
        {
            foreach (var other in sessions)
                other.Outflow.Purge(session);
        }
        if (wasWelcome) options.Log($"{session} disconnected: {reason}");
    }
}
