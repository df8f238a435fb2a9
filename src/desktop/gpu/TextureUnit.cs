namespace Vexmarch.Desktop;

/// <summary>Where a texture is bound. Each is read in the shaders through the sampler of the same name with a "u" before it.</summary>
enum TextureUnit
{
    Picture,
    Noise,
    FlatNoise,
    SceneryShadow,
    MoverShadow,
    Halo,

    /// <summary>The scenery's shadow map again, read without blending between its texels, for what is too far off to show the blend.</summary>
    CoarseShadow,
}
