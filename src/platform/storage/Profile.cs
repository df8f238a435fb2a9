using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Vexmarch.Platform;

/// <summary>The folder that holds a player's saves and settings, locked for as long as the run lasts.</summary>
[KeptAcrossRuns]
public static class Profile
{
    /// <summary>Copies of the game that can run from one profile folder, each saving to a folder of its own.</summary>
    const int MaxCopies = 16;

    static readonly ConcurrentQueue<ProfileProblem> problems = new();
    static FileStream? folderLock;
    static PreferenceWriter? writer;
    static ImmutableDictionary<string, object>? valuesAsLoaded;

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vexmarch");

    /// <summary>Null while the run keeps its preferences in memory only.</summary>
    public static string? Folder { get; private set; }

    public static bool TryTakeProblem(out ProfileProblem problem) => problems.TryDequeue(out problem);

    /// <summary>Whether saves reach the disk: not while the run keeps its preferences in memory, nor since a save failed.</summary>
    public static bool CanSave => writer is { Failing: false };

    internal static void Open(string? folder)
    {
        problems.Clear();
        Folder = folder;
        if (folder is null) return;
        Configuration.Load(Path.Combine(folder, "settings.json"));
        RemoteSettings.Load(Path.Combine(folder, "remote-settings.json"));
        try
        {
            var file = new PreferenceFile(folder);
            var damaged = new List<string>();
            Preferences.Values = file.Read(damaged) ?? Preferences.Values;
            var ownFolder = LockFreeFolder(folder);
            LogFile.Open(ownFolder);
            if (ownFolder != folder)
            {
                // A second window starts from the main profile's progress and from then on keeps its own.
                Report(ProfileProblem.InUse, $"Another copy of the game is running; this one saves to {ownFolder}.");
                file = new PreferenceFile(ownFolder);
                damaged.Clear();
                Preferences.Values = file.Read(damaged) ?? Preferences.Values;
            }
            damaged.ForEach(file.SetAside);
            if (damaged.Count > 0) Report(ProfileProblem.Damaged, $"A damaged save was set aside in {ownFolder}.");
            valuesAsLoaded = Preferences.Values;
            writer = new PreferenceWriter(file, ReportCannotSave);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            ReportCannotSave(error);
        }
    }

    /// <summary>Hands the frame's changes to the writer if anything asked for a save.</summary>
    internal static void EndFrame()
    {
        if (Preferences.TakeSaveRequest()) writer?.Write(Preferences.Values);
    }

    /// <summary>Saves, waits for the disk and frees the folder.</summary>
    internal static void Close()
    {
        writer?.Write(Preferences.Values);
        writer?.Finish();
        writer = null;
        valuesAsLoaded = null;
        LogFile.Close();
        folderLock?.Dispose();
        folderLock = null;
    }

    internal static void KeepCopy()
    {
        if (valuesAsLoaded is not null) writer?.KeepCopy(valuesAsLoaded);
        valuesAsLoaded = null;
    }

    internal static void Report(ProfileProblem problem, string detail)
    {
        problems.Enqueue(problem);
        Console.Error.WriteLine(detail);
        Log.Warning(detail);
    }

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    static void ReportCannotSave(Exception error) =>
        Report(ProfileProblem.CannotSave, $"Progress cannot be saved to {Folder}; the last save is kept. {error.Message}");

    static string LockFreeFolder(string folder)
    {
        for (var copy = 1; ; copy++)
        {
            var candidate = copy == 1 ? folder : Path.Combine(folder, $"copy-{copy}");
            var lockPath = Path.Combine(Directory.CreateDirectory(candidate).FullName, "lock");
            try
            {
                // Opened for reading, so that on a read-only disk an existing lock file does not pass for a held one.
                folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                return candidate;
            }
            catch (IOException) when (copy < MaxCopies && File.Exists(lockPath))
            {
                // Held by another copy; the system frees it when that process ends, however it ends.
            }
        }
    }
}
