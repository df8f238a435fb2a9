namespace Vexmarch.Platform;

// Searches see active objects only, persistent ones included, depth first in authored order. They walk the scene: cache the result.
public static partial class Scenes
{
    public static T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.SceneObject.ActiveInHierarchy && root.GetInChildren<T>() is { } match) return match;
        }
        return null;
    }

    public static T[] FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (root.SceneObject.ActiveInHierarchy) root.CollectInChildren(found);
        }
        return [.. found];
    }

    public static SceneObject? FindByName(string name) => Search(Roots, name, static (next, name) => next.Name == name);

    public static SceneObject[] FindAllByTag(string tag)
    {
        var found = new List<SceneObject>();
        Search(Roots, tag, (next, tag) =>
        {
            if (next.Tag == tag) found.Add(next);
            return false;
        });
        return [.. found];
    }

    /// <summary>
    /// Calls every component of an active object that is a <typeparamref name="T"/>. An exception is a fault and the rest go on.
    /// </summary>
    public static void NotifyAll<T>(Action<T> call) where T : class
    {
        foreach (var listener in FindAll<T>())
        {
            try
            {
                call(listener);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener);
            }
        }
    }

    static SceneObject? Search(ReadOnlySpan<Transform> level, string text, Func<SceneObject, string, bool> matches)
    {
        foreach (var transform in level)
        {
            if (!transform.SceneObject.ActiveInHierarchy) continue;
            if (matches(transform.SceneObject, text)) return transform.SceneObject;
            if (Search(transform.ChildSpan, text, matches) is { } match) return match;
        }
        return null;
    }
}
