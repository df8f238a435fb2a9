namespace Vexmarch.Playtest;

/// <summary>The faults of every run of this process. Each different one is printed once.</summary>
public static class Faults
{
    static readonly HashSet<string> printed = [];

    public static int Count { get; private set; }

    /// <summary>Counts the current run's faults from now on.</summary>
    public static void Listen() => Log.Written += static (level, message) =>
    {
        if (level == LogLevel.Fault) Add(message);
    };

    public static void Add(string fault)
    {
        Count++;
        if (printed.Add(fault)) Scenario.Say($"FAULT {fault}");
    }

    /// <summary>A NaN throws nothing; it makes a thing vanish and spreads to whatever looks at it.</summary>
    public static void CheckTransforms(ReadOnlySpan<Transform> level)
    {
        foreach (var transform in level)
        {
            if (!transform.SceneObject.Active) continue;

            if (transform.LocalPosition.IsAllFinite && transform.LocalScale.IsAllFinite && float.IsFinite(transform.LocalRotation.Length()))
                CheckTransforms(transform.ChildSpan);
            else
                Log.Fault($"{transform} has a pose that is not finite.");
        }
    }
}
