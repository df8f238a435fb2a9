namespace Vexmarch.Game;

/// <summary>A trigger where the camera rests, which pushes the view forward for as long as it overlaps the world.</summary>
public sealed class CameraCollisionDetector : Component, ITriggerListener
{
    public CameraPositionController cameraPositionController = null!;
    public NetworkAgent networkAgent = null!;

    void ITriggerListener.OnTriggerEnter(Collider other) => cameraPositionController.SetAutoZoom(1);

    void ITriggerListener.OnTriggerStay(Collider other) => cameraPositionController.SetAutoZoom(1);

    void ITriggerListener.OnTriggerExit(Collider other) => cameraPositionController.SetAutoZoom(0);

    protected override void OnStart()
    {
        if (!networkAgent.LocalControl) Require<Collider>().Enabled = false;
    }
}
