namespace Vexmarch.Playtest;

/// <summary>
/// Tells healing from regeneration in the health of one body as it is seen, perhaps late and in bursts from another client. Health
/// has been healed once it has risen, over a few seconds, by more than regeneration alone gives back in that time.
/// </summary>
public sealed class HealthWatch
{
    /// <summary>Seconds over which a rise is judged: enough for a heal that comes in drops, too few for wounds to hide it often.</summary>
    const float Window = 3;

    /// <summary>Ticks of regeneration beyond those that the time explains, for states that arrive late or bunched.</summary>
    const int SpareTicks = 2;

    readonly Queue<(float Time, float Health)> seen = new();
    object? body;

    public bool Healed { get; private set; }

    /// <summary>A new body, such as one that has respawned, starts afresh.</summary>
    public void Look(object body, float time, float health, float regenerationTick, float regenerationCooldown)
    {
        if (!ReferenceEquals(body, this.body))
        {
            this.body = body;
            seen.Clear();
        }
        while (seen.TryPeek(out var oldest) && time - oldest.Time > Window)
            seen.Dequeue();
        seen.Enqueue((time, health));

        var lowest = seen.MinBy(sample => sample.Health);
        var ticks = MathF.Floor((time - lowest.Time) / MathF.Max(regenerationCooldown, Host.FrameTime)) + SpareTicks;
        Healed |= health - lowest.Health > ticks * regenerationTick + 1;
    }
}
