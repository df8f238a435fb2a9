/*
 * Checks how a weapon slot keeps its ammunition while a gun fires, reloads, overheats, takes a
 * pickup or is swapped for another. Arm builds the actor and HoldTrigger fires for a number of
 * seconds, while the shots gather in the inherited Shots and ShotFrames to be compared with the
 * slot's counters. Automatic is the common gun, and a with expression changes only the values that
 * a case depends on.
 */
using static Vexmarch.Game.WeaponManager;

namespace Vexmarch.Game.Tests;

public sealed class WeaponSlotTests : ArmedTest
{
    /// <summary>
    /// Of 14 rounds ten are fired, so the reload finds 4 for the clip and leaves 0. A stock of 999
    /// is not drawn down, neither by the shots nor by the reload.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 80)]
    [InlineData(14, 4, 0)]
    [InlineData(999, 10, 999)]
    public void AnEmptyClipStopsTheGunUntilAReloadFillsItFromWhatIsLeft(int ammo, float clip, float inventory)
    {
        var player = Arm(asPlayer: true, Automatic with { Clip = 10, Ammo = ammo });
        var slot = player.ActiveWeaponSlot!;
        Assert.False(player.ReadyToReload());

        HoldTrigger(player, 3);
        player.StartReloadActiveWeaponSlot();
        // A cancelled reload moves no rounds, so the clip must still be empty below.
        player.CancelActiveWEaponSlotReload();
        Assert.Equal((10, 0), (Shots.Count, slot.ammoInClip));

        player.StartReloadActiveWeaponSlot();
        player.EndReloadActiveWeaponSlot();
        Assert.Equal((clip, inventory), (slot.ammoInClip, slot.ammoInInventory));
    }

    /// <summary>
    /// The 600 is divided by the gun's damage: 600 / 25 adds 24, and at damage 1000 one round is
    /// still given. A start of 30 stops at 60. At damage 10 a start of 120 gains 40 instead of 60,
    /// so a tighter limit than the doubling holds there.
    /// </summary>
    [Theory]
    [InlineData(25, 120, 144)]
    [InlineData(1000, 120, 121)]
    [InlineData(10, 120, 160)]
    [InlineData(10, 30, 60)]
    [InlineData(10, 999, 999)]
    public void APickupIsWorthItsDamageUpToTwiceTheStartAmmunition(float damage, int ammo, int total)
    {
        var player = Arm(asPlayer: true, Automatic with { Damage = damage, Ammo = ammo });

        Assert.Equal(total > ammo, player.RecieveAmmo(WeaponType.Primary, 600, true));
        Assert.Equal(total, player.ActiveWeaponSlot!.GetAmmo());
    }

    [Fact]
    public void ASlotWithoutAGunTakesNothingAndReloadsNothing()
    {
        var player = Arm(asPlayer: true, Automatic);
        var bot = Arm(asPlayer: false);

        Assert.False(player.RecieveAmmo(WeaponType.Special, 600, true));
        bot.ReloadShootersNonPlayer();
    }

    [Fact]
    public void OverheatingLocksTheGunForTwoSeconds()
    {
        HoldTrigger(Arm(asPlayer: true, Automatic with { Heat = 0.26f }), 3);

        Assert.Equal([0, 6, 12, 18, 24], ShotFrames[..5]);
        // Two seconds are 120 frames at 60 a second; the slack covers the wait for the next shot.
        Assert.InRange(ShotFrames[5] - ShotFrames[4], 120, 127);
    }

    [Fact]
    public void AmmunitionIsCarriedOverToTheNextBody()
    {
        var before = Arm(asPlayer: true, Automatic with { Ammo = 50 });
        HoldTrigger(before, 0.25f);
        before.SaveAmmoState();

        var after = Arm(asPlayer: true, Automatic with { Clip = 10, Ammo = 50 });
        after.LoadAmmoState();

        var slot = after.ActiveWeaponSlot!;
        // Shots on frames 0, 6 and 12 fit into the quarter second, so 47 remain, split by the new
        // body's own clip of 10.
        Assert.Equal((47, 10, 37), (slot.ammoTotal, slot.ammoInClip, slot.ammoInInventory));
    }

    [Fact]
    public void AGunShownInTheSlotOfAnotherFiresOnThatSlotsAmmunitionUntilTheNextChange()
    {
        var player = Arm(asPlayer: true, Automatic with { Ammo = 50 }, Automatic with { Id = 0 }, Automatic with { Id = 14, Damage = 70 });
        var primary = player.ActiveWeaponSlot!;

        player.WeaponChange(WeaponType.Primary);
        player.WeaponChange(14);
        HoldTrigger(player, 0.25f);
        Assert.Equal((14, 70f), (player.ActiveWeaponNum, Shots[0].Damage));
        // Gun 14 fires with its own damage, but the rounds come out of the primary slot.
        Assert.Equal(50 - Shots.Count, primary.ammoTotal);

        player.WeaponChange(WeaponType.Secondary);
        player.WeaponChange(WeaponType.Primary);
        Assert.Equal(10, Assert.Single(player.GetAllInChildren<Shooter>()).weaponId);
    }
}
