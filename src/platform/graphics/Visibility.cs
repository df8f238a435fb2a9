/*
 * Remembers for each watched renderer whether it was last in view, and tells its listener when a
 * step finds that changed. Renderers join as they are enabled, but only a step drops disabled
 * ones, so their listeners can still hear that they left.
 */
namespace Vexmarch.Platform;

/// <summary>Sends the seen and unseen notices, with or without a window.</summary>
static class Visibility
{
    static readonly List<(Renderer Renderer, IVisibilityListener Listener, bool Seen)> watched = [];

    public static void Watch(Renderer renderer)
    {
        if (renderer.Get<IVisibilityListener>() is not { } listener) return;
        // One disabled and enabled again between steps still has its entry, and keeps its seen
        // state.
        foreach (var entry in watched)
        {
            if (ReferenceEquals(entry.Renderer, renderer)) return;
        }
        watched.Add((renderer, listener, false));
    }

    public static void Step()
    {
        var camera = Camera.Main;
        var frustum = camera.Exists() ? camera.Frustum : default;
        // Backwards, so that a removal shifts only entries already visited, and a notice may add
        // entries during the walk.
        for (var i = watched.Count - 1; i >= 0; i--)
        {
            var (renderer, listener, wasSeen) = watched[i];
            var seen = renderer.IsListed && camera.Exists() && frustum.Touches(renderer.Bounds);
            if (renderer.IsListed) watched[i] = (renderer, listener, seen);
            else watched.RemoveAt(i);
            if (seen != wasSeen && renderer.Exists()) Notify(listener, seen);
        }
    }

    static void Notify(IVisibilityListener listener, bool seen)
    {
        try
        {
            if (seen) listener.OnSeen();
            else listener.OnUnseen();
        }
        catch (Exception exception)
        {
            // A listener that throws does not keep the others from their notices.
            Log.Fault(exception, listener);
        }
    }
}
