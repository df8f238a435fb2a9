namespace Vexmarch.Platform;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    /// <summary>Sun, sky and lamps; vertex alpha is a <see cref="Finish"/>.</summary>
    Lit,

    /// <summary>Vertex colour times texture times the material's colour, alpha included.</summary>
    Unlit,

    /// <summary>An energy skin in the material's colour: clear face on, bright at the rim. Shields, cloaks and holograms.</summary>
    Field,

    /// <summary>Rippling, and reflecting the sky and the sun.</summary>
    Water,
}
