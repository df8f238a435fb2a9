namespace Vexmarch.Platform;

/// <summary>How much the renderer spends on a frame.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    High,
}
