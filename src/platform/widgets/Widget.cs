namespace Vexmarch.Platform;

/// <summary>
/// The rectangle of an interface object, anchored to that of the nearest widget above it or else to the screen. It takes its
/// parent and its scale from the object's transform; position and turn are its own. A new one fills its parent.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>The corners it is tied to, as shares of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point that it is placed by and turns about, as a share of itself.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size beyond the span of the anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new(value);
    }

    public float Width => Placement.Bounds.Size.X;

    /// <summary>From the parent's pivot to its own, in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentPlacement.Bounds) + Offset;
        set => Offset = value - AnchorPoint(ParentPlacement.Bounds);
    }

    /// <summary>The pivot in <see cref="Screen"/> units.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.ToScreen.Translation;
        set
        {
            var parent = ParentPlacement;
            Offset = parent.ToLocal(value) - AnchorPoint(parent.Bounds);
        }
    }

    public Area ScreenArea => Placement.OnScreen;

    internal Placement Placement => PlaceIn(ParentPlacement);

    Placement ParentPlacement => Transform.Parent.Live()?.SceneObject.GetInParents<Widget>()?.Placement ?? Placement.WholeScreen;

    public bool Contains(Vector2 screenPoint) => Placement.Contains(screenPoint);

    /// <summary>Moves it under another parent. Offsets are kept, unless it is to stay where it is on the screen.</summary>
    public void MoveUnder(Transform parent, bool keepScreenPosition = false)
    {
        var position = ScreenPosition;
        Transform.SetParent(parent, false);
        if (keepScreenPosition) ScreenPosition = position;
    }

    internal Placement PlaceIn(in Placement parent)
    {
        var size = Vector2.Max(parent.Bounds.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        var local = Matrix3x2.CreateScale(Transform.LocalScale.X, Transform.LocalScale.Y);
        if (Rotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = AnchorPoint(parent.Bounds) + Offset;
        return new(new(-Pivot * size, (Vector2.One - Pivot) * size), local * parent.ToScreen);
    }

    Vector2 AnchorPoint(Area parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
