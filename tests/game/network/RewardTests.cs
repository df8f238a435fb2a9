/*
 * Checks that a Dispencer accepts a claimed reward only if the amount is its own and the sender
 * has not used up an allowance. The allowance is kept per sender and comes back with time.
 */
namespace Vexmarch.Game.Tests;

public sealed class RewardTests : HostedTest
{
    [Fact]
    public void ADispenserPaysOnlyItsOwnRewardAndOnlyAsOftenAsItServes()
    {
        var owner = new SceneObject("dispenser");
        var view = owner.Add<NetworkView>();
        var dispenser = owner.Add(new Dispencer { dispencerType = Dispencer.DispencerType.Wall, maxTickTime = 1 });
        Host.Step();

        Assert.False(dispenser.Pays(sender: 2, 500, view));
        // Six claims pass at once and the seventh fails; the refused 500 has used up none of them.
        Assert.Equal([true, true, true, true, true, true, false], Enumerable.Range(0, 7).Select(_ => dispenser.Pays(2, 50, view)));
        Assert.True(dispenser.Pays(3, 50, view));
        Host.Run(0.5f);
        // Half a second gives back three of the six, so the allowance refills bit by bit.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => dispenser.Pays(2, 50, view)));
    }
}
