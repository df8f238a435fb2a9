namespace Vexmarch.Platform;

/// <summary>The particles' own random source: drawing from the game's would let what is on screen change how a match goes.</summary>
static class ParticleRandom
{
    static uint state = 0x9E3779B9;

    /// <summary>From 0 up to 1.</summary>
    public static float Fraction()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Signed() => Fraction() * 2 - 1;

    public static float In(FloatRange range) => range.At(Fraction());

    public static Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    /// <summary>A direction within so many degrees of +z, even over the cap of the sphere.</summary>
    public static Vector3 InCone(float degrees)
    {
        var z = 1 - Fraction() * (1 - MathF.Cos(float.DegreesToRadians(degrees)));
        return new Vector3(OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }
}
