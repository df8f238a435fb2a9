namespace Vexmarch.Game;

/// <summary>Stays upright whatever its parent does.</summary>
public sealed class RotationStabilisator : Component
{
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
