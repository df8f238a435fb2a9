using Vexmarch.Rooms;

namespace Vexmarch.Platform;

public static partial class RoomClient
{
    static readonly Dictionary<int, NetworkView> views = [];
    static int viewsMade;

    /// <summary>Every view that has an id and has not been destroyed.</summary>
    public static IReadOnlyCollection<NetworkView> Views => views.Values;

    /// <summary>Makes this player's instance of a registered template on every client. It goes when the player does.</summary>
    public static SceneObject Instantiate(string template, Vector3 position, Quaternion rotation) =>
        Instantiate(template, position, rotation, LocalPlayer);

    /// <summary>Makes an instance that belongs to the room and follows its master. From anyone else it stays on this client.</summary>
    public static SceneObject InstantiateForRoom(string template, Vector3 position, Quaternion rotation) =>
        Instantiate(template, position, rotation, owner: null);

    /// <summary>Destroys an object on every client, at the end of the frame. Another player's object is left alone.</summary>
    public static void Destroy(SceneObject? instance)
    {
        if (!instance.Exists()) return;

        if (instance.Get<NetworkView>() is { } view)
        {
            if (!view.IsMine) return;

            if (OutboxOf(view) is { } outbox) outbox.Destroy(view.Id);
            Unregister(view);
        }
        Pool.RecycleLater(instance);
    }

    /// <summary>The master destroys every instantiated object of the room. Views placed in the scene stay.</summary>
    public static void DestroyAll()
    {
        if (!IsMaster) return;

        if (isInRoomScene) Outbox!.DestroyAll();
        DestroyViews(static view => view.IsInstance);
    }

    /// <summary>Where a view's messages go; null if the rest of the room does not know it.</summary>
    internal static WireWriter? OutboxOf(NetworkView view) => view.IsShared && isInRoomScene ? Outbox : null;

    /// <summary>Numbers a view that came neither with the scene nor through this client, such as one from a pool.</summary>
    internal static void Adopt(NetworkView view) => Register(view, NextViewId(actor: 0), owner: null, shared: false);

    internal static void Unregister(NetworkView view)
    {
        view.IsShared = false;
        if (views.GetValueOrDefault(view.Id) == view) views.Remove(view.Id);
    }

    static SceneObject Instantiate(string name, Vector3 position, Quaternion rotation, RoomPlayer? owner)
    {
        var template = Templates.Get(name);
        var shared = isInRoomScene && (owner is not null || IsMaster);
        var id = NextViewId(shared ? LocalPlayer.ActorNumber : 0);
        var made = new Instantiation(id, owner?.ActorNumber ?? Protocol.RoomActor, name, position, rotation);
        if (shared) Outbox!.Instantiate(made);
        return Make(template, made, owner, shared);
    }

    /// <summary>A template with a pool on this client gives an instance from it, which goes back to it when it is destroyed.</summary>
    static SceneObject Make(Template template, in Instantiation made, RoomPlayer? owner, bool shared)
    {
        var lent = Pool.Lend(template);
        var instance = lent ?? template.BuildDormant();
        instance.Transform.SetPose(made.Position, made.Rotation.Normalized);
        var view = instance.Get<NetworkView>() ?? instance.Add<NetworkView>();
        view.IsInstance = true;
        view.History.Forget();
        Register(view, made.View, owner, shared);
        if (lent is not null) lent.Active = template.Prototype.Active;
        instance.Wake();
        return instance;
    }

    static void Register(NetworkView view, int id, RoomPlayer? owner, bool shared)
    {
        (view.Id, view.Owner, view.IsShared) = (id, owner, shared);
        view.IsMine = !shared || (owner?.IsLocal ?? IsMaster);
        views[id] = view;
    }

    /// <summary>Goes round the actor's block, so an id is used again only long after its object went.</summary>
    static int NextViewId(int actor)
    {
        const int span = Protocol.ViewsPerActor - Protocol.PlacedViews;
        for (var tries = 0; tries < span; tries++)
        {
            var id = actor * Protocol.ViewsPerActor + Protocol.PlacedViews + viewsMade++ % span;
            if (!views.ContainsKey(id)) return id;
        }
        throw new InvalidOperationException("Every view id is in use.");
    }

    static void DestroyViews(Func<NetworkView, bool> doomed)
    {
        foreach (var view in views.Values.Where(doomed).ToArray())
            DestroyHere(view);
    }

    static void DestroyHere(NetworkView view)
    {
        Unregister(view);
        Pool.RecycleLater(view.SceneObject);
    }
}
