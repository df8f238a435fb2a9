/*
 * Plays the game from the menu with a fixed seed, to check that weapon trials succeed and that an
 * emptied primary hands over to the sidearm. The base class builds the playthrough before the
 * constructor body enters the menu, and on disposal it also asserts that no fault was logged.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class ArsenalTests : PlayedTest
{
    public ArsenalTests()
        : base(new() { Seed = 1 }) => Game.EnterMenu();

    static WeaponManager Weapons => PlayerSpawner.myActivePlayer!.Require<WeaponManager>();

    [Fact]
    public void AnItemOfEachFamilyWorksAndAnUnusedOneDoesNot()
    {
        string[] names =
            ["TAIGA", "PUNCHER", "FLAMETHROWER", "LONGSWORD", "NAPALM GRENADE", "HACK", "HAWK MK-1", "ENGINEER", "BADGER", "HEALING"];
        var trials = names.Select(name => Trials.All.Single(trial => trial.Name == name)).ToList();

        Assert.All(trials, trial => Assert.NotNull(trial.Run(Game)));
        // The same trial with firing turned off in its drill must give null, which shows that the
        // results above depend on the weapon being used.
        Assert.Null((trials[0] with { Drill = trials[0].Drill with { Fires = false } }).Run(Game));
    }

    [Fact]
    public void ADryPrimaryGivesWayToTheSidearmAndOffersARefillWhenItIsDrawnAgain()
    {
        Game.StartMission(0);
        Game.Wait(1);
        Game.DeclineOffers();
        var primary = Weapons.ActiveWeaponSlot!;
        // One clip and five rounds in all, so holding the trigger soon runs it dry.
        primary.ammoTotal = primary.clipSize + 5;

        Devices.Press(Key.MouseLeft);
        Game.Until(() => Weapons.ActiveWeaponSlot != primary, "the sidearm");
        Devices.Release(Key.MouseLeft);
        Assert.Equal((0, WeaponManager.WeaponType.Secondary), (primary.GetAmmo(), Weapons.ActiveWeaponSlot!.weaponType));
        Assert.False(BulletManager.Instance!.IsShowing);

        Game.Wait(1.5f);
        Devices.Tap(Key.Digit1);
        Game.Wait(0.5f);
        // The clock stops before the way out can be pressed, so the button is still missing here
        // and has one second to appear.
        Assert.Equal((0, null), (Time.Scale, Playthrough.FindPressable("DeclineRefill")));
        Game.Until(() => Playthrough.FindPressable("DeclineRefill") is not null, "the way out", 1);

        Game.Click("AcceptRefill");
        Assert.Equal((1, 300, false), (Time.Scale, primary.GetAmmo(), BulletManager.Instance.IsShowing));
    }
}
