/*
 * Takes packets apart into requests and routes each by how far its session has come: a greeting
 * first, then the lobby, or the room once it is a member. Receive charges the sender before it
 * parses anything, and it is the one place here that catches MalformedMessageException, so a throw
 * from Lobby or from a room's relaying also ends the sender's connection. The handlers read their
 * arguments from the shared body reader, which makes the order of those reads part of the
 * protocol.
 */
using LiteNetLib;

namespace Vexmarch.Rooms;

// A malformed request ends its sender's connection. One that is merely out of place is dropped, since honest races make those too.
public sealed partial class RoomServer
{
    /// <summary>A client that asks for the lobby's work pays for it as if it had sent this many bytes.</summary>
    const int LobbyRequestCost = 16 * 1024;

    /// <summary>A room's properties go to everyone in the lobby, again and again, so they have to stay small.</summary>
    const int MaxLobbyRequestBytes = 512;

    /// <summary>
    /// Both readers are reused for every packet and message, so what a handler takes from body has
    /// to be used before the next message is opened.
    /// </summary>
    readonly WireReader bundle = new();
    readonly WireReader body = new();

    void Receive(LiteNetPeer peer, NetPacketReader packet, DeliveryMethod delivery)
    {
        if (peer.Tag is not Session session) return;

        try
        {
            Charge(session, packet.AvailableBytes);
            // Outflow.Relay compares this number to tell whether a message belongs to the same
            // bundle as the one before, and cuts a long round only between bundles.
            session.Bundles++;
            bundle.Open(packet.RawData.AsMemory(packet.Position, packet.AvailableBytes));
            if (delivery != DeliveryMethod.ReliableOrdered || bundle.Bool()) throw new MalformedMessageException("a bundle is unfit");

            // The tag is looked at again before each message, so the rest of a bundle is not
            // handled once the peer no longer carries this session.
            while (!bundle.AtEnd && peer.Tag == session)
                Handle(session, (Request)body.Open(bundle.Message(Protocol.MaxRequestBytes)).Byte());
        }
        catch (MalformedMessageException exception)
        {
            Drop(session, exception.Message);
        }
    }

    static void Charge(Session session, int bytes)
    {
        if (!session.Afford(bytes, Now)) throw new MalformedMessageException("it sends too much");
    }

    void Handle(Session session, Request request)
    {
        // Relies on State having the highest number of all requests; a new kind numbered above it
        // would be rejected here.
        if (request > Request.State) throw new MalformedMessageException("a request is of no known kind");

        if (session.GameVersion is null)
            Greet(session, request);
        else if (request == Request.Goodbye)
            Drop(session, "it said goodbye");
        else if (request == Request.SetNickname)
            Rename(session, body.Text());
        else if (session.Member is { } member)
            HandleInRoom(member, member.Room, request);
        else
            HandleInLobby(session, request);
    }

    /// <summary>
    /// Setting GameVersion is what marks a session as greeted, so it comes before SendList, which
    /// looks up the list by it. A later Hello matches no case and is dropped.
    /// </summary>
    void Greet(Session session, Request request)
    {
        if (request != Request.Hello) throw new MalformedMessageException("it did not say hello");
        if (sessions.Count >= options.MaxClients) throw new MalformedMessageException("the server is full");

        (session.GameVersion, session.UserId) = (body.Text(), body.Text());
        handshakes.Remove(session);
        sessions.Add(session);
        new Welcome(Transport.Now, salt, session.Challenge).Write(session.Outbox.Begin(Notice.Welcome)).End();
        lobby.SendList(session);
        options.Log($"user {session.UserId} connected from {session.Peer}");
    }

    static void Rename(Session session, string nickname)
    {
        session.Nickname = nickname;
        session.Member?.Room.AnnounceNickname(session.Member);
    }

    void HandleInLobby(Session session, Request request)
    {
        // Room requests can still arrive just after their sender has left, so they are dropped
        // before they cost anything extra.
        if (request is not (Request.CreateRoom or Request.JoinRoom or Request.JoinRandomRoom)) return;
        if (body.Rest.Length > MaxLobbyRequestBytes) throw new MalformedMessageException("a request is too long");

        // Comes on top of the packet's own bytes: a packet of 100 bytes with one such request
        // costs 100 + 16384. Both this and the address's try are spent even if the lobby then
        // refuses.
        Charge(session, LobbyRequestCost);
        if (!session.Origin.Joins.TrySpend(Now)) throw new MalformedMessageException("its address asks for rooms too often");
        if (request == Request.CreateRoom) // One property is left for the password's marker.
            lobby.Create(session, body.Count(Protocol.MaxPlayers), body.Properties(Protocol.MaxProperties - 1), body.Blob(Passwords.Size));
        else if (request == Request.JoinRoom)
            lobby.Join(session, body.Text(), body.Blob(Passwords.Size), Now);
        else
            lobby.JoinRandom(session, body.Properties());
    }

    void HandleInRoom(Member member, Room room, Request request)
    {
        switch (request)
        {
            // Arguments are evaluated from left to right, so Count takes the view off first and
            // Rest is only the state behind it.
            case Request.State: room.State(member, body.Count(), body.Rest); break;
            case Request.Call: RelayCall(member); break;
            case Request.Instantiate: room.Instantiate(member, Instantiation.Read(body)); break;
            case Request.Destroy: room.Destroy(member, body.Count()); break;
            case Request.DestroyAll: room.DestroyAll(member); break;
            case Request.SetProperty: room.SetProperty(member, body.Text(), body.Value()); break;
            case Request.SetMaster: room.SetMaster(member, body.Count()); break;
            case Request.LoadScene: room.LoadScene(member, body.Count(), body.Text()); break;
            case Request.Arrive: room.Arrive(member, body.Count()); break;
            case Request.Settle: room.Settle(member); break;
            case Request.SetVisible:
                // SetVisible ignores anyone but the master, so comparing before and after spares
                // the lobby a new list when nothing changed.
                var wasVisible = room.IsVisible;
                room.SetVisible(member, body.Bool());
                if (room.IsVisible != wasVisible) lobby.MarkChanged();
                break;
            case Request.LeaveRoom:
                // Leaving clears the cached lists, so the one sent next already shows the room
                // without this player, and the client need not wait for a Tick.
                lobby.Leave(member.Session);
                lobby.SendList(member.Session);
                break;
        }
    }

    /// <summary>Reads the whole call before passing it on, so that nobody else is sent bytes that do not parse.</summary>
    void RelayCall(Member member)
    {
        var routing = (Routing)body.Byte();
        // Taken before the reads below move on, so it spans the view, the procedure and the
        // arguments, just as Room.Call passes them on.
        var call = body.Rest;
        var view = body.Count();
        body.SkipText();
        for (var left = body.Count(Protocol.MaxArguments); left > 0; left--)
            body.SkipValue();
        // Echoed has to stay the highest routing. Bytes left over after the last argument are
        // refused too, as they would be relayed with the call.
        if (routing > Routing.Echoed || !body.AtEnd) throw new MalformedMessageException("a call is unfit");

        member.Room.Call(member, view, routing, call);
    }
}
