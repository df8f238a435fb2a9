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
    /// <summary>A thread goes round this many clients in a few milliseconds, which is how long their messages may wait in them.</summary>
    const int ClientsPerThread = 250;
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
    volatile int admitted;
    long peakMegabytes;

    public RoomsScenario()
        : base("rooms", "Load-tests the room server. No honest message may be lost, come out of order or be forged.", plays: false)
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
        var threads = Math.Clamp((clients.Length + ClientsPerThread - 1) / ClientsPerThread, 1, Math.Max(1, Environment.ProcessorCount / 2));
        var shares = Enumerable.Range(0, threads).Select(first => new Share(clients, first, threads, this)).ToList();
        var pumps = shares.ConvertAll(share => new Pump(() => share.PumpAll(playing)));
        try
        {
            if (!Pump.TryUntil(() => Admit(clients), 60)) throw new PlaytestException(Unfilled(clients));

            Say($"{clients.Length} clients are in.");
            string[] names = [.. clients.Select(client => client.RoomName!).Distinct()];
            var vandals = Enumerable.Range(0, match is null ? 0 : Vandals)
                .Select(number => new HostileClient(address, names, settings.Seed + number, Loopback(FirstVandalAddress + number)));
            Play(server, address.Port, [.. vandals], arguments.GetValue(seconds), report);
            if (match is not null) Attack(match, address, arguments.GetValue(brief), clients, report);
        }
        finally
        {
            pumps.ForEach(pump => pump.Dispose());
        }
        Tally(clients, report);
        report["clientRoundMsP99"] = Percentile(shares.Select(share => share.RoundTimes), 0.99);
    }

    /// <summary>
    /// Lets more clients call while few are still on their way in, as players come to a server over some time and not in the same
    /// instant. It keeps handshakes for only so many at once. Tells whether all are in.
    /// </summary>
    bool Admit(LightClient[] clients)
    {
        const int MaxArriving = 256;
        var arriving = clients.Take(admitted).Count(client => client.Line is { Welcome: null, Failure: null });
        admitted = Math.Min(clients.Length, admitted + MaxArriving - arriving);
        return admitted == clients.Length && clients.All(client => client.IsReady);
    }

    static string Unfilled(LightClient[] clients)
    {
        var failures = clients.Select(client => client.Line.Failure).OfType<string>().GroupBy(failure => failure)
            .Select(group => $"{group.Count()} {group.Key}");
        return $"the rooms did not fill: {clients.Count(client => client.IsReady)} of {clients.Length} clients are ready, "
            + $"{clients.Count(client => client.RoomName is not null)} in a room; lost: {string.Join(", ", failures)}.";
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
        var lost = clients.Sum(client => (long)client.Sent) * (LightClient.RoomSize - 1) - received;
        var (reordered, forged) = (clients.Sum(client => client.Reordered), clients.Sum(client => client.ForgedAccepted));
        (report["lost"], report["reordered"], report["forgedAccepted"]) = (lost, reordered, forged);
        Verdict.Require(lost == 0, $"{lost} messages were lost, needs 0");
        Verdict.Require(reordered == 0, $"{reordered} messages came out of order, needs 0");
        Verdict.Require(forged == 0, $"{forged} forged messages were taken as honest, needs 0");

        report["relayMsP99"] = Percentile(clients.Select(client => client.RelayTimes), 0.99);
        report["relayMsP99LowerBound"] = Percentile(clients.Select(client => client.UnseenTimes), 0.99);

        foreach (var failure in clients.Select(client => client.Line.Failure).OfType<string>())
            Faults.Add($"An honest client lost its connection: {failure}.");
    }

    /// <summary>Milliseconds under which that part of all the times counted lies.</summary>
    static double Percentile(IEnumerable<int[]> histograms, double part)
    {
        var sum = new long[LightClient.TimeBuckets];
        foreach (var histogram in histograms)
        {
            for (var i = 0; i < sum.Length; i++)
                sum[i] += histogram[i];
        }
        var bucket = 0;
        for (long within = 0; within < sum.Sum() * part; bucket++)
            within += sum[bucket];
        return bucket * 1000.0 / LightClient.TimeBuckets;
    }

    void Play(ChildProcess server, int port, List<HostileClient> vandals, int duration, JsonObject report)
    {
        const int SecondsToSettle = 2, HostilePatience = 120;
        var (clock, processorTime, overflows, drops) = (Stopwatch.StartNew(), server.ProcessorTime, UdpOverflows(), Drops(port));
        var ownProcessorTime = Process.GetCurrentProcess().TotalProcessorTime;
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
        report["loadCpuPercent"] = Math.Round(100 * ((Process.GetCurrentProcess().TotalProcessorTime - ownProcessorTime) / clock.Elapsed));
        report["serverMegabytes"] = server.Megabytes;
        if (overflows is not null) report["machineUdpOverflows"] = UdpOverflows() - overflows;
        if (drops is not null) report["serverSocketDrops"] = Drops(port) - drops;
        report["hostileMessages"] = vandals.Sum(vandal => vandal.Messages);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
    }

    /// <summary>
    /// Datagrams that the system has thrown away since it started, for want of room in the receiving socket, whoever it was; null
    /// where it does not tell. Each one lost here is sent again, and holds up what follows it on its line.
    /// </summary>
    static long? UdpOverflows()
    {
        const string Counters = "/proc/net/snmp";
        if (!File.Exists(Counters)) return null;

        var lines = File.ReadLines(Counters).Where(line => line.StartsWith("Udp: ", StringComparison.Ordinal)).ToList();
        if (lines is not [var names, var values]) return null;

        var column = Array.IndexOf(names.Split(' '), "RcvbufErrors");
        return column > 0 ? long.Parse(values.Split(' ')[column]) : null;
    }

    /// <summary>
    /// Datagrams that the system has thrown away on their way to the server's own socket, for want of room in it; null where it
    /// does not tell. The machine's count above is everyone's.
    /// </summary>
    static long? Drops(int port)
    {
        const string Sockets = "/proc/net/udp";
        if (!File.Exists(Sockets)) return null;

        // Each line is "sl local_address rem_address ... drops", the address in hex as "0100007F:6B2A" for 127.0.0.1.
        string[] addresses = [$"0100007F:{port:X4}", $"00000000:{port:X4}"];
        var drops = File.ReadLines(Sockets).Skip(1).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 2 && addresses.Contains(fields[1]))
            .Select(fields => long.Parse(fields[^1]))
            .ToList();
        return drops.Count > 0 ? drops.Sum() : null;
    }

    /// <summary>
    /// The clients that one thread pumps, and how long it takes to go round them while they play. A message waits up to that long in
    /// its receiver before it is counted, so this shows how much of a relay time is not the server's.
    /// </summary>
    sealed class Share(LightClient[] clients, int first, int step, RoomsScenario scenario)
    {
        public int[] RoundTimes { get; } = new int[LightClient.TimeBuckets];

        public void PumpAll(bool playing)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = first; i < scenario.admitted; i += step)
                clients[i].Pump(playing);
            if (playing) RoundTimes[Math.Min((int)(Stopwatch.GetElapsedTime(start).TotalSeconds * LightClient.TimeBuckets), LightClient.TimeBuckets - 1)]++;
        }
    }
}
