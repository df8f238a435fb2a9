namespace Vexmarch.Content;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    /// <summary>The scene's own interface.</summary>
    public const int Scene = 0;

    /// <summary>Offers and prompts that outlive scenes.</summary>
    public const int Offer = 10;
    public const int Loading = 20;

    /// <summary>The publisher's countdown and toasts.</summary>
    public const int System = 30;
}
