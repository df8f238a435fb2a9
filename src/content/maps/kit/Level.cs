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

    static IEnumerable<Piece> Merged(List<(Prop Prop, Matrix4x4 Placement)> props, bool isClutter) =>
        from chunk in props.GroupBy(placed => Chunk.Of(placed.Placement.Translation)).AsParallel().AsOrdered()
        let mesh = Mesh.Combine([.. chunk.Select(placed => (placed.Prop.Mesh, placed.Placement))])
        select isClutter ? new Piece(mesh, Weathered, false, ClutterDistance) : new Piece(mesh, Weathered, chunk.Key.IsNear);

    IEnumerable<Piece> Ground()
    {
        var painted = new Material { Texture = groundPicture.Value, Weathering = 0.6f };
        return terrain.Painted().Select(mesh => new Piece(mesh, painted, false))
            .Concat(terrain.Bare().Select(mesh => new Piece(mesh, Rough, Chunk.Of(mesh.Bounds.Centre).IsNear && mesh.Bounds.Size.X < Terrain.PaintedReach / 2)));
    }

    Piece[] Water(Material material, bool clear) =>
        Map.Water is { } water ? [.. terrain.Flood(water, clear).Select(mesh => new Piece(mesh, material, false))] : [];

    public sealed record Piece(Mesh Mesh, Material Material, bool CastsShadows, float DrawDistance = float.PositiveInfinity);
}
