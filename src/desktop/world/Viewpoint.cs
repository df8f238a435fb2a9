namespace Vexmarch.Desktop;

/// <summary>The camera, worked out once for a frame.</summary>
readonly struct Viewpoint(Camera camera)
{
    public readonly Matrix4x4 ViewProjection = camera.View * camera.Projection;
    public readonly Frustum Frustum = camera.Frustum;
    public readonly Vector3 Eye = camera.Transform.Position;
    public readonly Vector3 Right = camera.Transform.Right;
    public readonly Vector3 Up = camera.Transform.Up;

    /// <summary>The width that one pixel covers at a distance of 1.</summary>
    public readonly float PixelSize = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / Display.Size.Y;
}
