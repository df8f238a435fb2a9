namespace Vexmarch.Rooms;

/// <summary>
/// The bytes that the server holds for its clients and has not yet handed to their lines, each charged to the client that sent
/// it. A client's messages multiply by the number of players who hear them, so this is what bounds the server's memory.
/// </summary>
sealed class Traffic
{
    /// <summary>Several seconds of what a master with sixty bots sends to a full room.</summary>
    public const long MaxQueuedPerSender = 4 * 1024 * 1024;

    public const long MaxQueued = 128 * 1024 * 1024;

    public long Queued { get; private set; }

    /// <exception cref="MalformedMessageException">When the sender has more waiting than it may, or the server is full.</exception>
    public void Charge(Session sender, int bytes)
    {
        sender.Queued += bytes;
        Queued += bytes;
        sender.IsFlooding = sender.Queued > MaxQueuedPerSender || Queued > MaxQueued;
        if (sender.Queued > MaxQueuedPerSender) throw new MalformedMessageException("it sends more than the others take in");
        if (Queued > MaxQueued) throw new MalformedMessageException("the server's queues are full");
    }

    public void Release(Session sender, int bytes)
    {
        sender.Queued -= bytes;
        Queued -= bytes;
    }
}
