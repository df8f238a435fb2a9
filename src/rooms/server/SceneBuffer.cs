namespace Vexmarch.Rooms;

/// <summary>A room's memory of its scene: who owns each view, and the notices that rebuild it for a newcomer, in order.</summary>
sealed class SceneBuffer
{
    /// <summary>For each player, and for the room's own objects. A bot with its set-up takes about a hundred.</summary>
    const int MaxBytesPerOwner = 128 * 1024;

    readonly Dictionary<int, int> owners = [];
    readonly Dictionary<int, int> bytesByOwner = [];
    readonly HashSet<int> destroyedPlacedViews = [];
    readonly List<Entry> entries = [];

    /// <summary>The views that were instantiated and still live.</summary>
    public IEnumerable<int> Instances => owners.Keys;

    /// <summary>Null for a view that does not exist.</summary>
    public int? OwnerOf(int view)
    {
        if (view < Protocol.PlacedViews) return view > 0 && !destroyedPlacedViews.Contains(view) ? Protocol.RoomActor : null;

        return owners.TryGetValue(view, out var owner) ? owner : null;
    }

    public void Add(int view, int owner, ReadOnlySpan<byte> notice)
    {
        Keep(view, owner, notice);
        owners[view] = owner;
    }

    public void Keep(int view, int owner, ReadOnlySpan<byte> notice)
    {
        var bytes = bytesByOwner.GetValueOrDefault(owner) + notice.Length;
        if (bytes > MaxBytesPerOwner) throw new MalformedMessageException("its share of the room's buffer is full");

        bytesByOwner[owner] = bytes;
        entries.Add(new(view, owner, notice.ToArray()));
    }

    public void Destroy(int view)
    {
        Forget(entry => entry.View == view);
        if (!owners.Remove(view)) destroyedPlacedViews.Add(view);
    }

    public void DestroyOwnedBy(int actor)
    {
        Forget(entry => entry.Owner == actor);
        bytesByOwner.Remove(actor);
        foreach (var (view, owner) in owners)
        {
            if (owner == actor) owners.Remove(view);
        }
    }

    public void DestroyInstances()
    {
        owners.Clear();
        bytesByOwner.Clear();
        entries.Clear();
    }

    public void Replay(WireWriter outbox)
    {
        foreach (var view in destroyedPlacedViews)
            outbox.Begin(Notice.Destroy).Count(view).End();
        foreach (var entry in entries)
            outbox.Raw(entry.Notice);
    }

    void Forget(Predicate<Entry> doomed) => entries.RemoveAll(entry =>
    {
        if (!doomed(entry)) return false;

        bytesByOwner[entry.Owner] -= entry.Notice.Length;
        return true;
    });

    readonly record struct Entry(int View, int Owner, byte[] Notice);
}
