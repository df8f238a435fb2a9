namespace Vexmarch.Platform;

/// <summary>Routes the cursor, its left button, the wheel and typing to the widgets, before any component's frame.</summary>
public static class Pointer
{
    /// <summary>How far a press on a button travels before it becomes a drag of the list around it.</summary>
    const float DragThreshold = 12;

    static Component? pressed;
    static Control? hovered;
    static IFocusable? focused;
    static Vector2 pressPosition, lastPosition;

    /// <summary>The widget whose target a press at this point would reach, if any.</summary>
    public static Component? TargetAt(Vector2 position) => TargetOf(VisualAt(position));

    internal static bool IsPressing(Component component) => ReferenceEquals(pressed, component);

    internal static void Focus(IFocusable control)
    {
        if (focused is not null && focused != control) Blur(focused);
        focused = control;
    }

    internal static void Blur(IFocusable control)
    {
        if (focused != control) return;
        focused = null;
        control.LoseFocus();
    }

    internal static void Route()
    {
        // Each step guards itself, so that a handler that throws cannot leave a press hanging.
        Guard(RouteCursor);
        Guard(RouteRelease);
        Guard(RouteKeys);
    }

    static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, nameof(Pointer));
        }
    }

    static void RouteCursor()
    {
        var position = Input.PointerPosition;
        var visual = Input.CursorCaptured || !Input.HasFocus ? null : VisualAt(position);
        var target = TargetOf(visual);
        Hover(target as Control);
        if (Input.Wheel != 0 && focused is not { SwallowsOutsidePress: true })
        {
            visual?.GetInParents<ScrollList>()?.Scroll(Input.Wheel);
        }
        if (Input.Pressed(Key.MouseLeft)) Press(visual, target, position);
        else if (position != lastPosition) Drag(position);
        lastPosition = position;
    }

    static void Press(Visual? visual, Component? target, Vector2 position)
    {
        if (focused is Component holder && !(visual.Exists() && visual.Transform.IsUnder(holder.Transform)))
        {
            var swallowed = focused.SwallowsOutsidePress;
            Blur(focused);
            if (swallowed) return;
        }
        if (target is Control { Interactable: false }) return;
        pressed = target;
        pressPosition = position;
        (target.Live() as IPointerTarget)?.OnPointerDown(position);
    }

    static void Drag(Vector2 position)
    {
        if (!pressed.Exists()) return;
        if (focused is null && pressed is Control { KeepsDrag: false } && Vector2.Distance(position, pressPosition) > DragThreshold
            && pressed.GetInParents<ScrollList>() is { } list)
        {
            pressed = list;
            list.OnPointerDown(pressPosition);
        }
        ((IPointerTarget)pressed).OnPointerDrag(position);
    }

    static void RouteRelease()
    {
        if (!Input.Released(Key.MouseLeft)) return;
        var target = pressed.Live();
        pressed = null;
        (target.Live() as IPointerTarget)?.OnPointerUp(Input.PointerPosition);
    }

    static void RouteKeys()
    {
        if (focused is null) return;
        if (Input.BackPressed || !Input.HasFocus)
        {
            Input.Consume(Key.Escape);
            Input.Consume(Key.PadStart);
            Blur(focused);
        }
        focused?.ReadKeys();
    }

    static void Hover(Control? control)
    {
        if (ReferenceEquals(hovered, control)) return;
        if (hovered.Exists()) hovered.Hovered = false;
        hovered = control;
        if (hovered.Exists()) hovered.Hovered = true;
    }

    /// <summary>The topmost visual that stops the pointer; none when that one is in a locked group.</summary>
    static Visual? VisualAt(Vector2 position)
    {
        var shown = WidgetTree.Flatten();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref shown[i];
            if (entry.StopsPointer && entry.Clip.Contains(position) && entry.Placement.Contains(position))
            {
                return entry.Interactable ? entry.Visual : null;
            }
        }
        return null;
    }

    static Component? TargetOf(Visual? visual)
    {
        for (var transform = visual.Live()?.Transform; transform.Exists(); transform = transform.Parent)
        {
            var components = transform.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerTarget && components[i].Enabled) return components[i];
            }
        }
        return null;
    }
}
