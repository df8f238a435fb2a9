namespace Vexmarch.Platform;

/// <summary>One step of a <see cref="DrawList"/>: a text, or a convex polygon that is already clipped.</summary>
/// <param name="IsText">Whether <paramref name="First"/> counts in the list's texts rather than in its vertices.</param>
/// <param name="First">The text, or the polygon's first vertex.</param>
/// <param name="Count">How many vertices the polygon has. They run anticlockwise and are drawn as a fan.</param>
/// <param name="Picture">The polygon's picture; none for plain colour.</param>
/// <param name="Colour">Multiplies the picture.</param>
public readonly record struct DrawItem(bool IsText, int First, int Count, Texture? Picture, Colour Colour);
