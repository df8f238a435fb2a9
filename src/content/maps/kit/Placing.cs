/*
 * Makes a pose matrix from position, yaw and scale, and turns such a matrix back into the
 * transform of a scene object.
 */
namespace Vexmarch.Content;

/// <summary>Poses as matrices, which is how a map's plan holds them.</summary>
static class Placing
{
    /// <summary>
    /// Scales and turns about the prop's own origin before moving it; in another order the position
    /// would be scaled or turned too.
    /// </summary>
    public static Matrix4x4 At(Vector3 position, float yaw, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(position);

    public static SceneObject Place(this SceneObject piece, Matrix4x4 placement)
    {
        Matrix4x4.Decompose(placement, out var scale, out var rotation, out var position);
        piece.Transform.SetLocalPose(position, rotation);
        piece.Transform.LocalScale = scale;
        return piece;
    }

    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);
}
