namespace Vexmarch.Platform;

/// <summary>The texts that a distribution channel wants on the title screen.</summary>
public static class ChannelManager
{
    public static string GetRightsText(bool oneLine)
    {
        string[] lines = [Configuration.GetString("publisher.rights"), Configuration.GetString("publisher.registration")];
        return string.Join(oneLine ? "   " : "\n", lines.Where(line => line.Length > 0));
    }
}
