namespace Vexmarch.Platform;

/// <summary>A named value that a control writes and a character reads.</summary>
public sealed class VirtualAxis
{
    public float Value { get; set; }
}
