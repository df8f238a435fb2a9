using System.Globalization;

namespace Vexmarch.Platform;

/// <summary>
/// One run of the game, stepped by hand. A window and a test drive it in the same way, frame for frame.
/// A process holds one run at a time: a new host ends the last one and starts from fresh statics.
/// </summary>
public sealed class Host : IDisposable
{
    /// <summary>Real seconds in a frame at the target rate.</summary>
    public const float FrameTime = 1f / 60;

    static Host? current;

    public Host(HostOptions? options = null)
    {
        current?.Dispose();
        RunState.Restore();
        current = this;
        Options = options ?? new();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Rng.Seed(Options.Seed);
        Profile.Open(Options.ProfileFolder);
        Scenes.Built += RoomClient.OnSceneBuilt;
    }

    public static HostOptions Options { get; private set; } = new();

    /// <summary>The game has asked whoever steps it to stop.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells the game that frames are about to stop, or have begun again.</summary>
    public static void Suspend(bool paused) => Scenes.NotifyAll<IPauseListener>(listener => listener.OnApplicationPause(paused));

    /// <summary>Runs one frame. The order of these lines is a promise that the game relies on.</summary>
    public void Step(float realSeconds = FrameTime)
    {
        Time.Advance(realSeconds);
        RoomClient.Receive();
        Input.BeginFrame();
        Pointer.Route();
        while (Time.TakePhysicsStep())
        {
            FrameLoop.RunPhysicsStepCalls();
            Physics.Step();
        }
        FrameLoop.RunStarts();
        FrameLoop.RunFrameCalls();
        Routines.Resume();
        TimerScheduler.Step();
        RemoteSettings.Step();
        Navigation.Step();
        Animator.StepAll();
        FrameLoop.RunLateCalls();
        ParticleEmitter.StepLingering();
        Visibility.Step();
        Audio.Output?.Step();
        Destruction.Flush();
        Scenes.AdvanceLoad();
        Profile.EndFrame();
        RoomClient.Send();
    }

    /// <summary>Steps whole frames until that much real time has passed.</summary>
    public void Run(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds, and tells whether it did within that much real time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameTime); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void Dispose()
    {
        if (current != this) return;

        current = null;
        Scenes.NotifyAll<IQuitListener>(static listener => listener.OnQuit());
        RoomClient.Shutdown();
        Profile.Close();
    }
}
