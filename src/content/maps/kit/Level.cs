namespace Vexmarch.Content;

/// <summary>A map worked out into meshes, a ground picture and a walkable surface, which every load of it shares.</summary>
sealed class Level
{
    const float ClutterDistance = 48;

    static readonly Material Weathered = new() { Weathering = 0.55f };
    static readonly Material Rough = new() { Weathering = 0.9f };

    readonly Terrain terrain;
    readonly Lazy<Piece[]> scenery;
    readonly Lazy<Texture> groundPicture;
    readonly Lazy<WalkableSurface> surface;

    public Level(Map map)
    {
        Plan = new(map);
        map.Furnish(Plan);
        terrain = new(map);
        Solids = [terrain.Solid, .. Plan.Solids];
        groundPicture = new(() => GroundPicture.Of(Plan));
        scenery = new(() => [.. Ground(), .. Merged(Plan.Props, isClutter: false), .. Merged(Plan.Clutter, isClutter: true)]);
        surface = new(() => WalkableSurface.Bake(
            [.. Solids.SelectMany(solid => solid.Corners)], [Plan.Points.First(point => point.Tag == "").Position], map.HalfSize));
    }

    public Map Map => Plan.Map;
    public MapPlan Plan { get; }
    public IReadOnlyList<Solid> Solids { get; }
    public IReadOnlyList<Piece> Scenery => scenery.Value;
    public WalkableSurface Surface => surface.Value;

    public IReadOnlyList<Piece> ClearWater => field ??= Water(new() { Shading = Shading.Water, Blend = Blend.Alpha }, clear: true);
    public IReadOnlyList<Piece> PlainWater => field ??= Water(Material.Default, clear: false);

    public void Bake() => Parallel.Invoke(() => _ = Scenery, () => _ = Surface);

    IEnumerable<Piece> Merged(List<(Prop Prop, Matrix4x4 Placement)> props, bool isClutter) =>
        from chunk in props.GroupBy(placed => Chunk.Of(placed.Placement.Translation)).AsParallel().AsOrdered()
        let mesh = WithoutSoles(Mesh.Combine([.. chunk.Select(placed => (placed.Prop.Mesh, placed.Placement))]))
        select isClutter
            ? new Piece(mesh, Weathered, CastsShadows: false, ClutterDistance)
            : new Piece(mesh, chunk.Key.IsNear ? Weathered : Material.Default, chunk.Key.IsNear);

    /// <summary>Nobody sees the faces that things stand on.</summary>
    Mesh WithoutSoles(Mesh mesh)
    {
        bool IsSole(int corner) => mesh.Normals[corner].Y < -0.95f
            && mesh.Positions[corner].Y < Map.Height(mesh.Positions[corner].OnPlan()) + 0.3f;
        var kept = new List<int>(mesh.Indices.Length);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            if (!IsSole(mesh.Indices[i])) kept.AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return new(mesh.Positions, mesh.Normals, mesh.Colours, [.. kept]);
    }

    IEnumerable<Piece> Ground()
    {
        var painted = new Material { Texture = groundPicture.Value, Weathering = 0.6f };
        var banded = new Material { Texture = Texture.Shade(1, 256, at => Bed(at.Y), repeats: true), Weathering = 0.5f };
        return terrain.Painted().Select(mesh => new Piece(mesh, painted, false))
            .Concat(terrain.Bare().Select(land => new Piece(land.Mesh, land.IsNear ? Rough : Material.Default, land.IsNear)))
            .Concat(terrain.Banded().Select(cliff => new Piece(cliff.Mesh, banded, cliff.IsNear)));
    }

    Colour Bed(float level)
    {
        const int Beds = 13;
        var bed = Maths.FloorToInt(level * Beds + 0.7f * MathF.Sin(level * MathF.Tau * 3));
        return Map.Bedrock![bed % Map.Bedrock.Length].Shade(0.95f + 0.1f * Noise.Speckle(bed, 0));
    }

    Piece[] Water(Material material, bool clear) =>
        Map.Water is { } water ? [.. terrain.Flood(water, clear).Select(mesh => new Piece(mesh, material, false))] : [];

    public sealed record Piece(Mesh Mesh, Material Material, bool CastsShadows, float DrawDistance = float.PositiveInfinity);
}
