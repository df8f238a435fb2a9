/*
 * Each builder that returns a control or a list makes a small tree of widgets under the parent,
 * then adds the control's component to the outermost object and hands it the parts it works on,
 * such as a fill, a handle or a content stack. The caller can therefore place and name the control
 * as one piece. AddTextField and AddDropDown start from the same well, and a drop-down also keeps
 * a callback through which its rows are made. AddFormRow makes no control, only the captioned
 * place for one.
 */
namespace Vexmarch.Content;

/// <summary>Builders of the controls that hold a value, and of scroll lists. Each control is one row high.</summary>
public static class Inputs
{
    const float TextMargin = 18;

    /// <summary>A row with a caption at the left; the result is the place at its right, for a control to fill.</summary>
    public static Widget AddFormRow(this SceneEntity parent, Phrase caption, float captionShare = 0.45f)
    {
        var row = parent.AddBox("FormRow").Height(Theme.RowHeight);
        // With the default share of 0.45 the caption spans 0 to 0.45 of the row and the value box
        // 0.45 to 1, so the two meet without overlapping at any width.
        row.AddText(caption, TextStyle.Body).Across(0, captionShare);
        return row.AddBox("Value").Across(captionShare, 1);
    }

    /// <summary>A switch, at the right of its parent.</summary>
    public static Toggle AddToggle(this SceneEntity parent, string name)
    {
        var track = parent.AddPlate(Theme.Sunken).Named(name).At(Anchor.Right, 0, 0, 92, 42);
        (track.TakesPointer, track.HoverColour) = (true, Theme.Raised);
        track.AddPlate(Theme.Line, Plates.CutEdge).HoverColour = Theme.AccentBright;

        // The knob is two plates, one for each state. Each is 42 wide and, with 5 off both ends of
        // the 42 high track, 32 high. The second starts hidden, so that only one shows at first.
        var off = track.AddPlate(Theme.Muted.WithAlpha(0.45f)).AlongLeft(42, 5, 5);
        var on = track.AddPlate(Theme.Accent).AlongRight(42, 5, 5).Hidden();
        on.AddIcon(Icons.Check, Theme.Ink).Inset(5);
        return track.SceneObject.Add(new Toggle { onView = on.SceneObject, offView = off.SceneObject });
    }

    public static Slider AddSlider(this SceneEntity parent, string name, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        // The clear image takes the pointer over the full height, as the trough is only 7 high.
        // The inset of 8 leaves room for the handle, half of whose width, 7, can stick out past
        // either end.
        var area = parent.AddImage(Colour.Clear).Named(name).Inset(8, 0, 8, 0);
        area.TakesPointer = true;
        // Centred must come first: it pins both anchors to the middle, and Across then stretches
        // only the horizontal ones and keeps the height of 7. In the other order Centred would
        // undo the stretch.
        var trough = area.AddImage(Theme.Line).Centred(0, 7).Across(0, 1);
        var fill = trough.AddImage(Theme.Accent);
        var handle = area.AddImage(Theme.Text).Centred(14, 32);
        handle.HoverColour = Theme.AccentBright;
        return area.SceneObject.Add(new Slider
        {
            fill = fill.Widget,
            handle = handle.Widget,
            WholeNumbers = wholeNumbers,
            Max = max,
            Min = min,
        });
    }

    public static TextField AddTextField(this SceneEntity parent, string name, Phrase? placeholder = null)
    {
        var box = AddWell(parent, name);
        var text = box.AddLabel("Text", TextStyle.Body).Inset(TextMargin, 0, TextMargin, 0);
        // Without a placeholder the hint stays null, and so does the field's. Otherwise it gets
        // the same insets as the typed text, so that both start at the same spot.
        var hint = placeholder is null ? null : box.AddText(placeholder, TextStyle.Body.In(Theme.Muted.WithAlpha(0.6f)));
        return box.SceneObject.Add(new TextField { label = text, placeholder = hint?.Inset(TextMargin, 0, TextMargin, 0) });
    }

    /// <summary>The rows of its open list are named after it: "{name}Option0" and so on.</summary>
    public static DropDown AddDropDown(this SceneEntity parent, string name, params IEnumerable<string> options)
    {
        var box = AddWell(parent, name);
        // The arrow reaches 40 in from the right edge, 16 of margin and 24 of width, so the
        // caption stops at 48.
        box.AddIcon(Icons.Down, Theme.Accent).At(Anchor.Right, 16, 0, 24, 24);

        // AlongBottom also sets the pivot to the bottom, so the pivot is moved to the top
        // afterwards. The list then hangs from the lower edge of the box and grows downwards from
        // its height of 0 as the StackLayout fits it to its rows.
        var list = box.AddPlate(Theme.Raised).Named("List").AlongBottom(0).Hidden();
        (list.TakesPointer, list.Widget.Pivot) = (true, Anchor.Top);
        list.SceneObject.Add(new Canvas { Floats = true });
        list.SceneObject.Add(new StackLayout { Spacing = 2, Padding = 6, FitsContent = true });

        var dropDown = box.SceneObject.Add(new DropDown
        {
            Caption = box.AddLabel("Caption", TextStyle.Body).Inset(TextMargin, 0, 48, 0),
            list = list.Widget,
            buildRow = (rows, index, text, chosen) => AddOption(rows, $"{name}Option{index}", text, chosen),
        });
        dropDown.Options.AddRange(options);
        return dropDown;
    }

    /// <summary>Add the items to its `content`, a column or a row.</summary>
    public static ScrollList AddScrollList(this SceneEntity parent, string name, bool horizontal = false, float spacing = 8)
    {
        const float BarRoom = 16, BarWidth = 5;
        var view = parent.AddImage(Colour.Clear).Named(name);
        view.TakesPointer = true;
        view.SceneObject.Add<Clipper>();

        // The length of 0 is left to FitsContent. Across its direction the stack is 16 smaller
        // than the view, 8 at each side, and the offset below shifts it by 8. All 16 then lie
        // where the bar goes: right of a column, or under a row.
        var stack = horizontal ? view.AddRow(spacing).AlongLeft(0, 0, BarRoom / 2) : view.AddColumn(spacing).AlongTop(0, 0, BarRoom / 2);
        stack.FitsContent = true;
        stack.Widget.Offset = horizontal ? new(0, BarRoom / 2) : new(-BarRoom / 2, 0);

        var thumb = view.AddImage(Theme.Muted.WithAlpha(0.6f));
        _ = horizontal ? thumb.AlongBottom(BarWidth) : thumb.AlongRight(BarWidth);
        return view.SceneObject.Add(new ScrollList
        {
            content = stack.Widget,
            thumb = thumb,
            Horizontal = horizontal,
            Vertical = !horizontal,
        });
    }

    static Image AddWell(SceneEntity parent, string name)
    {
        var box = parent.AddPlate(Theme.Sunken).Named(name);
        box.TakesPointer = true;
        box.AddPlate(Theme.Line, Plates.CutEdge).HoverColour = Theme.AccentBright;
        return box;
    }

    /// <summary>
    /// Reached through the drop-down's buildRow. The text is a plain label and not a Phrase, so it
    /// is shown as given. The side margin of 6 repeats the list's padding.
    /// </summary>
    static Button AddOption(Widget list, string name, string text, bool chosen)
    {
        var row = list.AddTile(name, ButtonStyle.Quiet).AlongTop(46, 0, 6);
        row.AddLabel("Text", TextStyle.Body.In(chosen ? Theme.Accent : Theme.Text), text: text).Inset(12, 0, 12, 0);
        return row;
    }
}
