namespace Vexmarch.Platform;

/// <summary>Interpolation and angle arithmetic. Fractions clamp to 0..1, angles are degrees, and nothing gives NaN.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Vectors this short have no direction.</summary>
    public const float Tiny = 1e-5f;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>NaN, as from 0 / 0 on a timer of no length, counts as finished.</summary>
    public static float Clamp01(float value) => value < 0 ? 0 : value < 1 ? value : 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (fromLength, toLength) = (from.Length(), to.Length());
        if (fromLength <= Tiny || toLength <= Tiny) return Lerp(from, to, t);

        var turn = Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn * (from / fromLength) * Lerp(fromLength, toLength, t);
    }

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    /// <summary>A fraction that sets off and arrives gently.</summary>
    public static float Smooth(float t) => SmoothStep(0, 1, t);

    /// <summary>0 up to one value and 1 from the other, with an easy slope between.</summary>
    public static float Ramp(float value, float from, float to) => Smooth(InverseLerp(from, to, value));

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) =>
        length == 0 ? 0 : Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The arccosine in degrees, forgiving an argument that rounding pushed past 1.</summary>
    public static float Acos(float cosine) => MathF.Acos(Clamp(cosine, -1, 1)) * RadiansToDegrees;

    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : Acos(Vector3.Dot(a, b) / lengths);
    }

    public static float Angle(Vector2 a, Vector2 b) => Angle(new Vector3(a, 0), new Vector3(b, 0));

    public static float Angle(Quaternion a, Quaternion b) => a.Approximately(b) ? 0 : 2 * Acos(MathF.Abs(Quaternion.Dot(a, b)));
}
