namespace Vexmarch.Game;

/// <summary>Stored texts that are scrambled against casual editing.</summary>
static class ScrambledPreferences
{
    /// <summary>Empty when nothing is stored, and when what is stored was never scrambled; that is reported.</summary>
    public static string Read(string key, string password)
    {
        try
        {
            return B64X.Decrypt(Preferences.GetString(key), password);
        }
        catch (FormatException)
        {
            Preferences.ReportUnreadable(key);
            return "";
        }
    }

    public static void Write(string key, string password, string text)
    {
        Preferences.SetString(key, B64X.Encrypt(text, password));
        Preferences.Save();
    }
}
