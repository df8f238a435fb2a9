/*
 * Covers what happens around a room: connecting, the list of rooms, passwords, random joins and
 * starting a server on a port. xUnit makes a new instance of the class for each test, so each has
 * a fresh server in net, and Dispose stops it; tests that need other options start a server of
 * their own. Where a test uses a bare RoomConnection, a client of the network library or a Peer
 * that it made itself, it sets AlsoPump, because TestServer pumps only the peers in its own list.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly TestServer net = new();

    public void Dispose() => net.Dispose();

    [Fact]
    public void RoomsAreListedUntilHiddenAndDeletedWhenEmpty()
    {
        // The stranger greets with version 2, and the empty list he gets shows that rooms are
        // listed by version.
        var (master, browser, stranger) = (net.Create(maxPlayers: 2), net.Connect(), net.Connect(version: "2"));
        var guest = net.Join(master);
        net.Until(() => browser.Rooms is [{ PlayerCount: 2, MaxPlayers: 2 }]);
        Assert.Equal(("3", ""), (browser.Rooms![0].Property("map"), browser.Rooms[0].Property("pass")));
        Assert.Empty(stranger.Rooms!);
        Assert.Equal(JoinRefusal.RoomFull, net.Join(master).Refusal);

        net.Quit(guest);
        net.Until(() => master.Heard.Contains("PlayerLeft 2"));
        var third = net.Join(master);
        // Number 2 is not handed out again at once: the next to join gets 3.
        Assert.Equal([1, 3], third.Entry!.Players.Select(player => player.Actor));

        master.Send.SetVisible(false);
        net.Until(() => browser.Rooms is []);
        // A hidden room lives on until its last member is gone, whether he closes his line, as
        // here, or asks to leave, as the third does.
        net.Quit(master);
        third.Send.LeaveRoom();
        net.Until(() => net.Server.RoomCount == 0);
    }

    [Fact]
    public void OnlyTheServerJudgesAPassword()
    {
        var master = net.Create(password: "sesame");
        var room = master.Entry!.Room;
        // The listing tells by a marker that there is a password, and does not show the key.
        Assert.Equal(Protocol.PasswordMarker, room.Property("pass"));
        Assert.Equal(JoinRefusal.WrongPassword, net.Join(room.Name).Refusal);
        Assert.Equal(JoinRefusal.WrongPassword, net.Join(room.Name, password: "Sesame").Refusal);

        var friend = net.Join(room.Name, password: "sesame");
        // The two refused peers used up no number.
        Assert.Equal(2, friend.Actor);

        var (eavesdropper, drifter) = (net.Connect(), net.Connect());
        // A proof is made from the password and the welcome of one connection, so the friend's
        // proof must fail on another one.
        eavesdropper.Send.JoinRoom(room.Name, Passwords.Proof("sesame", friend.Line.Welcome!));
        // Asks for no property at all, and still must not land in the locked room.
        drifter.Send.JoinRandomRoom(new Dictionary<string, WireValue>());
        net.Until(() => (eavesdropper.Refusal, drifter.Refusal) == (JoinRefusal.WrongPassword, JoinRefusal.NoMatch));
        // Ignoring case covers the wrong guess as well.
        Assert.DoesNotContain(net.Log, line => line.Contains("sesame", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ARandomJoinTakesOnlyAMatchingRoom()
    {
        var (master, seeker) = (net.Create(), net.Connect());
        seeker.Send.JoinRandomRoom(new Dictionary<string, WireValue> { ["map"] = "4" });
        net.Until(() => seeker.Refusal == JoinRefusal.NoMatch);
        // An empty pass asks for a room without a password.
        seeker.Send.JoinRandomRoom(new Dictionary<string, WireValue> { ["map"] = "3", ["pass"] = "" });
        net.Until(() => seeker.Entry?.Room.Name == master.Entry!.Room.Name);
    }

    [Theory]
    [InlineData("7F")]
    [InlineData("01EE")]
    [InlineData("030D0102")]
    [InlineData("0A10000101410102FFFF7F")]
    [InlineData("FFFF7F")]
    public void AMalformedRequestCostsItsSenderAndNobodyElse(string hex)
    {
        var master = net.Create();
        // The order of joining matters: the vandal has to be number 2 for the line awaited below.
        var (vandal, bystander) = (net.Join(master), net.Join(master));
        // Raw puts the bytes into the outbox as they are, without Begin and End around them.
        vandal.Send.Raw(Convert.FromHexString(hex));
        net.Until(() => vandal.Line.Failure is not null && bystander.Heard.Contains("PlayerLeft 2"));
        net.Drain(master, bystander);
        Assert.Empty(bystander.Lines("Call", "Instantiate"));
    }

    [Fact]
    public void AnotherProtocolIsRefusedWithBothVersionsAndATakenPortIsReported()
    {
        string? reason = null;
        var listener = new EventBasedLiteNetListener();
        listener.PeerDisconnectedEvent += (_, info) => reason = new WireReader().Open(info.AdditionalData.GetRemainingBytes()).Text();
        var client = new LiteNetManager(listener) { IPv6Enabled = false };
        client.Start();
        // The data sent along with the request to connect is the client's protocol version, here
        // 77.
        client.Connect(new IPEndPoint(IPAddress.Loopback, net.Port), BitConverter.GetBytes(77));
        net.AlsoPump = () => client.PollEvents();
        net.Until(() => reason is not null);
        client.Stop();

        // The server's version has to come first, and the word bounds keep 77 from matching inside
        // a longer number.
        Assert.Matches($@"\b{Protocol.Version}\b.*\b77\b", reason);
        Assert.Null(RoomServer.TryStart(new() { Port = net.Port }));
    }

    [Fact]
    public void AServerOnAnyPortTakesOneThatNoOtherServerHolds()
    {
        // Servers' sockets share their ports, and the system may give a sharing socket a port that another one holds. On the address
        // of the other tests these would also join the servers that tests in other processes run meanwhile, and take their clients.
        var address = IPAddress.Parse("127.0.0.3");
        var others = Enumerable.Range(0, 1000)
            .Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp))
            .ToList();
        var servers = new List<RoomServer>();
        try
        {
            foreach (var other in others)
            {
                // This has to come before Bind, as it decides whether the port can be shared.
                other.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
                other.Bind(new IPEndPoint(address, 0));
            }
            var held = others.Select(other => ((IPEndPoint)other.LocalEndPoint!).Port).ToHashSet();
            for (var start = 0; start < 30; start++)
            {
                servers.Add(RoomServer.TryStart(new() { Address = address, Port = 0 })!);
                // Add returns false for a port that is already in the set, so each server is
                // checked against the sockets and against the servers started before it.
                Assert.True(held.Add(servers[^1].Port));
            }
        }
        finally
        {
            others.ForEach(other => other.Dispose());
            // Each takes a while to stop, so they stop side by side.
            var stoppers = servers.Select(server => new Thread(server.Dispose)).ToList();
            stoppers.ForEach(stopper => stopper.Start());
            stoppers.ForEach(stopper => stopper.Join());
        }
    }

    [Fact]
    public void AnUnfinishedHandshakeHoldsNoSlot()
    {
        using var small = new TestServer(options: new() { MaxClients = 1, SilenceLimit = TimeSpan.FromSeconds(2) });
        // It never says hello, so it is connected without counting as a client.
        var mute = new RoomConnection([new("127.0.0.1", small.Port)]);
        small.AlsoPump = mute.Poll;
        small.Until(() => mute.Server is not null);

        // This peer takes the only slot and keeps it, so the next one is turned away.
        Assert.Null(small.Connect().Line.Failure);
        Assert.Equal("the server is full", small.Connect().Line.Failure);
        small.Until(() => mute.Failure is not null);
        mute.Close();
    }

    [Fact]
    public void ARequestIsAnsweredWhileTheServersThreadIsHeldUp()
    {
        // The library tells a client that it is in before it adds the peer, and the line's receiving thread answers the client's next
        // datagrams from what it has added. So the server accepts on that thread, and not on its own, which may lose the processor.
        using var holding = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var busy = new TestServer(options: new() { Log = _ => Hold(holding, release) });
        var (first, second) = (new Peer(busy.Port), default(Peer));
        try
        {
            busy.AlsoPump = first.Pump;
            busy.Until(() => holding.IsSet);
            second = new Peer(busy.Port);
            busy.AlsoPump += second.Pump;
            busy.Until(() => second.Line.Server is not null || second.Line.Failure is not null);
            var heard = Stopwatch.StartNew();
            // Gives a failure 200 milliseconds to show up while the server's thread is still held.
            // None may come.
            busy.Until(() => second.Line.Failure is not null || heard.ElapsedMilliseconds > 200);
            Assert.Null(second.Line.Failure);

            release.Set();
            busy.Until(() => second.Rooms is not null || second.Line.Failure is not null);
            Assert.Null(second.Line.Failure);
        }
        finally
        {
            // When a check fails, the server's thread would otherwise stay held for up to ten
            // seconds while the server is disposed. Setting the event twice does no harm.
            release.Set();
            first.Line.Close();
            second?.Line.Close();
        }
    }

    /// <summary>Holds the server's thread in its first line of log.</summary>
    static void Hold(ManualResetEventSlim holding, ManualResetEventSlim release)
    {
        // Later lines pass straight through. Only the first one waits, and for ten seconds at
        // most.
        if (holding.IsSet) return;

        holding.Set();
        release.Wait(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void AConnectionStaysWithTheServerThatAnswers()
    {
        // This socket is bound but never read, so requests to its port get no answer. It stands
        // first in the list, so the connection has to settle on the second address.
        using var deaf = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var live = new ServerAddress("127.0.0.1", net.Port);
        var line = new RoomConnection([live with { Port = ((IPEndPoint)deaf.Client.LocalEndPoint!).Port }, live]);
        net.AlsoPump = line.Poll;
        net.Until(() => line.Server is not null);
        Assert.Equal(live, line.Server);
        line.Close();
    }
}
