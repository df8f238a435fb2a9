using System.ComponentModel;
using System.Diagnostics;

namespace Vexmarch.Platform;

/// <summary>Opens web pages in the system's browser.</summary>
public static class Addresses
{
    /// <summary>What opens a page; tests put their own in.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Anything but a web address opens nothing: the shell would run a path to a program just as readily.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return;
        (Opener ?? OpenInBrowser)(uri);
    }

    static void OpenInBrowser(Uri uri)
    {
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {uri}: {error.Message}");
        }
    }
}
