namespace Vexmarch.Platform;

public sealed partial class SceneObject
{
    /// <summary>Callbacks activate other objects, so each nested change takes its own stretch of this one stack.</summary>
    static readonly List<Component> changed = [];

    /// <summary>The object's own switch. Setting it runs the creation, enable or disable calls of the whole subtree at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A root that is still being authored, or a template's prototype: it gets no calls.</summary>
    internal bool IsDormant { get; set; }

    /// <summary>Being destroyed: no callback can bring it back.</summary>
    internal bool IsRetired { get; set; }

    bool ShouldBeActive => Active && !IsDormant && !IsRetired && (Transform.Parent.Live()?.SceneObject.ActiveInHierarchy ?? true);

    /// <summary>
    /// Brings several trees up to date as one: all flags first, then all creation calls, then all enable and disable calls.
    /// </summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        var first = changed.Count;
        foreach (var root in roots)
            root.Propagate();

        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].Create();
        for (var i = first; i < end; i++)
            changed[i].Refresh();
        changed.RemoveRange(first, end - first);
    }

    internal void RefreshActivity() => RefreshActivity(this);

    /// <summary>Lets a finished instance into the scene.</summary>
    internal void Wake()
    {
        IsDormant = false;
        RefreshActivity();
    }

    void Propagate()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in ComponentSpan)
        {
            if (!ActiveInHierarchy) component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in Transform.ChildSpan)
            child.SceneObject.Propagate();
    }
}
