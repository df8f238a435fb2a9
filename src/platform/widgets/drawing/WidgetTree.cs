/*
 * Walks the scene objects under each outermost canvas, placing widgets and listing their visuals
 * in the same pass. Visit handles an object before its children and hands them its state: Apply
 * changes that state by the object's parts, and Show records a visual with the result. Floating
 * canvases wait in a queue until the tree around them is done, so they come out on top of it. The
 * returned span looks into a shared list that the next Flatten overwrites.
 */
using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

/// <summary>Lays out the enabled canvases and lists their visuals from back to front, for drawing and for the pointer alike.</summary>
static class WidgetTree
{
    static readonly List<ShownVisual> shown = [];
    static readonly Queue<(SceneObject Root, Inherited State)> floating = new();

    public static ReadOnlySpan<ShownVisual> Flatten()
    {
        shown.Clear();
        var screen = Placement.WholeScreen;
        var top = new Inherited { Placement = screen, Clip = new(screen.Bounds, false) };
        for (var i = 0; i < Canvas.InDrawOrder.Count; i++)
        {
            var canvas = Canvas.InDrawOrder[i];
            // A canvas inside another is reached by the walk through the outer one.
            if (!canvas.IsOutermost) continue;
            Visit(canvas.SceneObject, top, true);
            // Also takes the floating canvases that are found during these visits. They keep their
            // inherited placement and fade but are clipped by the screen alone, so an open list
            // can reach beyond a clipped parent.
            while (floating.TryDequeue(out var lifted))
            {
                Visit(lifted.Root, lifted.State with { Clip = top.Clip }, true);
            }
        }
        return CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>
    /// The state is a copy, so what an object changes reaches its descendants but not its siblings.
    /// The root flag keeps a floating canvas from being queued again when its turn comes.
    /// </summary>
    static void Visit(SceneObject sceneObject, Inherited state, bool isRoot)
    {
        var components = sceneObject.Components;
        Widget? widget = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Widget own:
                    widget = own;
                    break;
                case Canvas { Enabled: false }:
                    // Leaves out the whole subtree, not just this object.
                    return;
                case Canvas { Floats: true } when !isRoot:
                    floating.Enqueue((sceneObject, state));
                    return;
                case StackLayout { Enabled: true } layout:
                    layout.Fit();
                    break;
            }
        }
        if (widget.Exists()) state.Placement = widget.PlaceIn(state.Placement);

        // Every part is applied before any visual is shown, so a clipper or group also affects
        // visuals on its own object, whatever the component order.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is WidgetPart part) Apply(part, ref state);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual) Show(visual, state);
        }
        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.Active) Visit(children[i].SceneObject, state, false);
        }
    }

    static void Apply(WidgetPart part, ref Inherited state)
    {
        // A control that is switched off goes on showing its value.
        if (part.Enabled || part is Control) part.Arrange(state.Placement.Bounds);
        if (!part.Enabled) return;
        switch (part)
        {
            // Fades multiply, so 0.5 within 0.5 gives 0.25. A flag that is switched off above
            // cannot be switched on again below.
            case WidgetGroup group:
                state.Alpha *= group.Alpha;
                state.Interactable &= group.Interactable;
                state.StopsPointer &= group.StopsPointer;
                break;
            case Clipper { Round: true }:
                var (centre, radius) = (state.Placement.OnScreen.Centre, state.Placement.Bounds.Size.X / 2);
                // The length of the transformed x axis is the widget's scale even when it is
                // turned: a quarter turn at double size has M11 at 0 and M12 at 2, which gives 2.
                radius *= new Vector2(state.Placement.ToScreen.M11, state.Placement.ToScreen.M12).Length();
                state.Clip = new(new(centre - new Vector2(radius), centre + new Vector2(radius)), true);
                break;
            case Clipper:
                state.Clip = new(state.Clip.Area.Intersect(state.Placement.OnScreen), false);
                break;
            case Control control:
                // The nearest enabled control decides the hover blend, while brightness builds up
                // through nested ones.
                state.Hover = control.HoverBlend;
                state.Brightness *= control.Brightness;
                break;
        }
    }

    static void Show(Visual visual, in Inherited state)
    {
        // What lies wholly outside the clip is dropped for drawing and pointer alike.
        if (state.Clip.Area.Intersect(state.Placement.OnScreen).IsEmpty) return;
        var colour = visual.HoverColour is { } hover ? Colour.Lerp(visual.Colour, hover, state.Hover) : visual.Colour;
        colour = new(colour.R * state.Brightness, colour.G * state.Brightness, colour.B * state.Brightness, colour.A * state.Alpha);
        shown.Add(new(visual, state.Placement, state.Clip, colour, visual.TakesPointer && state.StopsPointer, state.Interactable));
    }

    /// <summary>
    /// The starting values leave a visual unchanged. They are set only by calling the constructor;
    /// a default value would have zero alpha and brightness.
    /// </summary>
    struct Inherited()
    {
        public Placement Placement;
        public Clip Clip;
        public float Alpha = 1;
        public float Brightness = 1;
        public float Hover;
        public bool Interactable = true;
        public bool StopsPointer = true;
    }
}
