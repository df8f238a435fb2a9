/*
 * Turns a run of text into letters, then into lines given as ranges of those letters, measured in
 * ems so that one reading serves every size tried. Arrange reads the run once, then breaks it at
 * smaller and smaller sizes until it fits, or cuts it short at the last. Each call overwrites the
 * letters, lines and size of the one before, so a caller uses them before arranging another run.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vexmarch.Desktop;

/// <summary>
/// Breaks a text into lines that fit its box: it shrinks a little if it has to, and what still does not fit is cut short.
/// </summary>
/// <param name="advanceOf">The width of a character in ems.</param>
sealed class TextLayout(Func<int, Typeface, float> advanceOf)
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.24f;

    const float SmallestShare = 0.68f;
    const int Ellipsis = '…';
    const string OpeningTag = "<color=#", ClosingTag = "</color>";

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The height of the em, in whole pixels.</summary>
    public int Size { get; private set; }

    public void Arrange(in TextRun run)
    {
        Read(run);
        // Text with a caret keeps its full size, and is neither shrunk nor cut.
        var smallest = run.Caret >= 0 ? run.FontSize : MathF.Max(run.FontSize * SmallestShare, 2);
        // Large sizes fall faster: 48 goes to 45, then 43. The last size tried may lie just under
        // the smallest: from 20 the limit is 13.6, and 13 is still tried.
        for (Size = Math.Max(Maths.RoundToInt(run.FontSize), 1); ; Size -= 1 + Size / 24)
        {
            var room = (run.Box.Size + Vector2.One) / Size;
            // A line may lack a quarter of its height, so room for 2.75 lines counts as three.
            var lineRoom = Math.Max((int)(room.Y / LineHeight + 0.25f), 1);
            // Break must run first, as it fills the lines counted here. When wrapping, it caps
            // widths at the room, so only the count can fail.
            if ((Break(run.Wraps ? room.X : float.MaxValue) <= room.X && lines.Count <= lineRoom) || run.Caret >= 0) return;
            if (Size > smallest) continue;

            CutShort(room.X, lineRoom, advanceOf(Ellipsis, run.Typeface));
            return;
        }
    }

    /// <summary>Chinese may break between any two characters.</summary>
    static bool BreaksAfter(int character) => character is ' ' or '-' or >= 0x2E80;

    static bool StartsNoLine(int character) => character is ' ' or '，' or '。' or '！' or '？' or '、' or '：' or '；' or '）';

    /// <summary>
    /// Gives the characters the tag takes up, 15 for &lt;color=#FF8800&gt;, or 0 if it is to be
    /// shown as text. Of eight digits the last two are ignored.
    /// </summary>
    static int ReadTag(ReadOnlySpan<char> text, Colour plain, ref Colour colour)
    {
        if (text.StartsWith(ClosingTag))
        {
            colour = plain;
            return ClosingTag.Length;
        }
        if (!text.StartsWith(OpeningTag)) return 0;

        var digits = text.IndexOf('>') - OpeningTag.Length;
        if (digits is not (6 or 8) || !uint.TryParse(text.Slice(OpeningTag.Length, 6), NumberStyles.HexNumber, null, out var rgb)) return 0;
        colour = Colour.Hex(rgb, plain.A);
        return OpeningTag.Length + digits + 1;
    }

    void Read(in TextRun run)
    {
        letters.Clear();
        var colour = run.Colour;
        for (var i = 0; i < run.Text.Length;)
        {
            var rest = run.Text.Span[i..];
            var length = run.RichText && rest[0] == '<' ? ReadTag(rest, run.Colour, ref colour) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                // Control characters take no width but stay in the list, where Break looks for the
                // newline.
                var advance = Rune.IsControl(rune) ? 0 : advanceOf(rune.Value, run.Typeface) + run.Tracking;
                letters.Add(new(rune.Value, i, advance, colour));
            }
            i += length;
        }
    }

    /// <summary>Gives the width of the widest line.</summary>
    float Break(float room)
    {
        lines.Clear();
        var widest = 0f;
        // Reaching the count itself gives an empty text, or one ending in a newline, its last
        // empty line.
        for (var first = 0; first <= letters.Count;)
        {
            var (end, width) = (first, 0f);
            var lastChance = (End: first, Width: 0f);
            for (; end < letters.Count && letters[end].Character != '\n'; end++)
            {
                var letter = letters[end];
                // A space before the break stays in the line's range but not in its width, so it
                // does not upset alignment.
                if (end > first && BreaksAfter(letters[end - 1].Character) && !StartsNoLine(letter.Character))
                    lastChance = (end, letters[end - 1].Character == ' ' ? width - letters[end - 1].Advance : width);
                // Spaces may overhang the edge, and a line takes at least one letter, or the loop
                // would never advance.
                if (width + letter.Advance > room && end > first && letter.Character != ' ')
                {
                    if (lastChance.End > first) (end, width) = lastChance;
                    break;
                }
                width += letter.Advance;
            }
            lines.Add(new(first, end, MathF.Min(width, room)));
            widest = MathF.Max(widest, lines[^1].Width);
            first = end == letters.Count || letters[end].Character == '\n' ? end + 1 : end;
        }
        return widest;
    }

    void CutShort(float room, int lineRoom, float ellipsisWidth)
    {
        var linesLost = lines.Count > lineRoom;
        if (linesLost) lines.RemoveRange(lineRoom, lines.Count - lineRoom);
        for (var i = 0; i < lines.Count; i++)
        {
            var (first, end, width) = lines[i];
            // A last line that fits is still cut if others were dropped after it, to show that
            // text is missing.
            if (end == first || (width <= room && !(linesLost && i == lines.Count - 1))) continue;

            // With room for 5, a width of 7 and all advances 1, three letters go and the ellipsis
            // takes the place of the first of them.
            do width -= letters[--end].Advance;
            while (end > first && width + ellipsisWidth > room);
            letters[end] = letters[end] with { Character = Ellipsis, Advance = ellipsisWidth };
            lines[i] = new(first, end + 1, width + ellipsisWidth);
        }
    }

    /// <summary>
    /// TextIndex counts UTF-16 units of the run's text, tags included, to compare with the caret.
    /// </summary>
    public readonly record struct Letter(int Character, int TextIndex, float Advance, Colour Colour);

    /// <summary>
    /// End is exclusive, and Width is in ems.
    /// </summary>
    public readonly record struct Line(int First, int End, float Width);
}
