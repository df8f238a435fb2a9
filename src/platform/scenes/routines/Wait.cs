namespace Vexmarch.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool inRealTime) => (Length, InRealTime) = (seconds, inRealTime);

    public static Wait Frame => default;

    internal bool InRealTime { get; }

    internal float Length { get; }

    /// <summary>Game seconds, which stand still in a pause. At least one frame passes.</summary>
    public static Wait Seconds(float seconds) => new(seconds, inRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true);
}
