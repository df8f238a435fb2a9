using System.Buffers;

namespace Vexmarch.Rooms;

/// <summary>
/// Notices that have arrived and not been read. A bundle shows only once all its parts are in. A match brings dozens of bundles a
/// second, so each is held in a pooled array, which goes back once the bundle after it is opened.
/// </summary>
sealed class Inbox
{
    /// <summary>Minutes of a busy match; a client that has read nothing for that long is not coming back.</summary>
    const int MaxBytes = 32 * 1024 * 1024;

    readonly Queue<(byte[] Bytes, int Length)> bundles = [];
    readonly WireWriter parts = new();
    readonly WireReader bundle = new();
    byte[]? reading;
    int bytesHeld;

    public void Add(ReadOnlySpan<byte> part)
    {
        if (part.IsEmpty || bytesHeld + part.Length > MaxBytes) throw new MalformedMessageException("too much is waiting to be read");

        bytesHeld += part.Length - 1;
        parts.Raw(part[1..]);
        if (part[0] != 0) return;

        var bytes = ArrayPool<byte>.Shared.Rent(parts.Length);
        parts.Written.CopyTo(bytes);
        bundles.Enqueue((bytes, parts.Length));
        parts.Clear();
    }

    /// <summary>The message is good until the next call.</summary>
    public bool TryTake(out ReadOnlyMemory<byte> message)
    {
        while (bundle.AtEnd && bundles.TryDequeue(out var next))
        {
            if (reading is not null) ArrayPool<byte>.Shared.Return(reading);
            (reading, bytesHeld) = (next.Bytes, bytesHeld - next.Length);
            bundle.Open(next.Bytes.AsMemory(0, next.Length));
        }
        var any = !bundle.AtEnd;
        message = any ? bundle.Message() : default;
        return any;
    }
}
