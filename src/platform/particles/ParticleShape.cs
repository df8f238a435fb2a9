namespace Vexmarch.Platform;

/// <summary>Where particles are born and which way they leave, in the emitter's own axes.</summary>
public enum ParticleShape
{
    /// <summary>Forward, within the emitter's angle, from a disc of its radius.</summary>
    Cone,

    /// <summary>Outward in every direction, from inside its radius.</summary>
    Sphere,

    /// <summary>As a sphere, but never downward in the world, whichever way the emitter is turned.</summary>
    Dome,

    /// <summary>Outward from the rim of a circle round the up axis, climbing at the emitter's angle.</summary>
    Circle,

    /// <summary>Forward, within the emitter's angle, from anywhere inside its box.</summary>
    Box,
}
