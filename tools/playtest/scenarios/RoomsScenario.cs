using System.Diagnostics;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>Loads one server process with full rooms of light clients, and perhaps with vandals among them.</summary>
sealed class RoomsScenario : Scenario
{
    const int Threads = 3;
    const int Vandals = 4;
    const int FewestHostileMessages = 100_000;

    readonly Option<int> rooms = new("--rooms") { Description = "Rooms of eight.", DefaultValueFactory = _ => 10 };
    readonly Option<bool> hostile = new("--hostile") { Description = "Add at least 100,000 malformed and forged messages." };
    readonly Option<int> seconds = new("--seconds") { Description = "How long they play.", DefaultValueFactory = _ => 30 };
    volatile bool playing;

    public RoomsScenario()
        : base("rooms", "Load-tests the room server.", plays: false)
    {
        Add(rooms);
        Add(hostile);
        Add(seconds);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        using var server = ChildProcess.StartServer(out var port);
        var address = ServerAddress.ThisMachine with { Port = port };
        var clients = Enumerable.Range(0, arguments.GetValue(rooms)).SelectMany(_ => FillRoom(address)).ToArray();
        var pumps = clients.Chunk(clients.Length / Threads + 1).Select(share => new Pump(() => PumpAll(share))).ToList();
        try
        {
            if (!Pump.TryUntil(() => clients.All(client => client.IsReady), 60)) throw new PlaytestException("the rooms did not fill.");

            Say($"{clients.Length} clients are in.");
            string[] names = [.. clients.Select(client => client.RoomName!).Distinct()];
            var vandals = Enumerable.Range(settings.Seed, arguments.GetValue(hostile) ? Vandals : 0)
                .Select(seed => new HostileClient(address, names, seed));
            Play(server, [.. vandals], arguments.GetValue(seconds), report);
        }
        finally
        {
            pumps.ForEach(pump => pump.Dispose());
        }
        Tally(clients, report);
    }

    static IEnumerable<LightClient> FillRoom(ServerAddress address)
    {
        var host = new LightClient(address, host: null);
        return [host, .. Enumerable.Range(1, LightClient.RoomSize - 1).Select(_ => new LightClient(address, host))];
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
