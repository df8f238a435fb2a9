/*
 * Lets peers misuse requests that are well formed: floods of calls, joining and leaving without
 * end, filling the buffer, loading that never finishes and guessing at passwords. Each test starts
 * its own TestServer, with low limits where it has to reach them soon. The checks look at how the
 * offenders fare and at whether the rest can go on. Drain often serves as proof of that, since it
 * returns only when a marker sent by one peer has reached the listeners.
 */
using System.Net;
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

/// <summary>What one client, or many from one address, can do to a room within the rules of the wire.</summary>
public sealed class HostilePeerTests
{
    [Fact]
    public void ABurstAimedAtOnePlayerCostsItsSendersAndNobodyElse()
    {
        // Makes 12 * 20 * 45 = 10,800 calls, each with as many texts of full length as a call may
        // carry.
        const int Flooders = 12, Bundles = 20, CallsPerBundle = 45;
        using var net = new TestServer();
        var master = net.Create(maxPlayers: Protocol.MaxPlayers);
        var victim = net.Join(master);
        var soldier = victim.Make(1);
        var flooders = Enumerable.Range(0, Flooders).Select(_ => net.Join(master)).ToList();
        // Everyone has to hear of the soldier before the first call on it is sent.
        net.Drain(victim, [master, .. flooders]);

        var text = new string('w', Protocol.MaxTextLength);
        WireValue[] arguments = [.. Enumerable.Repeat<WireValue>(text, Protocol.MaxArguments)];
        for (var bundle = 0; bundle < Bundles; bundle++)
        {
            foreach (var flooder in flooders)
            {
                for (var call = 0; call < CallsPerBundle; call++)
                    flooder.Send.Call(soldier, "Taunt", Routing.Others, arguments);
                flooder.Line.Flush();
            }
            net.Pump();
        }

        // This marker is sent after the flood and still has to reach the victim before the
        // patience of Until runs out. The flooders' own lines are left unchecked, as they may have
        // been cut.
        net.Drain(master, victim);
        Assert.Equal((null, null), (victim.Line.Failure, master.Line.Failure));
    }

    [Fact]
    public void NoRunOfJoinsAndLeavesLocksARoomWithFreeSeats()
    {
        using var net = new TestServer(options: new() { LastActor = 4 });
        var master = net.Create();
        // The master holds 1, so only 2, 3 and 4 are left to give. Six passers use them up twice,
        // and the next two to join get 2 and 3 again.
        for (var i = 0; i < 6; i++)
        {
            var passer = net.Join(master);
            Assert.Null(passer.Refusal);
            net.Quit(passer);
            net.Until(() => master.Heard.Contains($"PlayerLeft {passer.Actor}"));
        }

        var (second, third) = (net.Join(master), net.Join(master));
        Assert.Equal([1, 2, 3], third.Entry!.Players.Select(player => player.Actor));
        Assert.Equal(2, second.Actor);
        net.Quit(master);
        net.Until(() => third.Heard.Contains("Master 2"));
    }

    [Fact]
    public void AMastersShareOfTheBufferGoesWithHimAndTheRoomsObjectsStay()
    {
        using var net = new TestServer();
        var master = net.Create();
        var (heir, witness) = (net.Join(master), net.Join(master));
        // The object belongs to the room and not to its maker, so it outlives his leaving.
        var bot = master.Make(1, forRoom: true);
        var padding = new string('p', Protocol.MaxTextLength);
        for (var i = 0; i < 115; i++)
        {
            master.Send.Call(bot, "Dress", Routing.Buffered, [.. Enumerable.Repeat<WireValue>(padding, Protocol.MaxArguments)]);
            if (i % 20 == 0) master.Line.Flush();
        }
        net.Drain(master, heir);
        Assert.Null(master.Line.Failure);

        net.Quit(master);
        net.Until(() => heir.Heard.Contains($"Master {heir.Actor}"));
        // Shows that the heir can still add to the buffer, although the 115 calls of the departed
        // master are kept in it.
        heir.Send.Call(bot, "Dress", Routing.Buffered, 1);
        heir.Make(1, forRoom: true);
        net.Drain(heir, witness);

        Assert.Null(heir.Line.Failure);
        var late = net.Join(heir);
        net.Drain(heir, late);
        // 115 calls come from the old master and one from the heir, and each of them made one
        // object.
        Assert.Equal(116, late.Lines($"Call {bot}").Count);
        Assert.Equal(2, late.Lines("Instantiate").Count);
    }

    [Fact]
    public void MembersWhoseScenesNeverStandGoAndHoldUpOthersOnceAtMost()
    {
        // The newcomer has to ask while the first loiterer's turn lasts, on a busy machine too.
        using var net = new TestServer(options: new() { TurnLimit = TimeSpan.FromSeconds(2) });
        var master = net.Create();
        var loiterers = Enumerable.Range(0, 3).Select(_ => net.Connect()).ToList();
        var newcomer = net.Connect(from: IPAddress.Parse("127.0.0.2"));
        foreach (var loiterer in loiterers)
        {
            loiterer.Arrives = false;
            // Sent directly and not through Join, which would wait for an admission before the
            // next loiterer could ask.
            loiterer.Send.JoinRoom(master.Entry!.Room.Name, []);
        }
        // All three have to be in line before the newcomer asks, or his passing two of them would
        // show nothing.
        net.Until(() => master.Lines("PlayerJoined").Count == loiterers.Count);
        newcomer.Send.JoinRoom(master.Entry!.Room.Name, []);
        net.Until(() => newcomer.Load == 1 && loiterers.All(loiterer => loiterer.Line.Failure is not null));

        Assert.All(loiterers, loiterer => Assert.Equal("it did not load the scene in time", loiterer.Line.Failure));
        // The requests travel on separate connections, so the server may number the loiterers in
        // another order than that of the list.
        var line = loiterers.OrderBy(loiterer => loiterer.Actor).ToList();
        Assert.Equal(
            [.. new[] { line[0], newcomer, line[1], line[2] }.Select(peer => $"PlayerAdmitted {peer.Actor}")], master.Lines("PlayerAdmitted"));

        var honest = net.Join(master);
        // The master must have heard of this admission before his lines are cleared, or it would
        // be counted with those of the reload.
        net.Drain(honest, master);
        master.Heard.Clear();
        master.Send.LoadScene(2, "arena");
        net.Until(() => honest.Load == 2 && newcomer.Load == 2 && master.Lines("PlayerAdmitted").Count >= 2);
        Assert.Equal([$"PlayerAdmitted {newcomer.Actor}", $"PlayerAdmitted {honest.Actor}"], master.Lines("PlayerAdmitted"));
    }

    [Fact]
    public void OneAddressHasAFewSeatsOfTheServerAndAFewGuessesAtAPassword()
    {
        // With a refill of an hour, no guess is given back while the test runs.
        using var net = new TestServer(
            options: new() { MaxClientsPerAddress = 4, WrongPasswordsPerAddress = 3, WrongPasswordRefill = TimeSpan.FromHours(1) });
        var room = net.Create(password: "sesame").Entry!.Room.Name;
        for (var guess = 0; guess < 3; guess++)
        {
            var guesser = net.Join(room, password: $"guess{guess}");
            Assert.Equal(JoinRefusal.WrongPassword, guesser.Refusal);
            net.Quit(guesser);
        }
        net.Until(() => net.Server.ClientCount == 1);
        // Three wrong guesses have used up what the address is allowed, so even the right password
        // is refused.
        Assert.Equal(JoinRefusal.WrongPassword, net.Join(room, password: "sesame").Refusal);

        var crowd = Enumerable.Range(0, 8).Select(_ => new Peer(net.Port)).ToList();
        // These peers are not in the list of the TestServer, so the test has to pump and close
        // them itself.
        net.AlsoPump = () => crowd.ForEach(peer => peer.Pump());
        net.Until(() => crowd.All(peer => peer.Rooms is not null || peer.Line.Failure is not null));
        // Of the four seats the master has one and the peer refused just above has another, which
        // leaves two for the eight.
        Assert.Equal(2, crowd.Count(peer => peer.Rooms is not null));
        Assert.All(crowd.Where(peer => peer.Rooms is null), peer => Assert.Equal("too many players come from this address", peer.Line.Failure));
        crowd.ForEach(peer => peer.Line.Close());
    }
}
