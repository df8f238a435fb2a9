namespace Vexmarch.Platform;

public enum BannerType
{
    Top,
    Bottom,
    Both,
}
