using System.Diagnostics.CodeAnalysis;

namespace Vexmarch.Platform;

/// <summary>
/// A scene object, its transform or one of its components. Each can be destroyed while others still refer to it, so ask
/// <see cref="Presence.Exists"/> instead of comparing with null. Lookups never return anything destroyed.
/// </summary>
public abstract class SceneEntity
{
    private protected SceneEntity()
    {
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform { get; internal set; } = null!;

    internal bool IsDestroyed { get; set; }

    /// <summary>The object's first component of a type, a base type or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in SceneObject.ComponentSpan)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>A component that content always puts on this object.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{SceneObject} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T[] GetAll<T>() where T : class => [.. SceneObject.Components.OfType<T>()];

    /// <summary>Searches depth first, starting with this object itself whether or not it is active.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in Transform.ChildSpan)
        {
            if ((includeInactive || child.SceneObject.Active) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> would return, without allocating.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in SceneObject.ComponentSpan)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.Active) child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent.Live()?.GetInParents<T>();

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        AddSubtree(found, includeInactive);
        return found;
    }

    /// <inheritdoc cref="Subtree"/>
    public void AddSubtree(List<SceneObject> found, bool includeInactive = false)
    {
        Visit(SceneObject);

        void Visit(SceneObject next)
        {
            found.Add(next);
            foreach (var child in next.Transform.ChildSpan)
            {
                if (includeInactive || child.SceneObject.Active) Visit(child.SceneObject);
            }
        }
    }
}
