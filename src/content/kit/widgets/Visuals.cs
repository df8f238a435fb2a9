namespace Vexmarch.Content;

/// <summary>Builders of what is only looked at: images, panels, texts and bars.</summary>
public static class Visuals
{
    /// <summary>A stretched picture, or without one a plain rectangle.</summary>
    public static Image AddImage(this SceneEntity parent, Colour colour, Texture? picture = null) =>
        parent.AddBox("Image").SceneObject.Add(new Image { Colour = colour, Picture = picture });

    /// <summary>A picture that keeps its proportions.</summary>
    public static Image AddIcon(this SceneEntity parent, Texture? picture, Colour? tint = null) =>
        parent.AddBox("Icon").SceneObject.Add(new Image { Colour = tint ?? Colour.White, Picture = picture, Fit = PictureFit.Contain });

    /// <summary>The cut plate, or another sliced shape of <see cref="Plates"/>, in one colour.</summary>
    public static Image AddPlate(this SceneEntity parent, Colour colour, Texture? shape = null) =>
        parent.AddBox("Plate").SceneObject.Add(new Image { Colour = colour, Picture = shape ?? Plates.Cut, Slice = Plates.Slice });

    /// <summary>A dark plate with a fine edge, which stops the pointer.</summary>
    public static Image AddPanel(this SceneEntity parent, string name = "Panel", Colour? colour = null)
    {
        var panel = parent.AddPlate(colour ?? Theme.Panel).Named(name);
        panel.TakesPointer = true;
        panel.AddPlate(Theme.Line, Plates.CutEdge);
        return panel;
    }

    /// <summary>A fixed text in the player's language. Its object's name is its key, so do not rename it.</summary>
    public static Label AddText(this SceneEntity parent, Phrase phrase, TextStyle style, Vector2? alignment = null)
    {
        var label = parent.AddLabel(phrase.Register(), style, alignment, phrase.Text);
        label.SceneObject.Tag = LocalisationManager.TranslatableTag;
        return label;
    }

    /// <summary>A text that the game fills in, or one that is the same in every language.</summary>
    public static Label AddLabel(this SceneEntity parent, string name, TextStyle style, Vector2? alignment = null, string text = "") =>
        parent.AddBox(name).SceneObject.Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Typeface = style.Typeface,
            Colour = style.Colour,
            Tracking = style.Tracking,
            Alignment = alignment ?? Anchor.Left,
        });

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>For a text that lies directly over the world.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Shadow = true;
        return label;
    }

    /// <summary>The heading of a group inside a panel, on a rule. It is 44 high.</summary>
    public static Widget AddSection(this SceneEntity parent, Phrase title, Texture? icon = null)
    {
        var section = parent.AddBox("Section").Height(44);
        if (icon is not null) section.AddIcon(icon, Theme.Accent).At(Anchor.Left, 0, 4, 26, 26);
        section.AddText(title, TextStyle.Caption.In(Theme.Accent) with { Size = 22 }).Inset(icon is null ? 0 : 38, 0, 0, 8);
        section.AddImage(Theme.Line).AlongBottom(1.5f);
        return section;
    }

    /// <summary>A slider that only shows its value, from 0 to 1. The colour is on its `fill`.</summary>
    public static Slider AddBar(this SceneEntity parent, Colour colour, Colour? trough = null)
    {
        var bar = parent.AddBox("Bar");
        bar.AddImage(trough ?? Theme.Sunken).Named("Trough");
        return bar.SceneObject.Add(new Slider { fill = bar.AddImage(colour).Named("Fill").Widget });
    }

    /// <summary>The cap of a key, for a hint.</summary>
    public static Image AddKeyCap(this SceneEntity parent, string key)
    {
        var cap = parent.AddPlate(Theme.Text.WithAlpha(0.92f)).Named("KeyCap");
        cap.Slice = 6;
        cap.Picture = Plates.Cap;
        cap.AddLabel("Key", new(18, Typeface.Heading, Theme.Ink), Anchor.Centre, key);
        return cap;
    }
}
