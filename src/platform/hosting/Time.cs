namespace Vexmarch.Platform;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>After a stall the game slows down for a frame rather than jumping.</summary>
    const float LongestFrame = 0.1f;

    static float frameDelta;
    static double physicsClock;

    /// <summary>Game seconds for each real second, from the next frame on; 0 pauses.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The frames a second that a window holds.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Game time of this frame, or of this step inside a physics step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static int Frame { get; private set; }

    public static float Now => (float)Clock;

    public static float RealNow => (float)RealClock;

    /// <summary><see cref="Now"/> without the rounding of a long run.</summary>
    public static double Clock { get; private set; }

    /// <summary><see cref="RealNow"/> without the rounding of a long run.</summary>
    public static double RealClock { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealClock += realSeconds;
        Delta = frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Clock += Delta;
    }

    /// <summary>Claims the next physics step that this frame's game time has paid for.</summary>
    internal static bool TakePhysicsStep()
    {
        var due = Clock - physicsClock >= PhysicsStep;
        if (due) physicsClock += PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }
}
