namespace Vexmarch.Platform;

/// <summary>Makes the solid colliders on and below its object the level's walkable surface. They must never move.</summary>
public sealed class NavigationArea : Component
{
    /// <summary>How far from the origin, along x and z, anyone can walk. The time that baking takes grows with the area.</summary>
    public Vector2 HalfSize { get; init; } = new(64);

    /// <summary>Points on the ground that is played on; only ground connected to one is kept. Without any, the largest area is.</summary>
    public IReadOnlyList<Vector3> Anchors { get; init; } = [];

    /// <summary>Baked at the creation call, unless a level that is loaded again hands in its earlier one.</summary>
    public WalkableSurface? Surface { get; set; }

    protected override void OnCreate() => Surface ??= Bake();

    protected override void OnEnable() => Navigation.Surface = Surface;

    protected override void OnDisable()
    {
        if (Navigation.Surface == Surface) Navigation.Surface = null;
    }

    WalkableSurface Bake()
    {
        var corners = new List<Vector3>();
        foreach (var collider in GetAllInChildren<Collider>())
        {
            if (collider is { Enabled: true, IsTrigger: false }) collider.AppendTriangles(corners);
        }
        return WalkableSurface.Bake(corners, Anchors, HalfSize);
    }
}
