namespace Vexmarch.Content;

/// <summary>Builders of buttons. Each takes a name that is unique in its scene, by which tests and tools find it.</summary>
public static class Buttons
{
    const float IconSize = 30;

    /// <summary>An empty face with hover and pressed states, for tiles and rows to put their own contents on.</summary>
    public static Button AddTile(this SceneEntity parent, string name, ButtonStyle? style = null, Action? onClick = null)
    {
        style ??= ButtonStyle.Secondary;
        var face = parent.AddPlate(style.Face).Named(name);
        (face.HoverColour, face.TakesPointer) = (style.Hover, true);
        face.AddPlate(style.Edge, Plates.CutEdge).HoverColour = Theme.AccentBright;

        var button = face.SceneObject.Add<Button>();
        if (onClick is not null) button.Clicked += onClick;
        return button;
    }

    /// <summary>A button with a caption, and perhaps an icon at its left.</summary>
    public static Button AddButton(
        this SceneEntity parent, string name, Phrase caption, ButtonStyle? style = null, Action? onClick = null, Texture? icon = null)
    {
        style ??= ButtonStyle.Secondary;
        var button = parent.AddTile(name, style, onClick).Height(Theme.ButtonHeight);
        if (icon is not null) button.AddIcon(icon, style.Ink).At(Anchor.Left, 22, 0, IconSize, IconSize);
        var type = TextStyle.Heading with { Size = 27, Colour = style.Ink };
        button.AddText(caption, type, Anchor.Centre).Inset(icon is null ? 16 : 56, 0, icon is null ? 16 : 28, 0);
        return button;
    }

    /// <summary>Makes it the one that Enter presses.</summary>
    public static Button AsDefault(this Button button)
    {
        button.SceneObject.Add(new Shortcut(Key.Enter, Key.Space, Key.PadSouth));
        return button;
    }

    /// <summary>Makes it the one that the back key presses, on a panel that no screen manager lists.</summary>
    public static Button AsCancel(this Button button)
    {
        button.SceneObject.Add(new Shortcut(Key.Escape, Key.PadStart));
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static Button AddIconButton(
        this SceneEntity parent, string name, Texture icon, ButtonStyle? style = null, Action? onClick = null)
    {
        style ??= ButtonStyle.Secondary;
        var button = parent.AddTile(name, style, onClick);
        var picture = button.AddIcon(icon, style.Ink);
        (picture.Widget.AnchorMin, picture.Widget.AnchorMax) = (new(0.24f), new(0.76f));
        return button;
    }
}
