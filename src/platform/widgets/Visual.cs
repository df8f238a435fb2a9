namespace Vexmarch.Platform;

/// <summary>Something drawn in a widget's rectangle. Disabling it hides it alone, not the widgets under it.</summary>
public abstract class Visual : WidgetPart
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour it eases to while the pointer is over the control it belongs to.</summary>
    public Colour? HoverColour { get; set; }

    /// <summary>Off for decoration, which the pointer goes through.</summary>
    public bool TakesPointer { get; set; }

    internal abstract void Draw(in Placement placement, in Clip clip, Colour colour);
}
