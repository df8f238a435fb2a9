namespace Vexmarch.Playtest;

/// <summary>
/// What a run did outside play, and the figures that fell short of what its command promises. Either is printed in the report;
/// a shortfall also fails the command.
/// </summary>
public static class Verdict
{
    static readonly List<string> setUp = [];
    static readonly List<string> shortfalls = [];

    public static IReadOnlyList<string> SetUpSteps => setUp;

    public static IReadOnlyList<string> Shortfalls => shortfalls;

    /// <summary>Steps outside play so far, each time it was taken.</summary>
    public static int Taken { get; private set; }

    /// <summary>Records a step that no player could take, such as unlocking a mission or granting crystals.</summary>
    public static void SetUp(string step)
    {
        Taken++;
        if (!setUp.Contains(step)) setUp.Add(step);
    }

    /// <summary>Fails the command, with this reason, unless the figure holds.</summary>
    public static void Require(bool holds, string shortfall)
    {
        if (holds || shortfalls.Contains(shortfall)) return;
        shortfalls.Add(shortfall);
        Scenario.Say($"SHORT {shortfall}");
    }
}
