namespace Vexmarch.Rooms;

/// <summary>
/// A room's memory of its scene: who owns each view, and the notices that rebuild it for a newcomer, in order. Each notice is charged
/// to the player who sent it, the room's own objects to the master of the time, and the charge goes when that player does.
/// </summary>
sealed class SceneBuffer
{
    /// <summary>For each player. A bot with its set-up takes about a hundred.</summary>
    const int MaxBytesPerPayer = 128 * 1024;

    /// <summary>A share for every seat and one for what masters who have gone left to the room.</summary>
    const int MaxBytes = (Protocol.MaxPlayers + 1) * MaxBytesPerPayer;

    /// <summary>The payer of the room's objects that a master who has gone made.</summary>
    const int Nobody = -1;

    readonly Dictionary<int, int> owners = [];
    readonly Dictionary<int, int> bytesByPayer = [];
    readonly HashSet<int> destroyedPlacedViews = [];
    readonly List<Entry> entries = [];
    int bytes;

    /// <summary>The views that were instantiated and still live.</summary>
    public IEnumerable<int> Instances => owners.Keys;

    /// <summary>Null for a view that does not exist.</summary>
    public int? OwnerOf(int view)
    {
        if (view < Protocol.PlacedViews) return view > 0 && !destroyedPlacedViews.Contains(view) ? Protocol.RoomActor : null;

        return owners.TryGetValue(view, out var owner) ? owner : null;
    }

    public void Add(int view, int owner, int payer, ReadOnlySpan<byte> notice)
    {
        Keep(view, owner, payer, notice);
        owners[view] = owner;
    }

    /// <exception cref="MalformedMessageException">When the payer's share, or the room's buffer, is full.</exception>
    public void Keep(int view, int owner, int payer, ReadOnlySpan<byte> notice)
    {
        var paid = bytesByPayer.GetValueOrDefault(payer) + notice.Length;
        if (paid > MaxBytesPerPayer) throw new MalformedMessageException("its share of the room's buffer is full");
        if (bytes + notice.Length > MaxBytes) throw new MalformedMessageException("the room's buffer is full");

        bytesByPayer[payer] = paid;
        bytes += notice.Length;
        entries.Add(new(view, owner, payer, notice.ToArray()));
    }

    public void Destroy(int view)
    {
        Forget(entry => entry.View == view);
        if (!owners.Remove(view)) destroyedPlacedViews.Add(view);
    }

    /// <summary>The room's objects that the player made stay, and are no longer charged to anybody.</summary>
    public void DestroyOwnedBy(int actor)
    {
        Forget(entry => entry.Owner == actor);
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Payer == actor) entries[i] = entries[i] with { Payer = Nobody };
        }
        bytesByPayer.Remove(actor);
        foreach (var (view, owner) in owners)
        {
            if (owner == actor) owners.Remove(view);
        }
    }

    public void DestroyInstances()
    {
        owners.Clear();
        bytesByPayer.Clear();
        entries.Clear();
        bytes = 0;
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

        if (entry.Payer != Nobody) bytesByPayer[entry.Payer] -= entry.Notice.Length;
        bytes -= entry.Notice.Length;
        return true;
    });

    readonly record struct Entry(int View, int Owner, int Payer, byte[] Notice);
}
