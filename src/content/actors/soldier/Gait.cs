namespace Vexmarch.Content;

/// <summary>
/// A way of stepping. A planted foot moves back exactly as fast as the ground does, so a clip paced by its stride cannot slide.
/// </summary>
/// <param name="Stride">The ground that one cycle covers.</param>
/// <param name="Duty">The share of the cycle that a foot is planted; below a half it is a run.</param>
/// <param name="Lift">How high the foot swings.</param>
readonly record struct Gait(float Stride, float Duty, float Lift)
{
    /// <summary>How much of the ground's speed a foot carries into its swing and meets the ground with.</summary>
    const float FollowThrough = 0.45f;

    /// <summary>Both footfalls of a biped, just after each landing.</summary>
    public static ClipEvent[] Footfalls => [new(0.03f, "Step"), new(0.53f, "Step")];

    /// <summary>A foot that lands at phase 0: how far it is ahead of the middle of its stance, and how high.</summary>
    public (float Ahead, float Height) Foot(float phase)
    {
        var reach = Stride * Duty / 2;
        var swing = Swing(phase);
        if (swing <= 0) return (reach - Stride * Maths.Repeat(phase, 1), 0);

        var drag = Stride * (1 - Duty) * FollowThrough * swing * (1 - swing) * (1 - 2 * swing);
        return (Maths.SmoothStep(-reach, reach, swing) - drag, Lift * MathF.Sin(MathF.PI * MathF.Pow(swing, 0.72f)));
    }

    /// <summary>How far through its swing a foot is; from -1 up to 0 while it is planted.</summary>
    public float Swing(float phase)
    {
        var past = Maths.Repeat(phase, 1) - Duty;
        return past / (past < 0 ? Duty : 1 - Duty);
    }
}
