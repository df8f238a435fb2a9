/*
 * Builds the white battle icons by handing SVG path texts, on the 24-unit grid, to Make. The field
 * initialisers only pass text along; parsing waits until a picture is first looked at, so a
 * malformed path throws then and not when the class loads. Figures joined in one fill or cut text
 * share an even-odd fill, so they are laid out side by side. Strokes are a separate pass and may
 * cross a fill.
 */
using static Vexmarch.Content.Painter;

namespace Vexmarch.Content;

public static partial class Icons
{
    const string ShieldOutline = "M12 1.8L20.5 5V12C20.5 17 16.5 20.5 12 22.4C7.5 20.5 3.5 17 3.5 12V5Z";

    /// <summary>
    /// The cut covers only the right half, from x = 12 to 17.7 inside an outline that reaches 20.5,
    /// so the left half stays solid and the right half becomes a rim.
    /// </summary>
    public static readonly Texture Shield = Make(ShieldOutline, cut: "M12 5L17.7 7.1V12C17.7 15.3 15 17.9 12 19.3Z");
    public static readonly Texture Health = Make("M9 3H15V9H21V15H15V21H9V15H3V9H9Z");
    public static readonly Texture Bolt = Make("M14.5 1.5L4.5 13.7H10.7L9 22.5L19.5 9.8H13Z");
    public static readonly Texture Target =
        Make(Circle(12, 12, 1.8f), Circle(12, 12, 7.3f) + "M12 1.5V7M12 17V22.5M1.5 12H7M17 12H22.5", width: 1.9f);
    /// <summary>
    /// The slash ends on the ring: 45 degrees round a radius of 9 is 12 - 9 * 0.707, or about 5.6.
    /// </summary>
    public static readonly Texture OutOfRange = Make(line: Circle(12, 12, 9) + "M5.6 5.6L18.4 18.4", width: 2.6f);
    /// <summary>
    /// Four arcs of radius 11 about the centre, each stopping 2.8 short of the axes, which leaves
    /// gaps from 9.2 to 14.8 on all four sides.
    /// </summary>
    public static readonly Texture Reticle =
        Make(
            line: "M14.8 1.4A11 11 0 0 1 22.6 9.2M22.6 14.8A11 11 0 0 1 14.8 22.6"
                + "M9.2 22.6A11 11 0 0 1 1.4 14.8M1.4 9.2A11 11 0 0 1 9.2 1.4", width: 0.8f);
    public static readonly Texture Scope = Make(line: Circle(10.5f, 10.5f, 7) + "M15.5 15.5L21.5 21.5M10.5 7V14M7 10.5H14", width: 2);
    public static readonly Texture Ammunition =
        Make("M3.5 9L5.7 3L8 9V18H3.5ZM9.8 9L12 3L14.2 9V18H9.8ZM16 9L18.3 3L20.5 9V18H16Z"
            + "M3.5 19H8V21H3.5ZM9.8 19H14.2V21H9.8ZM16 19H20.5V21H16Z");
    public static readonly Texture Rifle = Make(
        "M.5 9.5H5L6 8.3H8.5V7H13V8.3H19V7.2H20.2V9H23.7V10.4H20V11.8H14.5L15.8 16.8L13.2 17.6"
        + "L11.8 12.6H9.6L8.6 16.4H6.3L7 12.2H5.3L.5 14.2Z");
    public static readonly Texture Pistol =
        Make("M3 6H20V5H21.5V10.5H14.5V13.8H10.5L9 20H3.5L5.5 11.5L3 10Z", cut: "M11.2 10.7H13.2V12.5H10.8Z");
    public static readonly Texture Rocket =
        Make("M21.8 2.2C22 7 20 10.5 15.5 14.5L15 19.5L12 22L11.3 16.8L7.2 12.7L2 12L4.5 9L9.5 8.5C13.5 4 17 2 21.8 2.2Z"
            + "M6.5 15L9 17.5L2.5 21.5Z", cut: Circle(16, 8, 1.8f));
    /// <summary>
    /// The upright groove is cut in three pieces that stop at the level ones. A single bar would
    /// overlap them, and even-odd filling would leave solid squares at the crossings. The level
    /// grooves end at x = 18.2, past the body but short of the stroked lever, because a cut also
    /// rubs out strokes.
    /// </summary>
    public static readonly Texture Grenade = Make(
        "M8.5 3H14V7H8.5ZM11.2 8C15.5 8 17.7 11.5 17.7 15.2S15 22.3 11.2 22.3S4.7 19 4.7 15.2S7 8 11.2 8Z", "M14 4.2L18.5 6.5L20.7 14.5",
        "M4 12.3H18.2V13.3H4ZM4 17H18.2V18H4ZM10.7 8H11.7V12.3H10.7ZM10.7 13.3H11.7V17H10.7ZM10.7 18H11.7V23H10.7Z", 1.7f);
    public static readonly Texture Blade =
        Make("M22 2C21.7 7 17.5 12.7 12.2 16L8.6 12.6Z", "M5.5 11.5L12.7 18.7M8.7 15.5L3 21.2", width: 2.5f);
    /// <summary>
    /// Only one blade is a fill. The other is the last stroke, since two crossing figures in the
    /// same fill would leave a hole where they meet.
    /// </summary>
    public static readonly Texture Swords =
        Make(
            "M2.5 2.5L7 3.2L18 15.2L15.2 18L3.2 7Z", "M13.5 19.5L19.5 13.5M17 17L21.3 21.3M10.5 19.5L4.5 13.5M7 17L2.7 21.3M7 17L20.5 3.5");
    public static readonly Texture Drone = Make(
        "M8.5 9.5H15.5L17.5 13L14.5 17H9.5L6.5 13ZM.8 6H9V7.5H.8ZM15 6H23.2V7.5H15Z",
        "M4.9 7V11.5H8M19.1 7V11.5H16M9 16.5L7.2 20M15 16.5L16.8 20",
        Circle(12, 13, 1.8f), 1.6f);
    public static readonly Texture Turret =
        Make("M5 6H14L16 8H23V10.5H16L14 12.5H5L3.5 9.2ZM8 13.5H12V16L17 21.5H13.5L10 18L6.5 21.5H3L8 16Z");
    /// <summary>
    /// The wheels sit 3.5 apart with a radius of 1.2, so 1.1 of solid hull remains between
    /// neighbouring holes.
    /// </summary>
    public static readonly Texture Vehicle = Make(
        "M8 6H14L15.5 7.5H23V9.2H16V10.5H6.5ZM3.5 11.5H19.5L22 14H1.5ZM1.5 15H22L19 20H4.5Z",
        cut: Circle(6.5f, 17.4f, 1.2f) + Circle(10, 17.4f, 1.2f) + Circle(13.5f, 17.4f, 1.2f) + Circle(17, 17.4f, 1.2f));
    public static readonly Texture Satellite = Make(
        "M12 7L17 12L12 17L7 12ZM5.3 .8L10 5.5L5.5 10L.8 5.3ZM18.5 14L23.2 18.7L18.7 23.2L14 18.5ZM15.5 6L18 3.5L20.5 6L18 8.5Z",
        "M7 7L17 17M2 15.5A6.5 6.5 0 0 0 8.5 22M5.3 15.3A3.4 3.4 0 0 0 8.7 18.7", width: 1.4f);
    public static readonly Texture Skull = Make(
        "M12 2C17.5 2 21 5.7 21 10.5V14.5L17 17V22H7V17L3 14.5V10.5C3 5.7 6.5 2 12 2Z",
        cut: "M6 10L10.7 11.3L10 14.3H6.7ZM18 10L13.3 11.3L14 14.3H17.3ZM12 14.5L13.3 17H10.7ZM9.7 19H10.8V22H9.7ZM13.2 19H14.3V22H13.2Z");
    public static readonly Texture Base =
        Make("M3 21.5V9H6V11.5H8V3H10V5H11V3H13V5H14V3H16V11.5H18V9H21V21.5Z", cut: "M10 22V17L12 15L14 17V22Z");
    /// <summary>
    /// The cross is one outline of twelve corners; two overlapping bars would leave its middle
    /// uncut.
    /// </summary>
    public static readonly Texture Crate =
        Make("M2.5 5H21.5V9H2.5ZM3.5 10H20.5V20.5H3.5Z", cut: "M11 12H13V14.2H15.2V16.2H13V18.4H11V16.2H8.8V14.2H11Z");
    public static readonly Texture Waves = Make(line: "M4 3.5L12 8.5L20 3.5M4 9.5L12 14.5L20 9.5M4 15.5L12 20.5L20 15.5", width: 2.6f);
}
