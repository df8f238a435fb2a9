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

    /// <summary>Like <see cref="Read(string, string)"/>, handing the text to the reader as UTF-8 instead of making it.</summary>
    public static T Read<T>(string key, ReadOnlySpan<char> password, Func<ReadOnlySpan<byte>, T> read)
    {
        try
        {
            return B64X.Decrypt(Preferences.GetString(key), password, read);
        }
        catch (FormatException)
        {
            Preferences.ReportUnreadable(key);
            return read([]);
        }
    }

    public static void Write(string key, string password, string text)
    {
        Preferences.SetString(key, B64X.Encrypt(text, password));
        Preferences.Save();
    }
}
