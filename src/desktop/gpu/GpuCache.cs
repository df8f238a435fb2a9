/*
 * Keeps one uploaded copy for each source, marked as used whenever it is looked up. Every 2400th
 * EndFrame sweeps: copies not looked up since the last sweep are disposed of, and the marks of the
 * rest are cleared.
 */
using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Uploads a thing when it is first drawn and frees it once it has gone undrawn for a minute or so.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : notnull where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 2400;

    readonly Dictionary<TSource, (TCopy Copy, bool Used)> entries = [];
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.ContainsKey(source)) entries[source] = (upload(source), true);
            // The ref lets the mark change in place. It is taken after the upload and insertion,
            // since adding an entry can move the storage.
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
            entry.Used = true;
            return entry.Copy;
        }
    }

    public void Clear()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0) return;

        foreach (var (source, (copy, used)) in entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(entries, source).Used = false;
            // A copy therefore goes between 2400 and 4800 frames after its last use.
            if (used) continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }
}
