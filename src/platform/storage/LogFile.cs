using System.Runtime.InteropServices;
using System.Text;

namespace Vexmarch.Platform;

/// <summary>
/// Keeps every line of the log in the profile folder, where a player can find it and send it. The last run's log is kept beside it.
/// </summary>
public static class LogFile
{
    public const string Name = "vexmarch.log";
    public const string PreviousName = "vexmarch.previous.log";

    /// <summary>Bytes. A fault in a per-frame call repeats sixty times a second, and the first of them tell the story.</summary>
    public const long MaxLength = 4 << 20;

    const string Full = "The log stops here: it has reached its size limit.";

    static readonly Lock gate = new();
    static StreamWriter? writer;

    /// <summary>The file that this run writes to; none while no log is kept.</summary>
    public static string? Path { get; private set; }

    /// <summary>Adds a line at once, so that it is on the disk should the process end at the next instruction.</summary>
    public static void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer is null) return;
            var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level.ToString().ToLowerInvariant(),-7} {message}";
            try
            {
                var full = writer.BaseStream.Length + Encoding.UTF8.GetByteCount(line) + Full.Length > MaxLength;
                writer.WriteLine(full ? Full : line);
                if (full) Stop();
            }
            catch (Exception error) when (Profile.IsDiskError(error))
            {
                Stop();
            }
        }
    }

    /// <summary>Starts a fresh log in the folder, keeping the one before under <see cref="PreviousName"/>.</summary>
    internal static void Open(string folder)
    {
        Close();
        var path = System.IO.Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path)) File.Move(path, System.IO.Path.Combine(folder, PreviousName), overwrite: true);
            lock (gate)
            {
                writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                Path = path;
            }
            Log.Written += Write;
            Write(LogLevel.Info, $"Vexmarch on {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}");
        }
        catch (Exception error) when (Profile.IsDiskError(error))
        {
            Console.Error.WriteLine($"No log can be kept in {folder}. {error.Message}");
        }
    }

    internal static void Close()
    {
        Log.Written -= Write;
        lock (gate)
        {
            Stop();
            Path = null;
        }
    }

    /// <summary>Ends the writing; the file stays where it is.</summary>
    static void Stop()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception error) when (Profile.IsDiskError(error))
        {
            // Whatever could not be written is lost with the disk.
        }
        writer = null;
    }
}
