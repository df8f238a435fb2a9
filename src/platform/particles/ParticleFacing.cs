namespace Vexmarch.Platform;

/// <summary>The plane that a particle is drawn in.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>Across the emitter's forward axis, like a mark on a wall.</summary>
    Emitter,
}
