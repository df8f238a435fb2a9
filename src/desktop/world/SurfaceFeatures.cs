namespace Vexmarch.Desktop;

/// <summary>The switches of surface.glsl. A software renderer pays for both sides of a branch, so each set is its own program.</summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    Lit = 1 << 0,
    Field = 1 << 1,
    Water = 1 << 2,
    Placed = 1 << 3,
    Blended = 1 << 4,
    Textured = 1 << 5,
    Camouflaged = 1 << 6,
    Weathered = 1 << 7,
    Polished = 1 << 8,
    Lamplit = 1 << 9,
    Shadowed = 1 << 10,
    Soft_Shadows = 1 << 11,

    /// <summary>Within reach of the shadows of what moves.</summary>
    Near = 1 << 12,

    /// <summary>Drawn in part, as the camera closes in on it.</summary>
    Faded = 1 << 13,

    /// <summary>Shadowed on both of its sides, so the lift off the surface is worked out for the side that shows.</summary>
    Two_Sided = 1 << 14,

    /// <summary>So far off that a texel of the scenery's shadow map is smaller than a pixel, which no blend between texels would show.</summary>
    Coarse_Shadows = 1 << 15,
}
