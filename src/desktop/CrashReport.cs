/*
 * Records a crash in the log first, then builds one report from the version, system, scene,
 * problem and logged faults, and writes it to a file in the given folder. If the file cannot be
 * written, the whole report goes to the error stream instead, so it is not lost.
 */
using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Leaves what a developer needs to know about a crash in the profile folder, and tells the player where.</summary>
static class CrashReport
{
    public static void Write(object problem, string folder)
    {
        LogFile.Write(LogLevel.Fault, $"The game has crashed. {problem}");
        // Without a log file the sentence is left out, blank line and all.
        var log = LogFile.Path is { } kept ? $"What led up to it is in {kept}{Environment.NewLine}{Environment.NewLine}" : "";
        var report = $"""
            Vexmarch {typeof(CrashReport).Assembly.GetName().Version?.ToString(3)}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}
            Scene "{Scenes.ActiveName}", frame {Time.Frame}

            {log}{problem}

            {string.Join(Environment.NewLine, Log.Faults)}
            """;
        try
        {
            // CreateDirectory makes a missing folder and accepts one that exists. The name is
            // exact to the second, so a second crash within the same second replaces the first
            // report.
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
            File.WriteAllText(path, report);
            Console.Error.WriteLine($"Vexmarch has crashed. A report is in {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Vexmarch has crashed, and cannot write to {folder}:{Environment.NewLine}{report}");
        }
    }
}
