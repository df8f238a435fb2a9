using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Vexmarch.Playtest;
using Vexmarch.Rooms;

namespace Vexmarch.Tests;

/// <summary>A real server on a free port of loopback, with its peers, and perhaps a bad network between them.</summary>
public sealed class TestServer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly List<Peer> peers = [];
    readonly LossyRelay? relay;
    int markers;

    public TestServer(bool lossy = false, ServerOptions? options = null)
    {
        options ??= new();
        var log = options.Log;
        Server = RoomServer.TryStart(options with { Port = 0, Log = line => { Log.Enqueue(line); log(line); } })!;
        relay = lossy ? new LossyRelay(Server.Port, 100, 5) : null;
    }

    public RoomServer Server { get; }

    public int Port => relay?.Port ?? Server.Port;

    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>Runs along with the peers while a test waits.</summary>
    public Action? AlsoPump { get; set; }

    public Peer Connect(string version = "1", IPAddress? from = null)
    {
        var peer = new Peer(Port, version, from);
        peers.Add(peer);
        Until(() => peer.Rooms is not null || peer.Line.Failure is not null);
        return peer;
    }

    /// <summary>A peer in the lobby, which the test cannot do without.</summary>
    Peer Enter()
    {
        var peer = Connect();
        if (peer.Line.Failure is { } failure) Assert.Fail($"A peer was not let in: {failure}. The server said:\n{string.Join('\n', Log)}");
        return peer;
    }

    /// <summary>The master of a new room, settled in its first load.</summary>
    public Peer Create(int maxPlayers = 8, string password = "", bool settles = true)
    {
        var master = Enter();
        master.SettlesAtOnce = settles;
        var key = Passwords.Key(password, master.Line.Welcome!);
        master.Send.CreateRoom(maxPlayers, new Dictionary<string, WireValue> { ["map"] = "3" }, key);
        master.Send.LoadScene(1, "arena");
        Until(() => master.Load == 1);
        return master;
    }

    public Peer Join(Peer host, bool admitted = true) => Join(host.Entry!.Room.Name, admitted);

    public Peer Join(string room, bool admitted = true, string password = "")
    {
        var peer = Enter();
        peer.Send.JoinRoom(room, Passwords.Proof(password, peer.Line.Welcome!));
        Until(() => peer.Refusal is not null || (admitted ? peer.Load > 0 : peer.Entry is not null));
        return peer;
    }

    public void Quit(Peer peer)
    {
        peers.Remove(peer);
        peer.Line.Close();
    }

    /// <summary>Waits until the listeners have heard everything that the sender has sent so far.</summary>
    public void Drain(Peer sender, params Peer[] listeners)
    {
        var marker = $"Nickname {sender.Actor} marker{++markers}";
        sender.Send.SetNickname($"marker{markers}");
        Until(() => listeners.All(listener => listener.Heard.Contains(marker)));
    }

    public void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); AlsoPump?.Invoke())
        {
            if (clock.Elapsed >= Patience) Assert.Fail($"Waited in vain. {Failures()}The server said:\n{string.Join('\n', Log)}");
            Pump();
        }
    }

    string Failures() =>
        string.Concat(peers.Where(peer => peer.Line.Failure is not null).Select(peer => $"A peer failed: {peer.Line.Failure}.\n"));

    /// <summary>Lets the peers talk, and the server's thread have a turn.</summary>
    public void Pump()
    {
        peers.ForEach(peer => peer.Pump());
        Thread.Sleep(2);
    }

    public void Dispose()
    {
        Server.Dispose();
        relay?.Dispose();
        peers.ForEach(peer => peer.Line.Close());
    }
}
