namespace Vexmarch.Game;

/// <summary>One slot of a drone formation. It is free again once its drone is destroyed.</summary>
public sealed class DronePositionHelper : Component
{
    public Transform? droneTransform;
}
