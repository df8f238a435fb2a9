namespace Vexmarch.Platform;

/// <summary>A capsule along one of its object's own axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip, both caps included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>One of the three unit vectors.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    internal override Convex Piece(int index)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var across = scale * (Vector3.One - Axis);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfSpine = MathF.Max(Height * Vector3.Dot(scale, Axis) / 2 - radius, 0);
        return Convex.Capsule(Transform.PointToWorld(Centre), Transform.DirectionToWorld(Axis) * halfSpine, radius);
    }
}
