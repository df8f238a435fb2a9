namespace Vexmarch.Platform;

/// <summary>Loose triangles for scenery that stands still. Rays hit a triangle from the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshCollider(Vector3[] positions, int[] indices) : Collider
{
    private protected override int PieceCount => indices.Length / 3;

    internal override Convex Piece(int index) => Convex.Triangle(Corner(index * 3), Corner(index * 3 + 1), Corner(index * 3 + 2));

    Vector3 Corner(int index) => Transform.PointToWorld(positions[indices[index]]);
}
