using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>
/// The server's end of every line. A full server takes in a datagram every few microseconds, and the library's buffer holds only
/// milliseconds of them: when its receiving thread waits that long for a processor, the system throws the rest away, and each one
/// lost holds up its line until it is sent again, tens of milliseconds later.
/// </summary>
sealed class ServerSocket : LiteNetManager
{
    /// <summary>Most systems grant less, and give what they can.</summary>
    const int ReceiveBufferBytes = 16 * 1024 * 1024;

    readonly EventWaitHandle arrival;
    readonly object gate = new();
    List<NetEvent> arrived = [], delivering = [];

    /// <param name="listener">Hears every event, on the thread that calls <see cref="Deliver"/>.</param>
    /// <param name="arrival">Set whenever an event comes in, so that the server's thread need not look for them at a fixed pace.</param>
    public ServerSocket(ILiteNetEventListener listener, EventWaitHandle arrival)
        : base(listener)
    {
        this.arrival = arrival;

        // The library's threads hand every event to the override below, which only queues it.
        UnsyncedEvents = true;
    }

    /// <summary>Whether anything at all listens there, whether or not it shares its port.</summary>
    public static bool IsFree(IPAddress address, int port)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(address, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>A port that nothing listens on, as the system picks one for a socket that shares with none; else 0.</summary>
    public static int FreePort(IPAddress address)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(address, 0));
            return ((IPEndPoint)probe.LocalEndPoint!).Port;
        }
        catch (SocketException)
        {
            return 0;
        }
    }

    /// <summary>Passes on the events that have come in, in the order they came, on the calling thread.</summary>
    public void Deliver()
    {
        lock (gate)
            (arrived, delivering) = (delivering, arrived);
        foreach (var evt in delivering)
            base.ProcessEvent(evt);
        delivering.Clear();
    }

    /// <summary>
    /// Called on the library's threads, and on the server's own for what it does to a peer. Only the first of a batch wakes the
    /// server's thread, which takes the rest with it.
    /// </summary>
    protected override void ProcessEvent(NetEvent evt)
    {
        // A request is answered at once, on the receiving thread, which is the one that looks up the peer of every datagram. The
        // library tells the client that it is in before it adds the peer, so when another thread accepted and lost the processor in
        // between, the client's first datagrams found no peer, and the client was told that the server did not know it.
        if (evt.Type == NetEvent.EType.ConnectionRequest)
        {
            base.ProcessEvent(evt);
            return;
        }

        bool isFirst;
        lock (gate)
        {
            isFirst = arrived.Count == 0;
            arrived.Add(evt);
        }
        if (isFirst) arrival.Set();
    }

    /// <summary>Once it listens.</summary>
    public void Widen()
    {
        try
        {
            _udpSocketv4?.ReceiveBufferSize = ReceiveBufferBytes;
        }
        catch (SocketException)
        {
            // The library's own buffer stays.
        }
    }
}
