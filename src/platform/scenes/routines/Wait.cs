namespace Vexmarch.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0) => (Kind, Length) = (kind, seconds);

    internal enum WaitKind
    {
        GameTime,
        RealTime,
        EndOfFrame,
    }

    public static Wait Frame => default;

    /// <summary>After this frame's late calls, or the next frame's if the routine has already resumed in this one.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    /// <summary>Game seconds, which stand still in a pause. At least one frame passes.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}
