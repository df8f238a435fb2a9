namespace Vexmarch.Content;

/// <summary>The colours of a kind of button.</summary>
public sealed record ButtonStyle(Colour Face, Colour Hover, Colour Edge, Colour Ink)
{
    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static readonly ButtonStyle Primary = new(Theme.Accent, Theme.AccentBright, Theme.AccentBright, Theme.Ink);
    public static readonly ButtonStyle Secondary = new(Theme.Raised, Theme.RaisedHover, Theme.Line, Theme.Text);
    public static readonly ButtonStyle Danger = new(Theme.Raised, Colour.Hex(0x8A2A24), Theme.Danger.WithAlpha(0.45f), Theme.Text);

    /// <summary>Over the world, on the HUD.</summary>
    public static readonly ButtonStyle Glass = new(Theme.Glass, Theme.RaisedHover, Theme.Line, Theme.Text);

    /// <summary>As dark as glass, but it hides the screens that pass under it.</summary>
    public static readonly ButtonStyle Solid = new(Theme.Panel, Theme.RaisedHover, Theme.Line, Theme.Text);

    /// <summary>Nothing but its contents until the pointer comes.</summary>
    public static readonly ButtonStyle Quiet =
        new(Theme.RaisedHover.WithAlpha(0), Theme.RaisedHover, Theme.Accent.WithAlpha(0), Theme.Muted);
}
