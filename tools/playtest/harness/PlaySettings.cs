namespace Vexmarch.Playtest;

/// <summary>How a <see cref="Playthrough"/> runs the game.</summary>
public sealed record PlaySettings
{
    public int Seed { get; init; } = 1;

    public bool Window { get; init; }

    /// <summary>Of the window, in pixels.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    /// <summary>A profile folder to use and keep; without one, a fresh profile that goes with the run.</summary>
    public string? Profile { get; init; }

    public string Culture { get; init; } = "en";

    public string? Server { get; init; }

    /// <summary>Frames keep pace with the wall clock, as they must when others are playing too.</summary>
    public bool RealTime { get; init; }
}
