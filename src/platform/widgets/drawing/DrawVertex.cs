namespace Vexmarch.Platform;

/// <summary>A corner in window pixels and its place in the picture; both count down from the top left.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv);
