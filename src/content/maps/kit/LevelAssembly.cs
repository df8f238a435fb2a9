/*
 * Builds the scene in a fixed order: baked surface, solids, fixtures, pieces to draw, sky,
 * weather, then the named points. Everything hangs under one root except what CameraRig.Add makes,
 * and that is what the caller gets back. The level is only read, so one level can be built into a
 * scene again.
 */
namespace Vexmarch.Content;

/// <summary>Turns a level into the objects of a scene.</summary>
static class LevelAssembly
{
    public static SceneObject Build(Level level)
    {
        // Works out the surface and the scenery together; the reads below then find them ready
        // instead of making them one after the other.
        level.Bake();
        var root = new SceneObject("Level");
        root.Add(new NavigationArea { Surface = level.Surface });
        var solids = root.AddChild("Solids");
        foreach (var solid in level.Solids)
            solid.AddTo(solids);
        foreach (var fixture in level.Plan.Fixtures)
            fixture(root);

        var settings = new GraphicsSettingsHelper
        {
            shadowsRecievers = Show(root, "Scenery", level.Scenery).GetAllInChildren<Renderer>(),
            highSettingsWater = Show(root, "Clear water", level.ClearWater),
            lowSettingsWater = Show(root, "Plain water", level.PlainWater),
        };
        // Both waters are built for the same map, so only one may be active at a time.
        settings.lowSettingsWater.Active = false;
        var sun = AddSky(root, level.Map);
        // Runs once the settings hold their renderers and water, so the weather can change them,
        // and before they join the scene.
        level.Plan.Weather?.Invoke(root, sun, settings);
        root.AddChild("GraphicsSettingsHelper").Add(settings);
        foreach (var (name, tag, position, yaw) in level.Plan.Points)
            root.AddChild(name, position, new(0, yaw, 0)).Tag = tag;
        return CameraRig.Add(level.Plan.Overlook.From, level.Plan.Overlook.At);
    }

    static SceneObject Show(SceneObject root, string name, IEnumerable<Level.Piece> pieces)
    {
        var group = root.AddChild(name);
        foreach (var (mesh, material, castsShadows, drawDistance) in pieces)
        {
            group.AddChild(name).Add(new MeshRenderer
            {
                Mesh = mesh, Material = material, IsScenery = true, CastsShadows = castsShadows, DrawDistance = drawDistance,
            });
        }
        return group;
    }

    static Light AddSky(SceneObject root, Map map)
    {
        var sky = root.AddChild("Sun", angles: new(map.Sun.Elevation, map.SunYaw, 0));
        var sun = sky.Add(new Light { Colour = map.Sun.Colour, Intensity = map.Sun.Intensity });
        sky.Add(new Atmosphere { Sun = sun, Climate = map.Climate });
        return sun;
    }
}
