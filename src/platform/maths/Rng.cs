namespace Vexmarch.Platform;

/// <summary>The run's random source. One seed repeats an offline run, so nothing that depends on the window may draw from it.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>In 0..1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideCircle => new Vector2(1, 0).Rotated(Value * MathF.Tau) * MathF.Sqrt(Value);

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new(new Vector2(MathF.Sqrt(1 - z * z), 0).Rotated(Value * MathF.Tau), z);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never gives the second bound, unless the two are equal.</summary>
    public static int Range(int min, int max) => max >= min ? source.Next(min, max) : source.Next(max, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int? seed) => source = seed is { } value ? new(value) : new();

    static Vector2 Rotated(this Vector2 vector, float radians) => Vector2.Transform(vector, Matrix3x2.CreateRotation(radians));
}
