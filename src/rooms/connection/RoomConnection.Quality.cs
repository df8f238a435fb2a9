using LiteNetLib;

namespace Vexmarch.Rooms;

public sealed partial class RoomConnection
{
    /// <summary>The weight of a new sample, one a second, in the running figures.</summary>
    const double Smoothing = 0.25;

    double clockOffset;
    double variance;
    bool isMeasured;

    /// <summary>The server's clock, in seconds.</summary>
    public double ServerTime => Transport.Now + clockOffset;

    /// <summary>Milliseconds.</summary>
    public int RoundTrip => peer?.RoundTripTime ?? 0;

    /// <summary>The mean deviation of the round trip, in milliseconds.</summary>
    public int RoundTripVariance => (int)Math.Round(variance);

    /// <summary>Packets that were lost and sent again.</summary>
    public int Resends => (int)(peer?.Statistics.PacketLoss ?? 0);

    public long BytesReceived => manager.Statistics.BytesReceived;

    /// <summary>Behind by half a round trip, until the first measurement.</summary>
    void SetClock(Welcome welcome)
    {
        if (!isMeasured) clockOffset = welcome.Time - Transport.Now;
    }

    void Measure(LiteNetPeer server, int oneWayMilliseconds)
    {
        if (server != peer) return;

        var offset = (double)server.RemoteTimeDelta / TimeSpan.TicksPerSecond;
        clockOffset += (offset - clockOffset) * (isMeasured ? Smoothing : 1);
        variance += (Math.Abs(oneWayMilliseconds * 2 - RoundTrip) - variance) * Smoothing;
        isMeasured = true;
    }
}
