namespace Vexmarch.Platform;

/// <summary>Something that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> active = [];

    int slot = -1;
    Material? ownCopy;

    /// <summary>The first copy of a life, kept by a pool that renews the renderer, to be reused at the next life.</summary>
    [KeptOnRenewal]
    Material? keptCopy;

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => active;

    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial =>
        Material == ownCopy ? Material : Material = ownCopy = keptCopy = Material.Copy(ownCopy is null ? keptCopy : null);

    /// <summary>
    /// The share of its pixels that are drawn, left out in an even scatter: the camera sees through the model it rides on rather
    /// than into it. Its shadow stays whole.
    /// </summary>
    public float Opacity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Whether it is enabled and inside the camera's view.</summary>
    public bool IsVisible => slot >= 0 && Camera.Main.Exists() && Camera.Main.Frustum.Touches(Bounds);

    /// <summary>A box in the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable()
    {
        slot = active.Count;
        active.Add(this);
        Visibility.Watch(this);
    }

    protected override void OnDisable()
    {
        var last = active[^1];
        active[slot] = last;
        last.slot = slot;
        active.RemoveAt(active.Count - 1);
        slot = -1;
    }

    internal bool IsListed => slot >= 0;
}
