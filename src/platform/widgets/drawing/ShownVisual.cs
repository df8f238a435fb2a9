namespace Vexmarch.Platform;

/// <summary>A visual with everything that the widgets above it impose on it.</summary>
readonly record struct ShownVisual(Visual Visual, Placement Placement, Clip Clip, Colour Colour, bool StopsPointer, bool Interactable);
