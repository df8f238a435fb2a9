namespace Vexmarch.Platform;

/// <summary>A way from one state to another, taken as soon as everything that it asks for holds.</summary>
/// <param name="From">The state to leave; <see cref="Anywhere"/> leaves any state, the goal included.</param>
/// <param name="To">The state to enter.</param>
/// <param name="Fade">Seconds over which the new state takes over.</param>
public sealed record Transition(string From, string To, float Fade = 0.12f)
{
    public const string Anywhere = "*";

    /// <summary>A trigger that must be latched; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>The fraction of the old state that must have played.</summary>
    public float After { get; init; }

    public Func<Animator, bool>? When { get; init; }
}
