using Vexmarch.Rooms;
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Playtest.Tests;

/// <summary>The whole game in the lobby of a real server, where bare peers stand in for other people.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest()
    {
        Game = new(new() { Server = $"127.0.0.1:{Net.Port}" });
        Net.AlsoPump = () => Game.Host.Step();
        Game.Stepped += Net.Pump;
        Game.EnterMenu();
        Game.EnterLobby("Ada");
    }

    protected TestServer Net { get; } = new();

    protected Playthrough Game { get; }

    protected static Director Director => ObjectFinder.GetDirector()!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Net)
            Game.Dispose();
        Assert.Empty(Log.Faults);
    }

    /// <summary>The texts that a person could read now.</summary>
    protected static List<string> Shown() => [.. Scenes.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Creates a room, and deploys in it.</summary>
    protected void Host(GameMode mode, int seats = 2)
    {
        Game.FillRoomForm(mode, seats);
        Game.CreateRoom();
        Deploy();
    }

    protected void Deploy()
    {
        Game.DeclineOffers();
        Game.Click(ControlNames.Respawn);
    }

    /// <summary>Another player with a name and a score record, who has not deployed.</summary>
    protected Peer Guest(string name, int? team = null)
    {
        var guest = Net.Join(RoomClient.Room!.Name);
        guest.Send.SetNickname(name);
        var record = guest.Make(0, ScoreCounterTemplate);
        guest.Send.Call(record, "SetScoreCounterRPC", Routing.Buffered, guest.Actor, team ?? guest.Actor, name);
        Net.Until(() => NetworkScoreCounter.NetworkScoreCounters.Exists(next => next.playerName == name));
        return guest;
    }

    protected NetworkAgent SoldierOf(Peer guest, int number, int team)
    {
        var view = guest.Make(number, Classes.All[0].Template.Name);
        guest.Send.Call(view, "SetCharacterRPC", Routing.Buffered, true, guest.Actor, team, 0);
        Net.Until(() => RoomClient.Views.Any(next => next.Id == view));
        return RoomClient.Views.Single(next => next.Id == view).Require<NetworkAgent>();
    }
}
