/*
 * Works a map out in two stages. The constructor lets the map fill its plan and gathers the
 * solids, while the costly results (scenery, ground picture, walkable surface) wait behind lazy
 * values until first read and are then kept. Bake reads scenery and surface side by side, and the
 * scenery draws the ground picture in on its way. Pieces come from the terrain and from props
 * merged chunk by chunk.
 */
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
        // Must come before Solids is gathered, because that copies the plan's list once and would
        // miss whatever is added later.
        map.Furnish(Plan);
        terrain = new(map);
        Solids = [terrain.Solid, .. Plan.Solids];
        groundPicture = new(() => GroundPicture.Of(Plan));
        scenery = new(() => [.. Ground(), .. Merged(Plan.Props, isClutter: false), .. Merged(Plan.Clutter, isClutter: true)]);
        // The bake spreads from one point of the plan. First throws if none matches, so Furnish
        // has to add a start.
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
        let mesh = HiddenFaces.Drop(Mesh.Combine([.. chunk.Select(placed => (placed.Prop.Mesh, placed.Placement))]), Map.Height)
        select isClutter
            ? new Piece(mesh, Weathered, CastsShadows: false, ClutterDistance)
            : new Piece(mesh, chunk.Key.IsNear ? Weathered : Material.Default, chunk.Key.IsNear);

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
        // The sine bends the beds so that they differ in thickness. At level 0.25 the sum is 3.25
        // - 0.7 = 2.55, which is bed 2 where even beds would give 3; the remainder then repeats
        // the map's colours up the cliff.
        var bed = Maths.FloorToInt(level * Beds + 0.7f * MathF.Sin(level * MathF.Tau * 3));
        return Map.Bedrock![bed % Map.Bedrock.Length].Shade(0.95f + 0.1f * Noise.Speckle(bed, 0));
    }

    Piece[] Water(Material material, bool clear) =>
        Map.Water is { } water ? [.. terrain.Flood(water, clear).Select(mesh => new Piece(mesh, material, false))] : [];

    public sealed record Piece(Mesh Mesh, Material Material, bool CastsShadows, float DrawDistance = float.PositiveInfinity);
}
