using System.Diagnostics;
using System.Net;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>A player without a game. It sends as much as a real one, numbers all of it, and checks all that it hears.</summary>
/// <param name="server">Where it connects.</param>
/// <param name="host">The client whose room it joins; without one it creates its own.</param>
/// <param name="from">The address of this machine that it calls from. A server lets only so many players share one.</param>
public sealed class LightClient(ServerAddress server, LightClient? host, IPAddress? from = null)
{
    public const int RoomSize = 8;

    /// <summary>Relay times are counted in tenths of a millisecond, up to a second.</summary>
    public const int TimeBuckets = 10_000;

    const int SpareSeats = 8;
    const int StreamRate = 15;
    const int TicksBetweenShots = 5;

    /// <summary>With its number and its stamp, a state is about as large as a soldier's.</summary>
    static readonly byte[] Ballast = new byte[44];

    readonly WireWriter state = new();
    readonly Dictionary<int, (int Last, int Count)> heard = [];
    double nextTick, lastLook, lookBefore;
    int view;

    public RoomConnection Line { get; } = Greet(new([server], ownThreads: false, from: from));

    public string? RoomName { get; private set; }

    public bool IsReady => heard.Count == RoomSize - 1 && view != 0;

    public int Sent { get; private set; }

    public int Received => heard.Values.Sum(sender => sender.Count);

    public int Reordered { get; private set; }

    public int ForgedAccepted { get; private set; }

    public int[] RelayTimes { get; } = new int[TimeBuckets];

    /// <summary>
    /// Relay times up to the look before the one that found each message, when it had not come yet. The client's own rounds count
    /// in <see cref="RelayTimes"/> and not here, so the truth lies between the two.
    /// </summary>
    public int[] UnseenTimes { get; } = new int[TimeBuckets];

    static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    bool HasAsked { get; set; }

    int Actor { get; set; }

    /// <summary>The one view of an honest player. They take the first seats, so any other actor is hostile.</summary>
    public static int ViewOf(int actor) => actor * Protocol.ViewsPerActor;

    public static RoomConnection Greet(RoomConnection line)
    {
        line.Outbox.Hello("load", "light");
        return line;
    }

    public void Pump(bool playing)
    {
        (lookBefore, lastLook) = (lastLook, Now);
        Line.Poll();
        while (Line.TryReceive(out var notice, out var body))
            Hear(notice, body);
        if (!HasAsked && (host is null || host.RoomName is not null)) AskForRoom();
        if (playing && Now >= nextTick) Play();
        Line.Flush();
    }

    static bool IsHonest(int view) => view / Protocol.ViewsPerActor <= RoomSize;

    void AskForRoom()
    {
        HasAsked = true;
        if (host is not null)
        {
            Line.Outbox.JoinRoom(host.RoomName!, []);
            return;
        }
        Line.Outbox.CreateRoom(RoomSize + SpareSeats, new Dictionary<string, WireValue>(), []);
        Line.Outbox.LoadScene(1, "load");
    }

    void Play()
    {
        // Real clients are not in step with each other.
        nextTick = nextTick == 0 ? Now + Random.Shared.NextDouble() / StreamRate : Math.Max(nextTick + 1.0 / StreamRate, Now);
        state.Clear();
        Line.Outbox.State(view, state.Count(++Sent).Double(Now).Raw(Ballast).Written);
        if (Sent % TicksBetweenShots == 0) Line.Outbox.Call(view, "Shoot", Routing.Others, ++Sent, Now, Vector3.One, Quaternion.Identity);
    }

    void Hear(Notice notice, WireReader body)
    {
        switch (notice)
        {
            case Notice.Joined:
                var entry = RoomEntry.Read(body);
                (Actor, RoomName) = (entry.Actor, entry.Room.Name);
                break;
            case Notice.Admitted when view == 0:
                Line.Outbox.Arrive(body.Count());
                Line.Outbox.Instantiate(new(view = ViewOf(Actor), Actor, "Soldier", default, Quaternion.Identity));
                Line.Outbox.Settle();
                break;
            case Notice.Instantiate:
                HearInstantiation(Instantiation.Read(body));
                break;
            case Notice.State when body.Count() is var streamed && IsHonest(streamed):
                if (body.Rest.EndsWith(Ballast)) Check(streamed, body.Count(), body.Double());
                else ForgedAccepted++;
                break;
            case Notice.Call:
                HearCall(sender: body.Count(), (Standing)body.Byte(), called: body.Count(), body);
                break;
            case Notice.Destroy when IsHonest(body.Count()):
            case Notice.Admitted or Notice.DestroyAll or Notice.Master or Notice.Visibility:
                ForgedAccepted++;
                break;
        }
    }

    void HearInstantiation(in Instantiation made)
    {
        if (made.View / Protocol.ViewsPerActor != made.Owner || (IsHonest(made.View) && !heard.TryAdd(made.View, default)))
            ForgedAccepted++;
    }

    /// <summary>Anyone may call any view. What matters is that the server does not vouch for them.</summary>
    void HearCall(int sender, Standing standing, int called, WireReader body)
    {
        if (called == ViewOf(sender) && IsHonest(called))
        {
            (_, _) = (body.Text(), body.Count());
            Check(called, body.Value().Int, body.Value().Double);
        }
        else if (standing.HasFlag(Standing.Master) || (standing.HasFlag(Standing.Owner) && IsHonest(called)))
        {
            ForgedAccepted++;
        }
    }

    void Check(int sender, int number, double sentAt)
    {
        var (last, count) = heard[sender];
        if (number <= last) Reordered++;
        heard[sender] = (Math.Max(number, last), count + 1);
        RelayTimes[Bucket(Now - sentAt)]++;
        UnseenTimes[Bucket(Math.Max(0, lookBefore - sentAt))]++;
    }

    static int Bucket(double seconds) => Math.Min((int)(seconds * TimeBuckets), TimeBuckets - 1);
}
