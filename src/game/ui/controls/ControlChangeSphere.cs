/*
 * Shows the vehicle button when the local player enters the trigger and withdraws it on exit, with
 * the same test for both.
 */
namespace Vexmarch.Game;

/// <summary>A trigger on a vehicle that offers it to its owner.</summary>
public sealed class ControlChangeSphere : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (IsOwner(other)) ObjectFinder.GetVehicleButton()?.ActivateVehicleButton(Transform.Root.SceneObject);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsOwner(other)) ObjectFinder.GetVehicleButton()?.DeactivateVehicleButton();
    }

    /// <summary>
    /// The second condition rules out the vehicle's own root when that is the active player.
    /// </summary>
    bool IsOwner(Collider other) =>
        other.SceneObject == PlayerSpawner.myActivePlayer && other.Transform != Transform.Root
        && Transform.Root.Get<NetworkAgent>() is { LocalControl: true };
}
