namespace Vexmarch.Platform;

/// <summary>Closed forms for shapes that are a segment with a radius, spheres and capsules, which make up most of what meets.</summary>
static class Spines
{
    /// <summary>Below this squared length a spine is a point.</summary>
    const float Point = 1e-12f;

    /// <summary>
    /// The squared distance between a segment from -a to a and one from offset - b to offset + b: their closest points are found
    /// on the first segment's line, clamped, then again on the second's.
    /// </summary>
    public static float SquaredDistance(Vector3 a, Vector3 offset, Vector3 b)
    {
        var (first, second, start) = (a * 2, b * 2, b - offset - a);
        var (firstLength, secondLength, along) = (first.LengthSquared(), second.LengthSquared(), Vector3.Dot(second, start));
        float s, t;
        if (firstLength <= Point && secondLength <= Point)
            (s, t) = (0, 0);
        else if (firstLength <= Point)
            (s, t) = (0, Clamp(along / secondLength));
        else
        {
            var across = Vector3.Dot(first, start);
            if (secondLength <= Point)
                (s, t) = (Clamp(-across / firstLength), 0);
            else
            {
                var both = Vector3.Dot(first, second);
                var square = firstLength * secondLength - both * both;
                s = square > 0 ? Clamp((both * along - across * secondLength) / square) : 0;
                t = (both * s + along) / secondLength;
                if (t < 0)
                    (s, t) = (Clamp(-across / firstLength), 0);
                else if (t > 1)
                    (s, t) = (Clamp((both - across) / firstLength), 1);
            }
        }
        return (start + first * s - second * t).LengthSquared();
    }

    static float Clamp(float share) => Math.Clamp(share, 0, 1);
}
