using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>
/// A second player who does whatever the room's first one does, by sending that player's own messages back under its name. The game
/// then runs every item twice: once as its own, and once as another client would.
/// </summary>
public sealed class Echo : IDisposable
{
    public const int Actor = 2;

    const int Original = 1;

    /// <summary>Which argument of a procedure is its sender's player id.</summary>
    static readonly Dictionary<string, int> PlayerIdArguments = new()
    {
        [nameof(NetworkAgent.SetCharacterRPC)] = 1,
        [nameof(NetworkScoreCounter.SetScoreCounterRPC)] = 0,
        [nameof(NetworkAgentBullet.SetBulletRPC)] = 0,
        [nameof(NetworkAgentBullet.DetonateRPC)] = 0,
    };

    readonly RoomConnection line;
    readonly HashSet<int> copied = [];

    public Echo(ServerAddress server, string room)
    {
        line = new([server], ownThreads: false);
        line.Outbox.Hello(NetworkLauncher.GameVersion, nameof(Echo));
        line.Outbox.JoinRoom(room, []);
    }

    public void Pump()
    {
        line.Poll();
        while (line.TryReceive(out var notice, out var body))
            Repeat(notice, body, line.Outbox);
        line.Flush();
        if (line.Failure is { } reason) throw new PlaytestException($"the echo lost its connection: {reason}.");
    }

    public void Dispose() => line.Close().Wait();

    static int CopyOf(int view) => view + (Actor - Original) * Protocol.ViewsPerActor;

    void Repeat(Notice notice, WireReader body, WireWriter outbox)
    {
        switch (notice)
        {
            case Notice.Admitted:
                outbox.Arrive(body.Count());
                outbox.Settle();
                break;
            case Notice.Instantiate when Instantiation.Read(body) is { Owner: Original } made && copied.Add(made.View):
                outbox.Instantiate(made with { View = CopyOf(made.View), Owner = Actor });
                break;
            case Notice.Destroy when body.Count() is var view && copied.Remove(view):
                outbox.Destroy(CopyOf(view));
                break;
            case Notice.State when body.Count() is var view && copied.Contains(view):
                outbox.State(CopyOf(view), body.Rest);
                break;
            case Notice.Call when (body.Count(), body.Byte(), body.Count()) is (Original, _, var view) && copied.Contains(view):
                var (procedure, arguments) = (body.Text(), body.List(reader => reader.Value()).ToArray());
                if (PlayerIdArguments.TryGetValue(procedure, out var index)) arguments[index] = Actor;
                outbox.Call(CopyOf(view), procedure, Routing.Others, arguments);
                break;
        }
    }
}
