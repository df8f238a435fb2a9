using System.Diagnostics;
using System.Net;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>
/// Attacks, one after another and each by name, on the room of a match between real game processes, or on a room of their own
/// beside it. Each is reported with its messages and with what it cost the honest players, which must be nothing.
/// </summary>
/// <param name="brief">Smaller attacks, for a quick check.</param>
public sealed partial class Attacks(OnlineMatch match, ServerAddress server, bool brief)
{
    /// <summary>What the server's default limits let one address have, and the time that a loader has.</summary>
    const int SessionsPerAddress = Protocol.MaxPlayers;

    const double TurnSeconds = 10;

    /// <summary>For the server's rounds and the messages of a join, on a busy machine.</summary>
    const double SecondsOfSlack = 5;

    /// <summary>For the honest clients to hear the end of an attack.</summary>
    readonly double secondsToSettle = brief ? 1 : 3;

    const double Patience = 60;

    /// <summary>Each attack comes from an address of its own, so that the limits that one earns do not blunt the next.</summary>
    int nextAddress = 230;

    string? room;

    public JsonObject Report { get; } = [];

    public void RunAll()
    {
        Attack("burst", Burst);
        Attack("leftoverBuffer", LeftoverBuffer);
        Attack("foreignReward", ForeignReward);
        Attack("junkState", JunkState);
        Attack("neverArrive", NeverArrive);
        Attack("exhaustNumbers", ExhaustNumbers);
        Attack("oneAddress", OneAddress);
        Attack("passwordGuess", PasswordGuess);
    }

    /// <summary>Adds an attack made elsewhere, such as the vandals' on the light rooms.</summary>
    public void Note(string name, long messages, int honestDropped, int honestFaults)
    {
        Report[name] = new JsonObject { ["messages"] = messages, ["honestDropped"] = honestDropped, ["honestFaults"] = honestFaults };
        Verdict.Require(honestDropped == 0, $"{name} dropped {honestDropped} honest players, needs 0");
        Verdict.Require(honestFaults == 0, $"{name} caused {honestFaults} faults in honest games, needs 0");
    }

    static void Pump(IEnumerable<Intruder> intruders, Func<bool> until, double seconds, string what)
    {
        if (!TryPump(intruders, until, seconds)) throw new PlaytestException($"waited {seconds} s for {what}.");
    }

    static bool TryPump(IEnumerable<Intruder> intruders, Func<bool> until, double seconds)
    {
        var list = intruders.ToList();
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(1))
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;

            list.ForEach(intruder => intruder.Pump());
        }
        return true;
    }

    static void Linger(IEnumerable<Intruder> intruders, double seconds)
    {
        var clock = Stopwatch.StartNew();
        Pump(intruders, () => clock.Elapsed.TotalSeconds >= seconds, seconds + 1, "nothing");
    }

    static void Leave(IEnumerable<Intruder> intruders)
    {
        foreach (var intruder in intruders)
            intruder.Dispose();
    }

    void Attack(string name, Func<Figures, int> attack)
    {
        Scenario.Say($"Attack: {name}.");
        var honest = match.Views.Select(view => (view.Actor, view.Faults)).ToList();
        var figures = new Figures();
        var messages = attack(figures);
        Thread.Sleep(TimeSpan.FromSeconds(secondsToSettle));

        var views = match.Views.ToList();
        var dropped = figures.HonestDropped + views.Zip(honest).Count(pair => pair.First.Actor != pair.Second.Actor);
        Note(name, messages, dropped, views.Zip(honest).Sum(pair => pair.First.Faults - pair.Second.Faults));
        foreach (var (key, value) in figures.Extra)
            ((JsonObject)Report[name]!)[key] = value;
        match.Until(() => match.Views.All(view => view.Players.Length == views.Count), "the intruders to be gone");
    }

    IPAddress NextAddress() => IPAddress.Parse($"127.0.0.{nextAddress++}");

    /// <summary>Intruders from one address, in the match's room and past their loading.</summary>
    List<Intruder> Enter(int count, IPAddress from, bool arrive = true)
    {
        var intruders = Enumerable.Range(0, count).Select(_ => new Intruder(server, from) { Arrives = arrive }).ToList();
        Pump(intruders, () => intruders.All(intruder => intruder.Rooms is not null), Patience, "the intruders to be in the lobby");
        room ??= intruders[0].Rooms!.Find(listed => listed.Property(Protocol.PasswordProperty) == Protocol.PasswordMarker)?.Name
            ?? throw new PlaytestException("the match's room is not listed.");
        intruders.ForEach(intruder => intruder.Join(room));
        Pump(intruders, () => intruders.All(intruder => arrive ? intruder.Load > 0 : intruder.Actor > 0), Patience, "the intruders to be in");
        return intruders;
    }

    /// <summary>A soldier of the first honest player, as its own game holds it.</summary>
    MatchView.Thing Soldier()
    {
        MatchView.Thing? soldier = null;
        match.Until(
            () => (soldier = match.Views.First() is var view
                ? Array.Find(view.Objects, thing => thing is { Team: not null, IsBase: false, Health: > 0 } && thing.Owner == view.Actor)
                : null) is not null,
            "an honest soldier");
        return soldier!;
    }

    /// <summary>An object of the first honest player that lives as long as it plays, such as its score record.</summary>
    MatchView.Thing Lasting()
    {
        var view = match.Views.First();
        return Array.Find(view.Objects, thing => thing is { Team: null } && thing.Owner == view.Actor)
            ?? throw new PlaytestException("the first player owns nothing that lasts.");
    }

    /// <summary>What an attack found besides its messages.</summary>
    sealed class Figures
    {
        public int HonestDropped { get; set; }

        public Dictionary<string, JsonNode> Extra { get; } = [];
    }
}
