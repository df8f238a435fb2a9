using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>An object's identity in the room. It carries the calls and state of the <see cref="NetworkComponent"/>s beside it.</summary>
public sealed class NetworkView : Component
{
    readonly StateStream stream = new();

    /// <summary>Positive, unique and the same on every client.</summary>
    public int Id
    {
        get
        {
            if (field == 0) RoomClient.Adopt(this);
            return field;
        }
        internal set;
    }

    /// <summary>Null for a view that belongs to the room.</summary>
    public RoomPlayer? Owner { get; internal set; }

    /// <summary>Such a view is the master's, whoever that is.</summary>
    public bool BelongsToRoom => Owner is null;

    public bool IsMine { get; internal set; } = true;

    /// <summary>The other clients have this view too.</summary>
    public bool IsShared { get; internal set; }

    /// <summary>Made by name through the room client, and not placed in the scene.</summary>
    internal bool IsInstance { get; set; }

    internal bool HasState => Streams.Length > 0;

    internal StateHistory History { get; } = new();

    NetworkComponent[] Streams => field ??= [.. GetAll<NetworkComponent>().Where(component => NetworkType.Of(component).HasState)];

    /// <summary>
    /// Calls a <see cref="ProcedureAttribute">procedure</see> of this object. A call to all is queued for the wire before it runs here,
    /// so that nothing it causes can overtake it.
    /// </summary>
    public void Call(string procedure, CallTarget target, params ReadOnlySpan<WireValue> arguments)
    {
        if (Find(procedure) is not var (receiver, method) || !method.Accepts(arguments))
            throw new InvalidOperationException($"{SceneObject} has no procedure {procedure} that takes these arguments.");

        var outbox = RoomClient.OutboxOf(this);
        outbox?.Call(Id, procedure, RoutingOf(target), arguments);
        if (target is CallTarget.All or CallTarget.AllBuffered || (target == CallTarget.AllViaServer && outbox is null))
            InvokeAsOwn(receiver, method, arguments);
    }

    /// <summary>An instance that goes back to its pool leaves the room as a destroyed one does.</summary>
    protected override void OnDisable()
    {
        if (Transform.Root.SceneObject.IsResting) Leave();
    }

    /// <summary>An owner that destroys its instance in the plain way must not leave a ghost of it on the other clients.</summary>
    protected override void OnDestroy() => Leave();

    void Leave()
    {
        if (IsMine && IsInstance) RoomClient.OutboxOf(this)?.Destroy(Id);
        RoomClient.Unregister(this);
    }

    internal void ReceiveCall(int sender, Standing standing, WireReader body)
    {
        var name = body.Text();
        var arguments = new WireValue[body.Count(Protocol.MaxArguments)];
        for (var i = 0; i < arguments.Length; i++)
            arguments[i] = body.Value();

        if (Find(name) is not var (receiver, method) || !method.Accepts(arguments) || !method.Allows(sender, standing, arguments))
            Log.Warning($"Dropped a call of {name} on {SceneObject} from player {sender}.");
        else if (Array.FindIndex(arguments, argument => !IsSound(argument)) is var bad and >= 0)
            PeerValues.Drop($"a call of {name} on {SceneObject} with {arguments[bad]}");
        else
            method.Invoke(receiver, arguments);
    }

    internal void WriteState(WireWriter writer) => Serialize(stream.Writing(writer));

    internal void ReadState(WireReader reader) => Serialize(stream.Reading(reader));

    /// <summary>A call that this client makes while it runs one from outside is its own.</summary>
    static void InvokeAsOwn(NetworkComponent receiver, Procedure method, ReadOnlySpan<WireValue> arguments)
    {
        var caller = RoomClient.Caller;
        RoomClient.Caller = null;
        try
        {
            method.Invoke(receiver, arguments);
        }
        finally
        {
            RoomClient.Caller = caller;
        }
    }

    static bool IsSound(in WireValue argument) => argument.Kind switch
    {
        ValueKind.Float => PeerValues.IsAmount(argument.Float),
        ValueKind.Vector => PeerValues.IsPlace(argument.Vector),
        ValueKind.Rotation => PeerValues.IsTurn(argument.Rotation),
        _ => true,
    };

    static Routing RoutingOf(CallTarget target) => target switch
    {
        CallTarget.AllBuffered or CallTarget.OthersBuffered => Routing.Buffered,
        CallTarget.AllViaServer => Routing.Echoed,
        _ => Routing.Others,
    };

    void Serialize(StateStream state)
    {
        try
        {
            foreach (var component in Streams)
                component.OnSerializeView(state);
        }
        catch (MalformedMessageException exception)
        {
            PeerValues.Drop($"the rest of a state of {SceneObject}, as {exception.Message}");
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    (NetworkComponent Receiver, Procedure Method)? Find(string procedure)
    {
        foreach (var component in SceneObject.ComponentSpan)
        {
            if (component is NetworkComponent receiver && NetworkType.Of(receiver).Find(procedure) is { } method) return (receiver, method);
        }
        return null;
    }
}
