namespace Vexmarch.Platform;

/// <summary>Holds requests to destroy until the end of the frame, so that nothing vanishes from under a caller.</summary>
static class Destruction
{
    static readonly List<SceneEntity> pending = [];
    static readonly List<SceneObject> returning = [];

    /// <summary>A list to reuse, since a fight destroys something most frames. A destruction within a destruction takes a new one.</summary>
    static List<SceneObject>? spare;

    public static void Request(SceneEntity entity) => pending.Add(entity);

    /// <summary>Puts a pooled instance back at the end of the frame, as a destruction would take it away then.</summary>
    public static void RequestRecycle(SceneObject instance) => returning.Add(instance);

    public static void Flush()
    {
        for (var i = 0; i < returning.Count; i++)
            Pool.Recycle(returning[i]);
        returning.Clear();

        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].IsDestroyed) continue;

            if (pending[i] is Component component)
            {
                DestroyNow(component);
                continue;
            }

            // What a pool lent to the object, such as a flash on a gun, goes back to it rather than down with the object.
            Pool.RecycleBelow(pending[i].SceneObject);
            DestroyNow(pending[i].SceneObject);
        }
        pending.Clear();
    }

    /// <summary>Disables all the trees before it destroys any.</summary>
    public static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.IsRetired = true;
        SceneObject.RefreshActivity(roots);

        var doomed = spare ?? [];
        spare = null;
        foreach (var root in roots)
            root.AddSubtree(doomed, includeInactive: true);

        foreach (var sceneObject in doomed)
        {
            for (var i = 0; i < sceneObject.Components.Count; i++)
                Retire(sceneObject.Components[i]);
        }
        foreach (var sceneObject in doomed)
            sceneObject.MarkDestroyed();
        foreach (var root in roots)
            root.Transform.Detach();
        doomed.Clear();
        spare = doomed;
    }

    static void DestroyNow(Component component)
    {
        component.Enabled = false;
        component.StopAllRoutines();
        Retire(component);
        component.IsDestroyed = true;
        component.SceneObject.Detach(component);
    }

    static void Retire(Component component)
    {
        if (component.IsCreated) component.Call(FrameCalls.Destroy);
    }
}
