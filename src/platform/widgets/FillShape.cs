namespace Vexmarch.Platform;

/// <summary>How a partly filled image grows.</summary>
public enum FillShape
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
