namespace Vexmarch.Platform;

/// <summary>A value in a range, and also a plain bar. Its event is raised for a change from code or by a new range too.</summary>
public sealed class Slider : Control
{
    /// <summary>Stretched over the filled share of its parent.</summary>
    public Widget? fill;

    /// <summary>Anchored at the end of the fill.</summary>
    public Widget? handle;

    float current;

    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public bool RightToLeft { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before) Changed?.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (current - Min) / (Max - Min) : 0;

    internal override bool KeepsDrag => true;

    public void SetSilently(float value)
    {
        if (WholeNumbers) value = MathF.Round(value);
        current = value > Min ? MathF.Min(value, MathF.Max(Min, Max)) : Min;
    }

    public override void OnPointerDown(Vector2 position) => OnPointerDrag(position);

    public override void OnPointerDrag(Vector2 position)
    {
        var placement = Widget.Placement;
        var share = (placement.ToLocal(position).X - placement.Bounds.Min.X) / placement.Bounds.Size.X;
        Value = Maths.Lerp(Min, Max, RightToLeft ? 1 - share : share);
    }

    internal override void Arrange(Area bounds)
    {
        var end = RightToLeft ? 1 - Share : Share;
        if (fill.Exists()) Span(fill, RightToLeft ? end : 0, RightToLeft ? 1 : end);
        if (handle.Exists()) Span(handle, end, end);
    }

    static void Span(Widget widget, float from, float to)
    {
        widget.AnchorMin = widget.AnchorMin with { X = from };
        widget.AnchorMax = widget.AnchorMax with { X = to };
    }
}
