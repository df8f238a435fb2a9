namespace Vexmarch.Rooms;

// The scene's traffic. The server knows who owns each view but not what any procedure means: it vouches for a caller's standing,
// and the receivers judge the call.
sealed partial class Room
{
    public void Instantiate(Member sender, in Instantiation made)
    {
        var mayOwn = made.Owner == sender.Actor || (made.Owner == Protocol.RoomActor && sender == master);
        var isFreshId = made.View / Protocol.ViewsPerActor == sender.Actor && buffer.OwnerOf(made.View) is null;
        if (sender.Progress != Member.Stage.Arrived || !mayOwn || !isFreshId) return;

        made.Write(Compose(Notice.Instantiate, sender)).End();
        buffer.Add(made.View, made.Owner, sender.Actor, notice.Written);
        TellScene(except: sender);
    }

    public void Destroy(Member sender, int view)
    {
        if (!Owns(sender, view)) return;

        buffer.Destroy(view);
        Compose(Notice.Destroy, sender).Count(view).End();
        TellScene(except: sender);
    }

    public void DestroyAll(Member sender)
    {
        if (sender != master || sender.Progress != Member.Stage.Arrived) return;

        // Some of these were still on their way to the master when it cleared its own scene.
        foreach (var view in buffer.Instances.Where(view => view / Protocol.ViewsPerActor != sender.Actor))
            sender.Outbox.Begin(Notice.Destroy).Count(view).End();
        buffer.DestroyInstances();
        Compose(Notice.DestroyAll, sender).End();
        TellScene(except: sender);
    }

    /// <summary>The call is the view, the procedure and the arguments, as the sender wrote them.</summary>
    public void Call(Member sender, int view, Routing routing, ReadOnlySpan<byte> call)
    {
        if (sender.Progress != Member.Stage.Arrived || buffer.OwnerOf(view) is not { } owner) return;

        var standing = (Owns(sender, view) ? Standing.Owner : Standing.Guest) | (sender == master ? Standing.Master : Standing.Guest);
        Compose(Notice.Call, sender).Count(sender.Actor).Byte((byte)standing).Raw(call).End();
        if (routing == Routing.Buffered && standing.HasFlag(Standing.Owner)) buffer.Keep(view, owner, sender.Actor, notice.Written);
        TellScene(except: routing == Routing.Echoed ? null : sender);
    }

    public void State(Member sender, int view, ReadOnlySpan<byte> state)
    {
        if (!Owns(sender, view)) return;

        Compose(Notice.State, sender).Count(view).Raw(state).End();
        TellScene(except: sender);
    }

    bool Owns(Member sender, int view) =>
        sender.Progress == Member.Stage.Arrived && buffer.OwnerOf(view) is { } owner
        && (owner == Protocol.RoomActor ? sender == master : owner == sender.Actor);
}
