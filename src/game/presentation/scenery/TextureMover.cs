namespace Vexmarch.Game;

/// <summary>Scrolls the texture of its object's renderer.</summary>
public class TextureMover : Component
{
    /// <summary>A float that grew without end would scroll in ever coarser steps.</summary>
    const float LargestOffset = 20;

    /// <summary>In repeats of the texture a second.</summary>
    public float speedX, speedY;

    protected Material Material { get; private set; } = null!;

    protected override void OnStart() => Material = Require<Renderer>().OwnMaterial;

    protected override void OnFrame()
    {
        if (speedX == 0 && speedY == 0) return;

        var target = Material.TextureOffset + new Vector2(speedX, speedY);
        Material.TextureOffset = MathF.Max(target.X, target.Y) > LargestOffset
            ? Vector2.One
            : Maths.Lerp(Material.TextureOffset, target, Time.Delta);
    }
}
