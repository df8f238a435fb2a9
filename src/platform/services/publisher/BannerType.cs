namespace Vexmarch.Platform;

/// <summary>The edges of the screen that a banner is asked for.</summary>
public enum BannerType
{
    Top,
    Bottom,
    Both,
}
