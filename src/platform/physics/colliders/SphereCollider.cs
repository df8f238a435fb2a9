namespace Vexmarch.Platform;

/// <summary>A sphere, which grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Piece(int index)
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Convex.Sphere(Transform.PointToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
