namespace Vexmarch.Content;

/// <summary>The game's name and emblem, drawn rather than typeset so that they look the same on every system.</summary>
public static class Brand
{
    public const string Name = "VEXMARCH";

    const float Height = 100;
    const float Stem = 19;
    const float LetterGap = 15;
    const float Slant = 0.16f;
    const int AccentLetters = 3;

    // Strokes run past the cap height and are cut level with it.
    static readonly (string Strokes, float Width)[] Letters =
    [
        ("M5 -14L44 102L83 -14", 88),
        ("M68 9.5H9.5V90.5H68M9.5 50H58", 68),
        ("M2 -14L84 114M84 -14L2 114", 86),
        ("M9.5 114V2L50 66L90.5 2V114", 100),
        ("M5 114L45 -2L85 114M22 74H68", 90),
        ("M9.5 114V9.5H52L66 23V42L52 55.5H9.5M38 55L73 114", 78),
        ("M70 9.5H25L9.5 25V75L25 90.5H70", 70),
        ("M9.5 0V100M68.5 0V100M9.5 50H68.5", 78),
    ];

    /// <summary>Eight times as wide as it is high.</summary>
    public static readonly Texture Wordmark = Painter.Paint(8 * Height, Height, 2.5f, DrawName);

    public static readonly Texture Emblem = Painter.Paint(64, 64, 5, p => p
        .Stroke(Painter.Star(32, 32, 29, 29, 3), Theme.Accent, 3)
        .Fill("M14 19H23L32 36L41 19H50L32 52Z", Theme.Text)
        .Fill("M27 19H37L32 28.5Z", Theme.Accent));

    static void DrawName(Painter painter)
    {
        painter.Canvas.Translate(Slant * Height + 6, 0);
        painter.Canvas.Skew(-Slant, 0);
        foreach (var (index, (strokes, width)) in Letters.Index())
        {
            painter.Stroke(strokes, index < AccentLetters ? Theme.Accent : Theme.Text, Stem);
            painter.Erasing().Fill("M-10 62H110V65.5H-10Z", Colour.White);
            painter.Canvas.Translate(width + LetterGap, 0);
        }
    }
}
