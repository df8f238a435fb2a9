namespace Vexmarch.Platform;

/// <summary>
/// Keeps its object on the walkable surface. It walks to a destination when it has one, and slides positions that others write to
/// the transform along walls and ledges, which is all the collision and gravity that a character has. It never turns the object.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>A write farther than this is a jump to a new place rather than a step.</summary>
    const float JumpDistance = 3;

    /// <summary>Units a second at which something that appeared inside an obstacle is eased out of it.</summary>
    const float EscapeSpeed = 12;

    WalkableSurface? boundTo;
    FloorGrid.Footing footing;
    Vector3 placed;

    /// <summary>Top speed, in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second squared.</summary>
    public float Acceleration { get; set; } = 24;

    /// <summary>The room kept from other agents and obstacles. Any agent fits wherever a <see cref="Walker"/> does.</summary>
    public float Radius { get; set; } = Walker.Radius;

    internal Vector2 FlatPosition => Facet.Flat(footing.Position);

    /// <summary>The height of the object's pivot above the ground.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Halts the agent, which keeps its path.</summary>
    public bool Stopped { get; set; }

    /// <summary>Stays where it stands, whatever its destination and whoever crowds it.</summary>
    public bool Anchored { get; set; }

    /// <summary>Someone else decides where the object is: the agent only takes up room, and leaves the transform alone.</summary>
    public bool Passive { get; set; }

    protected override void OnEnable()
    {
        Navigation.Add(this);
        if (Navigation.Surface is { } surface && !Passive && Bind(surface)) Place();
    }

    protected override void OnDisable()
    {
        Navigation.Remove(this);
        boundTo = null;
        (wantsPath, yields, velocity, crowding, separation) = (false, false, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        corners.Clear();
    }

    internal void AcceptWrite(WalkableSurface surface)
    {
        var position = Transform.Position;
        if (Passive)
        {
            boundTo = null;
            footing = footing with { Position = position - Vector3.UnitY * BaseOffset };
        }
        else if (boundTo != surface || !(Vector3.DistanceSquared(position, placed) < JumpDistance * JumpDistance))
        {
            Bind(surface);
        }
        else
        {
            footing = surface.Grid.Slide(footing, Facet.Flat(position - placed));
        }
    }

    internal void Advance(WalkableSurface surface, List<NavigationObstacle> obstacles)
    {
        if (boundTo is not null)
        {
            if (Time.Delta > 0) Walk(surface);
            foreach (var obstacle in obstacles)
            {
                if (obstacle.Transform == Transform) continue;
                var wayOut = obstacle.WayOut(footing.Position, Radius);
                if (wayOut == Vector2.Zero) continue;
                footing = surface.Grid.Slide(footing, wayOut.ClampLength(EscapeSpeed * Time.Delta));
                Skirt(obstacle, Vector2.Normalize(wayOut));
            }
            Place();
        }
        crowding = Vector2.Zero;
    }

    bool Bind(WalkableSurface surface)
    {
        // Callers place the pivot either on the ground or at its resting height; half way suits both, also under a bridge.
        var found = surface.TryLocate(Transform.Position - Vector3.UnitY * (BaseOffset / 2), FloorGrid.None, out footing);
        boundTo = found ? surface : null;
        wantsPath |= corners.Count > 0;
        return found;
    }

    void Place()
    {
        var position = footing.Position + Vector3.UnitY * BaseOffset;
        if (position != Transform.Position) Transform.Position = position;
        placed = Transform.Position;
    }
}
