namespace Vexmarch.Platform;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    [ThreadStatic]
    static Vector3[]? placed;

    public Mesh? Mesh { get; set; }

    /// <summary>A promise that it never moves and that its mesh is modelled in world space, so its shadow is drawn only once.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Beyond this distance from the camera it is not drawn; for clutter.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Around(Transform.Position, Vector3.Zero);

    /// <summary>
    /// How far a point is from the nearest of its triangles, where they are drawn now. Farther than the limit it gives the limit,
    /// which spares the triangles of all that is out of reach.
    /// </summary>
    public float DistanceTo(Vector3 point, float limit)
    {
        if (Mesh is not { } mesh || Bounds.DistanceTo(point) >= limit) return limit;

        var corners = mesh.Positions.Length;
        if (placed is null || placed.Length < corners) placed = new Vector3[Math.Max(corners, 2 * (placed?.Length ?? 0))];
        Place(mesh, placed.AsSpan(0, corners));

        var (indices, nearest) = (mesh.Indices, limit * limit);
        var found = false;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
            var squared = Vector3.DistanceSquared(point, Triangle.ClosestPoint(point, a, b, c));
            if (squared < nearest) (nearest, found) = (squared, true);
        }
        return found ? MathF.Sqrt(nearest) : limit;
    }

    /// <summary>Where each vertex of the mesh is drawn in the world.</summary>
    protected virtual void Place(Mesh mesh, Span<Vector3> world)
    {
        var matrix = Transform.Matrix;
        for (var i = 0; i < world.Length; i++)
            world[i] = Vector3.Transform(mesh.Positions[i], matrix);
    }
}
