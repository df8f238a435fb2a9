namespace Vexmarch.Desktop;

/// <summary>The meshes on the graphics card, each with the coarser copies that stand in for it at a distance.</summary>
sealed class MeshLibrary
{
    /// <summary>Each level of detail drops features this many times as large as the one before it.</summary>
    const float LevelRatio = 1.6f;

    const float FinestCell = 0.012f;
    const int MiddleLevel = 7, FarLevel = 9, CoarsestLevel = 11;

    /// <summary>A mesh with fewer corners costs less than its coarser copies would.</summary>
    const int WorthSimplifying = 450;

    readonly GpuCache<(Mesh Mesh, int Level), GpuMesh> meshes = new(key =>
        new(key.Level == 0 ? key.Mesh : MeshSimplifier.Coarsen(key.Mesh, FinestCell * MathF.Pow(LevelRatio, key.Level - 1))));

    /// <summary>The cheapest copy that keeps every feature larger than the given size in the world.</summary>
    public GpuMesh For(MeshRenderer renderer, float smallestFeature)
    {
        var mesh = renderer.Mesh!;
        if (mesh.Indices.Length < WorthSimplifying || mesh.Uvs is not null) return meshes[(mesh, 0)];
        if (renderer.IsScenery) return meshes[(mesh, SceneryLevelFor(smallestFeature))];

        var scale = Vector3.Abs(renderer.Transform.Scale);
        return meshes[(mesh, LevelFor(smallestFeature / MathF.Max(MathF.Max(scale.X, scale.Y), MathF.Max(scale.Z, Maths.Tiny))))];
    }

    public void EndFrame() => meshes.EndFrame();

    public void Clear() => meshes.Clear();

    /// <summary>Below one, scenery keeps finer features than models do. The lowest quality lets a far wall lose its mouldings.</summary>
    static float SceneryCare => Display.Quality == GraphicsQuality.Low ? 1 : 0.55f;

    /// <summary>Scenery comes in large pieces, so it changes seldom and late.</summary>
    static int SceneryLevelFor(float cell) => LevelFor(cell * SceneryCare) switch
    {
        < MiddleLevel => 0,
        < FarLevel => MiddleLevel,
        < CoarsestLevel => FarLevel,
        _ => CoarsestLevel,
    };

    static int LevelFor(float cell) => cell < FinestCell ? 0 : Math.Min(1 + (int)MathF.Log(cell / FinestCell, LevelRatio), CoarsestLevel);
}
