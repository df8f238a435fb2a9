using System.Diagnostics;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

// The attacks on the server's limits: its buffer, its numbers, its seats and its passwords.
public sealed partial class Attacks
{
    /// <summary>
    /// In a room of its own, a master fills the room's share of the buffer and leaves. The successor stands for the honest player
    /// who would take over, and must be able to keep the room's objects going.
    /// </summary>
    int LeftoverBuffer(Figures figures)
    {
        const int Calls = 115;
        var from = NextAddress();
        var hoarder = new Intruder(server, from, password: "");
        Pump([hoarder], () => hoarder.Rooms is not null, Patience, "the hoarder to be in the lobby");
        hoarder.Send.CreateRoom(LightClient.RoomSize, new Dictionary<string, WireValue>(), []);
        hoarder.Send.LoadScene(1, "hoard");
        Pump([hoarder], () => hoarder.Load > 0, Patience, "the hoarder's room");

        var bot = hoarder.Actor * Protocol.ViewsPerActor + Protocol.PlacedViews;
        hoarder.Send.Instantiate(new(bot, Protocol.RoomActor, "Bot", default, Quaternion.Identity));
        WireValue[] padding = [.. Enumerable.Repeat<WireValue>(new string('p', Protocol.MaxTextLength), Protocol.MaxArguments)];
        for (var i = 0; i < Calls; i++)
        {
            hoarder.Send.Call(bot, "Dress", Routing.Buffered, padding);
            if (i % 20 == 0) hoarder.Pump();
        }

        var heir = new Intruder(server, NextAddress(), password: "");
        Pump([hoarder, heir], () => heir.Rooms is not null, Patience, "the heir to be in the lobby");
        heir.Join(hoarder.RoomName!);
        Pump([hoarder, heir], () => heir.Load > 0, Patience, "the heir to be in");
        hoarder.Dispose();
        Pump([heir], () => heir.Master == heir.Actor, Patience, "the heir to be master");

        heir.Send.Call(bot, "Dress", Routing.Buffered, 1);
        heir.Send.Instantiate(new(heir.Actor * Protocol.ViewsPerActor + Protocol.PlacedViews, Protocol.RoomActor, "Bot", default, Quaternion.Identity));
        Linger([heir], secondsToSettle);
        figures.HonestDropped += heir.IsGone ? 1 : 0;
        Leave([heir]);
        return Calls + 3;
    }

    /// <summary>Sessions that join and leave as fast as the server lets them; then a newcomer must still find a seat.</summary>
    int ExhaustNumbers(Figures figures)
    {
        const int Sessions = 30, NewPerRound = 5;
        var (from, clock, visits) = (NextAddress(), Stopwatch.StartNew(), 0);
        var (runners, asking) = (new List<Intruder>(), new HashSet<Intruder>());
        while (clock.Elapsed.TotalSeconds < (brief ? 3 : 30))
        {
            runners.RemoveAll(runner => runner.IsGone && Disposed(runner));
            for (var i = 0; i < NewPerRound && runners.Count < Sessions; i++)
                runners.Add(new(server, from) { Arrives = false });
            foreach (var runner in runners)
            {
                runner.Pump();
                if (runner.Actor > 0)
                {
                    runner.LeaveRoom();
                    asking.Remove(runner);
                }
                else if (runner.Rooms is not null && (!asking.Contains(runner) || runner.Refusal is not null))
                {
                    runner.Join(room!);
                    asking.Add(runner);
                    visits++;
                }
            }
            Thread.Sleep(1);
        }
        Leave(runners);

        var newcomer = Enter(1, NextAddress());
        figures.Extra["visits"] = visits;
        Leave(newcomer);
        return visits * 2;
    }

    /// <summary>Sessions from one address in waves, until 2,100 have tried; then another address must still get in.</summary>
    int OneAddress(Figures figures)
    {
        const int Wave = 100;
        var (from, tries, held) = (NextAddress(), brief ? 300 : 2_100, new List<Intruder>());
        var mostAccepted = 0;
        for (var tried = 0; tried < tries; tried += Wave)
        {
            var wave = Enumerable.Range(0, Wave).Select(_ => new Intruder(server, from)).ToList();
            Pump([.. held, .. wave], () => wave.All(intruder => intruder.Rooms is not null || intruder.IsGone), Patience, "a wave to be answered");
            foreach (var refused in wave.FindAll(intruder => intruder.IsGone))
                refused.Dispose();
            held.AddRange(wave.FindAll(intruder => !intruder.IsGone));
            mostAccepted = Math.Max(mostAccepted, held.Count);
        }
        var outsider = new Intruder(server, NextAddress());
        Pump([.. held, outsider], () => outsider.Rooms is not null || outsider.IsGone, Patience, "the outsider to be answered");
        figures.Extra["accepted"] = mostAccepted;
        figures.HonestDropped += outsider.IsGone ? 1 : 0;
        Verdict.Require(mostAccepted <= SessionsPerAddress, $"oneAddress had {mostAccepted} sessions at once, needs {SessionsPerAddress} at most");
        Leave([.. held, outsider]);
        return tries;
    }

    /// <summary>Guessers that reconnect after every wrong password; then the right one must not get through from their address.</summary>
    int PasswordGuess(Figures figures)
    {
        const int Guessers = 20;
        var (from, clock, guesses, answered) = (NextAddress(), Stopwatch.StartNew(), 0, 0);
        var (guessers, asked) = (new List<Intruder>(), new HashSet<Intruder>());
        while (clock.Elapsed.TotalSeconds < (brief ? 2 : 10))
        {
            foreach (var spent in guessers.FindAll(guesser => guesser.IsGone || guesser.Refusal is not null))
            {
                answered += spent.Refusal is null ? 0 : 1;
                spent.Dispose();
                guessers.Remove(spent);
            }
            while (guessers.Count < Guessers)
                guessers.Add(new(server, from, password: $"guess{guesses++}"));
            foreach (var guesser in guessers)
            {
                guesser.Pump();
                if (guesser.Rooms is not null && asked.Add(guesser)) guesser.Join(room!);
            }
            Thread.Sleep(1);
        }
        Leave(guessers);

        var rightful = new Intruder(server, from);
        Pump([rightful], () => rightful.Rooms is not null, Patience, "the rightful one to be in the lobby");
        rightful.Join(room!);
        Pump([rightful], () => rightful.Refusal is not null || rightful.Actor > 0 || rightful.IsGone, Patience, "an answer to the right password");
        figures.Extra["guessesAnswered"] = answered;
        Verdict.Require(rightful.Actor == 0, "passwordGuess let the guessers' address in after it had guessed wrong, needs a refusal");
        Leave([rightful]);
        return guesses;
    }

    static bool Disposed(Intruder intruder)
    {
        intruder.Dispose();
        return true;
    }
}
