namespace Vexmarch.Platform;

/// <summary>One state of a layer. Without a motion it lets the layers below show through.</summary>
public sealed record AnimationState(string Name, Motion? Motion = null)
{
    /// <summary>A parameter that multiplies the playback speed.</summary>
    public string? SpeedBy { get; init; }

    /// <summary>A parameter holding the ground speed: the cycle then turns once for each stride covered, so feet do not slide.</summary>
    public string? PacedBy { get; init; }

    public StateBehaviour[] Behaviours { get; init; } = [];
}
