namespace Vexmarch.Platform;

/// <summary>Reuses instances of templates for the life of a scene. A reused instance keeps every field as it was left.</summary>
public static class Pool
{
    static readonly Dictionary<Template, Stack<SceneObject>> shelves = [];
    static SceneObject? storeroom;

    /// <summary>A list to reuse for <see cref="RecycleBelow"/>; one within another takes a new one.</summary>
    static List<SceneObject>? spare;

    /// <summary>Resting instances lie under one inactive object, where scene-wide searches never walk them.</summary>
    static Transform Storeroom => (storeroom = storeroom.Live() ?? new SceneObject("Pool") { Active = false }).Transform;

    /// <summary>Gives a template a pool and preloads it, without any call to the instances. A second time does nothing.</summary>
    public static void Create(Template template, int preload = 0)
    {
        if (shelves.ContainsKey(template)) return;

        var shelf = shelves[template] = [];
        while (shelf.Count < preload)
            shelf.Push(Stock(template));
    }

    /// <summary>The instances that rest in a template's pool.</summary>
    public static int Count(Template template) => shelves.TryGetValue(template, out var shelf) ? shelf.Count : 0;

    /// <summary>An active instance at a pose that is local to the parent, if any. A template without a pool gives a plain copy.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Lend(template);
        if (instance is null)
        {
            instance = Stock(template);
            (instance.IsPooled, instance.IsResting) = (false, false);
        }
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.Transform.SetLocalPose(position, rotation.Normalized);
        instance.Active = true;
        return instance;
    }

    public static SceneObject Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    public static SceneObject Spawn(Template template, Transform? parent = null) => Spawn(template, default, Quaternion.Identity, parent);

    /// <summary>Puts an instance back. A second time does nothing, and an object that no pool gave is destroyed.</summary>
    public static void Recycle(SceneObject? instance)
    {
        if (!instance.Exists() || instance.IsRetired || instance.IsResting) return;
        if (!instance.IsPooled || !shelves.TryGetValue(instance.Template!, out var shelf))
        {
            instance.Destroy();
            return;
        }

        // Marked first, since a disable call may recycle its own object again.
        instance.IsResting = true;
        instance.Active = false;
        instance.Transform.SetParent(Storeroom, keepWorldPose: false);
        shelf.Push(instance);
    }

    /// <summary>Puts back every pooled instance below an object, and leaves the rest of its tree where it is.</summary>
    internal static void RecycleBelow(SceneObject root)
    {
        var lent = spare ?? [];
        spare = null;
        FindLent(root.Transform, lent);
        foreach (var instance in lent)
            Recycle(instance);
        lent.Clear();
        spare = lent;
    }

    static void FindLent(Transform parent, List<SceneObject> lent)
    {
        foreach (var child in parent.ChildSpan)
        {
            var instance = child.SceneObject;
            if (instance.IsPooled && !instance.IsResting && shelves.ContainsKey(instance.Template!))
                lent.Add(instance);
            else
                FindLent(child, lent);
        }
    }

    /// <summary>
    /// An instance of a pooled template, off the shelf or made if none rests, and null without a pool. It is an inactive root, and
    /// goes back with <see cref="Recycle"/>.
    /// </summary>
    internal static SceneObject? Lend(Template template)
    {
        if (!shelves.TryGetValue(template, out var shelf)) return null;

        SceneObject? instance = null;
        while (!instance.Exists())
            instance = shelf.TryPop(out var resting) ? resting : Stock(template);

        (instance.IsPooled, instance.IsResting) = (true, false);
        instance.Transform.SetParent(null, keepWorldPose: false);
        return instance;
    }

    /// <summary>Like <see cref="Recycle"/>, at the end of the frame, when a destruction would take the instance away.</summary>
    public static void RecycleLater(SceneObject? instance)
    {
        if (!instance.Exists()) return;

        if (instance.IsPooled)
            Destruction.RequestRecycle(instance);
        else
            instance.Destroy();
    }

    /// <summary>Destroys every resting instance. The pools stay, and fill again as they are used.</summary>
    public static void DestroyResting()
    {
        foreach (var shelf in shelves.Values)
        {
            while (shelf.TryPop(out var resting))
                resting.Destroy();
        }
    }

    internal static void Forget() => shelves.Clear();

    static SceneObject Stock(Template template)
    {
        var instance = template.BuildDormant();
        instance.Active = false;
        instance.Transform.SetParent(Storeroom, keepWorldPose: false);
        instance.IsResting = true;
        return instance;
    }
}
