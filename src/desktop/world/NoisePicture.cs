namespace Vexmarch.Desktop;

/// <summary>
/// The one tiling noise that clouds, waves, camouflage and weathering are all cut from: broad in red and green, grain in blue.
/// </summary>
static class NoisePicture
{
    const int Size = 256;

    public static Texture Texture { get; } = Texture.Shade(Size, Size, Shade, repeats: true);

    static Colour Shade(Vector2 place) => new(Layers(place, 4, 5, 0.52f, 1), Layers(place, 6, 4, 0.55f, 7), Layers(place, 32, 3, 0.9f, 13));

    static float Layers(Vector2 place, int cells, int count, float falloff, int seed)
    {
        var (sum, weight) = (0f, 1f);
        for (var layer = 0; layer < count; layer++, cells *= 2, weight *= falloff)
            sum += Noise.Tiling(place * cells, cells, seed + layer) * weight;
        return 0.5f + sum * 0.27f;
    }
}
