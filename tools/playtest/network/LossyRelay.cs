using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vexmarch.Playtest;

/// <summary>A bad network in front of a server on loopback: it delays every datagram, and drops a share of them each way.</summary>
public sealed class LossyRelay : IDisposable
{
    const int LargestDatagram = 2048;

    readonly Socket front = Open();
    readonly Dictionary<EndPoint, Socket> lines = [];
    readonly BlockingCollection<Parcel> inFlight = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly IPEndPoint server;
    readonly TimeSpan delay;
    readonly double loss;

    /// <summary>Half of the round trip is added each way; the loss is in percent.</summary>
    public LossyRelay(int serverPort, int roundTripMilliseconds, double lossPercent)
    {
        server = new(IPAddress.Loopback, serverPort);
        (delay, loss) = (TimeSpan.FromMilliseconds(roundTripMilliseconds / 2.0), lossPercent / 100);
        Start(Deliver);
        Start(() => Listen(front, client => (LineFor(client), server)));
    }

    public int Port => ((IPEndPoint)front.LocalEndPoint!).Port;

    public void Dispose()
    {
        inFlight.CompleteAdding();
        front.Dispose();
        lock (lines)
        {
            foreach (var line in lines.Values)
                line.Dispose();
        }
    }

    static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = 1 << 20 };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>Each loop ends by stumbling over what <see cref="Dispose"/> has closed.</summary>
    static void Start(Action loop) => new Thread(() =>
    {
        try
        {
            loop();
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
        }
    })
    { IsBackground = true }.Start();

    /// <summary>The server tells clients apart by their ports, so each gets a socket of its own.</summary>
    Socket LineFor(EndPoint client)
    {
        lock (lines)
        {
            if (lines.TryGetValue(client, out var known)) return known;

            var line = lines[client] = Open();
            Start(() => Listen(line, _ => (front, client)));
            return line;
        }
    }

    void Listen(Socket socket, Func<EndPoint, (Socket Via, EndPoint To)> route)
    {
        var buffer = new byte[LargestDatagram];
        while (true)
        {
            EndPoint from = new IPEndPoint(IPAddress.Any, 0);
            var size = socket.ReceiveFrom(buffer, ref from);
            var (via, to) = route(from);
            if (Random.Shared.NextDouble() >= loss) inFlight.Add(new(clock.Elapsed + delay, buffer[..size], via, to));
        }
    }

    void Deliver()
    {
        foreach (var parcel in inFlight.GetConsumingEnumerable())
        {
            if (parcel.Due - clock.Elapsed is { Ticks: > 0 } wait) Thread.Sleep(wait);
            parcel.Via.SendTo(parcel.Bytes, parcel.To);
        }
    }

    sealed record Parcel(TimeSpan Due, byte[] Bytes, Socket Via, EndPoint To);
}
