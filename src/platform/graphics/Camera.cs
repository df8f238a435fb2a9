namespace Vexmarch.Platform;

/// <summary>The eye: it looks along its object's forward axis and fills the display.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.15f;
    public float FarPlane { get; set; } = 1200;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Display.Aspect, NearPlane, FarPlane);

    public Frustum Frustum => new(View * Projection);

    /// <summary>How far the corners of the near plane are from the eye: anything closer may be cut open by it.</summary>
    public float NearReach => NearPlane * new Vector3(Spread, 1).Length();

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    Vector2 Spread => new Vector2(Display.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        if (MathF.Abs(local.Z) < 1e-5f) return Vector3.Zero;
        return new Vector3(new Vector2(local.X, local.Y) / (Spread * local.Z * 2) + new Vector2(0.5f), local.Z);
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Main, this)) Main = null;
    }
}
