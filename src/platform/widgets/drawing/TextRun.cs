namespace Vexmarch.Platform;

/// <summary>A text to draw, in window pixels with y down.</summary>
/// <param name="Text">What to write, which holds until the next build; a line feed starts a new line.</param>
/// <param name="Box">The rectangle that it has to fit.</param>
/// <param name="Clip">Nothing may show outside this.</param>
/// <param name="FontSize">The height of the em.</param>
/// <param name="Typeface">Which font to take.</param>
/// <param name="Alignment">Its place in the box: (0, 0) is the top left, (1, 1) the bottom right.</param>
/// <param name="Tracking">Extra space between letters, in ems.</param>
/// <param name="Wraps">Whether long lines break.</param>
/// <param name="RichText">Whether colour tags are obeyed.</param>
/// <param name="Shadow">Whether it gets a dark edge.</param>
/// <param name="Caret">The index to draw a caret before, or -1.</param>
/// <param name="Colour">Its colour, with every fade applied.</param>
public readonly record struct TextRun(
    ReadOnlyMemory<char> Text, Area Box, Area Clip, float FontSize, Typeface Typeface, Vector2 Alignment,
    float Tracking, bool Wraps, bool RichText, bool Shadow, int Caret, Colour Colour);
