namespace Vexmarch.Game;

/// <summary>Names the system's language by the codes that the text tables use, a few of which are not the standard ones.</summary>
public static class LanguageHelper
{
    public static string Get2LetterISOCodeFromSystemLanguage() => Localisation.SystemLanguage switch
    {
        "" => "en",
        "be" => "by",
        "da" => "ds",
        "he" => "iw",
        "id" => "in",
        "nb" or "nn" => "no",
        "bs" or "hr" or "sr" => "sh",
        ("af" or "ar" or "bg" or "ca" or "cs" or "de" or "el" or "en" or "es" or "et" or "eu" or "fi" or "fo" or "fr" or "hu" or "is"
            or "it" or "ja" or "ko" or "lt" or "lv" or "nl" or "no" or "pl" or "pt" or "ro" or "ru" or "sk" or "sl" or "sv" or "th" or "tr"
            or "uk" or "vi" or "zh") and var code => code,
        _ => "EN",
    };
}
