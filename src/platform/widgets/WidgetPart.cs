namespace Vexmarch.Platform;

/// <summary>A component that works on the rectangle of its own object.</summary>
public abstract class WidgetPart : Component
{
    Widget? widget;

    public Widget Widget => widget = widget.Live() ?? Get<Widget>() ?? SceneObject.Add<Widget>();

    /// <summary>Brings child widgets up to date just before they are placed for drawing or for the pointer.</summary>
    internal virtual void Arrange(Area bounds)
    {
    }
}
