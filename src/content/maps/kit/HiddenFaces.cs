namespace Vexmarch.Content;

/// <summary>Drops the faces of merged scenery that nobody can see: those that things stand on, and those sunk into the ground.</summary>
static class HiddenFaces
{
    /// <summary>A sole lies this close to the ground, in metres.</summary>
    const float SoleHeight = 0.3f;

    /// <summary>
    /// The ground is drawn as flat triangles between samples of its height, so it may lie a little lower than the height says.
    /// </summary>
    const float BuriedDepth = 0.1f;

    public static Mesh Drop(Mesh mesh, Func<Vector2, float> groundHeight)
    {
        bool IsSole(int corner) => mesh.Normals[corner].Y < -0.95f
            && mesh.Positions[corner].Y < groundHeight(mesh.Positions[corner].OnPlan()) + SoleHeight;
        bool IsBuried(Vector3 point) => point.Y < groundHeight(point.OnPlan()) - BuriedDepth;

        var kept = new List<int>(mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            // The middle and the midpoints of the edges catch a face that spans a hollow in the ground.
            var isBuried = IsBuried(a) && IsBuried(b) && IsBuried(c) && IsBuried((a + b + c) / 3)
                && IsBuried((a + b) / 2) && IsBuried((b + c) / 2) && IsBuried((c + a) / 2);
            if (!isBuried && !IsSole(mesh.Indices[i])) kept.AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return new(mesh.Positions, mesh.Normals, mesh.Colours, [.. kept]);
    }
}
