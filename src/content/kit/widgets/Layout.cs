namespace Vexmarch.Content;

/// <summary>Makes and places rectangles. A new widget fills its parent; each placing call gives its part back, for chaining.</summary>
public static class Layout
{
    /// <summary>A root that draws its widgets; higher orders draw later. See <see cref="CanvasOrder"/>.</summary>
    public static Widget AddCanvas(this SceneObject root, int order)
    {
        var widget = root.Get<Widget>() ?? root.Add<Widget>();
        root.Add(new Canvas { Order = order });
        return widget;
    }

    /// <summary>An empty rectangle.</summary>
    public static Widget AddBox(this SceneEntity parent, string name = "Box") => parent.SceneObject.AddChild(name).Add<Widget>();

    /// <summary>Stacks its active children from the top. Each sets its own <see cref="Height"/> and fills the width.</summary>
    public static StackLayout AddColumn(this SceneEntity parent, float spacing = Theme.Gap, float justify = 0) =>
        parent.AddBox("Column").SceneObject.Add(new StackLayout { Spacing = spacing, Justify = justify });

    /// <summary>Stacks its active children from the left. Each sets its own <see cref="Width"/> and fills the height.</summary>
    public static StackLayout AddRow(this SceneEntity parent, float spacing = Theme.Gap, float justify = 0) =>
        parent.AddBox("Row").SceneObject.Add(new StackLayout { Horizontal = true, Spacing = spacing, Justify = justify });

    extension<T>(T part) where T : Component
    {
        /// <summary>A fixed size at an anchor. x and y count inward from an edge, or right and up from a middle.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height)
        {
            var widget = part.Require<Widget>();
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.Offset = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            widget.Size = new(width, height);
            return part;
        }

        public T Centred(float width, float height) => part.At(Anchor.Centre, 0, 0, width, height);

        /// <summary>Fills the parent but for margins.</summary>
        public T Inset(float left, float top, float right, float bottom)
        {
            var widget = part.Require<Widget>();
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
            widget.Offset = new Vector2(left - right, bottom - top) / 2;
            widget.Size = -new Vector2(left + right, top + bottom);
            return part;
        }

        public T Inset(float all) => part.Inset(all, all, all, all);

        /// <summary>A strip across the parent, that far from its top and with a margin at both ends.</summary>
        public T AlongTop(float height, float y = 0, float ends = 0) =>
            part.At(Anchor.Top, 0, y, -2 * ends, height).Spanning(Vector2.UnitX);

        public T AlongBottom(float height, float y = 0, float ends = 0) =>
            part.At(Anchor.Bottom, 0, y, -2 * ends, height).Spanning(Vector2.UnitX);

        public T AlongLeft(float width, float x = 0, float ends = 0) =>
            part.At(Anchor.Left, x, 0, width, -2 * ends).Spanning(Vector2.UnitY);

        public T AlongRight(float width, float x = 0, float ends = 0) =>
            part.At(Anchor.Right, x, 0, width, -2 * ends).Spanning(Vector2.UnitY);

        /// <summary>Takes a share of the parent's width, less a margin at each side, and leaves the height as it is.</summary>
        public T Across(float from, float to, float margin = 0)
        {
            var widget = part.Require<Widget>();
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { X = from }, widget.AnchorMax with { X = to });
            (widget.Pivot, widget.Offset) = (widget.Pivot with { X = 0.5f }, widget.Offset with { X = 0 });
            widget.Size = widget.Size with { X = -2 * margin };
            return part;
        }

        /// <summary>The length of a child of a column.</summary>
        public T Height(float height) => part.AlongTop(height);

        /// <summary>The length of a child of a row.</summary>
        public T Width(float width) => part.AlongLeft(width);

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        /// <summary>Starts its object inactive.</summary>
        public T Hidden()
        {
            part.SceneObject.Active = false;
            return part;
        }

        /// <summary>Gives its object a group, so that it can be faded.</summary>
        public T Fading()
        {
            part.SceneObject.Add<WidgetGroup>();
            return part;
        }

        T Spanning(Vector2 axis)
        {
            var widget = part.Require<Widget>();
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin * (Vector2.One - axis), Vector2.Max(widget.AnchorMax, axis));
            return part;
        }
    }
}
