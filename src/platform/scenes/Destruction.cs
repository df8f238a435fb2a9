namespace Vexmarch.Platform;

/// <summary>Holds requests to destroy until the end of the frame, so that nothing vanishes from under a caller.</summary>
static class Destruction
{
    static readonly List<SceneEntity> pending = [];

    public static void Request(SceneEntity entity) => pending.Add(entity);

    public static void Flush()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].IsDestroyed) continue;

            if (pending[i] is Component component)
                DestroyNow(component);
            else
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

        var doomed = new List<SceneObject>();
        foreach (var root in roots)
            doomed.AddRange(root.Subtree(includeInactive: true));

        foreach (var sceneObject in doomed)
        {
            for (var i = 0; i < sceneObject.Components.Count; i++)
                Retire(sceneObject.Components[i]);
        }
        foreach (var sceneObject in doomed)
            sceneObject.MarkDestroyed();
        foreach (var root in roots)
            root.Transform.Detach();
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
