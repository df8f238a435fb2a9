using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>
/// What a map's author has put where. Whatever matters in a fight is placed in pairs, turned about the origin, so sides are fair.
/// </summary>
sealed partial class MapPlan(Map map)
{
    /// <summary>A prop is sunk to the lowest ground within this much of its middle, so that no corner floats.</summary>
    const float WidestFooting = 4;

    public Map Map => map;
    public List<(Prop Prop, Matrix4x4 Placement)> Props { get; } = [];

    /// <summary>Small things that cast no shadow and are not drawn from afar.</summary>
    public List<(Prop Prop, Matrix4x4 Placement)> Clutter { get; } = [];

    public List<Solid> Solids { get; } = [];

    /// <summary>Each adds something live under the level's root.</summary>
    public List<Action<SceneObject>> Fixtures { get; } = [];

    /// <summary>Adds the weather to the level, given its sun and the switches of the graphics level.</summary>
    public Action<SceneObject, Light, GraphicsSettingsHelper>? Weather { get; set; }

    /// <summary>Stands a prop on the ground, or at a given height. Beyond the border nothing is solid.</summary>
    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, float? y = null)
    {
        var placement = Placing.At(new(x, y ?? LowestGround(new(x, z), prop.Reach * scale), z), yaw, scale);
        Props.Add((prop, placement));
        if (map.Beyond(new(x, z)) < prop.Reach * scale + Terrain.SolidMargin / 2)
            Solids.AddRange(prop.Solids.Select(solid => solid with { Placement = solid.Placement * placement }));
        if (prop.Fixtures.Count > 0) Fixtures.Add(level => prop.Enliven(level.AddChild("Prop").Place(placement)));
    }

    /// <summary>Puts a prop and its twin, which may be the same thing in another paint.</summary>
    public void Pair(Prop prop, float x, float z, float yaw = 0, float scale = 1, float? y = null, Prop? twin = null)
    {
        Put(prop, x, z, yaw, scale, y);
        Put(twin ?? prop, -x, -z, yaw + 180, scale, y);
    }

    public void Pairs(Prop prop, params ReadOnlySpan<(float X, float Z, float Yaw)> places)
    {
        foreach (var (x, z, yaw) in places)
            Pair(prop, x, z, yaw);
    }

    public void PutAll(Prop prop, params ReadOnlySpan<(float X, float Z, float Yaw)> places)
    {
        foreach (var (x, z, yaw) in places)
            Put(prop, x, z, yaw);
    }

    /// <summary>A patch of ground, or of a floor at a height, whose footsteps differ from the map's own.</summary>
    public void Footsteps(SurfaceType surface, float x, float z, float width, float depth, float yaw = 0, float? y = null)
    {
        const float Thickness = 0.9f;
        Fixtures.Add(level =>
        {
            var zone = level.AddChild($"{surface} footsteps", new(x, y ?? map.Height(new(x, z)), z), new(0, yaw, 0));
            zone.Layer = Layers.SurfaceZone;
            zone.Add(new BoxCollider { IsTrigger = true, Size = new(width, Thickness, depth) });
            zone.Add(new FootStepSurfaceZone { surfaceType = surface });
        });
    }

    float LowestGround(Vector2 place, float reach)
    {
        var step = MathF.Min(reach * 0.7f, WidestFooting);
        Vector2[] offsets = [default, new(step, 0), new(-step, 0), new(0, step), new(0, -step)];
        return offsets.Min(offset => map.Height(place + offset));
    }
}
