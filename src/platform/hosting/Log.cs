namespace Vexmarch.Platform;

/// <summary>The debug log. It prints nothing by itself; programs and tests listen to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>A fault in a per-frame call repeats sixty times a second; the first few tell the story.</summary>
    const int FaultsKept = 100;

    static readonly List<string> faults = [];

    public static event Action<LogLevel, string>? Written;

    /// <summary>The first faults of this run.</summary>
    public static IReadOnlyList<string> Faults => faults;

    public static int FaultCount { get; private set; }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Records a defect that the frame survives.</summary>
    public static void Fault(string message)
    {
        if (++FaultCount <= FaultsKept) faults.Add(message);
        Written?.Invoke(LogLevel.Fault, message);
    }

    public static void Fault(Exception exception, object? source) => Fault($"{source}: {exception}");
}
