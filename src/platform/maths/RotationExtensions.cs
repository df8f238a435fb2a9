namespace Vexmarch.Platform;

/// <summary>Rotations in degrees. Positive yaw turns +z towards +x, positive pitch looks down, and in a * b, b applies first.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Applies roll (z), then pitch (x), then yaw (y).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.IsNearZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation that points +z along a direction; the identity for no direction.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f) return new Quaternion(Vector3.Cross(a, b), 1 + cosine).Normalized;

            return Quaternion.About(MathF.Abs(a.Y) < 0.9f ? Vector3.Up.ProjectOntoPlane(a) : Vector3.Right.ProjectOntoPlane(a), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The unit rotation; the identity for four zeroes.</summary>
        public Quaternion Normalized => rotation.Length() is var length and > Maths.Tiny ? rotation * (1 / length) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll share an axis, and yaw takes it all.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0f);
                return new(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        public bool Approximately(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > 0.999999f;
    }

    static float WrappedDegrees(float radians)
    {
        // Rounding noise just below zero must read as 0, not as a full turn.
        const float Noise = 1e-3f;
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -Noise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
