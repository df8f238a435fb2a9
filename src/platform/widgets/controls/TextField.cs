/*
 * Edits one string through the keyboard focus that Pointer hands out. A press or a call to
 * BeginEdit takes the focus, ReadKeys then turns keys and typed characters into changes of the
 * text and caret, and LoseFocus ends the edit by raising EditEnded. Enter and being disabled both
 * end it through Pointer.Blur rather than directly. Arrange brings the caret and placeholder up to
 * date.
 */
namespace Vexmarch.Platform;

/// <summary>One line of typed text. The edit ends on Enter, on Escape and on a press elsewhere, before that press acts.</summary>
public sealed class TextField : Control, IFocusable
{
    const float RepeatDelay = 0.4f;
    const float RepeatInterval = 0.04f;
    const float BlinkPeriod = 1;

    public Label label = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? placeholder;

    /// <summary>
    /// Counts UTF-16 units from 0 to Text.Length, and the Text setter pulls it back when the text
    /// gets shorter.
    /// </summary>
    int caret;
    /// <summary>
    /// One time serves every key, so a fresh press of one also delays the repeat of another that is
    /// held.
    /// </summary>
    float nextRepeatTime;
    float lastStrokeTime;

    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            caret = Math.Min(caret, field.Length);
            ShowText();
        }
    } = "";

    public int MaxLength { get; set; } = 24;

    /// <summary>Shows dots in place of the text.</summary>
    public bool Masked { get; set; }

    public bool IsEditing { get; private set; }

    bool IFocusable.SwallowsOutsidePress => false;

    public void ClearHandlers() => EditEnded = null;

    public void BeginEdit()
    {
        Pointer.Focus(this);
        IsEditing = true;
        caret = Text.Length;
        lastStrokeTime = Time.RealNow;
    }

    public override void OnPointerDown(Vector2 position) => BeginEdit();

    void IFocusable.ReadKeys()
    {
        if (Struck(Key.Backspace)) Erase(StepFromCaret(-1), caret);
        if (Struck(Key.Delete)) Erase(caret, StepFromCaret(1));
        if (Struck(Key.Left)) caret = StepFromCaret(-1);
        if (Struck(Key.Right)) caret = StepFromCaret(1);
        if (Struck(Key.Home)) caret = 0;
        if (Struck(Key.End)) caret = Text.Length;
        foreach (var rune in Input.TypedText.EnumerateRunes())
        {
            // The limit counts UTF-16 units and binds typing only. With 23 of 24 used, an emoji of
            // two units is skipped, but a letter after it still fits.
            if (System.Text.Rune.IsControl(rune) || Text.Length + rune.Utf16SequenceLength > MaxLength) continue;
            Text = Text.Insert(caret, rune.ToString());
            caret += rune.Utf16SequenceLength;
            lastStrokeTime = Time.RealNow;
        }
        // Comes last, so characters typed in the same frame are already in the text that EditEnded
        // gets.
        if (Input.Pressed(Key.Enter)) Pointer.Blur(this);
    }

    void IFocusable.LoseFocus()
    {
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }

    internal override void Arrange(Area bounds)
    {
        // Counting from the last stroke keeps the caret visible while typing: 1.3 seconds after it
        // the remainder is 0.3, so it shows, and at 1.6 it is hidden.
        label.Caret = IsEditing && (Time.RealNow - lastStrokeTime) % BlinkPeriod < BlinkPeriod / 2 ? caret : -1;
        if (placeholder.Exists()) placeholder.Enabled = Text.Length == 0 && !IsEditing;
    }

    protected override void OnCreate() => ShowText();

    protected override void OnDisable() => Pointer.Blur(this);

    void ShowText()
    {
        // One dot for each UTF-16 unit keeps the caret index right for the masked text too.
        if (label.Exists()) label.Text = Masked ? new string('•', Text.Length) : Text;
    }

    bool Struck(Key key)
    {
        if (!Input.Pressed(key) && !(Input.Held(key) && Time.RealNow >= nextRepeatTime)) return false;
        nextRepeatTime = Time.RealNow + (Input.Pressed(key) ? RepeatDelay : RepeatInterval);
        lastStrokeTime = Time.RealNow;
        return true;
    }

    /// <summary>The place one character from the caret, never inside a surrogate pair.</summary>
    int StepFromCaret(int direction)
    {
        var index = Math.Clamp(caret + direction, 0, Text.Length);
        // In a text of a letter, an emoji and a letter, a step left from 3 lands on 2, inside the
        // pair, and goes on to 1.
        return index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + direction : index;
    }

    void Erase(int from, int to)
    {
        caret = from;
        Text = Text.Remove(from, to - from);
    }
}
