namespace Vexmarch.Content;

/// <summary>The one level at which a map's hollows are flooded, and how that water looks.</summary>
sealed record Waters(float Level, Colour Shallow, Colour Deep)
{
    /// <summary>The depth at which the bed can no longer be seen.</summary>
    public float Murk { get; init; } = 1.2f;

    /// <summary>The depth out to which the shore is fringed with foam.</summary>
    public float Foam { get; init; } = 0.14f;
}
