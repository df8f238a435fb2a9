/*
 * Paints forty rank badges once, when the class is first used, and keeps them in All by level
 * index. Draw splits a level into a tier, which picks the metal, and a grade, which picks the
 * marks. The layers go on from back to front: wings, shield, dark field, then star and chevrons.
 */
namespace Vexmarch.Content;

/// <summary>A badge for each level: eight metals of five grades.</summary>
public static class RankBadges
{
    const int Grades = 5;
    const string Shield = "M32 3L55 11V36L32 61L9 36V11Z";
    const string Field = "M32 8L50.5 14.3V34.2L32 54.3L13.5 34.2V14.3Z";
    const string Wings = "M8 15L0 11V20L8 25ZM8 28L1 25V32L8 36ZM56 15L64 11V20L56 25ZM56 28L63 25V32L56 36Z";

    /// <summary>
    /// Must stay above All: static fields are set in textual order, and All reads the length and
    /// the colours while it is being set.
    /// </summary>
    static readonly uint[] Metals = [0x9FB08A, 0xD08A55, 0xC9D6E2, 0xFFC545, 0x57E0B0, 0x62B8FF, 0xC08BFF, 0xFF6A5A];

    /// <summary>By level index.</summary>
    public static readonly Texture[] All =
        [.. Enumerable.Range(0, Metals.Length * Grades).Select(level => Painter.Paint(64, 64, 4, painter => Draw(painter, level)))];

    static void Draw(Painter painter, int level)
    {
        // Level 23 gives tier 4 and grade 3: the fifth metal, with wings, one chevron and a star.
        var (tier, grade) = Math.DivRem(level, Grades);
        var metal = Colour.Hex(Metals[tier]);
        var shine = Colour.Lerp(metal, Colour.White, 0.55f);
        if (tier >= Metals.Length / 2) painter.Fill(Wings, metal.Shade(0.8f));
        painter.Fill(Shield, new(20, 0), shine, new(44, 60), metal.Shade(0.55f));
        painter.Fill(Field, new(32, 8), Colour.Lerp(Theme.Ink, metal, 0.3f), new(32, 54), Theme.Ink);

        // One to three chevrons, then a star over one and over two.
        var starred = grade >= 3;
        // Grades 0 to 4 give 1, 2, 3, 1 and 2 chevrons. More chevrons start higher, so that the
        // group stays roughly centred: one starts at 22.4, three at 15.2.
        var chevrons = starred ? grade - 2 : grade + 1;
        var top = starred ? 33.5f - chevrons * 2 : 26 - chevrons * 3.6f;
        if (starred) painter.Fill(Painter.Star(32, 25 - chevrons * 1.5f, 9.5f, 4), shine);
        for (var i = 0; i < chevrons; i++)
        {
            var y = top + i * 7.5f;
            painter.Fill(
                Painter.Through([new(21, y), new(32, y + 7), new(43, y), new(43, y + 4.6f), new(32, y + 11.6f), new(21, y + 4.6f)]), shine);
        }
    }
}
