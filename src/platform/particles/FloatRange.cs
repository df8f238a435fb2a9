namespace Vexmarch.Platform;

/// <summary>A value that each particle draws for itself between two bounds. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}
