using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>
/// A place to fight in: its land, its light and what stands on it. Team 0 starts in the south, at -z, and team 1 opposite.
/// </summary>
public abstract class Map
{
    /// <summary>The menu and the map last played stay in memory; any other is made again.</summary>
    const int LevelsKept = 2;

    static readonly List<Level> RecentLevels = [];

    private protected Map(string name, Phrase title, float halfWidth, float halfDepth) =>
        (Name, Title, HalfSize) = (name, title, new(halfWidth, halfDepth));

    /// <summary>The name of its scene.</summary>
    public string Name { get; }

    public Phrase Title { get; }

    /// <summary>From the origin to the border, along x and z.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>What footsteps sound of outside the map's own zones.</summary>
    public abstract SurfaceType Footing { get; }

    public SceneData Data => field ??= new()
    {
        sceneName = Name,
        sceneTitle = Title.Key,
        sceneSprite = MapPoster.Of(this),
        mapSprite = MapRadar.Of(this),
        mapSize = MapRadar.SizeOf(this),
    };

    /// <summary>The way that the sun shines, in degrees clockwise from north.</summary>
    public float SunYaw => Sun.Bearing + 180;

    /// <summary>The slow work of loading, in steps that can run behind a progress bar.</summary>
    public IReadOnlyList<Action> Preparations => [() => _ = Level, () => Level.Bake()];

    internal abstract Climate Climate { get; }
    internal abstract Sunlight Sun { get; }
    internal virtual Waters? Water => null;

    /// <summary>The beds of rock that band the cliffs; without any, cliffs take the colour of the soil.</summary>
    internal virtual Colour[]? Bedrock => null;

    internal Level Level
    {
        get
        {
            var level = RecentLevels.Find(recent => recent.Map == this) ?? new Level(this);
            RecentLevels.Remove(level);
            RecentLevels.Insert(0, level);
            if (RecentLevels.Count > LevelsKept) RecentLevels.RemoveAt(LevelsKept);
            return level;
        }
    }

    /// <summary>
    /// Adds the map to the scene being built: scenery, colliders, the walkable surface, sky, weather, spawn points, the camera
    /// and the <see cref="GraphicsSettingsHelper"/>. Gives "CameraPositions", for further poses.
    /// </summary>
    public SceneObject Build() => LevelAssembly.Build(Level);

    /// <summary>A point on the bare ground.</summary>
    public Vector3 Ground(float x, float z) => new(x, Height(new(x, z)), z);

    /// <summary>The distance beyond the border; negative inside it.</summary>
    internal float Beyond(Vector2 place)
    {
        var over = Vector2.Abs(place) - HalfSize;
        return Vector2.Max(over, Vector2.Zero).Length() + MathF.Min(MathF.Max(over.X, over.Y), 0);
    }

    internal abstract float Height(Vector2 place);

    /// <summary>The ground's colour; steepness is 0 on the flat and 1 on a wall.</summary>
    internal abstract Colour Soil(Vector2 place, float height, float steepness);

    internal abstract void Furnish(MapPlan map);

    /// <summary>What stands on the skyline of the poster, each at a share of its width and with a share of its height.</summary>
    internal abstract (Prop Prop, float Across, float Height)[] Landmarks();
}
