namespace Vexmarch.Content;

/// <summary>The colours and measures that every screen shares. Lengths are in the logical units of a 1920 by 1080 screen.</summary>
public static class Theme
{
    /// <summary>From the edge of the screen to anything on it.</summary>
    public const float Margin = 56;

    /// <summary>From the edge of a panel to its contents.</summary>
    public const float Padding = 32;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 16;
    public const float ButtonHeight = 68;
    public const float RowHeight = 56;

    /// <summary>The menu's top bar lies over every menu screen.</summary>
    public const float TopBarHeight = 104;

    public static readonly Colour Accent = Colour.Hex(0xFFB22E);
    public static readonly Colour AccentBright = Colour.Hex(0xFFD27A);

    /// <summary>The darkest tone: text on the accent, and the veil behind dialogs.</summary>
    public static readonly Colour Ink = Colour.Hex(0x070B11);

    /// <summary>Panels, buttons and rows are solid, so that no text that lies behind them shows through theirs.</summary>
    public static readonly Colour Panel = Colour.Hex(0x0E1620);

    /// <summary>Lighter than a panel, so that the fight shows through the HUD.</summary>
    public static readonly Colour Glass = Colour.Hex(0x0A111A, 0.74f);

    /// <summary>Buttons, rows and tiles.</summary>
    public static readonly Colour Raised = Colour.Hex(0x1D2B3B);
    public static readonly Colour RaisedHover = Colour.Hex(0x30465E);

    /// <summary>Fields and the troughs of bars.</summary>
    public static readonly Colour Sunken = Colour.Hex(0x04070B, 0.7f);
    public static readonly Colour Line = Colour.Hex(0x9DBAD6, 0.22f);
    public static readonly Colour Text = Colour.Hex(0xF0F5FA);
    public static readonly Colour Muted = Colour.Hex(0x9AADC0);
    public static readonly Colour Good = Colour.Hex(0x63E08C);
    public static readonly Colour Danger = Colour.Hex(0xFF5546);
    public static readonly Colour Crystal = Colour.Hex(0x7FE6FF);
    public static readonly Colour RedTeam = Colour.Hex(0xF04A45);
    public static readonly Colour BlueTeam = Colour.Hex(0x3F97FF);
}
