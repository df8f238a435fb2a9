using System.Numerics;

namespace Vexmarch.Rooms;

/// <summary>
/// The grids on which streamed positions, angles and rotations travel. They are fine enough that no player sees them, and coarse
/// enough to halve the stream. Every pattern of bits decodes to a finite value, so a reader has nothing to refuse.
/// </summary>
public static class Compact
{
    /// <summary>Steps to the unit: 4 mm, and two bytes for each axis within 32 units of the origin.</summary>
    public const float PositionSteps = 256;

    /// <summary>Steps to the full turn, about a two-hundredth of a degree.</summary>
    public const float AngleSteps = 65536;

    /// <summary>The largest of a unit quaternion's components is implied, and the other three never exceed this.</summary>
    const float SmallestThreeLimit = 0.70710678f;

    const int ComponentBits = 10;
    const int ComponentSteps = (1 << ComponentBits) - 1;
    const float MaxSteps = 1 << 30;

    public static int ToSteps(float coordinate) =>
        float.IsFinite(coordinate) ? (int)Math.Clamp(MathF.Round(coordinate * PositionSteps), -MaxSteps, MaxSteps) : 0;

    public static float FromSteps(int steps) => steps / PositionSteps;

    public static ushort ToTurn(float degrees)
    {
        if (!float.IsFinite(degrees)) return 0;

        var turns = degrees / 360 - MathF.Floor(degrees / 360);
        return (ushort)((int)MathF.Round(turns * AngleSteps) % (int)AngleSteps);
    }

    /// <summary>Degrees from 0 to 360, as rotations read back.</summary>
    public static float FromTurn(ushort turn) => turn * 360 / AngleSteps;

    /// <summary>The index of the largest component in the top two bits, then the other three in ten bits each.</summary>
    public static uint Pack(Quaternion rotation)
    {
        var length = rotation.Length();
        var unit = float.IsFinite(length) && length > 1e-6f ? rotation * (1 / length) : Quaternion.Identity;
        Span<float> parts = [unit.X, unit.Y, unit.Z, unit.W];
        var largest = 0;
        for (var i = 1; i < parts.Length; i++)
        {
            if (MathF.Abs(parts[i]) > MathF.Abs(parts[largest])) largest = i;
        }

        // A rotation and its negation are the same, so the implied component can always be positive.
        var sign = parts[largest] < 0 ? -1 : 1;
        var packed = (uint)largest;
        for (var i = 0; i < parts.Length; i++)
        {
            if (i == largest) continue;

            var fraction = (sign * parts[i] / SmallestThreeLimit + 1) / 2;
            packed = (packed << ComponentBits) | (uint)Math.Clamp((int)MathF.Round(fraction * ComponentSteps), 0, ComponentSteps);
        }
        return packed;
    }

    public static Quaternion Unpack(uint packed)
    {
        var largest = (int)(packed >> (3 * ComponentBits));
        Span<float> parts = stackalloc float[4];
        var sum = 0f;
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            if (i == largest) continue;

            parts[i] = ((packed & ComponentSteps) / (float)ComponentSteps * 2 - 1) * SmallestThreeLimit;
            sum += parts[i] * parts[i];
            packed >>= ComponentBits;
        }
        parts[largest] = MathF.Sqrt(MathF.Max(0, 1 - sum));
        return Quaternion.Normalize(new Quaternion(parts[0], parts[1], parts[2], parts[3]));
    }
}
