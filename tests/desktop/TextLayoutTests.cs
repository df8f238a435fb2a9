/*
 * Checks how text is fitted into a box: where lines break, which size is settled on and what is
 * cut off. Each letter is made exactly as wide as the font size, so widths can be counted by hand.
 * Arrange leaves its result in the shared layout, so size and letters must be read after the call
 * they belong to.
 */
namespace Vexmarch.Desktop.Tests;

public sealed class TextLayoutTests
{
    readonly TextLayout layout = new((_, _) => 1);

    /// <summary>
    /// Fourteen letters in 120 pixels allow 8.57 each, so size 8 is taken. The 25 letters of the
    /// next case would need less than 6, so size stays at 6 and ten letters fill the 60 pixels. A
    /// full stop may not begin a line, so the Chinese sample breaks one character early.
    /// </summary>
    [Theory]
    [InlineData("short", 100, 13, false, 10, "short")]
    [InlineData("a bit too long", 120, 13, false, 8, "a bit too long")]
    [InlineData("very much too long to fit", 60, 13, false, 6, "very much…")]
    [InlineData("one two three", 80, 40, true, 10, "one two |three")]
    [InlineData("unbreakable", 60, 40, true, 10, "unbrea|kable")]
    [InlineData("守住水井。好", 40, 40, true, 10, "守住水|井。好")]
    [InlineData("top\n\nend", 100, 40, false, 10, "top||end")]
    [InlineData("", 0, 0, true, 10, "")]
    public void TextWrapsThenShrinksThenIsCutShort(string text, float width, float height, bool wraps, int size, string lines)
    {
        Assert.Equal(lines, Arrange(Run(text, new(width, height)) with { Wraps = wraps }));
        Assert.Equal(size, layout.Size);
    }

    [Fact]
    public void ColourTagsCountOnlyInRichText()
    {
        var run = Run("a<color=#ff0000>b</color>c<color=#nothex>", new(900, 20));
        Assert.Equal(run.Text.ToString(), Arrange(run));
        // A tag whose colour cannot be read stays in the text as typed.
        Assert.Equal("abc<color=#nothex>", Arrange(run with { RichText = true }));
        Assert.Equal([Colour.White, Colour.Red, Colour.White], layout.Letters[..3].ToArray().Select(letter => letter.Colour));
    }

    static TextRun Run(string text, Vector2 size) =>
        new() { Text = text.AsMemory(), Box = new(default, size), FontSize = 10, Caret = -1, Colour = Colour.White };

    string Arrange(TextRun run)
    {
        layout.Arrange(run);
        return string.Join('|', layout.Lines.ToArray().Select(line =>
            string.Concat(layout.Letters[line.First..line.End].ToArray().Select(letter => (char)letter.Character))));
    }
}
