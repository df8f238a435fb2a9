namespace Vexmarch.Game;

/// <summary>The places around a player's character that its guarding drones take, in the order they are handed out.</summary>
public sealed class DroneFormationHelper : Component
{
    public DronePositionHelper[] dronePositionHelpersFront = [];
    public DronePositionHelper[] dronePositionHelpersBack = [];

    /// <summary>The drone's own slot or an earlier one that has come free; none when others hold them all.</summary>
    public Transform? GetFormationPosition(Transform drone, bool rearPosition)
    {
        DronePositionHelper? claimed = null;
        foreach (var slot in rearPosition ? dronePositionHelpersBack : dronePositionHelpersFront)
        {
            if (slot.droneTransform == drone) slot.droneTransform = null;
            if (!claimed.Exists() && !slot.droneTransform.Exists()) (claimed, slot.droneTransform) = (slot, drone);
        }
        return claimed.Live()?.Transform;
    }
}
