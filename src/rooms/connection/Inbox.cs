namespace Vexmarch.Rooms;

/// <summary>Notices that have arrived and not been read. A bundle shows only once all its parts are in.</summary>
sealed class Inbox
{
    /// <summary>Minutes of a busy match; a client that has read nothing for that long is not coming back.</summary>
    const int MaxBytes = 32 * 1024 * 1024;

    readonly Queue<byte[]> bundles = [];
    readonly WireWriter parts = new();
    readonly WireReader bundle = new();
    int bytesHeld;

    public void Add(ReadOnlySpan<byte> part)
    {
        if (part.IsEmpty || bytesHeld + part.Length > MaxBytes) throw new MalformedMessageException("too much is waiting to be read");

        bytesHeld += part.Length - 1;
        parts.Raw(part[1..]);
        if (part[0] != 0) return;

        bundles.Enqueue(parts.Written.ToArray());
        parts.Clear();
    }

    public bool TryTake(out ReadOnlyMemory<byte> message)
    {
        while (bundle.AtEnd && bundles.TryDequeue(out var next))
        {
            bytesHeld -= next.Length;
            bundle.Open(next);
        }
        var any = !bundle.AtEnd;
        message = any ? bundle.Message() : default;
        return any;
    }
}
