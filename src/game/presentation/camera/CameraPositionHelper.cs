namespace Vexmarch.Game;

/// <summary>Names an actor's camera point on its root.</summary>
public sealed class CameraPositionHelper : Component
{
    public Transform cameraPosition = null!;

    public Transform CameraPosition => cameraPosition;
}
