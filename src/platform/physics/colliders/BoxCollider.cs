/*
 * Describes one oriented box, built afresh from the transform at each request; a change of centre
 * or size marks a running collider for refiling.
 */
namespace Vexmarch.Platform;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Piece(int index) =>
        Convex.Box(Transform.PointToWorld(Centre), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2);
}
