namespace Vexmarch.Playtest;

/// <summary>Orders for the autopilot to practise with one item.</summary>
/// <param name="Range">It walks until an enemy is in sight and this near, and then stands.</param>
/// <param name="Press">The key to press while it stands there, if any.</param>
public sealed record Drill(float Range, Func<Key?> Press)
{
    /// <summary>It also fires whatever gun is in its hands.</summary>
    public bool Fires { get; init; }

    /// <summary>Something to walk to instead, for as long as it is given. The key is pressed on the way.</summary>
    public Func<Transform?> Errand { get; init; } = () => null;
}
