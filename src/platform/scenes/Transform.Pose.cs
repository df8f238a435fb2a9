namespace Vexmarch.Platform;

public sealed partial class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 worldPosition;
    Quaternion worldRotation;
    Vector3 worldScale;

    // A stale transform's descendants are all stale, so a second write costs nothing more.
    bool stale = true;

    /// <summary>
    /// Raised at the first change of the world pose since it was last read. Handlers only take note: they must not read it.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value.Normalized);
    }

    /// <summary>Scales pass down axis by axis and never shear a turned child.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().worldPosition;
        set => LocalPosition = Parent.Exists() ? Parent.PointToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent.Exists() ? Parent.Rotation.Inverted * value : value;
    }

    public Vector3 Scale => Fresh().worldScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local to world space, for row vectors as in System.Numerics.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>The fast path for animation: the rotation must already be of unit length.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        Invalidate();
    }

    public Vector3 PointToWorld(Vector3 point) => Position + worldRotation * (worldScale * point);

    public Vector3 PointToLocal(Vector3 point) => Divide(DirectionToLocal(point - Position), worldScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Moves along the transform's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the transform's own axes by Euler degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Orbits a world point about a world axis.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>A target at the transform's own position leaves the rotation alone.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        if (!target.Approximately(Position)) Rotation = Quaternion.Look(target - Position, up);
    }

    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    void Invalidate()
    {
        if (stale) return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in ChildSpan)
            child.Invalidate();
    }

    Transform Fresh()
    {
        if (stale) Recompute();
        return this;
    }

    void Recompute()
    {
        stale = false;
        if (Parent.Exists())
        {
            worldPosition = Parent.PointToWorld(localPosition);
            worldRotation = Parent.worldRotation * localRotation;
            worldScale = Parent.worldScale * localScale;
        }
        else
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }
    }
}
