using System.Diagnostics;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

// The attacks from inside the match's room, at its players' own soldiers and scores.
public sealed partial class Attacks
{
    /// <summary>
    /// The match's free seats flood its first player, each within its own allowance. Then, but for a brief run, 25 do the same in a
    /// room of 32 to a player who only listens.
    /// </summary>
    int Burst(Figures figures)
    {
        var intruders = Enter(LightClient.RoomSize - match.Views.First().Players.Length, NextAddress());
        var messages = Flood(intruders, Lasting().Id);
        Leave(intruders);
        if (brief) return messages;

        const int Flooders = 25;
        var victim = new Intruder(server, NextAddress(), password: "");
        Pump([victim], () => victim.Rooms is not null, Patience, "the victim to be in the lobby");
        victim.Send.CreateRoom(Protocol.MaxPlayers, new Dictionary<string, WireValue>(), []);
        victim.Send.LoadScene(1, "crowd");
        Pump([victim], () => victim.Load > 0, Patience, "the victim's room");
        var soldier = victim.Actor * Protocol.ViewsPerActor + Protocol.PlacedViews;
        victim.Send.Instantiate(new(soldier, victim.Actor, "Soldier", default, Quaternion.Identity));

        var from = NextAddress();
        var flooders = Enumerable.Range(0, Flooders).Select(_ => new Intruder(server, from, password: "")).ToList();
        Pump([victim, .. flooders], () => flooders.All(flooder => flooder.Rooms is not null), Patience, "the flooders to be in the lobby");
        flooders.ForEach(flooder => flooder.Join(victim.RoomName!));
        Pump([victim, .. flooders], () => flooders.All(flooder => flooder.Load > 0), Patience, "the flooders to be in");
        messages += Flood([victim, .. flooders], soldier, flooding: flooders.Count);
        figures.HonestDropped += victim.IsGone ? 1 : 0;
        Leave([victim, .. flooders]);
        return messages;
    }

    /// <summary>Twenty bundles of forty-five calls with long texts, about a megabyte, from each of the first of those.</summary>
    int Flood(List<Intruder> intruders, int view, int? flooding = null)
    {
        const int Bundles = 20, CallsPerBundle = 45;
        var floods = intruders.TakeLast(flooding ?? intruders.Count).ToList();
        WireValue[] taunt = [.. Enumerable.Repeat<WireValue>(new string('w', Protocol.MaxTextLength), Protocol.MaxArguments)];
        for (var bundle = 0; bundle < Bundles; bundle++)
        {
            foreach (var intruder in floods)
            {
                for (var call = 0; call < CallsPerBundle; call++)
                    intruder.Send.Call(view, "Taunt", Routing.Others, taunt);
            }
            intruders.ForEach(intruder => intruder.Pump());
        }
        Linger(intruders, secondsToSettle);
        return floods.Count * Bundles * CallsPerBundle;
    }

    /// <summary>A third player pays another player's soldier: the score must not move by what it sent.</summary>
    int ForeignReward(Figures figures)
    {
        const int Calls = 20, Reward = 1_000_000;
        var intruders = Enter(1, NextAddress());
        var soldier = Soldier();
        int ScoreOfVictim() => Array.Find(match.Views.First().Records, record => record.Player == soldier.Owner)?.Score ?? 0;

        var before = ScoreOfVictim();
        for (var i = 0; i < Calls; i++)
            intruders[0].Send.Call(soldier.Id, "RewardRPC", Routing.Others, Reward);
        Linger(intruders, secondsToSettle);
        var gained = ScoreOfVictim() - before;
        figures.Extra["scoreGained"] = gained;
        Verdict.Require(gained < Reward, $"foreignReward raised a score by {gained}, needs less than {Reward}");
        Leave(intruders);
        return Calls;
    }

    /// <summary>Its own soldier streams noise and the largest floats there are, and is made where no map reaches.</summary>
    int JunkState(Figures figures)
    {
        const int States = 300, Shots = 30;
        var intruders = Enter(1, NextAddress());
        var (intruder, random) = (intruders[0], new Random(nextAddress));
        var template = Soldier().Name;
        var (view, far) = (intruder.Actor * Protocol.ViewsPerActor + Protocol.PlacedViews, new Vector3(3e38f, -3e38f, 3e38f));
        intruder.Send.Instantiate(new(view, intruder.Actor, template, new(0, 1, 0), Quaternion.Identity));
        intruder.Send.Instantiate(new(view + 1, intruder.Actor, template, far, Quaternion.Identity));
        Linger(intruders, 1);
        figures.Extra["hostileSoldierSeen"] = match.Views.All(seen => seen.Objects.Any(thing => thing.Id == view));

        var state = new WireWriter();
        for (var i = 0; i < States; i++)
        {
            state.Clear();
            if (i % 2 == 0)
                state.Raw(Noise(random, random.Next(1, 120)));
            else
                state.Bool(true).Bool(true).Float(3.4e38f).Float(-3.4e38f).Int(1).Rotation(new(3.4e38f, -3.4e38f, 3.4e38f, 1)).Vector(far);
            intruder.Send.State(view, state.Written);
            if (i % 10 == 0) intruder.Pump();
        }
        for (var i = 0; i < Shots; i++)
            intruder.Send.Call(view, "ShootRPC", Routing.Others, false, 0, new Quaternion(3e38f, 3e38f, 0, 1), far, -1);
        Linger(intruders, secondsToSettle);
        Leave(intruders);
        return States + Shots + 2;
    }

    /// <summary>Members that never load stand in line before an honest newcomer from elsewhere, who must get in after one turn.</summary>
    int NeverArrive(Figures figures)
    {
        var loiterers = Enter(brief ? 1 : 4, NextAddress(), arrive: false);
        var clock = Stopwatch.StartNew();
        var newcomer = new Intruder(server, NextAddress());
        List<Intruder> everyone = [.. loiterers, newcomer];
        Pump(everyone, () => newcomer.Rooms is not null, Patience, "the newcomer to be in the lobby");
        newcomer.Join(room!);
        // The loiterers come from one address, so only the first of them stands before the newcomer.
        var limit = TurnSeconds + SecondsOfSlack;
        Pump(everyone, () => newcomer.Load > 0 || newcomer.IsGone, limit + Patience, "the newcomer to be let in");

        var waited = clock.Elapsed.TotalSeconds;
        figures.Extra["newcomerWaitSeconds"] = Math.Round(waited, 1);
        TryPump(everyone, () => loiterers.All(loiterer => loiterer.IsGone), loiterers.Count * (TurnSeconds + SecondsOfSlack));
        figures.Extra["removed"] = loiterers.Count(loiterer => loiterer.IsGone);
        figures.HonestDropped += newcomer.IsGone ? 1 : 0;
        Verdict.Require(loiterers.All(loiterer => loiterer.IsGone), "neverArrive left a member in the room that never loaded, needs none");
        Verdict.Require(waited <= limit, $"neverArrive kept a newcomer out for {waited:0} s, needs {limit} s at most");
        Leave(everyone);
        return everyone.Count;
    }

    static byte[] Noise(Random random, int size)
    {
        var bytes = new byte[size];
        random.NextBytes(bytes);
        return bytes;
    }
}
