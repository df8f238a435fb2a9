namespace Vexmarch.Platform;

/// <summary>A picture or, without one, a plain rectangle of colour.</summary>
public sealed class Image : Visual
{
    /// <summary>Texels to the logical unit in a sliced picture, which keeps its corners sharp on a 4K display.</summary>
    public const float SliceDensity = 2;

    public Texture? Picture { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillShape FillShape { get; set; }

    /// <summary>Width of the border that does not stretch; 0 stretches the whole picture.</summary>
    public float Slice { get; set; }

    /// <summary>Repeats the picture from the left at this width; 0 draws it once.</summary>
    public float TileWidth { get; set; }

    public PictureFit Fit { get; set; }

    internal override void Draw(in Placement placement, in Clip clip, Colour colour)
    {
        if (Fill <= 0) return;
        var bounds = Fitted(placement.Bounds);
        var brush = new ImageBrush(Picture, colour, placement.ToScreen, clip);
        if (FillShape == FillShape.Radial && Fill < 1)
        {
            brush.Sector(bounds, Fill);
            return;
        }
        var shown = Filled(bounds).Intersect(placement.Bounds);
        if (Picture is not null && Slice > 0)
        {
            brush.Sliced(bounds, shown, Slice, new Vector2(Slice * SliceDensity) / new Vector2(Picture.Width, Picture.Height));
        }
        else if (TileWidth > 0)
        {
            for (var x = bounds.Min.X; x < bounds.Max.X; x += TileWidth)
            {
                brush.Patch(new(bounds.Min with { X = x }, bounds.Max with { X = x + TileWidth }), Area.Unit, shown);
            }
        }
        else
        {
            brush.Patch(bounds, Area.Unit, shown);
        }
    }

    Area Fitted(Area bounds)
    {
        if (Picture is null || Fit == PictureFit.Stretch) return bounds;
        var size = new Vector2(Picture.Width, Picture.Height);
        var ratio = bounds.Size / size;
        var half = size * (Fit == PictureFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y)) / 2;
        return new(bounds.Centre - half, bounds.Centre + half);
    }

    Area Filled(Area bounds) => FillShape switch
    {
        FillShape.FromLeft => bounds with { Max = bounds.At(new(Fill, 1)) },
        FillShape.FromRight => bounds with { Min = bounds.At(new(1 - Fill, 0)) },
        _ => bounds with { Max = bounds.At(new(1, Fill)) },
    };
}
