namespace Vexmarch.Playtest.Tests;

public sealed class ArsenalTests : IDisposable
{
    readonly Playthrough game = new(new() { Seed = 1 });

    public ArsenalTests() => game.EnterMenu();

    static WeaponManager Weapons => PlayerSpawner.myActivePlayer!.Require<WeaponManager>();

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(Log.Faults);
    }

    [Fact]
    public void AnItemOfEachFamilyWorksAndAnUnusedOneDoesNot()
    {
        string[] names =
            ["TAIGA", "PUNCHER", "FLAMETHROWER", "LONGSWORD", "NAPALM GRENADE", "HACK", "HAWK MK-1", "ENGINEER", "BADGER", "HEALING"];
        var trials = names.Select(name => Trials.All.Single(trial => trial.Name == name)).ToList();

        Assert.All(trials, trial => Assert.NotNull(trial.Run(game)));
        Assert.Null((trials[0] with { Drill = trials[0].Drill with { Fires = false } }).Run(game));
    }

    [Fact]
    public void ADryPrimaryGivesWayToTheSidearmAndOffersARefillWhenItIsDrawnAgain()
    {
        game.StartMission(0);
        game.Wait(1);
        game.DeclineOffers();
        var primary = Weapons.ActiveWeaponSlot!;
        primary.ammoTotal = primary.clipSize + 5;

        Devices.Press(Key.MouseLeft);
        game.Until(() => Weapons.ActiveWeaponSlot != primary, "the sidearm");
        Devices.Release(Key.MouseLeft);
        Assert.Equal((0, WeaponManager.WeaponType.Secondary), (primary.GetAmmo(), Weapons.ActiveWeaponSlot!.weaponType));
        Assert.False(BulletManager.Instance!.IsShowing);

        game.Wait(1.5f);
        Devices.Tap(Key.Digit1);
        game.Wait(0.5f);
        Assert.Equal((0, null), (Time.Scale, Playthrough.FindPressable("DeclineRefill")));
        game.Until(() => Playthrough.FindPressable("DeclineRefill") is not null, "the way out", 1);

        game.Click("AcceptRefill");
        Assert.Equal((1, 300, false), (Time.Scale, primary.GetAmmo(), BulletManager.Instance.IsShowing));
    }
}
