using System.Security.Cryptography;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>One client's connection, as the server sees it.</summary>
sealed class Session(LiteNetPeer peer, long now)
{
    /// <summary>A master who runs sixty bots sends about a fifth of this.</summary>
    const int BytesPerMillisecond = 256;

    const int BurstBytes = 1024 * 1024;

    long allowance = BurstBytes;
    long lastHeard = now;

    public LiteNetPeer Peer => peer;

    public long ConnectedAt { get; } = now;

    public WireWriter Outbox { get; } = new();

    public byte[] Challenge { get; } = RandomNumberGenerator.GetBytes(Passwords.Size);

    /// <summary>Null until the client has said hello.</summary>
    public string? GameVersion { get; set; }

    public string UserId { get; set; } = "";

    public string Nickname { get; set; } = "";

    public int WrongPasswords { get; set; }

    /// <summary>Its place in a room; null in the lobby.</summary>
    public Member? Member { get; set; }

    public int UnsentPackets => peer.GetPacketsCountInReliableQueue(ordered: true);

    /// <summary>Charges for bytes received, and tells whether the client keeps within its rate.</summary>
    public bool Afford(int bytes, long now)
    {
        allowance = Math.Min(allowance + (now - lastHeard) * BytesPerMillisecond, BurstBytes) - bytes;
        lastHeard = now;
        return allowance >= 0;
    }

    public override string ToString() => $"\"{Nickname}\" (user {UserId})";
}
