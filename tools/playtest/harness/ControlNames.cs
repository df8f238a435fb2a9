namespace Vexmarch.Playtest;

/// <summary>The buttons that the tool can tell from others only by their object's name.</summary>
public static class ControlNames
{
    public const string LeaveMatch = "LeaveMatch";
    public const string Respawn = "Respawn";

    public static IReadOnlyList<string> Declines { get; } = ["DeclineTrial", "DeclineRefill", "DeclineRating"];
}
