namespace Vexmarch.Platform;

/// <summary>The role of a text; the window picks a font of the system for each.</summary>
public enum Typeface
{
    Regular,
    Bold,

    /// <summary>Bold and condensed: titles, buttons and figures.</summary>
    Heading,
}
