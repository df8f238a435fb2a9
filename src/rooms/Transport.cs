using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>How bundles travel: on one reliable, ordered channel, in parts that each say whether another follows.</summary>
public static class Transport
{
    /// <summary>The server holds no half-read bundles, so a client's has to fit in one part.</summary>
    public const int MaxPartBytes = 60 * 1024;

    /// <summary>Enough for one part at the smallest packet size. The library would otherwise reassemble 65,535 for anyone.</summary>
    const int MaxFragments = 128;

    static Transport() => NetDebug.Logger = new Silence();

    /// <summary>The clock that a server shares with its clients, in seconds.</summary>
    internal static double Now => (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    internal static LiteNetManager CreateManager(ILiteNetEventListener listener, TimeSpan silenceLimit) =>
        Configure(new LiteNetManager(listener), silenceLimit);

    internal static T Configure<T>(T manager, TimeSpan silenceLimit)
        where T : LiteNetManager
    {
        manager.AutoRecycle = true;
        manager.UseNativeSockets = true;
        manager.IPv6Enabled = false;
        manager.MaxFragmentsCount = MaxFragments;
        manager.DisconnectTimeout = (int)silenceLimit.TotalMilliseconds;
        return manager;
    }

    /// <summary>Sends what the writer holds as one bundle, and empties it.</summary>
    internal static void Send(LiteNetPeer peer, WireWriter outbox)
    {
        Send(peer, outbox.Written);
        outbox.Clear();
    }

    internal static void Send(LiteNetPeer peer, ReadOnlySpan<byte> bundle)
    {
        Span<byte> part = stackalloc byte[1 + Math.Min(bundle.Length, MaxPartBytes)];
        for (var rest = bundle; !rest.IsEmpty;)
        {
            var size = Math.Min(rest.Length, MaxPartBytes);
            part[0] = size < rest.Length ? (byte)1 : (byte)0;
            rest[..size].CopyTo(part[1..]);
            peer.Send(part[..(1 + size)], DeliveryMethod.ReliableOrdered);
            rest = rest[size..];
        }
    }

    /// <summary>The library prints to the console whatever strangers make it stumble over.</summary>
    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
