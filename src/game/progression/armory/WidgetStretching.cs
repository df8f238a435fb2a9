namespace Vexmarch.Game;

/// <summary>Places widgets by how far their corners lie from their parent's.</summary>
static class WidgetStretching
{
    public static void Stretch(this Widget widget, Vector2 lowerLeft, Vector2 upperRight)
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, new(0.5f));
        (widget.Offset, widget.Size) = ((lowerLeft + upperRight) / 2, upperRight - lowerLeft);
    }

    /// <summary>Also moves the widget under a new parent, behind all that parent's other children.</summary>
    public static void StretchBehind(this Widget widget, Transform parent, Vector2 lowerLeft, Vector2 upperRight)
    {
        widget.MoveUnder(parent);
        widget.Transform.SiblingIndex = 0;
        widget.Stretch(lowerLeft, upperRight);
    }
}
