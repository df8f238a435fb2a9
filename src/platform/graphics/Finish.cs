namespace Vexmarch.Platform;

/// <summary>What the alpha of a vertex colour means under a lit material, so that a model of many surfaces is still one draw.</summary>
public static class Finish
{
    public const float Plain = 1;

    /// <summary>Takes a strong highlight and reflects the sky.</summary>
    public const float Metal = 0.75f;

    /// <summary>Multiplied by the material's colour: skins and team colours.</summary>
    public const float Paint = 0.5f;

    /// <summary>Shines with its own colour and takes no light.</summary>
    public const float Glow = 0;
}
