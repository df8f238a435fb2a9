namespace Vexmarch.Desktop;

/// <summary>Takes a box in the sun's view to the 0..1 of a shadow map. The scale's w is the width of a texel.</summary>
readonly record struct ShadowWindow(Vector4 Scale, Vector4 Offset)
{
    public static ShadowWindow Over(Bounds box, int texels) => new(new(Vector3.One / box.Size, 1f / texels), new(-box.Min / box.Size, 0));
}
