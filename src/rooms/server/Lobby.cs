/*
 * Keeps the rooms by name and turns a client's wish to create, join or leave one into calls on
 * Room, answering what it cannot grant with a refusal. Entering and leaving both end in
 * MarkChanged, which throws away the cached lists and lets Tick publish sooner. Tick also moves
 * the rooms' load turns along and sends lists to clients that are in no room. A session needs its
 * GameVersion before it creates, joins or is sent a list, since rooms are shown and opened only to
 * clients of the same version.
 */
using System.Security.Cryptography;

namespace Vexmarch.Rooms;

/// <summary>The server's rooms, the ways into them, and the list that clients outside them are sent.</summary>
sealed class Lobby(ServerOptions options)
{
    /// <summary>Milliseconds. Browsers drop lists that come during their cooldown, so an unchanged one is sent again.</summary>
    const int RepeatPeriod = 2000;

    /// <summary>Milliseconds over which changes are gathered into one list.</summary>
    const int ChangePeriod = 200;

    /// <summary>
    /// Counted for each session: the 20th wrong proof throws, while the 19 before it are refused,
    /// provided the address's own budget lasts.
    /// </summary>
    const int MaxWrongPasswords = 20;

    readonly Dictionary<string, Room> rooms = [];
    readonly Dictionary<string, WireWriter> listsByVersion = [];
    long lastPublished;
    bool changed;

    public int RoomCount => rooms.Count;

    public void Create(Session session, int maxPlayers, Dictionary<string, WireValue> properties, byte[] passwordKey)
    {
        if (rooms.Count >= options.MaxRooms)
        {
            Refuse(session, JoinRefusal.TooManyRooms);
            return;
        }
        properties[Protocol.PasswordProperty] = passwordKey.Length > 0 ? Protocol.PasswordMarker : "";
        var name = RandomNumberGenerator.GetHexString(12, lowercase: true);
        var room = rooms[name] = new Room(name, new(session.GameVersion!, maxPlayers, properties, passwordKey), options);
        options.Log($"room {name}: created for {maxPlayers} players");
        Enter(room, session);
    }

    /// <summary>
    /// The order of the checks matters. A room of another version is answered as if it did not
    /// exist. An address without tries left is refused before its proof is looked at, so even the
    /// right password fails until the budget refills. Only a wrong proof spends a try, and the
    /// exception thrown at the limit makes RoomServer.Receive drop the session.
    /// </summary>
    public void Join(Session session, string name, byte[] passwordProof, long now)
    {
        if (!rooms.TryGetValue(name, out var room) || room.Setup.GameVersion != session.GameVersion)
            Refuse(session, JoinRefusal.NoSuchRoom);
        else if (!room.HasSpace)
            Refuse(session, JoinRefusal.RoomFull);
        else if (room.Setup.PasswordKey.Length > 0 && !session.Origin.WrongPasswords.HasAny(now))
            Refuse(session, JoinRefusal.WrongPassword);
        else if (Passwords.Proves(passwordProof, room.Setup.PasswordKey, session.Challenge))
            Enter(room, session);
        else if (++session.WrongPasswords < MaxWrongPasswords && session.Origin.WrongPasswords.TrySpend(now))
            Refuse(session, JoinRefusal.WrongPassword);
        else
            throw new MalformedMessageException("too many wrong passwords");
    }

    public void JoinRandom(Session session, Dictionary<string, WireValue> filter)
    {
        // A filter entry matches only when the room has the same key with an equal value, so an
        // empty filter accepts every listed room that has space and no password.
        var matches = Listed(session.GameVersion!)
            .Where(room => room.HasSpace && room.Setup.PasswordKey.Length == 0 && filter.All(room.Setup.Properties.Contains))
            .ToList();
        if (matches.Count > 0)
            Enter(matches[Random.Shared.Next(matches.Count)], session);
        else
            Refuse(session, JoinRefusal.NoMatch);
    }

    public void Leave(Session session)
    {
        // The room is taken out here because Room.Leave sets the session's Member to null.
        if (session.Member is not { Room: var room } member) return;

        room.Leave(member);
        MarkChanged();
        if (room.IsEmpty && rooms.Remove(room.Name)) options.Log($"room {room.Name}: closed");
    }

    public void MarkChanged()
    {
        changed = true;
        listsByVersion.Clear();
    }

    public void SendList(Session session)
    {
        if (!listsByVersion.TryGetValue(session.GameVersion!, out var list))
        {
            // Made into a list first, since the count is written ahead of the rooms.
            var listed = Listed(session.GameVersion!).ToList();
            list = listsByVersion[session.GameVersion!] = new WireWriter().Begin(Notice.RoomList).Count(listed.Count);
            listed.ForEach(room => room.Listing.Write(list));
            list.End();
        }
        session.Outbox.Raw(list.Written);
    }

    /// <summary>Adds to the stragglers those who did not load a room's scene in time.</summary>
    public void Tick(long now, HashSet<Session> sessions, List<Session> stragglers)
    {
        foreach (var room in rooms.Values)
        {
            if (room.Tick(now) is { } straggler) stragglers.Add(straggler.Session);
        }
        // With a change pending, 200 ms since the last list are enough; otherwise it takes 2000. A
        // change 50 ms after a list thus waits about 150 ms more, together with those that follow
        // it.
        if (now - lastPublished < (changed ? ChangePeriod : RepeatPeriod)) return;

        (lastPublished, changed) = (now, false);
        listsByVersion.Clear();
        foreach (var session in sessions)
        {
            // A list is a snapshot, so a client that is still getting the last one loses nothing by missing this.
            if (session is { Member: null, UnsentPackets: 0 }) SendList(session);
        }
    }

    static void Refuse(Session session, JoinRefusal refusal) => session.Outbox.Begin(Notice.JoinRefused).Byte((byte)refusal).End();

    /// <summary>
    /// Hidden rooms are missing here, yet Join still finds them by name.
    /// </summary>
    IEnumerable<Room> Listed(string gameVersion) => rooms.Values.Where(room => room.IsVisible && room.Setup.GameVersion == gameVersion);

    void Enter(Room room, Session session)
    {
        room.Join(session);
        MarkChanged();
    }
}
