namespace Vexmarch.Game;

/// <summary>Reads the masks of <see cref="Layers"/>, which have one bit for each layer.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this int mask, int layer) => (mask & 1 << layer) != 0;
}
