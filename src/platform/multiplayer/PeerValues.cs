namespace Vexmarch.Platform;

/// <summary>
/// Judges the numbers that other clients send before they become a pose, a speed or a health. The wire lets through only finite
/// numbers; these bounds keep out those that would overflow once they are moved, turned or multiplied.
/// </summary>
public static class PeerValues
{
    /// <summary>Units from the origin; a hundred times the largest map.</summary>
    public const float MaxCoordinate = 100_000;

    /// <summary>Healths, speeds, angles, damages and times.</summary>
    public const float MaxMagnitude = 10_000_000;

    static bool hasWarned;

    /// <summary>Values dropped so far. Only the first is logged.</summary>
    public static int Dropped { get; private set; }

    public static bool IsPlace(Vector3 position) =>
        float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z)
        && MathF.Abs(position.X) <= MaxCoordinate && MathF.Abs(position.Y) <= MaxCoordinate && MathF.Abs(position.Z) <= MaxCoordinate;

    /// <summary>What a client writes is of unit length, give or take its rounding.</summary>
    public static bool IsTurn(Quaternion rotation) => rotation.LengthSquared() is >= 0.25f and <= 4;

    public static bool IsAmount(float value) => float.IsFinite(value) && MathF.Abs(value) <= MaxMagnitude;

    /// <summary>Counts a value that was dropped, and logs the first.</summary>
    public static void Drop(string what)
    {
        Dropped++;
        if (hasWarned) return;

        hasWarned = true;
        Log.Warning($"Dropped {what} from another client; later ones are only counted.");
    }
}
