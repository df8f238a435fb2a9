using System.Runtime.InteropServices;
using LiteNetLib;

namespace Vexmarch.Rooms;

/// <summary>
/// What the server holds for one client: this round's bundle, and the bundles that wait for its line to clear. Each relayed message
/// stays charged to its sender until it leaves, so a receiver that others aim too much at costs them, and it alone pays for its
/// own slowness.
/// </summary>
sealed class Outflow(Session receiver, Traffic traffic, List<Session> unsent)
{
    /// <summary>Packets that a line may hold unsent. Beyond them bundles wait here, where they are counted and can be taken back.</summary>
    const int LinePackets = 256;

    /// <summary>
    /// A round that grows past this goes to the backlog in pieces, cut where one sender's bundle ends, so that neither this server
    /// nor the line ever holds one huge piece. A client's own bundle is a sixth of it at most.
    /// </summary>
    const int PieceBytes = 64 * 1024;

    /// <summary>Past this the sender with the largest part of the backlog is dropped.</summary>
    public const int MaxBacklogBytes = 4 * 1024 * 1024;

    /// <summary>Milliseconds. A receiver whose backlog has not emptied for this long does not keep up with an honest room.</summary>
    public const int MaxLag = 10_000;

    readonly Queue<Bundle> backlog = [];
    readonly List<Share> shares = [];
    readonly WireWriter round = new();
    long behindSince;
    bool isListed;

    /// <summary>Holds this round's messages, the server's own included. Whoever writes here puts the receiver on the list to flush.</summary>
    public WireWriter Round
    {
        get
        {
            List();
            return round;
        }
    }

    public bool IsBehind => backlog.Count > 0;

    long BacklogBytes { get; set; }

    /// <summary>Passes on a message that another client sent.</summary>
    /// <exception cref="MalformedMessageException">When the sender has more waiting than it may.</exception>
    public void Relay(Session sender, ReadOnlySpan<byte> notice)
    {
        List();
        var isSameBundle = shares is [.., var last] && last.Sender == sender && last.Bundle == sender.Bundles;
        if (round.Length >= PieceBytes && !isSameBundle)
        {
            Hold();
            round.Clear();
            shares.Clear();
        }

        var start = round.Length;
        round.Raw(notice);
        if (isSameBundle && shares[^1].End == start)
            shares[^1] = shares[^1] with { Length = shares[^1].Length + notice.Length };
        else
            shares.Add(new(sender, sender.Bundles, start, notice.Length));
        traffic.Charge(sender, notice.Length);
    }

    /// <summary>
    /// Hands over what the line has room for, and names whoever has to go for the rest. Tells whether anything is left, in which case
    /// the receiver stays on the list.
    /// </summary>
    public bool Flush(LiteNetPeer peer, long now, out (Session Culprit, string Reason)? culprit)
    {
        if (round.Length > 0)
        {
            if (!IsBehind && HasRoom(peer))
                Send(peer, round.Written, CollectionsMarshal.AsSpan(shares));
            else
                Hold();
            round.Clear();
            shares.Clear();
        }
        while (IsBehind && HasRoom(peer))
        {
            var bundle = backlog.Dequeue();
            BacklogBytes -= bundle.Bytes.Length;
            Send(peer, bundle.Bytes, bundle.Shares);
        }
        culprit = Judge(now);
        isListed = IsBehind;
        return isListed;
    }

    /// <summary>For a receiver that has gone, whose bundle will not be sent.</summary>
    public void Unlist() => isListed = false;

    /// <summary>Takes back everything that a client sent and that has not left, as when it is dropped.</summary>
    public void Purge(Session sender)
    {
        if (shares.Exists(share => share.Sender == sender))
        {
            Release(CollectionsMarshal.AsSpan(shares.FindAll(share => share.Sender == sender)));
            var (bytes, kept) = Without(round.Written, shares, sender);
            round.Clear();
            round.Raw(bytes);
            shares.Clear();
            shares.AddRange(kept);
        }
        var count = backlog.Count;
        for (var i = 0; i < count; i++)
        {
            var bundle = backlog.Dequeue();
            if (Array.Exists(bundle.Shares, share => share.Sender == sender))
            {
                Release(Array.FindAll(bundle.Shares, share => share.Sender == sender));
                var (bytes, kept) = Without(bundle.Bytes, bundle.Shares, sender);
                BacklogBytes += bytes.Length - bundle.Bytes.Length;
                bundle = new(bytes, [.. kept]);
            }
            if (bundle.Bytes.Length > 0) backlog.Enqueue(bundle);
        }
    }

    /// <summary>Frees what waits for this receiver, which is going.</summary>
    public void Clear()
    {
        Release(CollectionsMarshal.AsSpan(shares));
        foreach (var bundle in backlog)
            Release(bundle.Shares);
        round.Clear();
        shares.Clear();
        backlog.Clear();
        BacklogBytes = 0;
    }

    void List()
    {
        if (isListed) return;

        isListed = true;
        unsent.Add(receiver);
    }

    static bool HasRoom(LiteNetPeer peer) => peer.GetPacketsCountInReliableQueue(ordered: true) < LinePackets;

    void Hold()
    {
        backlog.Enqueue(new(round.Written.ToArray(), [.. shares]));
        BacklogBytes += round.Length;
    }

    void Send(LiteNetPeer peer, ReadOnlySpan<byte> bytes, ReadOnlySpan<Share> sent)
    {
        Transport.Send(peer, bytes);
        Release(sent);
    }

    /// <summary>A span, since a list passed as an interface boxes its enumerator, for every bundle sent.</summary>
    void Release(ReadOnlySpan<Share> released)
    {
        foreach (var share in released)
            traffic.Release(share.Sender, share.Length);
    }

    (Session Culprit, string Reason)? Judge(long now)
    {
        if (!IsBehind)
        {
            behindSince = 0;
            return null;
        }
        if (behindSince == 0) behindSince = now;
        if (now - behindSince > MaxLag) return (receiver, "it does not keep up");
        if (BacklogBytes <= MaxBacklogBytes) return null;

        var largest = backlog.SelectMany(bundle => bundle.Shares).Concat(shares)
            .GroupBy(share => share.Sender)
            .Select(group => (Sender: group.Key, Bytes: group.Sum(share => (long)share.Length)))
            .MaxBy(part => part.Bytes);
        if (largest.Bytes == 0) return (receiver, "it does not keep up");

        largest.Sender.IsFlooding = true;
        return (largest.Sender, $"it sends more than player {receiver.Member?.Actor} can take in");
    }

    static (byte[] Bytes, List<Share> Kept) Without(ReadOnlySpan<byte> bytes, IReadOnlyList<Share> all, Session sender)
    {
        var (kept, rest) = (new List<Share>(), new WireWriter());
        var (from, removed) = (0, 0);
        foreach (var share in all)
        {
            if (share.Sender != sender)
            {
                kept.Add(share with { Start = share.Start - removed });
                continue;
            }
            rest.Raw(bytes[from..share.Start]);
            from = share.End;
            removed += share.Length;
        }
        rest.Raw(bytes[from..]);
        return (rest.Written.ToArray(), kept);
    }

    /// <summary>Part of what one bundle of a sender made the server pass on.</summary>
    readonly record struct Share(Session Sender, long Bundle, int Start, int Length)
    {
        public int End => Start + Length;
    }

    readonly record struct Bundle(byte[] Bytes, Share[] Shares);
}
