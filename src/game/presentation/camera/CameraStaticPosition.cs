namespace Vexmarch.Game;

/// <summary>Marks a pose that the camera can glide to, under the scene's "CameraPositions".</summary>
public sealed class CameraStaticPosition : Component
{
    public CameraPosType cameraPosType;

    public enum CameraPosType
    {
        DefaultCenter,
        DefaultTeam1,
        DefaultTeam2,
        DefaultArmoryMain,
        DefaultArmoryPlayer,
        DefaultArmoryWeapon,
        DefaultArmorySupport,
        DefaultArmoryVehicle,
    }
}
