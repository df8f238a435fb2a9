namespace Vexmarch.Platform;

/// <summary>
/// A strip through points that always faces the camera. Width, gradient and the texture's x run along its length; without a texture
/// its edges are soft.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    static readonly Material Glowing = Material.Additive(Colour.White);

    protected RibbonRenderer() => Material = Glowing;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Gradient Gradient { get; set; } = new(Colour.White, Colour.White);

    public abstract int PointCount { get; }

    public override Bounds Bounds
    {
        get
        {
            var min = PointCount == 0 ? Transform.Position : WorldPoint(0);
            var max = min;
            for (var i = 1; i < PointCount; i++)
            {
                var point = WorldPoint(i);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
            return Bounds.Around((min + max) / 2, max - min + new Vector3(MathF.Max(StartWidth, EndWidth)));
        }
    }

    public abstract Vector3 WorldPoint(int index);
}
