namespace Vexmarch.Playtest.Tests;

public sealed class OnlineArsenalTests : IDisposable
{
    readonly OnlineTrials room = new();
    readonly Playthrough game;

    public OnlineArsenalTests()
    {
        game = new(new() { Server = room.Address.ToString() });
        game.EnterMenu();
    }

    [Fact]
    public void HealingCountsOnlyWhenTheOtherClientSeesIt()
    {
        var healing = Trials.All.Single(trial => trial.Name == "HEALING");
        Assert.NotNull(room.Run(healing, game));
        Assert.Null(room.Run(healing with { Drill = healing.Drill with { Press = () => null }, Patience = 60 }, game));
    }

    public void Dispose()
    {
        game.Dispose();
        room.Dispose();
        Assert.Empty(Log.Faults);
    }
}
