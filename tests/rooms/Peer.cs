/*
 * Drives one RoomConnection by hand for the tests. Writes to Send gather in the outbox, and Pump
 * does the rest: it polls, turns each received notice into a line through Describe, and flushes.
 * Notices such as a room list, an entry or a refusal set a property and add no line. Nothing is
 * heard between calls of Pump, so whoever waits for an answer must keep calling it.
 */
using System.Net;
using System.Numerics;
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

/// <summary>A bare client on a real socket, which writes down everything it hears as a line of text.</summary>
public sealed class Peer
{
    public Peer(int port, string version = "1", IPAddress? from = null)
    {
        Line = new([new("127.0.0.1", port)], from: from);
        Send.Hello(version, "test");
    }

    public RoomConnection Line { get; }

    public WireWriter Send => Line.Outbox;

    public List<string> Heard { get; } = [];

    public List<RoomListing>? Rooms { get; private set; }

    public RoomEntry? Entry { get; private set; }

    public JoinRefusal? Refusal { get; set; }

    public int Actor => Entry!.Actor;

    /// <summary>The last load that it was let into.</summary>
    public int Load { get; private set; }

    /// <summary>Off, its scene never stands.</summary>
    public bool Arrives { get; set; } = true;

    /// <summary>Off, it stays in the middle of loading until told otherwise.</summary>
    public bool SettlesAtOnce { get; set; } = true;

    /// <summary>The bytes of the last state of each view.</summary>
    public Dictionary<int, byte[]> States { get; } = [];

    public int Make(int number, string template = "Thing", bool forRoom = false)
    {
        // Setting forRoom changes the owner alone. The number still comes from this peer's own
        // range, so number 1 of actor 2 is 2 * ViewsPerActor + 1.
        var view = Actor * Protocol.ViewsPerActor + number;
        Send.Instantiate(new(view, forRoom ? Protocol.RoomActor : Actor, template, Vector3.One, Quaternion.Identity));
        return view;
    }

    /// <summary>
    /// Matches by prefix and keeps the order heard. Destroy also finds DestroyAll, while Admitted
    /// does not find PlayerAdmitted.
    /// </summary>
    public List<string> Lines(params string[] starts) =>
        Heard.FindAll(line => starts.Any(start => line.StartsWith(start, StringComparison.Ordinal)));

    public void Pump()
    {
        Line.Poll();
        while (Line.TryReceive(out var notice, out var body))
        {
            // Null leaves no line, but an empty text does, and Trim then takes off the space after
            // the bare name of the notice.
            if (Describe(notice, body) is { } line) Heard.Add($"{notice} {line}".Trim());
        }
        Line.Flush();
    }

    string? Describe(Notice notice, WireReader body)
    {
        switch (notice)
        {
            case Notice.Welcome: return null;
            case Notice.RoomList: Rooms = body.List(RoomListing.Read); return null;
            case Notice.Joined: Entry = RoomEntry.Read(body); return null;
            case Notice.JoinRefused: Refusal = (JoinRefusal)body.Byte(); return null;
            case Notice.PlayerJoined: return $"{PlayerInfo.Read(body).Actor}";
            case Notice.Nickname: return $"{body.Count()} {body.Text()}";
            case Notice.Property: return $"{body.Count()} {body.Text()}={body.Value()}";
            case Notice.Visibility: return $"{body.Bool()}";
            case Notice.Instantiate: return $"{Instantiation.Read(body).View}";
            case Notice.DestroyAll: return "";
            case Notice.Call:
                // The elements of a tuple are read from left to right, so their order here must
                // stay that of the fields in the message.
                var (sender, standing, view) = (body.Count(), (Standing)body.Byte(), body.Count());
                return $"{view} {body.Text()}({string.Join(',', body.List(reader => reader.Value()))}) by {sender} as {standing}";
            case Notice.State:
                var streamed = body.Count();
                States[streamed] = body.Rest.ToArray();
                return $"{streamed}";
            case Notice.Admitted:
                Load = body.Count();
                if (!Arrives) return $"{Load} {body.Text()}";

                // Arrive and Settle only enter the outbox here; the flush at the end of Pump sends
                // them.
                Send.Arrive(Load);
                if (SettlesAtOnce) Send.Settle();
                return $"{Load} {body.Text()}";
            default: return $"{body.Count()}";
        }
    }
}
