/*
 * Checks that SoftLockWatch counts nothing in six seconds of normal play and one soft lock after
 * six with the clock stopped, which is then restarted before leaving.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class SoftLockWatchTests : PlayedTest
{
    public SoftLockWatchTests()
        : base(new() { Seed = 1 }) => Game.EnterMenu();

    [Fact]
    public void AHudOverAStoppedClockIsASoftLockAndAnOrdinaryFightIsNot()
    {
        var watch = new SoftLockWatch(Game);
        Game.StartMission(0);
        Game.DeclineOffers();
        Game.Wait(6);
        Assert.Equal(0, watch.SoftLocks);

        Time.Scale = 0;
        Game.Wait(6);
        Assert.Equal(1, watch.SoftLocks);
        Time.Scale = 1;
        Game.LeaveMatch();
    }
}
