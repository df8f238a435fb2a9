/*
 * Runs the room client against a real server on the local machine, with scripted peers as the
 * other players. The constructor points the client at the server, registers templates and scenes,
 * and loads the menu. After that net.Until drives both sides, because AlsoPump steps the host
 * while the network is pumped. All probes write to one shared log, so its order shows the order in
 * which messages took effect. Most tests let a peer create the room, which makes it actor 1 and
 * the client actor 2, and then call Join.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

public sealed class RoomClientTests : HostedTest, IDisposable
{
    /// <summary>
    /// The view id of the spawner that each scene builds for itself, which is the same on every
    /// client, so peers can address it without having created it.
    /// </summary>
    const int Placed = 1;

    readonly TestServer net = new();
    readonly List<string> log = [];

    public RoomClientTests()
    {
        Configuration.Set("server", $"127.0.0.1:{net.Port}");
        Templates.Register(new Template("Thing", root => Equip(root, new Probe(log))), new Template("Private", _ => log.Add("")),
            new Template("Drifter", root => root.Add<NetworkView>().SceneObject.Add<Drifter>()));
        Scenes.Register(new SceneDefinition("menu", Build), new SceneDefinition("arena", Build));
        Scenes.Register(new SceneDefinition("vast", Build) { Preparations = [() => { }, () => { }] });
        Scenes.Load("menu");
        Host.Run(0.1f);
        // Loading the menu has already logged a line, which the tests should not have to expect.
        log.Clear();
        net.AlsoPump = () => Host.Step();

        void Build() => Equip(new SceneObject("Spawner"), new Probe(log) { resumesQueue = true });
    }

    static Probe Spawner => Scenes.Find<Probe>()!;

    /// <summary>
    /// The call inside binds to the inherited Dispose, not to this explicit one, so it does not
    /// recurse. The using closes the server last, even if the inherited Dispose throws.
    /// </summary>
    void IDisposable.Dispose()
    {
        using (net)
            Dispose();
    }

    [Fact]
    public void OfflineEverythingIsMineAndCallsRunAtOnce()
    {
        RoomClient.EnterOfflineRoom();
        var thing = Make();
        Assert.Equal((0, true, true), (RoomClient.Players.Single().ActorNumber, RoomClient.IsMaster, RoomClient.IsConnected));
        // Zero is in the list so that no view may have it as its id. The last object comes
        // straight from the pool and still needs an id of its own.
        Assert.Distinct([0, thing.View.Id, Spawner.View.Id, Pool.Spawn(Templates.Get("Thing")).Require<NetworkView>().Id]);

        log.Clear();
        // Each call carries the number of its own target, so the log names the targets that run
        // locally: those numbered 0, 2 and 4.
        foreach (var target in Enum.GetValues<CallTarget>())
            thing.View.Call(nameof(Probe.Reward), target, (int)target);
        Assert.Equal(["Reward 0", "Reward 2", "Reward 4"], log);

        RoomClient.DestroyAll();
        Host.Step();
        // What was instantiated goes, but the spawner belongs to the scene and stays.
        Assert.Equal((false, true), (thing.Exists(), Spawner.Exists()));
        RoomClient.LoadScene("arena");
        Host.Step();
        Assert.True(RoomClient.InRoom);
    }

    [Fact]
    public void AJoinerLoadsFirstAndThenGetsWholeFramesBeforeTheirStarts()
    {
        var master = net.Create();
        var thing = master.Make(1);
        master.Send.Call(thing, "Reward", Routing.Buffered, 5f);
        master.Make(2, "Private");
        master.Make(3, "Unknown");
        // Made before the client is in any room, so it must neither outlive the load nor be
        // announced to the master.
        var demo = Make();
        Join(master);
        net.Until(() => log.Contains($"started {thing}"));

        log.RemoveAll(line => line.Length == 0);
        // The buffered call runs between creation and start, so OnStart already sees its effects.
        Assert.Equal(["loaded arena", $"created {thing} mine False at 1", "Reward 5", $"started {thing}"], log[^4..]);
        Assert.False(demo.Exists());
        Assert.Equal([Placed, thing], RoomClient.Views.Select(view => view.Id).Order());
        Assert.Empty(master.Lines("Instantiate"));
    }

    [Fact]
    public void ACallToAllGoesOutBeforeWhatItCausesAndStateFollowsItsOwner()
    {
        var master = net.Create();
        Join(master);
        var (mine, theirs) = (Make(), master.Make(1));
        mine.health = -3;
        master.Send.State(theirs, new WireWriter().Int(42).Written);
        // Waits for both directions: the client's state at the master, and the master's 42 in the
        // client's copy.
        net.Until(() => master.States.ContainsKey(mine.View.Id) && Scenes.FindAll<Probe>().Any(probe => probe.health == 42));
        var id = mine.View.Id;
        Assert.Equal(-3, new WireReader().Open(master.States[id]).Int());

        mine.View.Call(nameof(Probe.Reward), CallTarget.AllViaServer, 1f);
        // AllViaServer runs the call here only when it comes back from the server, whereas All,
        // used below, runs it at once.
        Assert.DoesNotContain("Reward 1", log);
        net.Until(() => log.Contains("Reward 1"));

        mine.View.Call(nameof(Probe.Die), CallTarget.All, 9);
        Assert.Equal("Die 9", log[^1]);
        net.Until(() => master.Lines("Destroy").Count > 0);
        // Die destroys its own object while it runs, so the call has to be sent first or the
        // master would get it for an object already gone. The skipped first line is the Reward
        // call.
        Assert.Equal([$"Call {id} Die(9) by 2 as Owner", $"Destroy {id}"], master.Lines("Call", "Destroy")[1..]);
    }

    [Fact]
    public void APooledInstanceLeavesTheRoomWhenItIsDestroyedAndComesBackUnderANewId()
    {
        var master = net.Create();
        Join(master);
        Pool.Create(Templates.Get("Thing"));
        var mine = Make();
        var first = mine.View.Id;
        mine.View.Call(nameof(Probe.Die), CallTarget.All, 1);
        // Destruction waits for the end of the frame, so the object is still active until the host
        // steps.
        Assert.True(mine.SceneObject.ActiveInHierarchy);
        Host.Step();
        Assert.False(mine.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(first, RoomClient.Views.Select(view => view.Id));

        Assert.Same(mine, Make());
        // The pool returns the same component, but under a new id, so late messages for the first
        // id cannot reach the second life.
        var second = mine.View.Id;
        Assert.NotEqual(first, second);
        net.Until(() => master.States.ContainsKey(second));
        Assert.Equal([$"Instantiate {first}", $"Destroy {first}", $"Instantiate {second}"], master.Lines("Instantiate", "Destroy"));

        // The same cycle for an object the master owns: its copy here goes back to the pool and
        // serves the next one, still not mine.
        var theirs = master.Make(1);
        net.Until(() => RoomClient.Views.Any(view => view.Id == theirs));
        var copy = RoomClient.Views.Single(view => view.Id == theirs).SceneObject;
        master.Send.Destroy(theirs);
        net.Until(() => !copy.ActiveInHierarchy);
        var again = master.Make(2);
        net.Until(() => RoomClient.Views.Any(view => view.Id == again));
        Assert.Equal((copy, false), (RoomClient.Views.Single(view => view.Id == again).SceneObject, copy.Get<NetworkView>()!.IsMine));
        Assert.DoesNotContain(theirs, RoomClient.Views.Select(view => view.Id));
        // Only the client's own object was announced as destroyed; removing a copy of the master's
        // sends nothing back.
        Assert.Equal([$"Destroy {first}"], master.Lines("Destroy"));
    }

    [Fact]
    public void AStateAtRestGoesOutTwiceAndAgainForANewcomer()
    {
        var master = net.Create();
        Join(master);
        var probe = Make();
        var line = $"State {probe.View.Id}";
        net.Until(() => master.Lines(line).Count == 2);
        // Silence cannot be waited for, so a fixed 60 frames must pass without a third state.
        for (var frame = 0; frame < 60; frame++)
        {
            net.Pump();
            Host.Step();
        }
        Assert.Equal(2, master.Lines(line).Count);

        probe.health = 7;
        // Each cause adds two sends: 2 at first, 4 after the change, 6 after the newcomer.
        net.Until(() => master.Lines(line).Count == 4);
        var newcomer = net.Join(master);
        net.Until(() => newcomer.States.ContainsKey(probe.View.Id));
        Assert.Equal(7, new WireReader().Open(newcomer.States[probe.View.Id]).Int());
        net.Until(() => master.Lines(line).Count == 6);
    }

    [Fact]
    public void EachProcedureObeysOnlyItsDeclaredSender()
    {
        var master = net.Create();
        Join(master);
        var guest = net.Join(master);
        var thing = master.Make(1);
        net.Until(() => log.Contains($"started {thing}"));
        log.Clear();

        // The first five calls must be refused: the guest is neither owner nor master, names
        // another player, calls a method that is no procedure, and passes text for a number. They
        // are sent ahead of the valid ones, so they have been dealt with once Reward 2 is logged.
        guest.Send.Call(thing, "Die", Routing.Others, 1);
        guest.Send.Call(thing, "End", Routing.Others);
        guest.Send.Call(thing, "Chat", Routing.Others, master.Actor);
        guest.Send.Call(thing, "Undeclared", Routing.Others);
        guest.Send.Call(thing, "Reward", Routing.Others, "text");
        guest.Send.Call(thing, "Chat", Routing.Others, guest.Actor);
        guest.Send.Call(thing, "Reward", Routing.Others, 2f);
        net.Until(() => log.Contains("Reward 2"));
        master.Send.Call(thing, "End", Routing.Others);
        master.Send.Call(thing, "Die", Routing.Others, 1);
        net.Until(() => log.Contains("Die 1"));
        Assert.Equal(["Chat 3", "Reward 2", "End", "Die 1"], log);
    }

    [Fact]
    public void AbsurdPosesFromAPeerAreDroppedAndCountedWithoutAFault()
    {
        var master = net.Create();
        Join(master);
        var drifter = master.Make(1, "Drifter");
        net.Until(() => Scenes.Find<Drifter>() is not null);
        var dropped = PeerValues.Dropped;

        // Each coordinate is still a finite float, but its square, about 9e76, overflows to
        // infinity.
        var far = new Vector3(3e38f, -3e38f, 3e38f);
        master.Send.Instantiate(new(drifter + 1, master.Actor, "Drifter", far, Quaternion.Identity));
        master.Send.State(drifter, new WireWriter().Position(far).Turn(Quaternion.Identity).Written);
        // Writes three raw integers where a position is read, which gives a place far outside any
        // sensible range.
        master.Send.State(drifter, new WireWriter().Int(int.MaxValue).Int(0).Int(0).Turn(Quaternion.Identity).Written);
        master.Send.State(drifter, new WireWriter().Position(Vector3.One).Turn(new(3e38f, 0, 0, 3e38f)).Written);
        master.Send.Call(drifter, nameof(Drifter.Call), Routing.Others, far);
        // A valid state goes last, and its arrival shows that the others have been handled.
        master.Send.State(drifter, new WireWriter().Position(new(5, 0, 0)).Turn(Quaternion.Identity).Written);
        net.Until(() => Scenes.Find<Drifter>()!.Transform.Position.X == 5);

        // A rotation on the wire decodes to a unit one whatever its bits, so only the places can be absurd.
        Assert.Equal(dropped + 4, PeerValues.Dropped);
        Assert.Single(Scenes.FindAll<Drifter>());
        Assert.True(MathF.Abs(Scenes.Find<Drifter>()!.Transform.Rotation.W) > 0.9999f);
    }

    [Fact]
    public void APausedQueueHoldsTheRestOfItsBatchAndTheMastersLeaving()
    {
        var master = net.Create();
        Join(master);
        var (soldier, bot) = (master.Make(1), master.Make(2, forRoom: true));
        master.Send.Call(Placed, "Pause", Routing.Others);
        master.Send.Call(bot, "End", Routing.Others);
        net.Quit(master);
        // Both must hold before the log is cleared: the pause has taken effect, and the master's
        // connection is gone while End still waits.
        net.Until(() => !RoomClient.QueueRunning && net.Server.ClientCount == 1);
        log.Clear();

        Host.Run(0.5f);
        RoomClient.QueueRunning = true;
        // Setting the flag delivers nothing by itself; the held messages come with the next
        // frames.
        Assert.Empty(log);
        net.Until(() => RoomClient.Players.Count == 1);
        // End is reserved for the master and still passes, because it is handled before the news
        // that the master has left.
        Assert.Equal(["End", "master 2 mine True"], log);
        // The new master takes over the scene's view and the bot made for the room, while the
        // soldier leaves with its owner.
        Assert.Equal([Placed, bot], RoomClient.Views.Where(view => view.IsMine).Select(view => view.Id).Order());
        Assert.DoesNotContain(RoomClient.Views, view => view.Id == soldier);
    }

    [Fact]
    public void AFollowerLoadsOnceForEachLoadOfTheMaster()
    {
        var master = net.Create();
        Join(master);
        master.Send.Call(Placed, "Follow", Routing.Others, "arena");
        master.Send.LoadScene(2, "arena");
        // The master sees an admission for each load the client completes, so the second one means
        // load 2 is done.
        net.Until(() => master.Lines("PlayerAdmitted").Count == 2);
        master.Send.Call(Placed, "Follow", Routing.Others, "arena");
        master.Send.Call(Placed, "End", Routing.Others);
        net.Until(() => log.Contains("End"));
        // One load comes from joining and one from load 2. The second Follow has no new load
        // behind it and adds none, and End shows that the queue it paused runs again.
        Assert.Equal(["loaded arena", "loaded arena", "End"], log);
    }

    [Fact]
    public void AMasterReloadsWithoutGhostsAndStepsDownBehindItsLastState()
    {
        Connect();
        RoomClient.LocalPlayer.Nickname = "Ada";
        RoomClient.CreateRoom(4, new Dictionary<string, WireValue>());
        net.Until(() => RoomClient.InRoom);
        RoomClient.LoadScene("arena");
        var guest = net.Join(RoomClient.Room!.Name);
        Assert.Equal("Ada", guest.Entry!.Players[0].Nickname);

        guest.Make(1);
        // Sends the guest's object on its way just before the reload, so it reaches the client as
        // a leftover of the earlier load.
        guest.Pump();
        RoomClient.DestroyAll();
        RoomClient.LoadScene("arena");
        net.Until(() => guest.Load == 2);
        // The property is a marker sent after the object, so once it arrives the object has been
        // handled too and would show among the views.
        guest.Send.SetProperty("Ping", 20f);
        net.Until(() => RoomClient.Players[1].Property("Ping") == 20f);
        Assert.Equal([Placed], RoomClient.Views.Select(view => view.Id));

        Spawner.health = 7;
        RoomClient.SetMaster(RoomClient.Players[1]);
        // The client steps down at once, without waiting for the server to confirm.
        Assert.Equal(("master 2 mine False", false), (log[^1], RoomClient.IsMaster));
        net.Until(() => guest.Heard.Contains("Master 2"));
        // The 7 was set just before the handover, so it has to be sent ahead of it; afterwards the
        // view belongs to the guest.
        Assert.Equal(7, new WireReader().Open(guest.States[Placed]).Int());
    }

    [Fact]
    public void ADisconnectSparesTheNextConnectAndALostServerIsReported()
    {
        Connect();
        RoomClient.Disconnect();
        Connect();
        RoomClient.JoinRoom("nowhere");
        net.Until(() => log.Count == 2);
        net.Server.Dispose();
        net.Until(() => !RoomClient.IsConnected);
        // A disconnect that was asked for gives no "failed" line; the loss of the server gives one
        // before its disconnect.
        Assert.Equal(["disconnected in Disconnected", "NoSuchRoom", "failed", "disconnected in Disconnected"], log);
    }

    [Fact]
    public void BackingOutOfAJoinStaysInTheMenu()
    {
        var master = net.Create();
        // This scene has preparations to run before it opens, which lets the test catch the client
        // in the middle of loading.
        master.Send.LoadScene(2, "vast");
        Connect();
        RoomClient.JoinRoom(master.Entry!.Room.Name);
        net.Until(() => Scenes.IsLoading);
        RoomClient.Disconnect();
        Host.Run(0.2f);
        Assert.Equal(("menu", true), (Scenes.ActiveName, RoomClient.QueueRunning));
    }

    [Fact]
    public void WithNoServerSetTheGameHostsOne()
    {
        Configuration.Set("server", "");
        Connect();
        Assert.Equal("eu", Preferences.GetString(RoomClient.BestRegionKey));
    }

    [Theory]
    [InlineData("a:b:c")]
    [InlineData("host:0")]
    public void AServerSettingThatIsNoAddressIsNamedWhenTheConnectionFails(string text)
    {
        Configuration.Set("server", text);
        // Calls the client directly, since the helper Connect waits for a lobby that is never
        // reached here.
        RoomClient.Connect("1");
        net.Until(() => log.Contains("failed"));
        Assert.Equal($"\"{text}\" is no server address; write \"host\" or \"host:port\"", Spawner.failure);
    }

    static void Equip(SceneObject root, Probe probe)
    {
        root.Add(probe);
        root.Add<NetworkView>();
    }

    static Probe Make() => RoomClient.Instantiate("Thing", default, Quaternion.Identity).Require<Probe>();

    /// <summary>
    /// Waits for the lobby, because rooms can be joined or created only from there.
    /// </summary>
    void Connect()
    {
        RoomClient.Connect("1");
        net.Until(() => RoomClient.State == ClientState.Lobby);
    }

    /// <summary>
    /// Needs a log without an earlier "loaded arena", or the wait ends at once. The master must
    /// already have its room.
    /// </summary>
    void Join(Peer master)
    {
        Connect();
        RoomClient.JoinRoom(master.Entry!.Room.Name);
        net.Until(() => log.Contains("loaded arena"));
    }
}
