namespace Vexmarch.Platform;

/// <summary>Moves content that is larger than its own widget, by wheel and by drag. Pair it with a <see cref="Clipper"/>.</summary>
public sealed class ScrollList : WidgetPart, IPointerTarget
{
    const float WheelStep = 96;

    public Widget content = null!;

    /// <summary>The bar that shows the visible share; it is hidden while everything fits.</summary>
    public Image? thumb;

    Vector2 lastPointer;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public void OnPointerDown(Vector2 position) => lastPointer = position;

    public void OnPointerDrag(Vector2 position)
    {
        Move(position - lastPointer);
        lastPointer = position;
    }

    public void OnPointerUp(Vector2 position)
    {
    }

    internal void Scroll(float notches) => Move((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);

    internal override void Arrange(Area bounds)
    {
        content.Get<StackLayout>()?.Fit();
        var area = content.PlaceIn(new(bounds, Matrix3x2.Identity)).OnScreen;

        // Content that fits rests at the top left.
        var spare = Vector2.Max(area.Size - bounds.Size, Vector2.Zero);
        var travel = new Vector2(bounds.Min.X - area.Min.X, area.Max.Y - bounds.Max.Y);
        var allowed = Vector2.Clamp(travel, Vector2.Zero, spare);
        content.Offset += Free(new(travel.X - allowed.X, allowed.Y - travel.Y));
        if (thumb.Exists()) PlaceThumb(thumb, allowed / area.Size, bounds.Size / area.Size);
    }

    void PlaceThumb(Image bar, Vector2 start, Vector2 visible)
    {
        bar.Enabled = (Vertical ? visible.Y : visible.X) < 1;
        if (!bar.Enabled) return;
        var widget = bar.Widget;
        widget.AnchorMin = Vertical ? widget.AnchorMin with { Y = 1 - start.Y - visible.Y } : widget.AnchorMin with { X = start.X };
        widget.AnchorMax = Vertical ? widget.AnchorMax with { Y = 1 - start.Y } : widget.AnchorMax with { X = start.X + visible.X };
    }

    void Move(Vector2 distance) => content.Offset += Free(distance);

    Vector2 Free(Vector2 distance) => new(Horizontal ? distance.X : 0, Vertical ? distance.Y : 0);
}
