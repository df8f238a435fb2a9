/*
 * Samples colour and opacity from separate key lists at one time, so an alpha inside a colour key
 * has no effect on the result.
 */
namespace Vexmarch.Platform;

/// <summary>Colour and opacity along 0..1, each by its own keys in rising order. The keys may be rewritten in place.</summary>
public sealed class Gradient((float Time, Colour Colour)[] colourKeys, (float Time, float Alpha)[] alphaKeys)
{
    public Gradient(Colour start, Colour end) : this([(0, start), (1, end)], [(0, start.A), (1, end.A)])
    {
    }

    public (float Time, Colour Colour)[] ColourKeys => colourKeys;
    public (float Time, float Alpha)[] AlphaKeys => alphaKeys;

    public Colour Evaluate(float time)
    {
        var (from, to, share) = Between(colourKeys, time);
        var (fromAlpha, toAlpha, alphaShare) = Between(alphaKeys, time);
        var colour = Colour.Lerp(from, to, share);
        return new Colour(colour.R, colour.G, colour.B, Maths.Lerp(fromAlpha, toAlpha, alphaShare));
    }

    /// <summary>
    /// Outside the keys it holds the value of the nearest end; an empty array throws.
    /// </summary>
    static (T From, T To, float Share) Between<T>((float Time, T Value)[] keys, float time)
    {
        if (time <= keys[0].Time) return (keys[0].Value, keys[0].Value, 0);
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            // A time of 0.3 between keys at 0.2 and 0.6 gives a share of 0.25. The time is below
            // this key and not below the previous one, so the divisor is above zero.
            return (keys[i - 1].Value, keys[i].Value, (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
        }
        return (keys[^1].Value, keys[^1].Value, 0);
    }
}
