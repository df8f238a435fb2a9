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

    const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    static readonly Lock gate = new();

    /// <summary>Each level as the log spells it, all of one width.</summary>
    static readonly string[] levelNames = [.. Enum.GetValues<LogLevel>().Select(static level => $"{level.ToString().ToLowerInvariant(),-7}")];

    static StreamWriter? writer;

    /// <summary>Where a line is put together: a fight writes one for each death, and they should make no garbage.</summary>
    static char[] line = new char[256];

    /// <summary>The file that this run writes to; none while no log is kept.</summary>
    public static string? Path { get; private set; }

    /// <summary>Adds a line at once, so that it is on the disk should the process end at the next instruction.</summary>
    public static void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer is null) return;
            var line = Line(level, message);
            try
            {
                var full = writer.BaseStream.Length + Encoding.UTF8.GetByteCount(line) + Full.Length > MaxLength;
                if (full) writer.WriteLine(Full);
                else writer.WriteLine(line);
                if (full) Stop();
            }
            catch (Exception error) when (Profile.IsDiskError(error))
            {
                Stop();
            }
        }
    }

    /// <summary>The time, the level and the message, in the buffer kept for it; a calendar may spell the time longer. Only under the lock.</summary>
    static ReadOnlySpan<char> Line(LogLevel level, string message)
    {
        var name = (int)level < levelNames.Length ? levelNames[(int)level] : $"{level,-7}";
        var length = TimeFormat.Length * 2 + name.Length + message.Length + 2;
        if (line.Length < length) line = new char[Math.Max(length, line.Length * 2)];

        DateTime.Now.TryFormat(line, out var written, TimeFormat);
        line[written++] = ' ';
        name.CopyTo(line.AsSpan(written));
        written += name.Length;
        line[written++] = ' ';
        message.CopyTo(line.AsSpan(written));
        return line.AsSpan(0, written + message.Length);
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
