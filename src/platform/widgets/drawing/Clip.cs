namespace Vexmarch.Platform;

/// <summary>The part of the screen that a widget may show in: a rectangle, or the circle inside it.</summary>
readonly record struct Clip(Area Area, bool Round)
{
    public const int CircleSides = 48;

    public int EdgeCount => Round ? CircleSides : 4;

    /// <summary>An edge as its outward normal and its distance from the origin along that.</summary>
    public (Vector2 Normal, float Distance) Edge(int index)
    {
        if (Round)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / CircleSides);
            return (new(cos, sin), Vector2.Dot(new(cos, sin), Area.Centre) + Area.Size.X / 2);
        }
        return index switch
        {
            0 => (Vector2.UnitX, Area.Max.X),
            1 => (Vector2.UnitY, Area.Max.Y),
            2 => (-Vector2.UnitX, -Area.Min.X),
            _ => (-Vector2.UnitY, -Area.Min.Y),
        };
    }

    public bool Contains(Vector2 point) => Round ? Vector2.Distance(point, Area.Centre) <= Area.Size.X / 2 : Area.Contains(point);
}
