namespace Vexmarch.Platform;

/// <summary>Sets its active children out in a column from the top, or in a row from the left. Each keeps its own length.</summary>
public sealed class StackLayout : WidgetPart
{
    public bool Horizontal { get; set; }

    public float Spacing { get; set; }

    /// <summary>Free space before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where spare length goes: 0 packs the children at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; }

    /// <summary>Makes its own widget as long as its children, as the content of a scroll list must be.</summary>
    public bool FitsContent { get; set; }

    internal void Fit()
    {
        if (FitsContent) Widget.Size = Along(Widget.Size, ContentLength());
    }

    internal override void Arrange(Area bounds)
    {
        var position = Padding + (Length(bounds.Size) - ContentLength()) * Justify;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            var length = Length(child.Size);
            child.AnchorMin = Along(child.AnchorMin, Horizontal ? 0 : 1);
            child.AnchorMax = Along(child.AnchorMax, Horizontal ? 0 : 1);
            var offset = Horizontal ? position + length * child.Pivot.X : -position - length * (1 - child.Pivot.Y);
            child.Offset = Along(child.Offset, offset);
            position += length + Spacing;
        }
    }

    float ContentLength()
    {
        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            child.Get<StackLayout>()?.Fit();
            length += Length(child.Size) + Spacing;
        }
        return MathF.Max(length, 0) + 2 * Padding;
    }

    Widget? ActiveChild(int index)
    {
        var child = Transform.Children[index].SceneObject;
        return child.Active ? child.Get<Widget>() : null;
    }

    float Length(Vector2 size) => Horizontal ? size.X : size.Y;

    Vector2 Along(Vector2 vector, float value) => Horizontal ? vector with { X = value } : vector with { Y = value };
}
