using System.Security.Cryptography;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>One client's connection, as the server sees it.</summary>
sealed class Session
{
    /// <summary>A master who runs sixty bots sends about a fifth of this.</summary>
    const int BytesPerMillisecond = 256;

    const int BurstBytes = 1024 * 1024;

    readonly LiteNetPeer peer;
    long allowance = BurstBytes;
    long lastHeard;

    /// <param name="unsent">Where it goes once something is written for it, until it is flushed.</param>
    public Session(LiteNetPeer peer, long now, Traffic traffic, Origin origin, List<Session> unsent)
    {
        (this.peer, lastHeard, ConnectedAt, Origin) = (peer, now, now, origin);
        Outflow = new(this, traffic, unsent);
    }

    public LiteNetPeer Peer => peer;

    public long ConnectedAt { get; }

    public Outflow Outflow { get; }

    public Origin Origin { get; }

    /// <summary>This round's bundle to the client.</summary>
    public WireWriter Outbox => Outflow.Round;

    /// <summary>How many bundles it has sent; what one of them causes reaches each receiver in one piece.</summary>
    public long Bundles { get; set; }

    /// <summary>Bytes of what it sent that wait in the server for others.</summary>
    public long Queued { get; set; }

    /// <summary>It goes for sending too much, and what it sent that still waits is taken back.</summary>
    public bool IsFlooding { get; set; }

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
