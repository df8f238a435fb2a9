/*
 * Checks aiming, target assist, actions, scope and vehicles by driving the player as the controls
 * would, through Push, Turn and the Hub's fire call. Fire stays on from one call until another
 * turns it off, and several tests rely on this to see shooting stop and resume on its own. Time is
 * run between input and check, except where an effect must be immediate.
 */
using ActionType = Vexmarch.Game.ActionsController.ActionType;

namespace Vexmarch.Content.Tests;

public sealed class PlayerCombatTests : YardTest
{
    public static TheoryData<int> GunIds => [.. Guns.All.Select(gun => gun.Id)];

    [Theory]
    [MemberData(nameof(GunIds))]
    public void EveryGunIsHeldInBothHandsAndPointsAtTheCrosshair(int id)
    {
        var player = SpawnPlayer();
        player.WeaponChange(id);
        // The player walks while aiming, so the grip and the aim have to hold in motion too.
        Push(1, 0);
        foreach (var up in new[] { 0, 40, -50 })
        {
            Turn(0, up);
            Host.Run(0.7f);

            var gun = player.Require<WeaponManager>().ActiveShooters[0].Transform;
            var (muzzle, aim) = (gun.Descendant("BarrelEnd")!, player.Require<ComponentFinder>().ControlLookAt()!.Position);
            Assert.InRange(Vector3.Distance(gun.Child("LeftHandPos")!.Position, player.Transform.Descendant("HandL")!.Position), 0, 0.06f);
            // Projecting onto the plane across the barrel drops the distance along it and leaves
            // the miss. An aim point 10 ahead and 0.05 to the side gives 0.05.
            Assert.InRange((aim - muzzle.Position).ProjectOntoPlane(muzzle.Forward).Length(), 0, 0.08f);
        }
    }

    [Fact]
    public void TheAssistLocksTheEnemyNearestTheCrosshairAndAutoFireKillsIt()
    {
        SettingsManager.enableAutoAim = SettingsManager.enableAutoFire = true;
        // The friend stands between the two enemies, so the assist has to pass over its own side
        // to reach the right target.
        var (friend, wide, near) = (Dummy(0.8f, side: 0), Dummy(-0.8f, side: 1), Dummy(1.9f, side: 1));
        var player = SpawnPlayer();
        // No frame is run after the spawn, so the lock must already be there when SpawnPlayer
        // returns.
        Assert.Equal(near.Require<NetworkView>().Id, player.Require<NetworkAgent>().LookAtTargetId);

        Assert.True(Host.RunUntil(() => !near.Exists(), 5));
        Assert.True(friend.Exists() && wide.Exists());

        static SceneObject Dummy(float x, int side) => Spawn(Props.Target, new(x, 1, -17), side);
    }

    [Fact]
    public void AReloadHoldsFireAndAnotherActionCancelsIt()
    {
        var player = SpawnPlayer();
        var (actions, weapons) = (player.Require<ActionsController>(), player.Require<WeaponManager>());
        // Half a second of fire uses up rounds, which gives the reload something to fill.
        Hub.PlayerWeaponFireAuto(true);
        Host.Run(0.5f);

        actions.PerfromAction(ActionType.Reload, true, 0, 0);
        // Passed with false, the weapon change must leave the reload running; the melee below,
        // passed with true, breaks it off. Fire is still held on here, so the reload alone keeps
        // the gun quiet.
        actions.PerfromAction(ActionType.WeaponChange, false, 0, 0);
        Host.Run(0.3f);
        Assert.Equal((ActionType.Reload, false), (actions.runningAction, player.IsShooting));

        Hub.PlayerWeaponFireAuto(false);
        actions.PerfromAction(ActionType.Melee, true, 0, 0);
        Assert.True(Host.RunUntil(() => actions.runningAction == ActionType.None, 2));
        // A reload that was cut short must not have filled the magazine.
        Assert.True(weapons.ReadyToReload());

        actions.PerfromAction(ActionType.Reload, true, 0, 0);
        Host.Run(weapons.ActiveWeaponReloadTime + 0.1f);
        Assert.False(weapons.ReadyToReload() || player.ActionRunning);
    }

    [Fact]
    public void AScopeHidesTheBodyKeepsTheAimAndGivesWayToAnAction()
    {
        var player = SpawnPlayer();
        var (body, aim) = (player.GetInChildren<SkinnedRenderer>()!, player.Require<ComponentFinder>().ControlLookAt()!.Position);
        player.WeaponChangeFeedback(1, WeaponMod.SightType.Sniper5x);
        player.SwitchZoom();
        Host.Run(0.1f);
        Assert.Equal((20, false), (Camera.Main!.FieldOfView, body.Enabled));
        // The aim point was taken before zooming, so this shows that the switch to the scope does
        // not shift the view off it.
        Assert.InRange(Maths.Angle(Eye.Forward, aim - Eye.Position), 0, 0.1f);

        player.Require<ActionsController>().PerfromAction(ActionType.GrenadeThrow, true, 0, 0);
        // The throw must drop the scope at once, with no frame between. After it ends the scope
        // comes back without another SwitchZoom.
        Assert.Equal((60, true), (Camera.Main.FieldOfView, body.Enabled));

        Host.Run(1.5f);
        Assert.Equal((20, false), (Camera.Main.FieldOfView, body.Enabled));
    }

    [Fact]
    public void AMuzzleInAWallDoesNotFire()
    {
        var player = SpawnPlayer(WallX + 0.5f, -20);
        Turn(-90);
        Host.Run(0.3f);
        Hub.PlayerWeaponFireAuto(true);
        Host.Run(0.2f);
        Assert.False(player.IsShooting);

        // Fire was never released, so turning away from the wall is enough to start shooting
        // again.
        Turn(90);
        Host.Run(0.3f);
        Assert.True(player.IsShooting);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AVehicleDrivesAndFiresOnEveryRideAndCostsNoLifeWhenParked(int id)
    {
        var deaths = 0;
        CharacterStats.OnPlayerDestroyed += () => deaths++;
        var vehicle = Spawn(Vehicles.All[id].Template, new(5, 1, -30));
        Host.Run(0.5f);
        for (var ride = 0; ride < 2; ride++)
        {
            Follow(vehicle);
            vehicle.Require<NetworkAgent>().ChangeControlMode(true);
            Host.Run(0.3f);
            // The first ride leaves fire switched on, so on the second this proves that a newly
            // boarded vehicle does not start out shooting.
            Assert.False(vehicle.Require<PlayerController>().IsShooting);

            var start = vehicle.Transform.Position;
            var target = Spawn(Props.Target, (Eye.Position + Eye.Forward * 18) with { Y = 1 }, side: 1);
            Host.Step();
            var sight = Quaternion.Look(target.Transform.Position - Eye.Position).EulerAngles;
            // A positive X angle points down, hence the minus sign. A target 10 degrees below the
            // eye gives a turn of -11.5, a little past the direct line.
            Turn(0, -1.15f * sight.X);
            Host.Run(0.5f);
            Hub.PlayerWeaponFireAuto(true);
            Assert.True(Host.RunUntil(() => !target.Exists(), 3));

            Push(1, 0);
            Host.Run(1);
            Assert.InRange(Vector3.Distance(start, vehicle.Transform.Position), 2, 9);
            Push(0, 0);
            vehicle.Require<NetworkAgent>().ChangeControlMode(false);
            Host.Run(1.5f);
            Assert.False(vehicle.Require<NetworkAgent>().Shooting);
        }

        // Control was given up above, so this destroys a parked vehicle, and the player's death
        // event must not fire.
        vehicle.Require<CharacterStats>().UpdateHealth(-CharacterStats.LethalDamage, true);
        Host.Step();
        Assert.Equal((0, false), (deaths, vehicle.Exists()));
    }
}
