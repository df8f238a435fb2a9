namespace Vexmarch.Platform;

/// <summary>A touch between two solid colliders. The normal points away from the other one.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
