/*
 * Copies the target's world rotation on every frame, and keeps the last one without a target.
 */
namespace Vexmarch.Game;

/// <summary>Turns as another object does.</summary>
public sealed class RotationRepeater : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (target.Exists()) Transform.Rotation = target.Rotation;
    }
}
