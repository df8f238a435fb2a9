using System.Diagnostics;
using System.Net;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>
/// Loads one server process with full rooms of light clients, and perhaps with vandals among them and named attacks on a match of
/// real game processes beside them.
/// </summary>
sealed class RoomsScenario : Scenario
{
    const int Threads = 3;
    const int Vandals = 4;
    const int FewestHostileMessages = 100_000;

    /// <summary>Each room calls from an address of its own, and each vandal too, as players behind different routers do.</summary>
    const int FirstRoomAddress = 10, FirstVandalAddress = 210;

    readonly Option<int> rooms = new("--rooms") { Description = "Rooms of eight.", DefaultValueFactory = _ => 10 };
    readonly Option<bool> hostile = new("--hostile")
    {
        Description = "Add at least 100,000 malformed and forged messages, and then each named attack on a match of two games.",
    };
    readonly Option<bool> brief = new("--brief") { Description = "Make each named attack small, for a quick check." };
    readonly Option<int> seconds = new("--seconds") { Description = "How long they play.", DefaultValueFactory = _ => 30 };
    volatile bool playing;
    long peakMegabytes;

    public RoomsScenario()
        : base("rooms", "Load-tests the room server.", plays: false)
    {
        Add(rooms);
        Add(hostile);
        Add(brief);
        Add(seconds);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var isHostile = arguments.GetValue(hostile);
        using var match = isHostile ? StartMatch(settings.Seed) : null;
        var port = match?.ServerPort ?? 0;
        using var own = match is null ? ChildProcess.StartServer(out port) : null;
        var server = match?.Server ?? own!;
        using (new Pump(() => Sample(server)))
            Load(server, ServerAddress.ThisMachine with { Port = port }, match, arguments, settings, report);
        report["serverPeakMegabytes"] = Interlocked.Read(ref peakMegabytes);
    }

    static OnlineMatch StartMatch(int seed)
    {
        var match = new OnlineMatch(latency: 0, loss: 0, seed);
        match.Admit(1, "--create", $"{PlayerSpawner.GameMode.Deathmatch}", "--seats", $"{LightClient.RoomSize}");
        match.Admit(1);
        return match;
    }

    static IPAddress Loopback(int number) => IPAddress.Parse($"127.0.0.{number}");

    void Sample(ChildProcess server)
    {
        const int Period = 100;
        if (!server.HasExited) Interlocked.Exchange(ref peakMegabytes, Math.Max(Interlocked.Read(ref peakMegabytes), server.Megabytes));
        Thread.Sleep(Period);
    }

    void Load(ChildProcess server, ServerAddress address, OnlineMatch? match, ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var clients = Enumerable.Range(0, arguments.GetValue(rooms))
            .SelectMany(room => FillRoom(address, Loopback(FirstRoomAddress + room % (FirstVandalAddress - FirstRoomAddress))))
            .ToArray();
        var pumps = clients.Chunk(clients.Length / Threads + 1).Select(share => new Pump(() => PumpAll(share))).ToList();
        try
        {
            if (!Pump.TryUntil(() => clients.All(client => client.IsReady), 60)) throw new PlaytestException("the rooms did not fill.");

            Say($"{clients.Length} clients are in.");
            string[] names = [.. clients.Select(client => client.RoomName!).Distinct()];
            var vandals = Enumerable.Range(0, match is null ? 0 : Vandals)
                .Select(number => new HostileClient(address, names, settings.Seed + number, Loopback(FirstVandalAddress + number)));
            Play(server, [.. vandals], arguments.GetValue(seconds), report);
            if (match is not null) Attack(match, address, arguments.GetValue(brief), clients, report);
        }
        finally
        {
            pumps.ForEach(pump => pump.Dispose());
        }
        Tally(clients, report);
    }

    static void Attack(OnlineMatch match, ServerAddress address, bool brief, LightClient[] clients, JsonObject report)
    {
        var attacks = new Attacks(match, address, brief);
        attacks.Note(
            "vandals", (int)report["hostileMessages"]!, clients.Count(client => client.Line.Failure is not null),
            match.Views.Sum(view => view.Faults));
        attacks.RunAll();
        report["attacks"] = attacks.Report;
    }

    static IEnumerable<LightClient> FillRoom(ServerAddress address, IPAddress from)
    {
        var host = new LightClient(address, host: null, from);
        return [host, .. Enumerable.Range(1, LightClient.RoomSize - 1).Select(_ => new LightClient(address, host, from))];
    }

    static void Tally(LightClient[] clients, JsonObject report)
    {
        var received = clients.Sum(client => (long)client.Received);
        report["messages"] = received;
        report["lost"] = clients.Sum(client => (long)client.Sent) * (LightClient.RoomSize - 1) - received;
        report["reordered"] = clients.Sum(client => client.Reordered);
        report["forgedAccepted"] = clients.Sum(client => client.ForgedAccepted);

        var bucket = 0;
        for (long within = 0; within < received * 0.99; bucket++)
            within += clients.Sum(client => (long)client.RelayTimes[bucket]);
        report["relayMsP99"] = bucket * 1000.0 / LightClient.TimeBuckets;

        foreach (var failure in clients.Select(client => client.Line.Failure).OfType<string>())
            Faults.Add($"An honest client lost its connection: {failure}.");
    }

    void PumpAll(LightClient[] share)
    {
        foreach (var client in share)
            client.Pump(playing);
    }

    void Play(ChildProcess server, List<HostileClient> vandals, int duration, JsonObject report)
    {
        const int SecondsToSettle = 2, HostilePatience = 120;
        var (clock, processorTime) = (Stopwatch.StartNew(), server.ProcessorTime);
        playing = true;
        using (new Pump(() => vandals.ForEach(vandal => vandal.Pump())))
        {
            Thread.Sleep(TimeSpan.FromSeconds(duration / 2.0));
            report["serverMegabytesHalfway"] = server.Megabytes;
            Thread.Sleep(TimeSpan.FromSeconds(duration / 2.0));
            Pump.TryUntil(() => vandals.Count == 0 || vandals.Sum(vandal => vandal.Messages) >= FewestHostileMessages, HostilePatience);
        }
        playing = false;
        vandals.ForEach(vandal => vandal.Dispose());
        if (server.HasExited) throw new PlaytestException("the server has died.");

        report["serverCpuPercent"] = Math.Round(100 * ((server.ProcessorTime - processorTime) / clock.Elapsed));
        report["serverMegabytes"] = server.Megabytes;
        report["hostileMessages"] = vandals.Sum(vandal => vandal.Messages);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
    }
}
