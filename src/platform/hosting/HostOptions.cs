namespace Vexmarch.Platform;

/// <summary>What a run takes from the world outside the game.</summary>
public sealed record HostOptions
{
    /// <summary>Repeats an offline run; none draws a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>Where preferences and settings live; none keeps them in memory.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>The name of the player's culture, which gives the language.</summary>
    public string Culture { get; init; } = "en";

    /// <summary>A room server that stands in for every region.</summary>
    public string? ServerAddress { get; init; }
}
