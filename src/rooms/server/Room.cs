namespace Vexmarch.Rooms;

/// <summary>A room's players and master. A request that its sender has no right to make is dropped.</summary>
sealed partial class Room(string name, Room.Settings settings, ServerOptions options)
{
    readonly List<Member> members = [];
    readonly WireWriter notice = new();
    Member? noticeAuthor;
    int lastActor;
    long comings;
    Member? master;

    public string Name => name;

    public Settings Setup => settings;

    public bool IsVisible { get; private set; } = true;

    public bool IsEmpty => members.Count == 0;

    public bool HasSpace => members.Count < (settings.MaxPlayers > 0 ? settings.MaxPlayers : Protocol.MaxPlayers);

    public RoomListing Listing => new(name, IsOpen: true, members.Count, settings.MaxPlayers, settings.Properties);

    public void Join(Session session)
    {
        var member = session.Member = new Member(session, this, NextActor()) { Place = ++comings };
        master ??= member;
        member.KnownMaster = master.Actor;
        members.Insert(members.FindIndex(other => other.Actor > member.Actor) is var place and >= 0 ? place : members.Count, member);
        member.Info.Write(Compose(Notice.PlayerJoined)).End();
        TellRoom(except: member);

        var entry = new RoomEntry(Listing, IsVisible, member.Actor, master.Actor, members.ConvertAll(next => next.Info));
        entry.Write(member.Outbox.Begin(Notice.Joined)).End();
        options.Log($"room {name}: {session} joined as player {member.Actor}");
        AdmitNext();
    }

    public void Leave(Member member)
    {
        member.Session.Member = null;
        members.Remove(member);
        options.Log($"room {name}: player {member.Actor} left");
        if (IsEmpty) return;

        buffer.DestroyOwnedBy(member.Actor);
        if (turn == member) turn = null;
        if (member == master) Succeed();
        Compose(Notice.PlayerLeft).Count(member.Actor).End();
        TellRoom();
        AdmitNext();
    }

    public void AnnounceNickname(Member member)
    {
        Compose(Notice.Nickname, member).Count(member.Actor).Text(member.Session.Nickname).End();
        TellRoom(except: member);
    }

    public void SetProperty(Member member, string key, WireValue value)
    {
        if (member.Properties.Count == Protocol.MaxProperties && !member.Properties.ContainsKey(key)) return;

        member.Properties[key] = value;
        Compose(Notice.Property, member).Count(member.Actor).Text(key).Value(value).End();
        TellRoom(except: member);
    }

    public void SetVisible(Member sender, bool visible)
    {
        if (sender != master || visible == IsVisible) return;

        IsVisible = visible;
        Compose(Notice.Visibility, sender).Bool(visible).End();
        TellRoom(except: sender);
    }

    public void SetMaster(Member sender, int actor)
    {
        if (sender != master) return;

        // The sender has already stepped down, so it has to hear of a refusal too.
        sender.KnownMaster = actor;
        Crown(members.Find(member => member.Actor == actor && member.Progress == Member.Stage.Arrived) ?? sender);
    }

    /// <summary>
    /// Numbers ascend, and go round once the last is given, to the first that nobody holds. A player's views went with it, so its
    /// number is free again.
    /// </summary>
    int NextActor()
    {
        do
            lastActor = lastActor < options.LastActor ? lastActor + 1 : 1;
        while (members.Exists(member => member.Actor == lastActor));
        return lastActor;
    }

    void Succeed()
    {
        Crown(members[0]);
        if (scene is null || isSetUp) return;

        // The master went before it had set the match up, so its successor starts over as if the load had been its own.
        foreach (var member in members)
            TellMaster(member);
        BeginLoad(scene);
    }

    /// <summary>Those in line hear of it after the buffer, so that a successor takes the match over and sets up no second one.</summary>
    void Crown(Member member)
    {
        if (member != master) options.Log($"room {name}: player {member.Actor} is master");
        master = member;
        foreach (var next in members)
        {
            if (scene is null || next.Progress != Member.Stage.Waiting) TellMaster(next);
        }
    }

    void TellMaster(Member member)
    {
        if (member.KnownMaster == master!.Actor) return;

        member.KnownMaster = master.Actor;
        member.Outbox.Begin(Notice.Master).Count(master.Actor).End();
    }

    /// <summary>A notice that passes on what a player sent is charged to that player while it waits to go out.</summary>
    WireWriter Compose(Notice kind, Member? author = null)
    {
        noticeAuthor = author;
        notice.Clear();
        return notice.Begin(kind);
    }

    void TellRoom(Member? except = null)
    {
        foreach (var member in members)
        {
            if (member != except) Tell(member);
        }
    }

    void Tell(Member member)
    {
        if (noticeAuthor is null)
            member.Outbox.Raw(notice.Written);
        else
            member.Session.Outflow.Relay(noticeAuthor.Session, notice.Written);
    }

    /// <summary>What the creator chose. An empty key leaves the room open to all.</summary>
    public sealed record Settings(string GameVersion, int MaxPlayers, Dictionary<string, WireValue> Properties, byte[] PasswordKey);
}
