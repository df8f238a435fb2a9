namespace Vexmarch.Playtest;

/// <summary>One run of the whole game from its start scene, with a clock in the tool's hands.</summary>
public sealed partial class Playthrough : IDisposable
{
    const int FramesBetweenChecks = 30;

    readonly DirectoryInfo? freshProfile;
    readonly FramePacer? pacer;

    public Playthrough(PlaySettings settings)
    {
        freshProfile = settings.Profile is null ? Directory.CreateTempSubdirectory("vexmarch-") : null;
        Window = settings.Window ? new(settings.WindowSize.Width, settings.WindowSize.Height) : null;
        pacer = settings.RealTime ? new() : null;
        Host = GameContent.Launch(new()
        {
            Seed = settings.Seed,
            ProfileFolder = settings.Profile ?? freshProfile!.FullName,
            Culture = settings.Culture,
            ServerAddress = settings.Server,
        });
        Faults.Listen();
        Component.Created += static component => CreatedTypes.Add(component.GetType());
        Coverage.Listen();
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>The kinds of component that any run of this process has put into play.</summary>
    public static HashSet<Type> CreatedTypes { get; } = [];

    public Host Host { get; }

    public GameWindow? Window { get; }

    /// <summary>Off, a window is drawn only for pictures, which under software rendering is many times faster.</summary>
    public bool ShowsEveryFrame { get; set; } = true;

    public void Step()
    {
        Coverage.BeforeFrame();
        Host.Step(pacer?.NextFrame() ?? Host.FrameTime);
        if (Time.Frame % FramesBetweenChecks == 0) Faults.CheckTransforms(Scenes.Roots);
        Coverage.AfterFrame();
        if (Window is not null && ShowsEveryFrame)
        {
            Window.IgnoreDevices();
            Window.Show();
        }
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => TryUntil(() => false, seconds);

    /// <summary>Steps until the condition holds, for at most that many real seconds of the game's clock.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        // A stall on a busy machine is not the game's fault, and uses up little of the time.
        const float LongestCountedFrame = 0.05f;
        for (var waited = 0.0; !condition(); waited += MathF.Min(Time.RealDelta, LongestCountedFrame))
        {
            if (waited >= seconds) return false;
            Step();
        }
        return true;
    }

    /// <exception cref="PlaytestException">What was waited for did not come.</exception>
    public void Until(Func<bool> condition, string what, float seconds = 15)
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestException($"waited {seconds} s for {what} in \"{Scenes.ActiveName}\" on {Showing}.");
    }

    public void SavePicture(string path) => (Window ?? throw new PlaytestException("pictures need a window.")).SavePicture(path);

    public void Dispose()
    {
        Host.Dispose();
        Window?.Dispose();
        freshProfile?.Delete(recursive: true);
    }
}
