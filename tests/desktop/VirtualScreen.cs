/*
 * Starts a private Xvfb server and keeps one Xlib connection to it for reading pixels and sending
 * events, while mouse and keyboard input goes through xdotool. The constructor returns only once
 * the server has named its display, and Name is what a program needs as its DISPLAY. Disposing
 * closes the connection first and then ends the server.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexmarch.Desktop.Tests;

/// <summary>An X server of the test's own, with no window manager, on which it can look, click and type as a person would.</summary>
sealed unsafe class VirtualScreen : IDisposable
{
    readonly Process server;
    readonly nint connection;

    public VirtualScreen(params string[] options)
    {
        // With displayfd the server picks a free display number and writes it to standard output
        // when it is ready, so reading that line both waits for it and gets the name.
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{server.StandardOutput.ReadLine()}";
        fixed (byte* name = Text(Name)) connection = XOpenDisplay(name);
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        // Reading to the end waits until the tool closes its output, so a command with a sleep in
        // it blocks that long.
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public Colour ColourAt(nint window, Vector2 pixel)
    {
        const int WholePixels = 2;
        // The mask of -1 asks for all planes. The image is one pixel, so that pixel is at (0, 0)
        // in it whatever its place in the window.
        var image = XGetImage(connection, window, (int)pixel.X, (int)pixel.Y, 1, 1, -1, WholePixels);
        var rgb = (uint)XGetPixel(image, 0, 0);
        _ = XDestroyImage(image);
        return Colour.Hex(rgb);
    }

    /// <summary>Sends what a window manager does when the close button is pressed.</summary>
    public void Close(nint window)
    {
        const int ClientMessage = 33, LongData = 32;
        // An XEvent is as large as 24 longs. On 64-bit Linux each field of a client message up to
        // its data takes one slot: type at 0, window at 4, message type at 5, format at 6, data
        // from 7.
        var message = stackalloc nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, Atom("WM_PROTOCOLS"));
        (message[6], message[7]) = (LongData, Atom("WM_DELETE_WINDOW"));
        _ = XSendEvent(connection, window, 0, 0, message);
        // XSendEvent only queues the event; the sync pushes it out and waits until the server has
        // handled it.
        _ = XSync(connection, 0);
    }

    public void Dispose()
    {
        const int Terminate = 15;
        _ = XCloseDisplay(connection);
        // Process.Kill would send SIGKILL, which leaves the server no chance to remove its lock
        // file and socket.
        _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>
    /// Xlib expects C strings, so a zero byte ends the text.
    /// </summary>
    static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + '\0');

    nint Atom(string name)
    {
        // The last argument of 0 creates the atom if the server does not know it yet.
        fixed (byte* text = Text(name)) return XInternAtom(connection, text, 0);
    }

    /// <summary>
    /// C longs are declared as nint, which has the same size on 64-bit Linux.
    /// </summary>
    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(byte* name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] static extern nint XInternAtom(nint display, byte* name, int onlyIfKnown);
    [DllImport("libX11.so.6")] static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint* message);
    [DllImport("libX11.so.6")] static extern int XSync(nint display, int discard);
    [DllImport("libX11.so.6")] static extern nint XGetImage(nint display, nint window, int x, int y, int w, int h, nint planes, int format);
    [DllImport("libX11.so.6")] static extern nint XGetPixel(nint image, int x, int y);
    [DllImport("libX11.so.6")] static extern int XDestroyImage(nint image);
    [DllImport("libc")] static extern int kill(int process, int signal);
}
