using System.Net;
using System.Net.Sockets;
using Vexmarch.Rooms;

namespace Vexmarch.Playtest;

/// <summary>
/// Joins an honest room, tries everything that it has no right to, and ends with a message that is plain garbage. Then it comes back
/// for another room. On the side it throws random datagrams at the server's port.
/// </summary>
public sealed class HostileClient(ServerAddress server, IReadOnlyList<string> rooms, int seed, IPAddress? from = null) : IDisposable
{
    const int ForgeriesPerVisit = 400;
    const int DatagramsPerVisit = 50;

    readonly Random random = new(seed);
    readonly UdpClient stray = new();
    RoomConnection? line;
    int actor;
    bool hasStruck;

    public int Messages { get; private set; }

    public void Pump()
    {
        line ??= Knock();
        line.Poll();
        while (line.TryReceive(out var notice, out var body))
        {
            if (notice == Notice.Joined) actor = RoomEntry.Read(body).Actor;
            if (notice == Notice.JoinRefused) line.Outbox.Goodbye();
            if (notice == Notice.Admitted && !hasStruck) Strike(line.Outbox, load: body.Count());
        }
        line.Flush();
        if (line.Failure is null) return;

        line.Close();
        (line, hasStruck) = (null, false);
    }

    public void Dispose()
    {
        line?.Close();
        stray.Dispose();
    }

    RoomConnection Knock()
    {
        var fresh = LightClient.Greet(new([server], ownThreads: false, from: from));
        Forge(fresh.Outbox);
        fresh.Outbox.JoinRoom(rooms[random.Next(rooms.Count)], []);
        return fresh;
    }

    void Strike(WireWriter outbox, int load)
    {
        hasStruck = true;
        outbox.Arrive(load);
        for (var i = 0; i < ForgeriesPerVisit; i++)
            Forge(outbox);

        // The first may happen to parse; the second claims more bytes than there are.
        outbox.Begin((Request)random.Next(24)).Raw(Noise(random.Next(64))).End();
        outbox.Count(random.Next(100, int.MaxValue)).Raw(Noise(8));
        for (var i = 0; i < DatagramsPerVisit; i++)
            stray.Send(Noise(random.Next(1, 200)), new IPEndPoint(IPAddress.Loopback, server.Port));
        Messages += 1 + DatagramsPerVisit;
    }

    void Forge(WireWriter outbox)
    {
        var victim = random.Next(1, LightClient.RoomSize + 1);
        var view = random.Next(4) == 0 ? random.Next(1, Protocol.PlacedViews) : LightClient.ViewOf(victim);
        Messages++;
        switch (random.Next(10))
        {
            case 0: outbox.State(view, Noise(random.Next(40))); break;
            case 1: outbox.Destroy(view); break;
            case 2: outbox.DestroyAll(); break;
            case 3: outbox.SetMaster(actor); break;
            case 4: outbox.SetVisible(false); break;
            case 5: outbox.LoadScene(2, "trap"); break;
            case 6: outbox.Call(view, "Shoot", (Routing)random.Next(3), 0, 0d); break;
            case 7: outbox.Instantiate(new(view + 1, actor, "Soldier", default, Quaternion.Identity)); break;
            case 8: outbox.Instantiate(new(LightClient.ViewOf(actor), victim, "Soldier", default, Quaternion.Identity)); break;
            default: outbox.Instantiate(new(LightClient.ViewOf(actor), Protocol.RoomActor, "Boss", default, Quaternion.Identity)); break;
        }
    }

    byte[] Noise(int size)
    {
        var bytes = new byte[size];
        random.NextBytes(bytes);
        return bytes;
    }
}
