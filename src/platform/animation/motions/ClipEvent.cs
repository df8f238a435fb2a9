namespace Vexmarch.Platform;

/// <summary>A named moment of a clip, at a fraction of its length, told to every <see cref="IClipListener"/> beside the animator.</summary>
public readonly record struct ClipEvent(float Phase, string Name);
