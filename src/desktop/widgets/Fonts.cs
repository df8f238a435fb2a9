/*
 * Gives one shared font for a role and character, made on first need and kept in static
 * dictionaries. The role's favourite is tried first, and a system match replaces it only for a
 * character it lacks. Since callers share each SKFont, they set its Size before every measurement
 * or drawing.
 */
using SkiaSharp;

namespace Vexmarch.Desktop;

/// <summary>Picks among the system's fonts: a favourite for each role, and any that has a character which the favourite lacks.</summary>
static class Fonts
{
    static readonly string[] Plain = ["Roboto", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "DejaVu Sans"];
    static readonly string[] Narrow = ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Liberation Sans Narrow", .. Plain];
    static readonly Dictionary<Typeface, SKFont> Favourites = [];
    static readonly Dictionary<(string Family, bool Bold), SKFont> Fallbacks = [];

    public static SKFont For(Typeface role, int character)
    {
        var bold = role != Typeface.Regular;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (!Favourites.TryGetValue(role, out var font))
        {
            // The order of the names is the order of preference: the first one installed wins.
            var installed = (role == Typeface.Heading ? Narrow : Plain).FirstOrDefault(SKFontManager.Default.FontFamilies.Contains);
            Favourites[role] = font = Make(SKTypeface.FromFamilyName(installed, style), bold);
        }
        // The favourite also comes back when no match is found, so the result may still lack the
        // character.
        if (font.ContainsGlyph(character) || SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], character) is not { } other)
            return font;

        if (!Fallbacks.TryGetValue((other.FamilyName, bold), out font)) Fallbacks[(other.FamilyName, bold)] = font = Make(other, bold);
        return font;
    }

    static SKFont Make(SKTypeface face, bool bold) => new(face)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = bold && !face.IsBold,
    };
}
