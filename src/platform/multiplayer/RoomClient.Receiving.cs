/*
 * Takes in the server's notices and applies them to this client's lobby, room and scene. Receive
 * advances the clock, polls the connection and passes waiting notices one by one to Dispatch,
 * which picks a handler by the client's state and the room's current load. Handlers may pause the
 * queue or drop the connection, so both are checked again before the next notice.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Platform;

public static partial class RoomClient
{
    /// <summary>
    /// LoadScene reads this: a master that calls it from within a received call resumes the queue
    /// instead of beginning another load.
    /// </summary>
    static bool isReceivingCall;

    /// <summary>The actor number of the player whose call is being run, on the server's word; null while none from outside is.</summary>
    public static int? Caller { get; internal set; }

    /// <summary>Dispatches everything that has arrived, stopping as soon as the queue is paused.</summary>
    internal static void Receive()
    {
        // Max holds the clock when the server's estimate falls back: after 12.50, an estimate of
        // 12.48 still gives 12.50. Without a welcome it runs on local frame time.
        NetworkTime = connection is { Welcome: not null } ? Math.Max(NetworkTime, connection.ServerTime) : NetworkTime + Time.RealDelta;
        if (connection is not { } line) return;

        line.Poll();
        try
        {
            while (QueueRunning && line == connection && line.TryReceive(out var notice, out var body))
                Dispatch(notice, body);
            // Reached with the queue running only once the waiting notices are used up, so a
            // failure never overtakes them; a paused queue holds it back too.
            if (QueueRunning && line == connection && line.Failure is { } reason) Fail(reason);
        }
        catch (MalformedMessageException exception)
        {
            Fail($"the server makes no sense: {exception.Message}");
        }
    }

    /// <summary>
    /// The order of Notice matters: those below Instantiate work between scenes, the rest need the
    /// current load's scene and the server's admission to it. With currentLoad 4 and admittedLoad
    /// 3, object notices still concern load 3 and are dropped. Whatever fits no branch is ignored.
    /// </summary>
    static void Dispatch(Notice notice, WireReader body)
    {
        if (State == ClientState.Connecting && notice == Notice.Welcome)
            EnterLobby();
        else if (State == ClientState.Lobby)
            DispatchInLobby(notice, body);
        else if (State == ClientState.OnlineRoom && notice < Notice.Instantiate)
            DispatchInRoom(notice, body);
        else if (isInRoomScene && admittedLoad == currentLoad)
            DispatchInScene(notice, body);
    }

    static void DispatchInLobby(Notice notice, WireReader body)
    {
        switch (notice)
        {
            case Notice.RoomList:
                RoomList = body.List(RoomListing.Read);
                Raise(static component => component.OnRoomListUpdated());
                break;
            case Notice.Joined:
                // Seated before the event, so that handlers find Room, Players and IsMaster
                // already set.
                Seat(RoomEntry.Read(body));
                State = ClientState.OnlineRoom;
                Raise(static component => component.OnJoinedRoom());
                break;
            case Notice.JoinRefused:
                Refuse((JoinRefusal)body.Byte());
                break;
        }
    }

    static void DispatchInRoom(Notice notice, WireReader body)
    {
        switch (notice)
        {
            case Notice.PlayerJoined: SeatPlayer(RoomPlayer.From(PlayerInfo.Read(body))); break;
            case Notice.PlayerLeft: RemovePlayer(body.Count()); break;
            // PlayerJoined only seats a player; OnPlayerConnected waits for this notice.
            case Notice.PlayerAdmitted: Introduce(FindPlayer(body.Count())); break;
            case Notice.Nickname: FindPlayer(body.Count())?.HearNickname(body.Text()); break;
            case Notice.Property: FindPlayer(body.Count())?.HearProperty(body.Text(), body.Value()); break;
            case Notice.Visibility: Room!.HearVisibility(body.Bool()); break;
            case Notice.Master: ChangeMaster(body.Count()); break;
            case Notice.Admitted: Admit(body.Count(), body.Text()); break;
        }
    }

    static void DispatchInScene(Notice notice, WireReader body)
    {
        switch (notice)
        {
            // The guard itself reads the view's id, so ReadState starts just behind it. State for
            // a view this client now runs is ignored.
            case Notice.State when SharedView(body.Count()) is { IsMine: false } view: view.ReadState(body); break;
            case Notice.Call: ReceiveCall(body); break;
            case Notice.Instantiate: ReceiveInstantiation(Instantiation.Read(body)); break;
            case Notice.Destroy when SharedView(body.Count()) is { } view: DestroyHere(view); break;
            case Notice.DestroyAll: ReceiveDestroyAll(); break;
        }
    }

    static void Refuse(JoinRefusal refusal) => Raise(component => component.OnJoinRefused(refusal));

    static void Introduce(RoomPlayer? player)
    {
        if (player is null) return;

        RepeatStates();
        Raise(component => component.OnPlayerConnected(player));
    }

    /// <summary>
    /// Views known only to this client share the dictionary, so their ids must count as unknown
    /// here.
    /// </summary>
    static NetworkView? SharedView(int id) => views.TryGetValue(id, out var view) && view.IsShared ? view : null;

    static void ReceiveCall(WireReader body)
    {
        var (sender, standing) = (body.Count(), (Standing)body.Byte());
        if (SharedView(body.Count()) is not { } view) return;

        (isReceivingCall, Caller) = (true, sender);
        // A call that throws must not leave the flag and Caller set, or later local code would
        // pass for a remote call.
        try
        {
            view.ReceiveCall(sender, standing, body);
        }
        finally
        {
            (isReceivingCall, Caller) = (false, null);
        }
    }

    /// <summary>Only a template that was made for the network, and so carries a view, can be asked for from outside.</summary>
    static void ReceiveInstantiation(in Instantiation made)
    {
        var owner = FindPlayer(made.Owner);
        // Registering an id twice would push the first view out of the dictionary. A null owner is
        // valid only for the room's own objects.
        if (views.ContainsKey(made.View) || (owner is null && made.Owner != Protocol.RoomActor)) return;
        // Checked before anything is built. A rotation of length 0.5 to 2 passes, since Make
        // normalizes it.
        if (!PeerValues.IsPlace(made.Position) || !PeerValues.IsTurn(made.Rotation))
        {
            PeerValues.Drop($"an instance of \"{made.Template}\" at {made.Position}");
            return;
        }

        if (Templates.Find(made.Template) is { } template && template.Prototype.Get<NetworkView>() is not null)
            Make(template, made, owner, shared: true);
        else
            Log.Warning($"Dropped an instance of \"{made.Template}\", which is no networked template.");
    }

    /// <summary>This client's latest objects may have reached the server after the order did, so it reports its own as destroyed.</summary>
    static void ReceiveDestroyAll()
    {
        // Must come before DestroyViews, which clears IsShared and removes the views this loop
        // looks for.
        foreach (var view in views.Values)
        {
            if (view is { IsShared: true, IsInstance: true, IsMine: true }) Outbox!.Destroy(view.Id);
        }
        DestroyViews(static view => view.IsInstance);
    }
}
