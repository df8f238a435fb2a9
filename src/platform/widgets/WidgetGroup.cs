namespace Vexmarch.Platform;

/// <summary>Fades or locks a widget together with everything under it.</summary>
public sealed class WidgetGroup : WidgetPart
{
    public float Alpha
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>When off, the controls under it still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes straight through.</summary>
    public bool StopsPointer { get; set; } = true;
}
