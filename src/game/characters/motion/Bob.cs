namespace Vexmarch.Game;

/// <summary>The sine wave that hovering things follow.</summary>
static class Bob
{
    /// <summary>Moves the phase on by a frame and gives the wave's value, from -1 to 1.</summary>
    public static float Step(ref float phase, float radiansPerSecond)
    {
        phase += Time.Delta * radiansPerSecond;
        if (phase > MathF.Tau) phase = 0;
        return MathF.Sin(phase);
    }
}
