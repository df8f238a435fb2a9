namespace Vexmarch.Platform;

/// <summary>A round thing placed during play, such as a base. Paths ignore it; every agent slides around it.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>Agents more than this far above or below the obstacle pass it.</summary>
    const float HalfHeight = 4;

    public float Radius { get; set; } = 1;

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable() => Navigation.Remove(this);

    /// <summary>How deep a body is inside, as the way out; zero outside.</summary>
    internal Vector2 WayOut(Vector3 point, float bodyRadius)
    {
        var offset = point - Transform.Position;
        var distance = Facet.Flat(offset).Length();
        var depth = Radius + bodyRadius - distance;
        if (depth <= 0 || MathF.Abs(offset.Y) > HalfHeight) return Vector2.Zero;
        return (distance > 1e-4f ? Facet.Flat(offset) / distance : Vector2.UnitX) * depth;
    }
}
