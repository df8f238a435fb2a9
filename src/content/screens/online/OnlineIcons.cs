/*
 * Draws the quick chat pictures once, when the class is first used, and picks an existing icon for
 * each game mode. Badge and Face choose the ground shape and line width, and both pass through
 * Mark, which paints the ground first and the sign over it. The chat menu takes its tiles from
 * Chat and also uses its keys to find the messages that have no order wording, so an entry here
 * can add a tile there.
 */
using static Vexmarch.Content.Painter;
using static Vexmarch.Game.ChatMessage;
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Content;

/// <summary>The pictures of the game modes and of quick chat. The chat's are in colour, since they also show over players' heads.</summary>
public static class OnlineIcons
{
    /// <summary>
    /// This has to stay above Chat. Static fields are set in the order they are written, and the
    /// faces below would otherwise be given null for their eyes.
    /// </summary>
    static readonly string Eyes = Circle(16.5f, 20, 3) + Circle(31.5f, 20, 3);

    public static readonly IReadOnlyDictionary<ChatMessageType, Texture> Chat = new Dictionary<ChatMessageType, Texture>
    {
        [ChatMessageType.Yes] = Badge(Theme.Good, line: "M13 25L21 33L35 16"),
        [ChatMessageType.No] = Badge(Theme.Danger, line: "M15 15L33 33M33 15L15 33"),
        [ChatMessageType.Attack] = Badge(Theme.Accent, line: "M13 23L24 12L35 23M13 34L24 23L35 34"),
        [ChatMessageType.Protect] = Badge(Theme.Crystal, "M24 10L36 14V24Q36 34 24 39Q12 34 12 24V14Z"),
        [ChatMessageType.Help] = Badge(Theme.Text, "M20.5 11H27.5L26.5 28H21.5Z" + Circle(24, 34.5f, 3.4f)),
        [ChatMessageType.Fallback] = Badge(Theme.Muted, line: "M13 14L24 25L35 14M13 25L24 36L35 25"),
        [ChatMessageType.EmoticonHappy] =
            Face(Theme.AccentBright, "M12 27H36Q35 39 24 39Q13 39 12 27Z", "M12.5 21Q16.5 14 20.5 21M27.5 21Q31.5 14 35.5 21"),
        [ChatMessageType.EmoticonSmile] = Face(Theme.AccentBright, Eyes, "M14 29Q24 40 34 29"),
        [ChatMessageType.EmoticonSad] = Face(Colour.Hex(0x9CC8FF), Eyes, "M15 35Q24 26 33 35"),
        [ChatMessageType.EmoticonAngry] = Face(Colour.Hex(0xFF8062), Eyes, "M11 13L21 17.5M37 13L27 17.5M16 34Q24 29 32 34"),
    };

    /// <summary>
    /// A mode without a line of its own gets the shield instead of an exception.
    /// </summary>
    public static Texture Of(GameMode mode) => mode switch
    {
        GameMode.CoopAssault => Icons.Target,
        GameMode.TeamAssault => Icons.Base,
        GameMode.Deathmatch => Icons.Skull,
        GameMode.TeamDeathmatch => Icons.Swords,
        _ => Icons.Shield,
    };

    /// <summary>
    /// A badge may have a filled sign, a line sign or both, and the one left out stays null and is
    /// skipped in Mark.
    /// </summary>
    static Texture Badge(Colour colour, string? fill = null, string? line = null) =>
        Mark(Star(24, 24, 23, 23, 3), colour, fill, line, 4.6f);

    static Texture Face(Colour colour, string fill, string line) => Mark(Circle(24, 24, 22), colour, fill, line, 3);

    static Texture Mark(string ground, Colour colour, string? fill, string? line, float width) => Paint(48, 48, 3, p =>
    {
        // The ground shades from the full colour at the top, y = 0, to a darker one at the bottom,
        // y = 48. It is painted before the sign, which it would otherwise cover.
        p.Fill(ground, new(24, 0), colour, new(24, 48), colour.Shade(0.78f)).Stroke(ground, Theme.Ink, 1.5f);
        if (fill is not null) p.Fill(fill, Theme.Ink);
        if (line is not null) p.Stroke(line, Theme.Ink, width);
    });
}
