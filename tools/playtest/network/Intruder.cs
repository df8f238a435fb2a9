using System.Net;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>One hostile connection of an attack: it speaks the game's version, knows the room's password and plays by the wire's rules.</summary>
public sealed class Intruder : IDisposable
{
    readonly string password;

    public Intruder(ServerAddress server, IPAddress from, string password = OnlineMatch.Password)
    {
        this.password = password;
        Line = new([server], ownThreads: false, from: from);
        Line.Outbox.Hello(NetworkLauncher.GameVersion, "intruder");
    }

    public RoomConnection Line { get; }

    public WireWriter Send => Line.Outbox;

    public List<RoomListing>? Rooms { get; private set; }

    public string? RoomName { get; private set; }

    /// <summary>0 outside a room.</summary>
    public int Actor { get; private set; }

    public int Master { get; private set; }

    /// <summary>The load it was let into; 0 before.</summary>
    public int Load { get; private set; }

    public JoinRefusal? Refusal { get; private set; }

    /// <summary>Off, it never says that its scene stands.</summary>
    public bool Arrives { get; set; } = true;

    public bool IsGone => Line.Failure is not null;

    public void Pump()
    {
        Line.Poll();
        while (Line.TryReceive(out var notice, out var body))
            Hear(notice, body);
        Line.Flush();
    }

    public void Join(string room)
    {
        Refusal = null;
        Send.JoinRoom(room, Passwords.Proof(password, Line.Welcome!));
    }

    public void LeaveRoom()
    {
        Send.LeaveRoom();
        (Actor, Load) = (0, 0);
    }

    public void Dispose() => Line.Close();

    void Hear(Notice notice, WireReader body)
    {
        switch (notice)
        {
            case Notice.RoomList: Rooms = body.List(RoomListing.Read); break;
            case Notice.Joined:
                var entry = RoomEntry.Read(body);
                (Actor, Master, RoomName) = (entry.Actor, entry.Master, entry.Room.Name);
                break;
            case Notice.JoinRefused: Refusal = (JoinRefusal)body.Byte(); break;
            case Notice.Master: Master = body.Count(); break;
            case Notice.Admitted when Arrives:
                Load = body.Count();
                Send.Arrive(Load);
                Send.Settle();
                break;
            case Notice.Admitted: Load = body.Count(); break;
        }
    }
}
