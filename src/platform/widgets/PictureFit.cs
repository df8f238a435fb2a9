namespace Vexmarch.Platform;

/// <summary>What an image does with a picture of another shape than its rectangle.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Shows all of it, leaving margins.</summary>
    Contain,

    /// <summary>Fills the rectangle, cropping the rest.</summary>
    Cover,
}
