namespace Vexmarch.Platform;

/// <summary>The colours of a place's sky and air.</summary>
public sealed record Climate
{
    public Colour Zenith { get; init; } = new(0.2f, 0.42f, 0.78f);

    /// <summary>The sky at eye level, and the fog that distant things fade into.</summary>
    public Colour Horizon { get; init; } = new(0.74f, 0.82f, 0.9f);

    /// <summary>Light on faces that look up, shadowed or not.</summary>
    public Colour SkyLight { get; init; } = new(0.55f, 0.63f, 0.78f);

    /// <summary>Light that the ground throws back on faces that look down.</summary>
    public Colour GroundLight { get; init; } = new(0.45f, 0.4f, 0.36f);

    public Colour Cloud { get; init; } = Colour.White;

    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>Brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>
    /// The way to the giant planet that this world circles; its length is the sine of its apparent radius. Zero hides it.
    /// </summary>
    public Vector3 Planet { get; init; }

    /// <summary>The distance at which fog at ground level hides half of a thing.</summary>
    public float FogDistance { get; init; } = 260;

    /// <summary>The height over which the fog thins to half.</summary>
    public float FogHeight { get; init; } = 45;
}
