namespace Vexmarch.Game;

/// <summary>A scrolling texture that keeps its size in the world however its object is stretched.</summary>
public sealed class TextureRepeater : TextureMover
{
    /// <summary>The world units that one repeat covers; 0 leaves the scale alone.</summary>
    public float value = 4;

    protected override void OnStart()
    {
        base.OnStart();
        if (value != 0) Material.TextureScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Z) / value;
    }
}
