namespace Vexmarch.Content;

/// <summary>How a gun's damage weakens with distance.</summary>
public enum FallOff
{
    /// <summary>Full damage, as far as the projectile's own range.</summary>
    None,

    /// <summary>Down to a fifth.</summary>
    Steep,

    /// <summary>Down to two fifths.</summary>
    Gentle,
}
