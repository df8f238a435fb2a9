namespace Vexmarch.Game;

/// <summary>Spins its widget.</summary>
public sealed class LoadingAnimator : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = 180;

    protected override void OnFrame() => Require<Widget>().Rotation += speed * Time.Delta;
}
