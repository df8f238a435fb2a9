namespace Vexmarch.Platform;

/// <summary>One particle as it is drawn, in world space.</summary>
/// <param name="Position">The centre.</param>
/// <param name="Axis">
/// Facing the camera: the direction and extra length of a streak, or zero for a round particle. Otherwise the normal of its plane.
/// </param>
/// <param name="Size">The full width.</param>
/// <param name="Roll">Degrees about the normal.</param>
/// <param name="Colour">The tint, not premultiplied.</param>
public readonly record struct ParticleSprite(Vector3 Position, Vector3 Axis, float Size, float Roll, Colour Colour);
