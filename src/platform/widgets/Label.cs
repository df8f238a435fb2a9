namespace Vexmarch.Platform;

/// <summary>A text. One that is too long for its rectangle shrinks a little and is then cut short.</summary>
public sealed class Label : Visual
{
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The height of the em, in logical units.</summary>
    public float FontSize { get; set; } = 24;

    public Typeface Typeface { get; set; }

    /// <summary>Where the text sits, as a share of the rectangle: (0, 0.5) is at the left, centred in height.</summary>
    public Vector2 Alignment { get; set; } = new(0, 0.5f);

    /// <summary>Extra space between letters, in ems.</summary>
    public float Tracking { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Obeys colour tags. It is off by default, so that names from other players are drawn as they are.</summary>
    public bool RichText { get; set; }

    /// <summary>A dark edge, for texts that lie directly over the world.</summary>
    public bool Shadow { get; set; }

    /// <summary>The index that a caret is drawn before, or -1.</summary>
    internal int Caret { get; set; } = -1;

    internal override void Draw(in Placement placement, in Clip clip, Colour colour)
    {
        if (Text.Length == 0 && Caret < 0) return;
        var scale = new Vector2(placement.ToScreen.M21, placement.ToScreen.M22).Length() * Screen.Scale;
        DrawList.Add(new TextRun(
            Text.AsMemory(), InPixels(placement.OnScreen), InPixels(clip.Area), FontSize * scale, Typeface,
            Alignment with { Y = 1 - Alignment.Y }, Tracking, Wraps, RichText, Shadow, Caret, colour));
    }

    static Area InPixels(Area area) => new(Screen.ToPixels(new(area.Min.X, area.Max.Y)), Screen.ToPixels(new(area.Max.X, area.Min.Y)));
}
