namespace Vexmarch.Platform;

/// <summary>The colours that a particle passes through as it ages. Immutable, so emitters share one.</summary>
public sealed class ParticleGradient
{
    readonly (float Age, Colour Colour)[] keys;

    /// <summary>Keys in order of age, from 0 at birth to 1 at death.</summary>
    public ParticleGradient(params (float Age, Colour Colour)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>White throughout, fading over the second half.</summary>
    public static ParticleGradient FadeOut { get; } = new((0.5f, new Colour(1, 1, 1, 1)), (1, new Colour(1, 1, 1, 0)));

    public Colour At(float age)
    {
        if (age <= keys[0].Age) return keys[0].Colour;
        for (var i = 1; i < keys.Length; i++)
        {
            if (age >= keys[i].Age) continue;
            var from = keys[i - 1];
            return Colour.Lerp(from.Colour, keys[i].Colour, (age - from.Age) / (keys[i].Age - from.Age));
        }
        return keys[^1].Colour;
    }
}
