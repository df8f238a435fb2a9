/*
 * Checks what the members of a room hear, and in which order, through hand-overs, late joins and
 * reloads. A typical test lets peers send, calls Drain so that the server has passed it all on,
 * and compares the lines of a witness or a late joiner with the exact list expected. Messages of
 * one peer keep their order, but nothing orders those of two peers, so Drain or Until stands
 * between them where it matters. Actors are numbered from 1 as they join, so Master 2 names the
 * second to join.
 */
using System.Numerics;
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// The tests use this view without instantiating it, as an object that comes with the scene.
    /// </summary>
    const int Placed = 1;

    /// <summary>
    /// These are starts of lines for Peer.Lines. Nickname is not among them, so the markers of
    /// Drain stay out of the comparisons.
    /// </summary>
    static readonly string[] Traffic = ["Admitted", "Instantiate", "Destroy", "Call", "State", "Master"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverythingArrivesOnceAndInOrderAcrossAHandOver(bool lossy)
    {
        using var net = new TestServer(lossy);
        var master = net.Create();
        var (heir, witness) = (net.Join(master), net.Join(master));
        var bot = master.Make(1, forRoom: true);
        List<string> expected = ["Admitted 1 arena", $"Instantiate {bot}"];

        Play(master, 0);
        master.Send.SetMaster(heir.Actor);
        // The sender is no longer master when this arrives, so it is dropped and gets no line in
        // expected.
        master.Send.State(bot, []);
        expected.Add("Master 2");
        // Until the hand-over is done, the heir's calls would not be marked as those of the owner
        // and master.
        net.Until(() => heir.Heard.Contains("Master 2"));
        Play(heir, 60);

        net.Drain(heir, master, witness);
        Assert.Equal(expected, witness.Lines(Traffic));

        void Play(Peer sender, int first)
        {
            for (var i = first; i < first + 60; i++)
            {
                sender.Send.Call(bot, "Hit", Routing.Others, i);
                // The sizes run from 0 up to 119 * 20 = 2,380 bytes.
                sender.Send.State(bot, new byte[i * 20]);
                sender.Pump();
                expected.AddRange($"Call {bot} Hit({i}) by {sender.Actor} as Owner, Master", $"State {bot}");
            }
        }
    }

    [Fact]
    public void ALateJoinerGetsTheSceneAndThenWhatStillLivesInItsFirstOrder()
    {
        using var net = new TestServer();
        var master = net.Create();
        var (leaver, stayer) = (net.Join(master), net.Join(master));
        var (dead, bot) = (master.Make(1), master.Make(2, forRoom: true));
        // This call is buffered but goes when its object is destroyed, so the late joiner hears
        // nothing of either.
        master.Send.Call(dead, "Dress", Routing.Buffered);
        master.Send.Call(bot, "Dress", Routing.Buffered, 7);
        // Not buffered, so it is not repeated to a late joiner.
        master.Send.Call(bot, "Shoot", Routing.Others);
        master.Send.Destroy(dead);
        master.Send.Destroy(Placed);
        // Fixes the order in which the server keeps things: the bot now surely comes before the
        // soldier, which another peer makes.
        net.Drain(master, stayer);
        leaver.Make(1);
        var soldier = stayer.Make(1);
        net.Drain(stayer, master);
        net.Quit(leaver);
        net.Quit(master);
        net.Until(() => stayer.Heard.Contains("Master 3"));

        var late = net.Join(stayer);
        net.Drain(stayer, late);
        Assert.Equal(3, late.Entry!.Master);
        // The buffered call keeps the number and standing that its sender had when he made it,
        // though he has left.
        Assert.Equal(
            ["Admitted 1 arena", "Destroy 1", $"Instantiate {bot}", $"Call {bot} Dress(7) by 1 as Owner, Master", $"Instantiate {soldier}"],
            late.Lines(Traffic));
    }

    [Fact]
    public void NobodyCanActForAnotherPlayerOrForTheMaster()
    {
        using var net = new TestServer();
        var master = net.Create();
        var forger = net.Join(master);
        var (soldier, bot) = (master.Make(1), master.Make(2, forRoom: true));
        net.Drain(master, forger);
        // From here on the master's lines show only what the forger brings about.
        master.Heard.Clear();

        foreach (var view in (int[])[soldier, bot, Placed])
        {
            forger.Send.State(view, [1]);
            forger.Send.Destroy(view);
        }
        forger.Make(1, forRoom: true);
        // One view from the master's range under the forger's own number, then one from the
        // forger's range under the master's number.
        forger.Send.Instantiate(new(soldier + 5, forger.Actor, "Thing", default, Quaternion.Identity));
        forger.Send.Instantiate(new(2 * Protocol.ViewsPerActor, master.Actor, "Thing", default, Quaternion.Identity));
        forger.Send.DestroyAll();
        forger.Send.SetMaster(forger.Actor);
        forger.Send.SetVisible(false);
        forger.Send.LoadScene(2, "trap");
        // A guest's call is passed on and marked as such, but it is not kept in the buffer: the
        // peer that joins below does not hear it.
        forger.Send.Call(soldier, "Die", Routing.Buffered);
        net.Drain(forger, master);

        Assert.Equal([$"Call {soldier} Die() by 2 as Guest"], master.Lines([.. Traffic, "Visibility"]));
        Assert.Equal(["Admitted 1 arena", $"Instantiate {soldier}", $"Instantiate {bot}"], net.Join(master).Lines(Traffic));
    }

    [Fact]
    public void AReloadVoidsTheOldSceneAndLetsFollowersInOneAtATime()
    {
        using var net = new TestServer();
        var master = net.Create();
        var (first, second) = (net.Join(master), net.Join(master));
        first.Make(1);
        net.Drain(first, master, second);
        master.SettlesAtOnce = first.SettlesAtOnce = false;
        second.Heard.Clear();

        master.Send.LoadScene(2, "arena");
        net.Until(() => master.Load == 2);
        // This peer is still in load 1, so the object belongs to the old scene and must not appear
        // in the new one.
        first.Make(2);
        net.Drain(first, master);
        var director = master.Make(1, forRoom: true);
        net.Drain(master, first);
        // Drain has shown that the server handled the master's messages, so this peer is being
        // held back and is not just slow to hear.
        Assert.Equal(1, first.Load);

        master.Send.Settle();
        net.Until(() => first.Load == 2);
        var record = first.Make(3);
        net.Drain(first, second);
        Assert.Equal(1, second.Load);

        first.Send.Settle();
        net.Until(() => second.Load == 2);
        Assert.Equal(["Admitted 2 arena", $"Instantiate {director}", $"Instantiate {record}"], second.Lines(Traffic));
    }

    [Fact]
    public void ASuccessorInLineTakesOverAMatchThatIsSetUpAndRestartsOneThatIsNot()
    {
        using var net = new TestServer();
        var hasty = net.Create(settles: false);
        // The master has not settled, so the heir is not let in yet, and Join may wait for his
        // entry only.
        var heir = net.Join(hasty, admitted: false);
        hasty.Make(1, forRoom: true);
        net.Quit(hasty);
        net.Until(() => heir.Load > 0);
        // Nothing of the unsettled scene is left: the heir loads it anew as load 2, without the
        // object made above.
        Assert.Equal(["Master 2", "Admitted 2 arena"], heir.Lines(Traffic));

        var follower = net.Join(heir);
        heir.SettlesAtOnce = false;
        heir.Send.LoadScene(3, "arena");
        net.Until(() => heir.Load == 3);
        var director = heir.Make(1, forRoom: true);
        follower.Heard.Clear();
        // Settling makes the match count as set up. The follower is let into load 3 with the
        // director in it, and no new load begins when the master goes.
        heir.Send.Settle();
        net.Quit(heir);
        net.Until(() => follower.Heard.Contains("Master 3"));
        Assert.Equal(["Admitted 3 arena", $"Instantiate {director}", "Master 3"], follower.Lines(Traffic));
    }

    [Fact]
    public void AStuckLoaderHoldsNobodyUpForLongAndAFailedHandOverComesBack()
    {
        using var net = new TestServer(options: new() { TurnLimit = TimeSpan.FromSeconds(0.3) });
        var master = net.Create(settles: false);
        // Join returns only when this peer is admitted, which takes until the turn limit, as the
        // master never settles.
        net.Join(master);

        // No player has number 99, and the server answers by naming the old master again.
        master.Send.SetMaster(99);
        net.Until(() => master.Heard.Contains("Master 1"));
    }

    [Fact]
    public void ABufferLargerThanOnePartArrivesWholeAndAnEndlessOneCostsItsOwner()
    {
        using var net = new TestServer();
        var master = net.Create();
        var hoarder = net.Join(master);
        Hoard(master, 1, 1000);
        net.Drain(master, hoarder);
        // The 1,000 templates of 60 characters alone make 60,000 characters to hand to a newcomer.
        Assert.Equal(1000, net.Join(master).Lines("Instantiate").Count);

        Hoard(hoarder, 1, 2000);
        net.Until(() => hoarder.Line.Failure is not null);
        // The cost falls on the one who goes on too long; the master keeps his line with 1,000
        // objects.
        Assert.Null(master.Line.Failure);

        static void Hoard(Peer peer, int first, int count)
        {
            for (var i = first; i < first + count; i++)
            {
                peer.Make(i, new string('x', 60));
                if (i % 100 == 0) peer.Line.Flush();
            }
        }
    }
}
