namespace Vexmarch.Content;

/// <summary>Smooth noise for painted landscapes. The same place always gives the same value.</summary>
static class Relief
{
    /// <summary>From 0 to 1, with no relation between neighbours.</summary>
    public static float Scatter(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>From 0 to 1, with hills about one unit apart and finer ones on top.</summary>
    public static float Hills(Vector2 at) => 0.55f * Swell(at) + 0.3f * Swell(at * 2.1f + new Vector2(17)) + 0.15f * Swell(at * 4.7f);

    static float Swell(Vector2 at)
    {
        var (x, y) = (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y));
        var near = Maths.SmoothStep(Scatter(x, y), Scatter(x + 1, y), at.X - x);
        var far = Maths.SmoothStep(Scatter(x, y + 1), Scatter(x + 1, y + 1), at.X - x);
        return Maths.SmoothStep(near, far, at.Y - y);
    }
}
