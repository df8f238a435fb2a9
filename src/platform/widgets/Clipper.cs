namespace Vexmarch.Platform;

/// <summary>A mask: cuts off whatever its widget and those under it would show, or take the pointer for, outside its rectangle.</summary>
public sealed class Clipper : WidgetPart
{
    /// <summary>Cuts images to the circle that fits the rectangle.</summary>
    public bool Round { get; set; }
}
