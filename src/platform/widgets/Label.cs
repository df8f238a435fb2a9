namespace Vexmarch.Platform;

/// <summary>A text. One that is too long for its rectangle shrinks a little and is then cut short.</summary>
public sealed class Label : Visual
{
    /// <summary>Room for the characters that <see cref="Write"/> sets, kept from one text to the next.</summary>
    char[] written = [];

    ReadOnlyMemory<char> shown = "".AsMemory();

    /// <summary>Null after a <see cref="Write"/>, until the text is asked for.</summary>
    string? text = "";

    public string Text
    {
        get => text ??= shown.ToString();
        set => shown = (text = value ?? "").AsMemory();
    }

    /// <summary>
    /// Sets the text from characters that the label copies into room of its own, so that a text that changes often, such as a
    /// count, makes no new string each time.
    /// </summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(shown.Span)) return;
        if (characters.Length > written.Length) written = new char[Math.Max(characters.Length, written.Length * 2)];
        characters.CopyTo(written);
        (shown, text) = (written.AsMemory(0, characters.Length), null);
    }

    /// <summary>Makes room for written texts up to this long at once, so that a count that grows longer makes none later.</summary>
    public void MakeRoom(int length)
    {
        if (length > written.Length) written = new char[length];
    }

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
        if (shown.IsEmpty && Caret < 0) return;
        var scale = new Vector2(placement.ToScreen.M21, placement.ToScreen.M22).Length() * Screen.Scale;
        DrawList.Add(new TextRun(
            shown, InPixels(placement.OnScreen), InPixels(clip.Area), FontSize * scale, Typeface,
            Alignment with { Y = 1 - Alignment.Y }, Tracking, Wraps, RichText, Shadow, Caret, colour));
    }

    static Area InPixels(Area area) => new(Screen.ToPixels(new(area.Min.X, area.Max.Y)), Screen.ToPixels(new(area.Max.X, area.Min.Y)));
}
