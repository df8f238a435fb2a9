namespace Vexmarch.Content;

/// <summary>The strokes that terrain is sculpted and coloured with. A place is a point (x, z) of the plan.</summary>
static class Land
{
    /// <summary>1 within a radius of a centre, falling to 0 over a skirt.</summary>
    public static float Mound(Vector2 place, float x, float z, float radius, float skirt) =>
        Maths.Ramp(Vector2.Distance(place, new(x, z)), radius + skirt, radius);

    /// <summary>A mound and its twin across the origin.</summary>
    public static float Mounds(Vector2 place, float x, float z, float radius, float skirt) =>
        MathF.Max(Mound(place, x, z, radius, skirt), Mound(-place, x, z, radius, skirt));

    /// <summary>Swells in about -1..1 that are the same for both teams.</summary>
    public static float Swell(Vector2 place, float size, int seed) => (Noise.At(place / size, seed) + Noise.At(-place / size, seed)) * 0.7f;

    /// <summary>Patches in about -1..1.</summary>
    public static float Mottle(Vector2 place, float size, int seed) => Noise.Layered(place / size, seed);

    /// <summary>Sharp crests at 1 and valleys near 0.</summary>
    public static float Ridges(Vector2 place, float size, int seed)
    {
        var crest = 1 - MathF.Abs(Noise.At(place / size, seed));
        return crest * crest * (0.72f + 0.34f * Noise.At(place / size * 0.6f, seed + 1))
            + 0.13f * Noise.Layered(place / size * 3.1f, seed + 2);
    }

    /// <summary>Turns a slope into ledges and cliffs.</summary>
    public static float Terraced(float height, float step) =>
        (MathF.Floor(height / step) + Maths.Ramp(Maths.Repeat(height, step), step * 0.3f, step * 0.7f)) * step;

    public static Colour Mix(this Colour colour, Colour other, float share) => Colour.Lerp(colour, other, share);

    public static float DistanceToLine(Vector2 place, ReadOnlySpan<(float X, float Z)> line)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            Vector2 from = new(line[i - 1].X, line[i - 1].Z), along = new Vector2(line[i].X, line[i].Z) - from;
            nearest = MathF.Min(nearest,
                Vector2.Distance(place, from + along * Maths.Clamp01(Vector2.Dot(place - from, along) / along.LengthSquared())));
        }
        return nearest;
    }
}
