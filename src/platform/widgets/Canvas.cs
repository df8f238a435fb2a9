namespace Vexmarch.Platform;

/// <summary>Shows the widgets under it. A disabled canvas neither draws nor takes the pointer, while its components run on.</summary>
public sealed class Canvas : WidgetPart
{
    static readonly List<Canvas> enabled = [];

    /// <summary>Higher ones draw later. It counts for the outermost canvas only and is read when that is enabled.</summary>
    public int Order { get; set; }

    /// <summary>Lifts an inner canvas above its outermost one and out of every mask, as an open list needs.</summary>
    public bool Floats { get; set; }

    internal static List<Canvas> InDrawOrder => enabled;

    internal bool IsOutermost => Transform.Parent.Live()?.SceneObject.GetInParents<Canvas>() is null;

    protected override void OnEnable()
    {
        var index = enabled.Count;
        while (index > 0 && enabled[index - 1].Order > Order) index--;
        enabled.Insert(index, this);
    }

    protected override void OnDisable() => enabled.Remove(this);
}
