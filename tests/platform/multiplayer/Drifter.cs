namespace Vexmarch.Tests;

/// <summary>A networked component whose state is a pose, as a soldier's is.</summary>
public sealed class Drifter : NetworkComponent
{
    public override void OnSerializeView(StateStream stream) =>
        Transform.SetPose(stream.Exchange(Transform.Position), stream.Exchange(Transform.Rotation));

    [Procedure]
    public void Call(Vector3 target) => Transform.Position = target;
}
