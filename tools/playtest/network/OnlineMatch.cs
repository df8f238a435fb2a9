using System.Diagnostics;

namespace Vexmarch.Playtest;

/// <summary>A server and the game processes in its one room, with the checks that they all see the same match.</summary>
public sealed class OnlineMatch : IDisposable
{
    public const string Password = "frontier";

    const double JoinPatience = 180;
    const double SecondsBetweenReports = 20;

    static readonly string[] Names = ["Ash", "Brick", "Cinder", "Dusk", "Echo", "Flint", "Gale", "Hex"];

    readonly ChildProcess server;
    readonly LossyRelay? relay;
    readonly List<RemotePlayer> players = [];
    readonly int port;
    readonly int seed;
    int started;

    public OnlineMatch(int latency, double loss, int seed)
    {
        server = ChildProcess.StartServer(out port);
        relay = latency > 0 || loss > 0 ? new(port, latency, loss) : null;
        this.seed = seed;
    }

    public string Address => $"127.0.0.1:{relay?.Port ?? port}";

    public ChildProcess Server => server;

    /// <summary>The server's own port, past any bad network between it and the players.</summary>
    public int ServerPort => port;

    public IEnumerable<MatchView> Views => players.Select(player => player.View);

    public bool IsOver => Views.All(view => view.Won is not null);

    /// <summary>No audit so far has found a difference.</summary>
    public bool Agree { get; private set; } = true;

    public int Ghosts { get; private set; }

    /// <summary>Starts players who find the room, or with "--create" one who makes it, and waits until they are in.</summary>
    public void Admit(int count, params string[] arguments)
    {
        for (var i = 0; i < count; i++, started++)
        {
            string[] common = ["--server", Address, "--password", Password, "--seed", $"{seed + started}"];
            players.Add(new(Names[started % Names.Length], [.. common, .. arguments]));
        }
        bool SeesAll(RemotePlayer player) => player.IsInMatch && player.View.Records.Length == players.Count;
        Until(() => players.All(SeesAll), "everyone to be in", JoinPatience);
    }

    public void KillMaster()
    {
        RemotePlayer? master = null;
        Until(() => (master = players.Find(player => player.View.IsMaster)) is not null, "a master");
        Scenario.Say($"Killing {master!.Name}, the master.");
        Remove(master);
        Until(() => Views.All(view => view.Players.Length == players.Count) && Views.Any(view => view.IsMaster), "a new master");
    }

    /// <summary>The most bytes a second that any client was sent, while the match ran for that long.</summary>
    public int Play(double seconds)
    {
        var (clock, before) = (Stopwatch.StartNew(), Views.Select(view => view.BytesReceived).ToList());
        while (clock.Elapsed.TotalSeconds is var played && played < seconds && !IsOver)
        {
            TryUntil(() => IsOver, Math.Min(seconds - played, SecondsBetweenReports));
            Scenario.Say($"{clock.Elapsed:mm\\:ss} {players[0].View.Summary()}");
        }
        return (int)(Views.Zip(before, (view, bytes) => view.BytesReceived - bytes).Max() / Math.Max(clock.Elapsed.TotalSeconds, 1));
    }

    /// <summary>Stops every game's clock until the messages have settled, and compares what the clients hold.</summary>
    public void Audit(string moment)
    {
        const double SecondsToSettle = 1.5, Patience = 8;
        Verdict.SetUp("stopped the clocks of all clients at each audit, until their messages had settled");
        players.ForEach(player => player.Tell(RemotePlayer.Hold));
        Until(() => Views.All(view => view.SecondsHeld > SecondsToSettle), "everyone to hold");
        TryUntil(() => !Differences().Any(), Patience);

        var (differences, ghosts) = (Differences().ToList(), Views.Sum(CountGhosts));
        Scenario.Say($"{moment}: {players[0].View.Objects.Length} objects, {differences.Count} differences, {ghosts} ghosts.");
        differences.ForEach(Scenario.Say);
        (Agree, Ghosts) = (Agree && differences.Count == 0, Ghosts + ghosts);

        players.ForEach(player => player.Tell(RemotePlayer.Play));
        Until(() => Views.All(view => view.SecondsHeld == 0), "everyone to play on");
    }

    public void Until(Func<bool> condition, string what, double seconds = 60)
    {
        if (!TryUntil(condition, seconds)) throw new PlaytestException($"waited {seconds} s for {what}.");
    }

    public void Dispose()
    {
        foreach (var player in players.ToList())
        {
            if (!player.HasExited) player.Dismiss();
            Remove(player);
        }
        relay?.Dispose();
        server.Dispose();
    }

    bool TryUntil(Func<bool> condition, double seconds) => Pump.TryUntil(
        () => players.Find(player => player.HasExited) is { } gone ? throw new PlaytestException($"{gone.Name} is gone.") : condition(),
        seconds);

    void Remove(RemotePlayer player)
    {
        for (var i = 0; i < player.Faults; i++)
            Faults.Add($"{player.Name} had a fault.");
        players.Remove(player);
        player.Dispose();
    }

    IEnumerable<string> Differences()
    {
        var views = Views.ToList();
        var common = views.Select(view => view.Shared()).Aggregate((a, b) => [.. a.Intersect(b)]);
        foreach (var (player, view) in players.Zip(views))
        {
            foreach (var line in view.Shared().Except(common))
                yield return $"  {player.Name} has {line}";
        }
        if (views.Count(view => view.IsMaster) != 1) yield return "  There is not exactly one master.";
        if (views.Any(a => views.Any(b => a.Team == b.Team ? a.Won != b.Won : a.Won == true && b.Won == true)))
            yield return "  The outcomes clash.";
    }

    /// <summary>Whatever a client holds that its owner does not.</summary>
    int CountGhosts(MatchView view)
    {
        MatchView? OwnerOf(int actor) => Views.FirstOrDefault(other => actor == 0 ? other.IsMaster : other.Actor == actor);

        return view.Objects.Count(thing => OwnerOf(thing.Owner)?.Objects.Any(own => own.Id == thing.Id) != true)
            + view.Records.Length - view.Records.Select(record => record.Player).Distinct().Count(player => OwnerOf(player) is not null);
    }
}
