/*
 * Holds the general icons and the Make method that turns path texts into textures. Make wraps up
 * to three passes (fill, stroke, cut) in a callback for Painter.Paint, so creating the fields
 * costs little and the drawing happens on first use. Path helpers such as Circle and Teeth run at
 * once, because they only build text. Their figures start with M and end with Z, so they can be
 * joined to other paths without a separator.
 */
using static Vexmarch.Content.Painter;

namespace Vexmarch.Content;

/// <summary>White icons on a grid of 24, for an image to tint.</summary>
public static partial class Icons
{
    /// <summary>
    /// Grid, Density and LineWidth are constants so that field initialisers in either half of this
    /// partial class can rely on them, whichever half runs first. An icon comes out at 24 * 6 = 144
    /// pixels a side.
    /// </summary>
    const float Grid = 24;
    const float Density = 6;
    const float LineWidth = 2.2f;

    public static readonly Texture Back = Make(line: "M15.5 4L7.5 12L15.5 20");
    public static readonly Texture Next = Make(line: "M8.5 4L16.5 12L8.5 20");
    public static readonly Texture Down = Make(line: "M5 8.5L12 15.5L19 8.5");
    public static readonly Texture Close = Make(line: "M5 5L19 19M19 5L5 19");
    public static readonly Texture Check = Make(line: "M4 12.5L9.5 18L20 6.5");
    public static readonly Texture Plus = Make(line: "M12 4V20M4 12H20");
    public static readonly Texture Play = Make("M7 3.5L20.5 12L7 20.5Z");
    public static readonly Texture Pause = Make("M6 4H10V20H6ZM14 4H18V20H14Z");
    /// <summary>
    /// The arc flags "1 0" choose the long way round, through the bottom. With a radius of 8 and
    /// ends 9.6 apart, the centre falls 6.4 below them at y = 12.6, leaving the gap at the top for
    /// the bar.
    /// </summary>
    public static readonly Texture Power = Make(line: "M12 2.5V12M7.2 6.2A8 8 0 1 0 16.8 6.2");
    public static readonly Texture Exit = Make("M17 7L22.5 12L17 17Z", "M13 4H4V20H13M9 12H18");
    public static readonly Texture Refresh = Make("M21.5 3V10.5H14Z", "M19.6 14.5A8 8 0 1 1 18 6.7");
    public static readonly Texture Lock =
        Make("M4.5 10H19.5V19L17 21.5H4.5Z", "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5", "M10.9 13H13.1V18.5H10.9Z");
    /// <summary>
    /// The centre is below 12 because a five-pointed star reaches 11 up but only 11 * cos 36°,
    /// about 8.9, down. At 12.8 it spans 1.8 to 21.7, nearly even margins.
    /// </summary>
    public static readonly Texture Star = Make(Painter.Star(12, 12.8f, 11, 4.9f));
    public static readonly Texture Gear = Make(Teeth(), cut: Circle(12, 12, 3.6f));
    public static readonly Texture Chart = Make("M3 13H7.5V21H3ZM9.75 3H14.25V21H9.75ZM16.5 9H21V21H16.5Z");
    public static readonly Texture Clock = Make(line: Circle(12, 12, 9) + "M12 6.5V12.3L16 14.8");
    public static readonly Texture Flag = Make("M6 3.5H21L17.5 8.5L21 13.5H6Z", "M5 2V22");
    /// <summary>
    /// The bar ends at y = 15 and the dot begins at 17.7 - 1.4 = 16.3; if they overlapped, the
    /// shared part would stay solid.
    /// </summary>
    public static readonly Texture Warning = Make("M12 2L23 21H1Z", cut: "M10.8 9H13.2L12.8 15H11.2Z" + Circle(12, 17.7f, 1.4f));
    public static readonly Texture Signal = Make("M2 16H5.5V21H2ZM7.5 12H11V21H7.5ZM13 8H16.5V21H13ZM18.5 3H22V21H18.5Z");
    public static readonly Texture Video = Make("M2 5H22V16L19 19H2Z", cut: "M9.5 8L16 12L9.5 16Z");
    public static readonly Texture Chat = Make("M2.5 4H21.5V16.5H11L5.5 21.5V16.5H2.5Z", cut: "M6 7.5H18V9.2H6ZM6 11.3H14V13H6Z");
    public static readonly Texture Cloud = Make("M6.5 19A4.5 4.5 0 0 1 6 10A6.2 6.2 0 0 1 18 9.5A4.8 4.8 0 0 1 17.5 19Z");
    public static readonly Texture Person = Make(Circle(12, 7, 4.2f) + "M3.5 21.5V18L8 13.3H16L20.5 18V21.5Z");
    /// <summary>
    /// All four figures share one even-odd fill, so they must not touch: the first head ends at x =
    /// 12.6 and the second begins at 14.2.
    /// </summary>
    public static readonly Texture People =
        Make(
            Circle(
            9, 8, 3.6f) + "M1.5 20.5V17.3L5.5 13.3H12.5L16.5 17.3V20.5Z" + Circle(17, 7.5f,
            2.8f) + "M15 12.3H19.5L22.5 15.5V20.5H18.2V16.4Z");
    public static readonly Texture Globe =
        Make(line: Circle(12, 12, 9.3f) + "M2.7 12H21.3M12 2.7C6.5 8 6.5 16 12 21.3M12 2.7C17.5 8 17.5 16 12 21.3", width: 1.7f);
    public static readonly Texture Trophy =
        Make(
            "M6.5 3H17.5V10A5.5 5.5 0 0 1 13.2 15.3V18.5H17V21.5H7V18.5H10.8V15.3A5.5 5.5 0 0 1 6.5 10Z",
            "M7 6H3V8.5L7 12M17 6H21V8.5L17 12", width: 1.6f);
    public static readonly Texture Book = Make("M2 4.5H9L11.2 6.5V20.5L9 18.5H2ZM22 4.5H15L12.8 6.5V20.5L15 18.5H22Z");
    public static readonly Texture Speaker =
        Make("M2.5 9H7L13 4V20L7 15H2.5Z", "M16 8.5A5 5 0 0 1 16 15.5M18.7 5.3A9.5 9.5 0 0 1 18.7 18.7", width: 1.8f);
    public static readonly Texture Monitor = Make("M7.5 19.5H16.5V21.5H7.5Z", "M3 4.5H21V16H3Z");
    /// <summary>
    /// The cut is one upside-down T that overruns the body on both sides and at the top, so the
    /// grooves reach right through its edge.
    /// </summary>
    public static readonly Texture Mouse = Make("M6 9A6 6.5 0 0 1 18 9V15A6 6.5 0 0 1 6 15Z", cut: "M11.3 2H12.7V10H19V11.4H5V10H11.3Z");
    public static readonly Texture Experience = Make("M12 2L21 9V13L12 6L3 13V9ZM12 10L21 17V21L12 14L3 21V17Z");

    /// <summary>The currency, in its own colours: show it untinted.</summary>
    public static readonly Texture Crystal = Paint(Grid, Grid, Density, p => p
        .Fill("M12 1L20 8.5L12 23L4 8.5Z", Colour.Hex(0x2FB8E8))
        .Fill("M12 1L8.7 9.3L4 8.5Z", Colour.Hex(0xA8F1FF))
        .Fill("M12 1L15.3 9.3H8.7Z", Colour.Hex(0xE8FDFF))
        .Fill("M12 1L20 8.5L15.3 9.3Z", Colour.Hex(0x67DBFA))
        .Fill("M8.7 9.3H15.3L12 23Z", Colour.Hex(0x6FE3FF))
        .Fill("M15.3 9.3L20 8.5L12 23Z", Colour.Hex(0x1B86C2)));

    /// <summary>Makes an icon from SVG path texts.</summary>
    /// <param name="fill">Solid figures.</param>
    /// <param name="line">Strokes, drawn over them.</param>
    /// <param name="cut">Figures rubbed out of both.</param>
    /// <param name="width">Of the strokes.</param>
    public static Texture Make(string? fill = null, string? line = null, string? cut = null, float width = LineWidth) =>
        Paint(Grid, Grid, Density, p =>
        {
            // Fill and stroke are separate passes, so a stroke can cross a fill without making an
            // even-odd hole.
            if (fill is not null) p.Fill(fill, Colour.White);
            if (line is not null) p.Stroke(line, Colour.White, width);
            // The cut comes last so that it bites into both passes. Erasing lasts for one drawing
            // only, as drawing resets the paint, and it removes by alpha, so white serves merely
            // as an opaque colour.
            if (cut is not null) p.Erasing().Fill(cut, Colour.White);
        });

    /// <summary>
    /// Gives the gear's outline as 32 points round the centre, four to a tooth, which makes eight
    /// teeth.
    /// </summary>
    static string Teeth() => Through(Enumerable.Range(0, 32).Select(i =>
    {
        // The half step puts points 31 and 0 evenly on either side of the vertical, 5.6 degrees
        // each way, so a tooth is centred on it.
        var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / 32);
        // Radii go in pairs: i = 0 is outer, 1 and 2 inner, 3 and 4 outer, and 31 is outer again,
        // which closes the first tooth.
        return new Vector2(12) + new Vector2(sin, cos) * ((i + 1) % 4 < 2 ? 10.5f : 7.8f);
    }));
}
