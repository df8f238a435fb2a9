namespace Vexmarch.Game;

/// <summary>Keeps its object hovering over the camera, as rain and snow need to.</summary>
public sealed class FollowTheCamera : Component
{
    public float myYoffset = 3;

    /// <summary>Turns with the camera, about the vertical only.</summary>
    public bool rotateWithCamera = true;

    Camera? camera;

    protected override void OnStart() => camera = ObjectFinder.GetCamera();

    protected override void OnFrame()
    {
        if (!camera.Exists()) return;

        Transform.Position = camera.Transform.Position + Vector3.Up * myYoffset;
        if (rotateWithCamera) Transform.LookAt(Transform.Position + camera.Transform.Forward.Flat);
    }
}
