namespace Vexmarch.Platform;

/// <summary>The virtual axes of the run, by name.</summary>
public static class VirtualAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string HorizontalLook = "HorizontalLook";
    public const string VerticalLook = "VerticalLook";

    static readonly Dictionary<string, VirtualAxis> axes = [];

    /// <summary>Makes an axis at 0, in place of any other of that name.</summary>
    public static VirtualAxis Register(string name) => axes[name] = new VirtualAxis();

    /// <summary>An axis that nobody registered reads 0.</summary>
    public static float Read(string name) => axes.TryGetValue(name, out var axis) ? axis.Value : 0;

    public static void Write(string name, float value)
    {
        if (axes.TryGetValue(name, out var axis)) axis.Value = value;
    }
}
