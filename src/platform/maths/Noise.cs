namespace Vexmarch.Platform;

/// <summary>Smooth randomness that depends on a place and a seed alone, so that every machine shapes the same hills.</summary>
public static class Noise
{
    /// <summary>In -1..1, with about one swell for each unit.</summary>
    public static float At(Vector2 place, int seed = 0) => Tiling(place, 1 << 20, seed);

    /// <summary>Swells with ever finer ripples on them, in about -1..1.</summary>
    public static float Layered(Vector2 place, int seed = 0) =>
        At(place, seed) * 0.62f + At(place * 2.13f, seed + 1) * 0.3f + At(place * 4.37f, seed + 2) * 0.14f;

    /// <summary>As <see cref="At"/>, repeating after that many units.</summary>
    public static float Tiling(Vector2 place, int period, int seed)
    {
        var (x, y) = (Maths.FloorToInt(place.X), Maths.FloorToInt(place.Y));
        var inside = place - new Vector2(x, y);
        float Slope(int right, int up)
        {
            var hash = Hash(((x + right) % period + period) % period, ((y + up) % period + period) % period, seed);
            return Vector2.Dot(new Vector2(hash & 0xffff, hash >> 16) / 0x8000 - Vector2.One, inside - new Vector2(right, up));
        }
        var ease = inside * inside * (new Vector2(3) - 2 * inside);
        return 1.7f * float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), ease.X), float.Lerp(Slope(0, 1), Slope(1, 1), ease.X), ease.Y);
    }

    /// <summary>In 0..1, unrelated from one whole-numbered place to the next.</summary>
    public static float Speckle(int x, int y, int seed = 0) => Hash(x, y, seed) / (float)uint.MaxValue;

    static uint Hash(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }
}
