namespace Vexmarch.Platform;

/// <summary>Where a widget has ended up: its rectangle about its own pivot, and the way from there to the screen.</summary>
readonly record struct Placement(Area Bounds, Matrix3x2 ToScreen)
{
    public static Placement WholeScreen => new(new(Vector2.Zero, Screen.Size), Matrix3x2.Identity);

    public Area OnScreen => Bounds.Through(ToScreen);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) => ToScreen.GetDeterminant() != 0 && Bounds.Contains(ToLocal(screenPoint));
}
