namespace Vexmarch.Content;

/// <summary>One step of the type scale. A label needs about 1.3 times its size in height for each line.</summary>
public sealed record TextStyle(float Size, Typeface Typeface, Colour Colour, float Tracking = 0)
{
    public static readonly TextStyle Display = new(104, Typeface.Heading, Theme.Text, 0.1f);
    public static readonly TextStyle Title = new(46, Typeface.Heading, Theme.Text, 0.06f);
    public static readonly TextStyle Heading = new(30, Typeface.Heading, Theme.Text, 0.05f);
    public static readonly TextStyle Figure = new(32, Typeface.Heading, Theme.Text);
    public static readonly TextStyle Strong = new(24, Typeface.Bold, Theme.Text);
    public static readonly TextStyle Body = new(24, Typeface.Regular, Theme.Text);
    public static readonly TextStyle Note = new(21, Typeface.Regular, Theme.Muted);

    /// <summary>Small spaced capitals over a column or a group.</summary>
    public static readonly TextStyle Caption = new(19, Typeface.Heading, Theme.Muted, 0.12f);

    public TextStyle In(Colour colour) => this with { Colour = colour };

    /// <summary>Roughly how wide a line of capitals is, for centring it beside an icon.</summary>
    public float WidthOf(string text) => Size * text.Sum(letter => Tracking + (char.IsAscii(letter) ? 0.66f : 1.05f));
}
