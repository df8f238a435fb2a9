namespace Vexmarch.Desktop;

/// <summary>The meshes on the graphics card, each with the coarser copies that stand in for it at a distance.</summary>
sealed class MeshLibrary
{
    /// <summary>Each level of detail drops features this many times as large as the one before it.</summary>
    const float LevelRatio = 1.6f;

    const float FinestCell = 0.012f;
    const int CoarsestLevel = 9;

    /// <summary>A mesh with fewer corners costs less than its coarser copies would.</summary>
    const int WorthSimplifying = 450;

    readonly GpuCache<(Mesh Mesh, int Level), GpuMesh> meshes = new(key =>
        new(key.Level == 0 ? key.Mesh : MeshSimplifier.Coarsen(key.Mesh, FinestCell * MathF.Pow(LevelRatio, key.Level - 1))));

    /// <summary>The cheapest copy that keeps every feature larger than the given size in the world.</summary>
    public GpuMesh For(MeshRenderer renderer, float smallestFeature)
    {
        var mesh = renderer.Mesh!;
        if (renderer.IsScenery || mesh.Indices.Length < WorthSimplifying || renderer.Material.Blend != Blend.Opaque) return meshes[(mesh, 0)];

        var scale = Vector3.Abs(renderer.Transform.Scale);
        var cell = smallestFeature / MathF.Max(MathF.Max(scale.X, scale.Y), MathF.Max(scale.Z, Maths.Tiny));
        return meshes[(mesh, cell < FinestCell ? 0 : Math.Min(1 + (int)MathF.Log(cell / FinestCell, LevelRatio), CoarsestLevel))];
    }

    public void EndFrame() => meshes.EndFrame();
}
