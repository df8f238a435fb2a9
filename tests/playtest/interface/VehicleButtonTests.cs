/*
 * Checks that the button offering a parked vehicle hides again when either the vehicle or the
 * player who owns it dies.
 */
using static Vexmarch.Game.VehicleButton;

namespace Vexmarch.Playtest.Tests;

public sealed class VehicleButtonTests : InterfaceTest
{
    public VehicleButtonTests() => EnterRange();

    static SceneObject Me => PlayerSpawner.myActivePlayer!;

    /// <summary>
    /// Looked up at each read, so it gives the mode of the moment and not an earlier one.
    /// </summary>
    static VehicleMode Offer => ObjectFinder.GetVehicleButton()!.Mode;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOfferEndsWithTheVehicleOrWithItsOwner(bool vehicleDies)
    {
        var vehicle = ParkBesideMe();
        Assert.Equal(VehicleMode.Outside, Offer);

        (vehicleDies ? vehicle : Me).Require<CharacterStats>().UpdateHealth(-CharacterStats.LethalDamage, true);
        Game.Wait(1);
        Assert.Equal(VehicleMode.Hidden, Offer);
    }

    SceneObject ParkBesideMe()
    {
        var place = Me.Transform.Position + Vector3.Right * 3;
        var vehicle = RoomClient.Instantiate(Vehicles.All[0].Template.Name, place, Quaternion.Identity);
        // Giving the vehicle the local player's id and team makes that player its owner; the wait
        // then lets the button notice it.
        vehicle.Require<NetworkAgent>().SetCharacter(PlayerSpawner.PlayerId, PlayerSpawner.TeamId, 0);
        Game.Wait(0.3f);
        return vehicle;
    }
}
