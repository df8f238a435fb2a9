/*
 * Names the world's axes and gives vectors clamping, projection and tolerant comparison. Clamping
 * and projecting go through Normalized, which yields zero instead of dividing by a tiny length, so
 * a zero vector or direction produces no NaN.
 */
namespace Vexmarch.Platform;

/// <summary>Directions of the left-handed world, and vector operations that are safe on zero.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Maths.Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector with no height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool IsNearZero => vector.Approximately(Vector3.Zero);

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < Maths.Tiny * Maths.Tiny;

        // Comparing squares spares a vector within max the root. With max 2, (3, 4, 0) has 25 > 4
        // and becomes (1.2, 1.6, 0).
        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnto(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        // A zero normal projects to zero and leaves the vector whole. With normal (0, 2, 0), (3,
        // 4, 0) loses (0, 4, 0) and leaves (3, 0, 0).
        public Vector3 ProjectOntoPlane(Vector3 normal) => vector - vector.ProjectOnto(normal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Maths.Tiny ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
