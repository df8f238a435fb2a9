using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>
/// The server's end of every line. A full server takes in a datagram every few microseconds, and the library's buffer holds only
/// milliseconds of them: when its receiving thread waits that long for a processor, the system throws the rest away, and each one
/// lost holds up its line until it is sent again, tens of milliseconds later.
/// </summary>
sealed class ServerSocket(ILiteNetEventListener listener) : LiteNetManager(listener)
{
    /// <summary>Most systems grant less, and give what they can.</summary>
    const int ReceiveBufferBytes = 16 * 1024 * 1024;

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
